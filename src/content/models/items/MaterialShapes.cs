/*
 * Shapes building materials as surfaces, mostly by sweeping tubes and cords along formulas of t
 * from 0 to 1 or by turning profiles. Sheaf and Reel are built upright, where their formulas are
 * simple, and then laid on their sides along x. Reel starts from StandingReel, which can also be
 * used as it is.
 */
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>What a mouse builds with.</summary>
internal static class MaterialShapes
{
    /// <summary>
    /// The pale ball has the same centre and radius, 0.13, as the thick end of the tube, so it
    /// reads as a cut end. It is added after Mottle and so stays plain.
    /// </summary>
    public static Surface Twig() => new Surface()
        .Append(Shapes.Tube(t => new(1.9f * t - 0.95f, 0.13f + 0.1f * MathF.Sin(t * 3), 0.09f * MathF.Sin(t * 7)),
            t => 0.13f - 0.06f * t, 0x94602F, rings: 6, sides: 5))
        .Mottle(0.2f, 0.2f)
        .Ball(new(-0.95f, 0.13f, 0), 0.13f, 0xF0D5A0, 5)
        .Rod(new(0.1f, 0.22f, -0.03f), new(0.6f, 0.5f, 0.3f), 0.07f, 0x94602F, 4, 0.04f)
        .Append(Shapes.Leaf(0.6f, 0.36f, 0x8CD04A, rows: 3), new(0.58f, 0.5f, 0.28f), Rotations.Euler(-35, 50, 0))
        .Append(Shapes.Leaf(0.5f, 0.3f, 0xA6DA50, rows: 3), new(0.92f, 0.15f, 0.05f), Rotations.Euler(-35, 120, 0));

    public static Surface Sheaf() => new Surface()
        .Repeat(11, (sheaf, i) =>
        {
            // The square root spaces the stalks evenly over the round instead of crowding the
            // middle. Each stalk keeps 0.42 of its spread at the waist and 1.07 at its ends, so
            // the outermost runs from 0.35 in to 0.14, inside the band.
            Vector3 spread = OnSpiral(i, 0.1f * MathF.Sqrt(i + 0.5f));
            float length = 0.75f + 0.15f * Noise.Hash(i);
            sheaf.Append(Shapes.Tube(t => spread * (0.42f + MathF.Abs(t - 0.5f) * 1.3f) + Vectors.Up * length * (2 * t - 1),
                t => t == 0.5f ? 0.075f : 0.045f, i % 3 == 0 ? 0xFFE58A : 0xEFC24A, 2, 3));
        })
        .Turned(default, 0xC4502E, 7, (0.17f, -0.09f), (0.23f, 0), (0.17f, 0.09f))
        .Posed(new(0, 0.32f, 0), new(0, 0, 90));

    /// <summary>A scrap of ruled paper with a curl in it.</summary>
    public static Surface Note()
    {
        // Height is lowest at v = 0.35 and grows with the square of the distance, so the far edge
        // curls up by about 0.63 and the near one by only 0.18.
        static Vector3 At(float u, float v) =>
            new(1.25f * (u - 0.5f), 0.05f + 1.5f * (v - 0.35f) * (v - 0.35f) + 0.06f * MathF.Sin(u * 6), 0.85f * (0.5f - v));
        Surface note = Shapes.Sheet(4, 5, 0xFFFDF4, (u, v) => At(1 - u, v)).Lined();
        // The rules use the same At as the paper, so they follow its curl, 0.03 above it and with
        // a margin of a tenth on each side. They come after Lined, which leaves the back blank.
        for (int line = 1; line < 5; line++)
            note.Append(Shapes.Sheet(4, 1, line == 4 ? 0xE2574C : 0x5D8FD6, (u, v) =>
                At(0.9f - 0.8f * u, line / 5f + 0.04f * v - 0.02f) + Vectors.Up * 0.03f));
        return note;
    }

    /// <summary>
    /// Laid over, the reel is raised by the radius of its rim, 0.38, and shifted by half its height
    /// to centre it. The loose thread falls from 0.44 to the floor and sways wider as t grows.
    /// </summary>
    public static Surface Reel(Colour thread) => StandingReel(thread).Posed(new(0.45f, 0.38f, 0), new(0, 0, 90))
        .Cord(t => new(0.5f * t * MathF.Sin(t * 6), 0.04f + 0.4f * MathF.Pow(1 - t, 4), 0.28f + 0.45f * t), 0.028f, thread, 6, 3);

    /// <summary>0.9 high.</summary>
    public static Surface StandingReel(Colour thread) => new Surface()
        .Turned(default, 0xEBC890, 14, (0.08f, 0), (0.38f, 0), (0.38f, 0.08f), (0.26f, 0.14f))
        .Turned(default, 0xEBC890, 14, (0.26f, 0.76f), (0.38f, 0.82f), (0.38f, 0.9f), (0.08f, 0.9f))
        .Turned(default, thread, 12, (0.28f, 0.12f), (0.33f, 0.28f), (0.3f, 0.45f), (0.33f, 0.62f), (0.28f, 0.78f))
        .Rod(new(0, 0.005f, 0), new(0, 0.895f, 0), 0.09f, 0x4A3322, 4);
}
