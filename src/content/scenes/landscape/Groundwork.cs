/*
 * Samples the fields of a land and its planting to colour the ground, place grass and build meshes
 * tile by tile. Tile makes a fine lattice, thins it into a coarse one and adds a water surface,
 * all over the same square. Colours and grass share Turf and Grassiness, so that tufts match the
 * ground beneath them. Distances are negative inside a path, water, a solid or a clearing, and the
 * blends rely on that sign.
 */
namespace Crumbhollow.Content;

/// <summary>The ground of a planted land in one season: its colours, its grass, and its water or ice.</summary>
internal sealed class Groundwork(Planting planting, SeasonType season)
{
    /// <summary>The side of the squares in which the ground is made and culled.</summary>
    public const float TileSide = Steps * Land.Step;

    private const int Steps = 13;

    private static readonly Soil snow = new(Sunny: 0xF7F9FF, Lush: 0xE0EAFA, Bare: 0xD0DCF0, Path: 0xB9C0D6, Cover: 0.8f, GrassHeight: 0);
    private static readonly Colour shallows = 0x7CC4B4, depths = 0x2A7690;
    private static readonly int[] fineTriangles = Triangles(2 * Steps, (_, _) => true), coarseTriangles = Triangles(Steps, (_, _) => true);

    private readonly Land land = planting.Land;

    public bool IsFrozen => season == SeasonType.Winter;

    public Colour ColourAt(Vector2 point)
    {
        Soil soil = IsFrozen ? snow : land.SoilAt(point);
        float toWater = land.ToWater[point];
        Colour colour = soil.Bare.Mixed(Turf(soil, point), Grassiness(soil, point))
            .Mixed(soil.Path * (1 + 0.07f * Noise.At(point / 2.3f)), Maths.SmoothStep(0.9f, -0.9f, land.ToPath[point]));
        if (IsFrozen)
            return colour.Mixed(0xA9BCDC, 0.6f * Maths.SmoothStep(2, -2, planting.ToSolid[point]));
        colour = colour.Mixed(0xB9A574, Maths.SmoothStep(2.4f, 0.4f, toWater)).Mixed(depths * 0.8f, Maths.SmoothStep(0, -7, toWater));
        // Ground darkens towards solid things: 0.75 away from one, halfway along the ramp, it
        // keeps 0.87 of its brightness.
        return colour * float.Lerp(0.74f, 1, Maths.SmoothStep(-2, 3.5f, planting.ToSolid[point]));
    }

    public Colour WaterColourAt(Vector2 point)
    {
        float toWater = land.ToWater[point];
        return IsFrozen
            ? ((Colour)0xD5E8F6).Mixed(0x86B8DC, Maths.SmoothStep(0, -9, toWater) * (0.7f + 0.4f * Noise.At(point / 9)))
            : shallows.Mixed(depths, Maths.SmoothStep(-1, -18, toWater))
                .WithAlpha(Maths.Share(0.6f, -1, toWater) * Maths.Lerp(0.55f, 0.92f, -toWater / 8));
    }

    /// <summary>
    /// The tightest of four distances decides. Grass stops 1 short of the water but runs 1 into a
    /// solid's edge, and with a room of 1.5 it stands at 0.725 of its height before noise. It reads
    /// the land's own soil even in winter, so the caller must leave it out when the ground is
    /// frozen.
    /// </summary>
    public Tuft? GrassAt(Vector2 point)
    {
        float room = MathF.Min(MathF.Min(land.ToPath[point], land.ToWater[point] - 1),
            MathF.Min(planting.ToClearing[point], planting.ToSolid[point] + 1));
        if (room < 0)
            return null;
        Soil soil = land.SoilAt(point);
        float height = soil.GrassHeight * (1 + 0.4f * Noise.At(point / 5)) * Maths.Lerp(0.45f, 1, room / 3);
        return new(land[point], Turf(soil, point), height, 0.08f + 0.92f * Grassiness(soil, point));
    }

    /// <summary>The coarse mesh has a quad to each step of the land's heights, and the fine one has four.</summary>
    public (Mesh Fine, Mesh Coarse, Mesh Water) Tile(Vector2 corner)
    {
        Vertex[] fine = Lattice(2 * Steps, (x, z) => GroundAt(corner + new Vector2(x, z) * (Land.Step / 2)));
        // Takes every second vertex of every second row: coarse (3, 1) is fine (6, 2), which is
        // index 60 in rows of 27.
        Vertex[] coarse = Lattice(Steps, (x, z) => fine[2 * (z * (2 * Steps + 1) + x)]);
        return (new(fine, fineTriangles), new(coarse, coarseTriangles), Water(corner));

        Vertex GroundAt(Vector2 point) => new(land[point], land.NormalAt(point), ColourAt(point));
    }

    /// <summary>The surface of the water in a tile, which is mostly nothing.</summary>
    private Mesh Water(Vector2 corner)
    {
        // Quads are judged by their centres. The margin of one step, 2.5, exceeds half a quad's
        // diagonal, about 1.8, so quads that straddle the edge are kept. With none kept the mesh
        // is empty, which Countryside checks for.
        int[] wet = Triangles(Steps, (x, z) => land.ToWater[PointAt(x + 0.5f, z + 0.5f)] < Land.Step);
        return new(wet is [] ? [] : Lattice(Steps, (x, z) => WaterAt(PointAt(x, z))), wet);

        Vector2 PointAt(float x, float z) => corner + new Vector2(x, z) * Land.Step;
        Vertex WaterAt(Vector2 point) => new(point.AtHeight(0), Vectors.Up, WaterColourAt(point));
    }

    private static Colour Turf(Soil soil, Vector2 point) =>
        soil.Lush.Mixed(soil.Sunny, 0.5f + 0.6f * Noise.At(point / 17) + 0.25f * Noise.At(point / 4.3f));

    private static Vertex[] Lattice(int quads, Func<int, int, Vertex> vertexAt) =>
        [.. Enumerable.Range(0, (quads + 1) * (quads + 1)).Select(i => vertexAt(i % (quads + 1), i / (quads + 1)))];

    /// <summary>
    /// Each quad is split from its first corner to the opposite one, just as Field splits its
    /// cells. Another diagonal would part the mesh from the heights at which props and grass are
    /// put. With 13 quads, quad (2, 1) gives 16, 30, 31 and 16, 31, 17.
    /// </summary>
    private static int[] Triangles(int quads, Func<int, int, bool> isWanted)
    {
        List<int> indices = [];
        for (int z = 0, row = quads + 1; z < quads; z++)
            for (int x = 0, first = z * row; x < quads; x++, first++)
                if (isWanted(x, z))
                    indices.AddRange([first, first + row, first + row + 1, first, first + row + 1, first + 1]);
        return [.. indices];
    }

    private float Grassiness(Soil soil, Vector2 point)
    {
        // Cover shifts the noise before it is cut off: at 0.8 it adds 0.6, so turf is full unless
        // the noise sums to less than -0.35, and gone below -0.85.
        float patchy = Maths.SmoothStep(-0.25f, 0.25f,
            2 * soil.Cover - 1 + Noise.At(point / 11 + new Vector2(40)) + 0.3f * Noise.At(point / 3.1f));
        return patchy * Maths.SmoothStep(-1.5f, 2, planting.ToSolid[point]) * Maths.Lerp(0.45f, 1, planting.ToClearing[point] + 1);
    }
}
