namespace Crumbhollow.Content;

/// <summary>The ground of a planted land in one season: its colours, its grass, and its water or ice.</summary>
internal sealed class Groundwork(Planting planting, SeasonType season)
{
    /// <summary>The side of the squares in which the ground is made and culled.</summary>
    public const float TileSide = 13 * Land.Step;

    private static readonly Soil snow = new(Sunny: 0xF7F9FF, Lush: 0xE0EAFA, Bare: 0xD0DCF0, Path: 0xB9C0D6, Cover: 0.8f, GrassHeight: 0);
    private static readonly Colour shallows = 0x7CC4B4, depths = 0x2A7690;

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

    /// <param name="fineness">How many quads lie along each step of the land's heights.</param>
    public Mesh Tile(Vector2 corner, int fineness) =>
        Grid(corner, fineness, point => new(land[point], land.NormalAt(point), ColourAt(point)), _ => true).ToMesh();

    /// <summary>The surface of the water in a tile, which is mostly nothing.</summary>
    public Surface Water(Vector2 corner) =>
        Grid(corner, 1, point => new(point.AtHeight(0), Vectors.Up, WaterColourAt(point)), middle => land.ToWater[middle] < Land.Step);

    private static Colour Turf(Soil soil, Vector2 point) =>
        soil.Lush.Mixed(soil.Sunny, 0.5f + 0.6f * Noise.At(point / 17) + 0.25f * Noise.At(point / 4.3f));

    private static Surface Grid(Vector2 corner, int fineness, Func<Vector2, Vertex> vertexAt, Func<Vector2, bool> isWanted)
    {
        float step = Land.Step / fineness;
        int side = (int)MathF.Round(TileSide / step) + 1;
        var grid = new Surface();
        int?[] made = new int?[side * side];
        int At(int x, int z) => made[z * side + x] ??= grid.Add(vertexAt(corner + new Vector2(x, z) * step));
        for (int z = 1; z < side; z++)
            for (int x = 1; x < side; x++)
                if (isWanted(corner + new Vector2(x - 0.5f, z - 0.5f) * step))
                    grid.Quad(At(x - 1, z - 1), At(x - 1, z), At(x, z), At(x, z - 1));
        return grid;
    }

    private float Grassiness(Soil soil, Vector2 point)
    {
        float patchy = Maths.SmoothStep(-0.25f, 0.25f,
            2 * soil.Cover - 1 + Noise.At(point / 11 + new Vector2(40)) + 0.3f * Noise.At(point / 3.1f));
        return patchy * Maths.SmoothStep(-1.5f, 2, planting.ToSolid[point]) * Maths.Lerp(0.45f, 1, planting.ToClearing[point] + 1);
    }
}
