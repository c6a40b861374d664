namespace Crumbhollow.Content;

/// <summary>An animal's mesh in the making, with the small parts that all animals have.</summary>
/// <param name="isCoarse">Whether it is for seeing from afar, with few triangles and no fine details.</param>
internal class Sculpture(bool isCoarse)
{
    public static Colour Ink => 0x1E1412;
    public static Colour Ivory => 0xFFFBEF;
    public static Colour Gullet => 0x8E2F3C;

    public Surface Surface { get; } = new();
    public bool IsCoarse => isCoarse;

    /// <summary>Makes a coat from a way of sculpting it near and far.</summary>
    public static Coat ToCoat(Func<bool, Sculpture> sculpt, float farFrom, Material? material = null) =>
        new(() => (sculpt(false).Surface.ToMesh(), [new(farFrom, sculpt(true).Surface.ToMesh())]), material ?? Material.Default);

    /// <summary>A smooth line through evenly timed points.</summary>
    public static Func<float, Vector3> Curve(params Vector3[] points) => t =>
    {
        int i = Math.Min((int)(t * (points.Length - 1)), points.Length - 2);
        float s = t * (points.Length - 1) - i;
        Vector3 b = points[i], c = points[i + 1];
        Vector3 a = i > 0 ? points[i - 1] : 2 * b - c, d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    };

    /// <summary>The weights at a place along a run of bones: 1.5 is half-way from the second to the third.</summary>
    public static BoneWeights Along(int[] bones, float place)
    {
        place = Math.Clamp(place, 0, bones.Length - 1);
        int i = Math.Min((int)place, bones.Length - 2);
        return new((byte)bones[i], (byte)bones[i + 1], 0, 0, new(i + 1 - place, place - i, 0, 0));
    }

    public int Count(int whenFine) => isCoarse ? Math.Max(whenFine / 2, 3) : whenFine;

    public void Add(Clay clay, float cell) => Surface.Append(clay.ToSurface(isCoarse ? cell * 2.2f : cell));

    public void Add(int bone, Surface part, Vector3 at = default, Quaternion? turn = null) => Surface.Append(part.On(bone), at, turn);

    public void Bead(int bone, Vector3 at, Vector3 radii, Colour colour, Quaternion? turn = null, int sides = 9) =>
        Add(bone, Shapes.Bead(radii, colour, Count(sides)), at, turn);

    /// <summary>A tooth, claw, tuft or whisker: it tapers to a point along a curve, and is left out from afar.</summary>
    public void Spike(int bone, float radius, Colour colour, params Vector3[] points)
    {
        if (!isCoarse)
            Add(bone, Shapes.Tube(Curve(points), t => radius * (1 - t * t), colour, points.Length * 2 - 2, radius < 0.015f ? 3 : 5));
    }

    /// <summary>A tube whose girth, colour and bones change from ring to ring, each given by how far along it is, 0..1.</summary>
    public void Limb(Func<float, Vector3> path, Func<float, float> radius, Func<float, Vertex, Colour> colour,
        Func<float, BoneWeights> weights, int rings, int sides)
    {
        (rings, sides) = (Count(rings), Count(sides));
        // A tube lists its vertices ring by ring.
        int painted = 0, skinned = 0;
        float Share(int vertex) => vertex / (sides + 1) / (float)rings;
        Surface.Append(Shapes.Tube(path, radius, Colour.White, rings, sides).Smooth()
            .Paint(vertex => colour(Share(painted++), vertex))
            .Skinned(_ => weights(Share(skinned++))));
    }

    /// <summary>A glossy dome with a dark rim and two glints.</summary>
    /// <param name="slit">The width of an upright pupil as a share of the eye's; without one the pupil is large and round.</param>
    public void Eye(int bone, Vector3 at, Quaternion gaze, Vector3 radii, Colour iris, float slit = 0)
    {
        Vector2[] dome = [new(1, -0.6f), new(1, 0.1f), new(0.9f, 0.44f), new(0.76f, 0.65f), new(0.66f, 0.75f), new(0, 1)];
        Surface ball = Shapes.Lathe(iris, Count(16), dome).Change(vertex => vertex with
        {
            Colour = vertex.Position.Y < 0.2f || (slit == 0 && vertex.Position.Y > 0.7f) ? Ink : iris.Mixed(Ink, 0.1f - vertex.Position.Z),
            Glow = 0.45f,
        });
        Surface eye = new Surface().Append(ball, turn: Rotations.Euler(90, 0, 0));
        if (slit > 0)
            eye.Append(Shapes.Bead(new(slit, 0.82f, 0.5f), Ink, Count(9)), new(0, 0, 0.56f));
        if (!isCoarse)
            eye.Append(Shapes.Bead(new(0.26f, 0.23f, 0.16f), Colour.White, 8).Glowing(), new(0.28f, 0.38f, 0.82f))
                .Append(Shapes.Bead(new(0.11f), Colour.White, 5).Glowing(), new(-0.32f, -0.3f, 0.84f));
        Add(bone, eye.Scaled(radii), at, gaze);
    }
}
