using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>What is built into the walls: windows, door frames, and the sun that comes in.</summary>
internal static class Fittings
{
    private static readonly Vector3 sunward = new(0.25f, -1, 0.95f);

    /// <summary>Fits an opening whose sill is at y = 0.</summary>
    public static Piece Window(Vector2 size, Colour? curtains)
    {
        Surface frame = new Surface()
            .Pair(new Surface().Box(new(size.X / 2, size.Y / 2, -1.2f), new(2, size.Y, 3.6f), China))
            .Box(new(0, size.Y, -1.2f), new(size.X + 2, 2, 3.6f), China).Box(new(0, -0.3f, -0.4f), new(size.X + 5, 1.4f, 5.2f), China, 0.5f)
            .Repeat(2, (bars, i) => bars.Box(new((i - 0.5f) * size.X / 3, size.Y / 2, -2), new(0.8f, size.Y, 0.8f), China, 0))
            .Box(new(0, size.Y / 2, -2), new(size.X, 0.8f, 0.7f), China, 0).Glowing(0.45f);
        if (curtains is { } dye)
            frame.Pair(Textiles.Curtain(size.X * 0.36f, size.Y + 5, dye).Posed(new(size.X / 2 + 4, size.Y + 2.5f, 0)).Glowing(0.25f)
                .Ball(new(size.X / 2 + 6, size.Y + 2.5f, 1.8f), 1, Brass))
                .Rod(new(-size.X / 2 - 6, size.Y + 2.5f, 1.8f), new(size.X / 2 + 6, size.Y + 2.5f, 1.8f), 0.45f, Brass);
        return new Piece(frame).Shining(new(0, size.Y / 2, 9), 0xFFF4DC, 60 + size.X * 1.6f);
    }

    /// <summary>The six shafts from a window's panes, and the patches that they make on the floor.</summary>
    public static Piece Sunbeams(Vector2 size, float sill)
    {
        var beams = new Piece();
        for (int pane = 0; pane < 6; pane++)
        {
            Vector3 At(float u, float v) =>
                new(((pane % 3 + 0.06f + 0.88f * u) / 3 - 0.5f) * size.X, sill + (pane / 3 + 0.04f + 0.92f * v) / 2 * size.Y, 0);
            beams.Rays.Append(Shapes.Grid(3, 3, (u, v) =>
                new(Landing(At(Eased(u), Eased(v))), Vectors.Up, Sunlight(u is 0 or 1 || v is 0 or 1 ? 0 : 0.3f))));
            if (pane < 3)
                beams.Rays.Append(Shaft(At(0.5f, 1), Landing(At(0.5f, 1)), size.X / 4.5f, 0.1f));
        }
        return beams.Shining(Landing(new(0, sill + size.Y / 2, 0)).WithY(5), Lamplight * 0.6f, 36);

        static float Eased(float share) => share is 0 or 1 ? share : share < 0.5f ? 0.06f : 0.94f;
        static Vector3 Landing(Vector3 from) => from + sunward * (from.Y - 0.16f);
    }

    /// <summary>Crossed ribbons of light that fade towards their edges and their far end.</summary>
    public static Surface Shaft(Vector3 from, Vector3 to, float radius, float strength) => Many(2, (shaft, i) =>
    {
        Vector3 across = Rotations.About(to - from, i * 90).Turn((to - from).Perpendicular()) * radius;
        shaft.Append(Shapes.Grid(2, 3, (u, v) =>
            new(Vector3.Lerp(from, to, v) + across * (2 * u - 1), Vectors.Up,
                Sunlight(u == 0.5f && v is > 0 and < 1 ? strength * (1.3f - v) : 0))));
    });

    /// <summary>Far brighter than white and nearly clear, so that it adds light without veiling what is behind.</summary>
    public static Colour Sunlight(float strength) => new(4, 3.3f, 1.9f, strength / 4);

    /// <summary>Lines an opening of this size in a wall that runs along x.</summary>
    public static Piece DoorFrame(Vector3 size, Colour paint) => new Piece(new Surface()
            .Pair(new Surface().Box(new(size.X / 2 + 1, size.Y / 2, 0), new(2.6f, size.Y, size.Z + 1.6f), paint, 0.5f)
                .Box(new(size.X / 2 + 1, 2.6f, 0), new(3, 5.2f, size.Z + 2), paint * 0.92f))
            .Box(new(0, size.Y + 1, 0), new(size.X + 6, 3, size.Z + 2), paint, 0.5f)
            .Append(Shapes.Plank(new(size.X, 0.5f, size.Z + 0.6f), 0.1f, Oak, 4), new(0, -0.15f, 0)))
        .WithPair(new Piece().Barrier(new(0, size.Y / 2, 0), new(2.8f, size.Y, size.Z + 1.8f)), new(size.X / 2 + 1, 0, 0))
        .Barrier(new(0, size.Y + 1, 0), size.WithY(3));

    /// <summary>The lawn and trees that are seen through the windows of a house with this middle.</summary>
    public static Surface Garden(Vector3 middle)
    {
        Surface tree = new Surface().Rod(default, new(0, 70, 0), 5, Walnut)
            .Repeat(5, (crown, i) => crown.Ball(OnSpiral(i, 20 - i * 4, 70 + i * 9), 22, i % 2 == 0 ? 0x8CC45C : 0x6CAC50, 7));
        return new Surface().Spot(middle.WithY(-3), Vectors.Up, 420, 0x94C860, 12)
            .Repeat(13, (garden, i) => garden.Append(tree, middle + OnCircle(i * MathF.Tau / 13, 235), Rotations.Yaw(i * 50),
                1.1f + 0.3f * Noise.Hash(i))).Glowing(0.6f);
    }
}
