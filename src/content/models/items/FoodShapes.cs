/*
 * Models food as coloured surfaces, mostly by turning profiles of (radius, height) about the
 * upright axis or by adding eggs, balls and flat patches. Cheese and GoldCheese share Wedge and
 * differ in colours, size and glow. Details such as holes and crumbs sit a hair above the face
 * they mark, so their positions depend on the measures of the body and must move with it.
 */
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>What a mouse eats, and one thing that it should not.</summary>
internal static class FoodShapes
{
    /// <summary>Propped up, so that it is an acorn from every side, and not a ball from two of them.</summary>
    public static Surface Acorn() => new Surface()
        .Turned(default, 0xEDA53E, 14, (0, -0.02f), (0.07f, 0.07f), (0.21f, 0.18f), (0.3f, 0.38f), (0.31f, 0.64f))
        .Paint(vertex => vertex.Colour.Mixed(0xB4682A, 0.8f - vertex.Position.Y * 2))
        .Append(new Surface().Turned(default, 0x8A5A30, 14, (0.29f, 0.56f), (0.38f, 0.6f), (0.38f, 0.73f), (0.26f, 0.88f), (0, 0.94f))
            .Mottle(0.07f, 0.3f))
        .Rod(new(0, 0.9f, 0), new(0.08f, 1.12f, 0), 0.05f, 0x6B4526, 4)
        .Posed(new(0.32f, 0.02f, 0), new(0, 0, 44));

    public static Surface Raspberry() => new Surface()
        .Egg(new(0, 0.4f, 0), new(0.32f, 0.36f, 0.32f), 0x9C1638, 6)
        .Repeat(15, (berry, i) =>
        {
            // Rise falls from 0.85 to -0.9 over the 15 balls, taking them from the top of the
            // berry to its foot, widest where rise is near 0. The factor 0.9 keeps the root real
            // here, but a 17th ball, with rise at -1.15, would make it NaN.
            float rise = 0.85f - i / 8f;
            berry.Ball(OnSpiral(i, 0.29f * MathF.Sqrt(1 - rise * rise * 0.9f), 0.43f + rise * 0.3f), 0.17f,
                i % 3 == 0 ? 0xFF5578 : 0xE82E58, 6);
        })
        .Repeat(4, (berry, i) => berry.Append(Shapes.Leaf(0.42f, 0.24f, 0x62B444, rows: 2), new(0, 0.84f, 0), Rotations.Yaw(i * 95)))
        .Rod(new(0, 0.75f, 0), new(0.06f, 1.05f, 0), 0.035f, 0x4C8F38, 3);

    /// <summary>
    /// Stem, gills and cap are turned apart so that each keeps one flat colour. Gills and cap share
    /// the point (0.5, 0.54); move it in both or a gap opens at the rim.
    /// </summary>
    public static Surface PennyBun() => new Surface()
        .Turned(default, 0xF7EBD0, 8, (0, 0), (0.22f, 0.02f), (0.28f, 0.2f), (0.17f, 0.6f))
        .Turned(default, 0xF0D592, 16, (0.15f, 0.56f), (0.5f, 0.54f))
        .Turned(default, 0xB5682C, 16, (0.5f, 0.54f), (0.53f, 0.65f), (0.42f, 0.85f), (0.2f, 0.97f), (0, 0.99f));

    /// <summary>
    /// The spots climb as they close in, from radius 0.4 at height 0.75 to 0.12 at 1.07, following
    /// the slope of the cap. Their centres lie just under its skin, so only part of each ball
    /// shows.
    /// </summary>
    public static Surface Toadstool() => new Surface()
        .Turned(default, 0xDDE6C8, 8, (0, 0), (0.19f, 0.04f), (0.1f, 0.22f), (0.09f, 0.42f), (0.22f, 0.4f), (0.08f, 0.54f), (0.08f, 0.7f))
        .Turned(default, 0x8E3FC4, 14, (0, 0.72f), (0.52f, 0.64f), (0.52f, 0.64f), (0.36f, 0.86f), (0.16f, 1.1f), (0, 1.18f))
        .Repeat(8, (cap, i) => cap.Ball(OnSpiral(i, 0.4f - i * 0.04f, 0.75f + i * 0.046f), 0.08f, 0xD6F55E, 6));

    public static Surface Cheese() => Wedge(0xFFD23F, 0xE09A1E);

    /// <summary>
    /// Scale and glow come before the sparkles are added, so these keep their own size and their
    /// own glow. The enlarged wedge is 0.78 high, and the sparkles float from 1 upwards.
    /// </summary>
    public static Surface GoldCheese() => Wedge(0xFFC61A, 0xD98200).Posed(default, scale: 1.5f).Glowing(0.55f)
        .Repeat(3, (cheese, i) => cheese.Append(Sparkle().Glowing(), OnCircle(i * 2.2f, 0.8f, 1 + i * 0.22f), Rotations.Yaw(i * 60)));

    public static Surface Bread()
    {
        Vector2[] crust =
        [
            new(-0.42f, -0.42f), new(0.42f, -0.42f), new(0.42f, 0.1f), new(0.53f, 0.22f), new(0.48f, 0.4f), new(0.22f, 0.52f),
            new(-0.22f, 0.52f), new(-0.48f, 0.4f), new(-0.53f, 0.22f), new(-0.42f, 0.1f),
        ];
        // The slice is 0.26 thick, and the crumb patches lie 0.01 beyond each face, shrunk to
        // leave a border of crust. The scale of -1 turns the lower patch to face down. Last, the
        // slice is tipped up almost on end and lifted by 0.42, the depth of its bottom edge.
        return Shapes.Slice(crust, 0.26f, 0xC98238, 0xB56C2A)
            .Append(Shapes.Patch(crust, 0xFFF3D2, 0xF7DFA8), new(0, 0.27f, 0.01f), scale: 0.85f)
            .Repeat(6, (slice, i) => slice.Spot(OnSpiral(i, 0.06f + i * 0.05f, 0.28f), Vectors.Up, 0.035f, 0xE0BE80, 5))
            .Append(Shapes.Patch(crust, 0xFFF3D2, 0xF7DFA8).Scaled(new(0.85f, -1, 0.85f)), new(0, -0.01f, 0.01f))
            .Posed(new(0, 0.42f, -0.1f), new(-78, 180, 0));
    }

    /// <summary>
    /// One dark egg makes both eyes: it reaches 0.175 to each side, while the body there is only
    /// about 0.16 deep, so its two ends poke out.
    /// </summary>
    public static Surface FishBiscuit() => new Surface()
        .Egg(new(0.14f, 0.3f, 0), new(0.44f, 0.3f, 0.19f), 0xE0763A)
        .Egg(new(-0.4f, 0.43f, 0), new(0.24f, 0.11f, 0.1f), 0xC85F2C, 6, Rotations.Euler(0, 0, -42))
        .Egg(new(-0.4f, 0.18f, 0), new(0.24f, 0.11f, 0.1f), 0xC85F2C, 6, Rotations.Euler(0, 0, 42))
        .Egg(new(0.05f, 0.58f, 0), new(0.18f, 0.1f, 0.06f), 0xC85F2C, 6)
        .Egg(new(0.36f, 0.37f, 0), new(0.055f, 0.055f, 0.175f), 0x4A2412, 6);

    /// <summary>
    /// Eight points lie 45 degrees apart, so the radius alternates between 0.22 and 0.05 for a star
    /// of four points. Without Abs, every other long point would get a negative radius.
    /// </summary>
    private static Surface Sparkle() =>
        new Surface().Append(Shapes.Patch(Shapes.Outline(8, angle => 0.05f + 0.17f * MathF.Abs(MathF.Cos(angle * 2))), 0xFFFBE0)
            .Lined(), turn: Assembling.Upright);

    private static Surface Wedge(Colour paste, Colour holes)
    {
        Vector2[] outline = [new(-0.62f, 0), new(0.42f, -0.42f), new(0.52f, -0.15f), new(0.52f, 0.15f), new(0.42f, 0.42f)];
        Surface wedge = Shapes.Slice(outline, 0.52f, paste, paste * 0.96f);
        foreach ((float x, float z, float radius) in ((float, float, float)[])[(0.25f, 0.12f, 0.12f), (-0.15f, -0.03f, 0.08f),
            (0.3f, -0.2f, 0.07f)])
            wedge.Spot(new(x, 0.525f, z), Vectors.Up, radius, holes);
        // Holes in the cut sides lie on the line from the tip (-0.62, 0) to the corner (0.42,
        // 0.42), so 0.55 along gives x = -0.048 and z = 0.231, plus 0.006 to clear the face. The
        // normal is at right angles to that line; both follow the outline and must change with it.
        foreach (int side in (int[])[-1, 1])
            foreach ((float along, float y, float radius) in ((float, float, float)[])[(0.25f, 0.2f, 0.09f), (0.55f, 0.34f, 0.12f),
                (0.82f, 0.15f, 0.08f)])
                wedge.Spot(new(-0.62f + 1.04f * along, y, side * (0.42f * along + 0.006f)), new(-0.42f, 0, side * 1.04f), radius, holes);
        return wedge;
    }
}
