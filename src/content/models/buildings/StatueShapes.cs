/*
 * Builds each monument as one surface standing on a shared base. Log and Lid make the bases, whose
 * tops lie at about 0.9 and 0.6, and the heights of the figures are chosen to meet them. Soft
 * bodies are modelled in Clay, where limbs and balls blend, and then turned into a surface; crisp
 * or glowing details are added after that step so that they stay separate. HeartSlice also serves
 * the house bed as an ornament.
 */
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The seven monuments: the forest's stand on sawn logs, the cottage's on jam-jar lids.</summary>
internal static class StatueShapes
{
    public static Surface Fountain()
    {
        Colour water = 0x6CCBF0, shell = 0xB98048;
        // The profile climbs the outside, turns over the rim and comes down within to 0.6. The
        // water at 0.66 is slightly wider than the wall there, 0.88 against about 0.865 of the
        // radius, so no gap shows round it.
        Surface Bowl(float radius) => new Surface()
            .Turned(default, shell, 12, (0.2f, 0), (radius * 0.75f, 0.2f), (radius, 0.75f), (radius * 0.9f, 0.8f), (radius * 0.85f, 0.6f))
            .Mottle(0.3f, 0.15f)
            .Append(Shapes.Disc(12, radius * 0.88f, 0xC4F0FF, water).Glowing(0.5f), new(0, 0.66f, 0));
        // Five jets leave near the lower bowl's rim, at radius 1.15 and height 2.5. Falling with t
        // squared, they end at radius 1.5 and height 0.5, just under the pool's surface at 0.55.
        return new Surface()
            .Repeat(11, (pool, i) => pool.Egg(OnCircle(i * MathF.Tau / 11, 1.8f, 0.35f), new(0.62f, 0.5f + 0.1f * Noise.Hash(i), 0.62f),
                i % 3 == 0 ? 0x8FA672 : 0xA8A8A4, 7))
            .Append(Shapes.Disc(12, 1.8f, 0xC4F0FF, water).Glowing(0.5f), new(0, 0.55f, 0))
            .Rod(default, new(0, 3.4f, 0), 0.28f, 0x8A5A30, tip: 0.18f)
            .Append(Bowl(1.25f), new(0, 1.7f, 0)).Append(Bowl(0.75f), new(0, 3.1f, 0))
            .Append(new Surface()
                .Turned(new(0, 3.85f, 0), water, 8, (0, 0), (0.32f, 0.15f), (0.36f, 0.45f), (0.12f, 0.9f), (0, 1.2f))
                .Repeat(5, (falls, i) => falls.Cord(t =>
                    OnCircle(i * 1.26f, 1.15f + 0.35f * MathF.Sqrt(t), 2.5f - 2 * t * t), 0.07f, 0xB0E8FF, 5))
                .Glowing(0.5f));
    }

    public static Surface Squirrel()
    {
        Colour fur = 0xD9782F, cream = 0xF7E3C0;
        Clay clay = new Clay()
            .Limb(new(0, 0.8f, 0), 0.8f, new(0, 1.8f, 0.15f), 0.55f, fur, 0.2f)
            .Limb(new(0, 2.55f, 0.25f), 0.55f, new(0, 2.42f, 0.8f), 0.22f, fur, 0.15f)
            .Limb(new(0, 0.5f, -0.8f), 0.35f, new(0, 2.5f, -1.25f), 0.72f, 0xE8964A, 0.1f)
            .Limb(new(0, 2.9f, -1.25f), 0.7f, new(0, 3.2f, -1.9f), 0.4f, 0xF2B26A, 0.2f)
            .Stain(new(0, 0.8f, 0.75f), new(0, 2.1f, 0.7f), 0.42f, cream, 0.2f);
        // Ear, haunch, foot and arm for either side, mirrored through the sign of x. This must
        // come before ToSurface, while the clay can still blend them into the body.
        foreach (int side in (int[])[-1, 1])
            clay.Limb(new(side * 0.3f, 2.95f, 0.1f), 0.2f, new(side * 0.42f, 3.6f, 0.05f), 0.09f, fur, 0.1f)
                .Ball(new(side * 0.55f, 0.55f, 0.15f), 0.5f, fur, 0.1f)
                .Limb(new(side * 0.55f, 0.12f, 0.3f), 0.18f, new(side * 0.6f, 0.12f, 0.9f), 0.15f, fur, 0.1f)
                .Limb(new(side * 0.5f, 1.85f, 0.3f), 0.2f, new(side * 0.35f, 1.55f, 0.95f), 0.14f, fur, 0.1f);
        // Eyes, nose and acorn join the finished surface, so they keep their own edges and
        // colours.
        Surface squirrel = clay.ToSurface(0.15f).Pair(new Surface().Ball(new(0.33f, 2.7f, 0.62f), 0.1f, 0x241812))
            .Ball(new(0, 2.47f, 1.01f), 0.08f, 0x4A2412).Append(FoodShapes.Acorn(), new(-0.35f, 1.55f, 1.05f), Rotations.Euler(0, 0, -96));
        // Raised to the log's top, and moved forward because the tail reaches 2.3 behind the
        // squirrel's own origin.
        return Log().Append(squirrel, new(0, 0.9f, 0.35f));
    }

    public static Surface Tree()
    {
        Clay tree = new Clay().Limb(default, 0.5f, new(0.1f, 2.2f, 0), 0.28f, 0x8A5A30, 0.1f);
        // A root, a branch and a ball of leaves share each angle, so every ball sits over the end
        // of its branch. Steps of 1.26 radians are near enough a fifth of a turn.
        for (int i = 0; i < 5; i++)
            tree.Limb(new(0, 0.4f, 0), 0.25f, OnCircle(i * 1.26f, 1.1f), 0.14f, 0x8A5A30, 0.25f)
                .Limb(new(0, 1.4f, 0), 0.2f, OnCircle(i * 1.26f, 1, 2.4f), 0.14f, 0x8A5A30, 0.1f)
                .Ball(OnCircle(i * 1.26f, 1.05f, 2.8f + 0.2f * Noise.Hash(i)), 0.8f, i % 2 == 0 ? 0x62AC44 : 0x86C450, 0.15f);
        Surface fruit = Shapes.Bead(new(0.17f), 0xFFC933, 6).Glowing(0.5f);
        // The lower fruits lie at radius 1.85, which is the leaf ball's centre at 1.05 plus its
        // radius of 0.8, so they sit on the outside of the foliage. The upper ones are turned by
        // 0.5 to fall between them.
        Surface grown = tree.Ball(new(0, 3.5f, 0), 0.95f, 0x9AD058, 0.15f).ToSurface(0.2f).Repeat(5, (crown, i) =>
            crown.Append(fruit, OnCircle(i * 1.26f, 1.85f, 2.7f)).Append(fruit, OnCircle(i * 1.26f + 0.5f, 1.1f, 3.65f)));
        return Log().Append(grown, new(0, 0.9f, 0));
    }

    /// <summary>
    /// Three stems wind inward from radius 0.55 to 0.1 while rising to 2.2, which ends them inside
    /// the heart's tip at 2.15. The heart is two limbs sharing that tip; their upper ends, of
    /// radius 0.95 at x = ±0.72, overlap in the middle and leave the notch above.
    /// </summary>
    public static Surface Heart() => Log()
        .Repeat(3, (stem, i) => stem.Cord(t => OnCircle(i * 2.1f + t * 5, 0.55f - 0.45f * t, 0.9f + 1.3f * t), 0.12f, 0x8A5A30))
        .Repeat(6, (stem, i) => stem.Append(TreasureShapes.Blossom(i % 2 == 0 ? 0xFFFFFF : 0xFF9EC4), OnCircle(i * 1.05f, 1.2f, 1)))
        .Append(new Clay()
            .Limb(new(0, 2.15f, 0), 0.2f, new(-0.72f, 3.8f, 0), 0.95f, 0xEE3E5C, 0, new(1, 1, 0.65f))
            .Limb(new(0, 2.15f, 0), 0.2f, new(0.72f, 3.8f, 0), 0.95f, 0xEE3E5C, 0.08f, new(1, 1, 0.65f))
            .Stain(new(0.85f, 4.15f, 0.5f), new(1.1f, 3.95f, 0.5f), 0.2f, 0xFFC4CE, 0.15f)
            .ToSurface(0.16f).Glowing(0.3f));

    /// <summary>
    /// In the foam, i / 6 is whole-number division: the first six bubbles stay at 0.8, and the last
    /// three float at 3.2, 3.6 and 4.
    /// </summary>
    public static Surface DuckOnSponge() => Lid(0x4F8FD6)
        .Append(TreasureShapes.Sponge(), new(0, 0.55f, 0), scale: 2.3f)
        .Append(TreasureShapes.Duck(0.06f), new(0, 1.8f, 0), Rotations.Yaw(35), 2.6f)
        .Repeat(9, (foam, i) => foam.Append(Shapes.Bead(new(0.26f + 0.1f * Noise.Hash(i)), 0xE4F6FF, 8)
            .Glowing(0.4f), OnSpiral(i, 1.55f, 0.8f + i / 6 * i * 0.4f)));

    public static Surface Moneybag()
    {
        Colour cloth = 0x5C9CE6;
        // The belly's underside is at 0.4, below the lid's top at 0.6, so the bag looks settled
        // and not balanced on a point.
        Clay bag = new Clay().Limb(new(0, 1.8f, 0), 1.4f, new(0, 3.3f, 0), 0.4f, cloth, 0.1f);
        for (int i = 0; i < 6; i++)
            bag.Limb(new(0, 3.5f, 0), 0.25f, OnCircle(i * 1.05f, 0.7f, 4.3f), 0.28f, i % 2 == 0 ? 0xFFFFFF : cloth, 0.1f);
        // The hoop ties the neck at 3.5, where the six ruffles begin. The loose coins make three
        // piles of three: i % 3 picks the pile, i / 3 the layer, 0.16 apart, and i * 0.03 keeps
        // them from stacking too neatly.
        return Lid(0xD6402F).Append(bag.ToSurface(0.18f)).Hoop(new(0, 3.5f, 0), 0.48f, 0.11f, 0xE0455A)
            .Append(TreasureShapes.FlatCoin(), new(0, 1.9f, 1.36f), Assembling.Upright, 1.4f)
            .Repeat(9, (hoard, i) => hoard.Append(TreasureShapes.FlatCoin(),
                OnCircle(0.5f + i % 3 * 1.1f + i * 0.03f, 1.5f, 0.6f + i / 3 * 0.16f)));
    }

    /// <summary>A sprung trap stood on end like a hunter's trophy, with the cheese on top.</summary>
    public static Surface Mousetrap() => Lid(0x6FB85A)
        .Append(TreasureShapes.TrapBoard().Posed(default, new(0, -90, 0), 2.2f), new(0, 2.4f, -0.3f), Assembling.Upright)
        .Append(TreasureShapes.TrapSpring(), new(0, 2, 0.4f), scale: 1.3f)
        .Append(TreasureShapes.TrapBow(), new(0, 2.3f, 0.4f), Rotations.Euler(8, 0, 0), 1.5f)
        .Append(FoodShapes.Cheese(), new(0, 4.27f, -0.1f), scale: 1.5f);

    /// <summary>Lying flat, two units across, with its point to -z.</summary>
    public static Surface HeartSlice(Colour colour)
    {
        // The well-known heart curve. Its x spans -16 to 16, so dividing by 16 gives the two units
        // of width; t = 0 is the notch at 5 and t = π the point at -17.
        static Vector2 Edge(float t) =>
            new(16 * MathF.Pow(MathF.Sin(t), 3), 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t));
        // The negative angle goes round by way of -x first, the same turning as the outlines of
        // the arrow in MarkerModels. Reversing it would reverse the winding.
        return Shapes.Slice([.. Enumerable.Range(0, 20).Select(i => Edge(-i * MathF.Tau / 20) / 16)], 0.15f, colour, colour);
    }

    /// <summary>
    /// The growth rings are discs of radius 1.65, 1.35, 1.05 and 0.75, each 0.004 above the last so
    /// that the smaller ones show and do not flicker against those beneath.
    /// </summary>
    private static Surface Log() => new Surface()
        .Turned(default, 0x7A5232, 24, (2, 0), (1.8f, 0.3f), (1.75f, 0.85f), (1.62f, 0.9f)).Mottle(0.3f, 0.25f)
        .Repeat(4, (log, i) => log.Spot(new(0, 0.89f + i * 0.004f, 0), Vectors.Up, 1.65f - i * 0.3f, i % 2 == 0 ? 0xEBCB92 : 0xD9B072, 14));

    /// <summary>
    /// The coloured part starts at (2, 0.18), where the gold rim ends, and the disc on top is 0.02
    /// wider than the opening it closes.
    /// </summary>
    private static Surface Lid(Colour colour) => new Surface()
        .Turned(default, 0xF2CB62, 18, (2.05f, 0), (2.1f, 0.1f), (2, 0.18f))
        .Turned(default, colour, 18, (2, 0.18f), (2, 0.52f), (1.9f, 0.6f), (1.6f, 0.6f))
        .Spot(new(0, 0.6f, 0), Vectors.Up, 1.62f, 0xFFF6E4, 18);
}
