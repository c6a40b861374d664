/*
 * Builds the beds as surfaces, growing richer with the level passed in. The forest nest is split
 * into a bed and a hood, which Forest joins and BuildingModels.PartsOf fetches singly so that the
 * hood can be drawn by itself. The simplest forest and house beds share Bedding and Wreath,
 * differing in colours and strand thickness. Pieces are added to a surface in place, so several
 * calls drop the result and carry on with the same variable.
 */
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The two beds. Each is open to the front and flat within, so that a mouse walks straight in.</summary>
internal static class NestShapes
{
    /// <summary>
    /// Height of the mattress at its centre, just below its edge at 0.66. Cradle stretches y by 1,
    /// so the figure still holds in the finished model.
    /// </summary>
    public const float CradleBed = 0.62f;

    /// <summary>A ring of twigs and hay; then a hood of leaves; then flowers and a lantern.</summary>
    public static Surface Forest(int level) => ForestBed(level).Append(ForestHood(level));

    /// <summary>What the mouse lies in: hay in a ring of twigs, and then pillows.</summary>
    public static Surface ForestBed(int level)
    {
        Surface nest = Bedding(0xF2D478, 0xC99A3C).Append(Wreath(34, 0.13f, [0x8A5A30, 0xA87440, 0xE8C25A, 0xF2D478]));
        // Levels add up: level 2 keeps this headrest and gains the pillows too.
        if (level >= 1)
            nest.Pad(new(0, 0.45f, -1.6f), new(2.2f, 0.7f, 1.2f), 0x86B84E);
        if (level >= 2)
            nest.Pair(new Surface().Pad(new(1.6f, 0.4f, -0.7f), new(1.3f, 0.6f, 1.3f), 0xFFF6E4, Rotations.Euler(0, 30, 15)));
        return nest;
    }

    /// <summary>What arches over the bed from its second level on, which the mouse walks in under.</summary>
    public static Surface ForestHood(int level)
    {
        var hood = new Surface();
        // Level 0 gives an empty surface, not null, so that Forest can append it as it is;
        // BuildingModels.PartsOf turns its zero triangles into a null hood.
        if (level == 0)
            return hood;
        hood.Append(Hood(0x8A5A30));
        for (int i = 0; i < 27; i++)
        {
            int tier = i / 9;
            // Nine leaves to a tier run from π to 2π, a half circle with a leaf at both ends. The
            // slope is 0.55, 1 or 1.45 radians, so the lowest tier sits at radius 2.73 and height
            // 2.24, and the highest closes in to radius 0.39 at height 4.17.
            float angle = MathF.PI * (1 + i % 9 / 8f), slope = 0.55f + tier * 0.45f;
            Colour leaf = level == 1 ? (i % 2 == 0 ? 0x6FAE44 : 0x8CC450) : (i % 3) switch { 0 => 0xE8902F, 1 => 0xD9602F, _ => 0xF2BC42 };
            hood.Append(Shapes.Leaf(2.5f, 1.7f, leaf), OnCircle(angle, 3.2f * MathF.Cos(slope), 4.1f * MathF.Sin(slope) + 0.1f),
                Rotations.Euler(78 - tier * 27, 90 - angle * Maths.ToDegrees, 0));
        }
        if (level == 1)
            return hood;
        // The nine blossoms step by about a tenth of π and start at one step, not zero, so they
        // follow the arch from 18 to 162 degrees and leave its feet bare.
        return hood.Append(StorageShapes.Lantern(), new(0, 2.9f, 0.3f))
            .Repeat(9, (crown, i) => crown.Append(TreasureShapes.Blossom(i % 2 == 0 ? 0xFFFFFF : 0xFF9EC4),
                new(3.1f * MathF.Cos((i + 1) * 0.314f), 4 * MathF.Sin((i + 1) * 0.314f), 0.35f), Assembling.Upright, 1.1f));
    }

    /// <summary>Shredded paper; then a matchbox bed; then a four-poster.</summary>
    public static Surface House(int level)
    {
        if (level == 0)
            return Bedding(0xFFFBEE, 0xD9CFB8).Append(Wreath(34, 0.17f, [0xFFFBEE, 0xE6DEC8, 0xC4D8EE, 0xFFFBEE, 0xE0455A]));
        Colour card = level == 1 ? 0xE8C888 : 0x3F8F9C, quilt = level == 1 ? 0x5C9CE6 : 0xD9486A;
        // The quilt at the end of this chain is five patches across by four along, from i % 5 and
        // the whole-number i / 5. An odd count across is what makes i % 2 a chequerboard; four or
        // six would give stripes. Patches are 0.02 larger than their spacing, which leaves no
        // gaps.
        Surface bed = new Surface()
            .Pair(new Surface().Box(new(2.5f, 0.55f, 0), new(0.25f, 1.1f, 5.4f), card, 0.08f)
                .Box(new(2.64f, 0.55f, 0), new(0.05f, 0.6f, 4.6f), 0x8A4A34, 0))
            .Box(new(0, 1.4f, -2.7f), new(5.2f, 2.8f, 0.3f), card, 0.1f)
            .Box(new(0, 1.8f, -2.54f), new(3.6f, 1.3f, 0.05f), 0xFFF0CE, 0)
            .Append(StatueShapes.HeartSlice(0xD6402F), new(0, 1.85f, -2.55f), Assembling.Upright, 0.5f)
            .Pad(new(0, 0.05f, 0), new(4.9f, 0.3f, 5.4f), 0xFFFBEE)
            .Pair(new Surface().Pad(new(1.1f, 0.55f, -1.9f), new(2, 0.7f, 1.3f), 0xFFFFFF, Rotations.Euler(20, 0, 0)))
            .Repeat(20, (cover, i) => cover.Box(new(i % 5 * 0.94f - 1.88f, 0.16f, i / 5 * 0.9f - 0.5f), new(0.96f, 0.2f, 0.92f),
                i % 2 == 0 ? quilt : 0xFFF0D8, 0.08f));
        if (level == 1)
            return bed;
        // Posts at the head and foot. The loop drops what Pair returns, so it relies on bed itself
        // being added to.
        foreach (float z in (float[])[-2.7f, 2.6f])
            bed.Pair(MaterialShapes.StandingReel(0xF2BC42).Posed(new(2.55f, 0, z), scale: 1.5f)
                .Rod(new(2.55f, 1.3f, z), new(2.55f, 4.7f, z), 0.13f, 0xF0D5A0).Ball(new(2.55f, 4.8f, z), 0.28f, 0xD6402F));
        return bed.Append(StorageShapes.Awning(5.3f, 5.5f, quilt), new(0, 4.4f, 0)).Append(StorageShapes.Lantern(), new(0, 3.4f, -1.2f));
    }

    /// <summary>Half a walnut's shell on rockers, with a hood. Its mattress lies at <see cref="CradleBed"/>.</summary>
    public static Surface Cradle()
    {
        var stretch = new Vector3(0.85f, 1, 1.05f);
        // Here u runs from side to side and v from the back rim upward and over. At u = 0 or 1 the
        // second term is zero, so the sides stay pinned to the rim at x = ±0.95; at u = 0.5, v = 1
        // the edge reaches about (0, 2.03, -0.2).
        Vector3 Hood(float u, float v) => new Vector3(1.12f * MathF.Cos(u * MathF.PI), 0.8f, 0) * stretch
            + new Vector3(0, 1.25f * MathF.Sin(v * 1.4f), -1.17f * MathF.Cos(v * 1.4f)) * MathF.Sin(u * MathF.PI);
        // Scaled stretches what is built before it, the shell and mattress. The frill and hood
        // come later and apply stretch themselves; moving them ahead of Scaled would stretch them
        // twice.
        return new Surface().Turned(default, 0xC88C48, 24, (0.3f, 0.12f), (0.78f, 0.26f), (1.04f, 0.52f), (1.14f, 0.82f))
            .Mottle(0.13f, 0.3f)
            .Turned(default, 0xFFF6E4, 24, (1.14f, 0.82f), (0.95f, CradleBed + 0.04f), (0, CradleBed)).Scaled(stretch)
            .Repeat(30, (frill, i) => frill.Ball(OnCircle(i * MathF.Tau / 30, 1.12f, 0.82f) * stretch, 0.09f, 0xFFFDF4, 6))
            .Append(Shapes.Sheet(16, 5, (u, v) => new(Hood(u, v), Vectors.Up, MathF.Round(u * 16) % 2 == 0 ? 0xFFFFFF : 0x78C8C0))
                .Lined(0.02f))
            .Cord(t => Hood(t, 1), 0.07f, 0xFFFDF4, 16, 5)
            .Append(TreasureShapes.Blossom(0xFF9EC4), Hood(0.3f, 1.06f), Assembling.Upright, 0.55f).Glowing(0.25f)
            .Repeat(2, (rockers, i) => rockers.Cord(
                t => new(2.3f * t - 1.15f, 0.1f + 1.1f * (t - 0.5f) * (t - 0.5f), i * 1.1f - 0.55f), 0.1f, 0x8A5A30, 8, 5));
    }

    private static Surface Bedding(Colour middle, Colour edge) =>
        Shapes.Disc(14, 2.8f, middle, edge).Posed(new(0, 0.08f, 0)).Repeat(26, (bed, i) => bed.Box(
            OnSpiral(i, 0.45f * MathF.Sqrt(i), 0.1f), new(1.3f, 0.06f, 0.11f), middle * (1 + 0.15f * Noise.Hash(i)), 0,
                Rotations.Euler(0, i * 71, 4)));

    /// <summary>Strands wound into a wall that is high behind and trodden down in front.</summary>
    private static Surface Wreath(int strands, float thickness, Colour[] colours) => Many(strands, (wreath, i) =>
    {
        // The strand's place in the wall from bottom to top, taken at mid-step so that it stays
        // between 0 and 1.
        float level = (i + 0.5f) / strands;
        wreath.Append(Shapes.Tube(t =>
        {
            // The golden angle scatters the starting points, and each strand winds on for 2.3
            // radians. Height goes from 1.45 where the sine is -1 to 0.25 where it is 1, which
            // makes the high back and the low entrance.
            float angle = i * GoldenRadians + t * 2.3f, height = 0.85f - 0.6f * MathF.Sin(angle);
            return OnCircle(angle, 2.65f + 0.4f * level + 0.22f * MathF.Sin(t * 6 + i),
                0.1f + height * (level + 0.14f * MathF.Cos(t * 7 + i * 2)));
        }, t => thickness * (1.25f - MathF.Abs(t - 0.5f) * 1.4f), colours[i % colours.Length], 8, 4));
    });

    /// <summary>
    /// Four arches on the same feet, tilted 4, -18, -40 and -62 degrees, each 7% of the full height
    /// lower than the one before.
    /// </summary>
    private static Surface Hood(Colour twigs) => Many(4, (hood, i) => hood.Append(
        new Surface().Cord(t => new(3 * MathF.Cos(t * MathF.PI), 3.9f * MathF.Sin(t * MathF.PI) * (1 - i * 0.07f), 0), 0.15f, twigs, 12),
        turn: Rotations.Euler(4 - i * 22, 0, 0)));
}
