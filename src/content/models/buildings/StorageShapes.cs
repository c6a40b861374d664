/*
 * Builds the storage furniture and the trays for the piles, both chosen by level. The two larders
 * make their uprights first, then pass their goods and a function for one board to Shelve, which
 * fills the shelves, and last add a roof and lanterns as the level allows. Shelves are 1.7 apart,
 * and the posts, reels and roofs repeat that step, so a change to it must be made in all of them.
 * Awning and Lantern are also used by other buildings.
 */
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The larders, which gain a shelf with each level, and the trays that their piles lie in.</summary>
internal static class StorageShapes
{
    private static readonly Colour twig = 0x94602F, bark = 0xB98A52, straw = 0xE8C25A;

    /// <summary>
    /// Storage other than the forest's takes a house tray. The basket has two cords a level, so the
    /// red fourth row appears from level 2. Adding row * π to the wave makes neighbouring rows
    /// bulge in opposite directions, as in weaving, with seven waves for the seven stakes.
    /// </summary>
    public static Surface Tray(ConstructionType storage, int level) => (storage == ConstructionType.Forest_Storage, level) switch
    {
        (true, 0) => Many(7, (mat, i) =>
            mat.Append(Shapes.Leaf(2.5f, 1.8f, i % 2 == 0 ? 0x6FAE44 : 0x8CC450, 0.02f), new(0, 0.02f + i * 0.006f, 0),
                Rotations.Yaw(i * 360f / 7))),
        (true, _) => new Surface().Spot(new(0, 0.08f, 0), Vectors.Up, 2.2f, straw * 0.85f, 14)
            .Repeat(level * 2, (basket, row) => basket.Cord(
                t => OnCircle(t * MathF.Tau, 2.15f + row * 0.04f + 0.09f * MathF.Cos(t * MathF.Tau * 7 + row * MathF.PI),
                    0.14f + row * 0.21f),
                0.13f, row == 3 ? 0xC4502E : row % 2 == 0 ? bark : straw, 28))
            .Repeat(7, (basket, i) => basket.Rod(OnCircle(i * MathF.Tau / 7, 2.15f),
                OnCircle(i * MathF.Tau / 7, 2.3f, 0.3f + level * 0.4f), 0.09f, twig, 4)),
        (false, 0) => Shapes.Patch(Shapes.Outline(48, angle => 2.25f + 0.12f * MathF.Cos(angle * 12)), 0xFFFBEE, 0xE8E0CC)
            .Posed(new(0, 0.06f, 0)),
        (false, 1) => new Surface().Turned(default, 0xD6402F, 16, (2.3f, 0), (2.35f, 0.45f), (2.2f, 0.45f))
            .Turned(default, 0xE8D08A, 16, (2.2f, 0.45f), (2.15f, 0.08f), (0, 0.08f)),
        (false, _) => new Surface().Turned(default, 0xFAF8F0, 18, (1.9f, 0), (2.4f, 0.7f))
            .Turned(default, 0xF2CB62, 18, (2.4f, 0.7f), (2.35f, 0.78f), (2.27f, 0.7f))
            .Turned(default, 0x3E6CC0, 18, (2.27f, 0.7f), (2.05f, 0.4f))
            .Turned(default, 0xFAF8F0, 18, (2.05f, 0.4f), (1.7f, 0.08f), (0, 0.08f)),
    };

    /// <summary>Bark shelves lashed between twigs, stocked with acorn-cup pots.</summary>
    public static Surface ForestLarder(int level)
    {
        // Gives 3, 4.7 and 6.4, which is 1.45 above the top shelf at each level.
        float height = 3 + level * 1.7f;
        Surface pot = new Surface().Turned(default, 0xB9703C, 8, (0.25f, 0), (0.5f, 0.35f), (0.42f, 0.75f))
            .Turned(default, 0x6B4526, 8, (0.5f, 0.7f), (0.42f, 0.92f), (0.08f, 1.02f), (0, 1.25f));
        // Two pairs make four posts, at z = -0.9 and 0.9. Thickness drops to zero at t = 1 to
        // close the tip.
        Surface larder = Many(2, (frame, i) => frame.Pair(new Surface().Append(Shapes.Tube(
            t => new(4 + 0.12f * MathF.Sin(t * 7 + i), t * height, i * 1.8f - 0.9f), t => t == 1 ? 0 : 0.26f - 0.08f * t, twig, 8, 5))));
        Surface[] goods = [pot, pot.Posed(default, scale: 0.75f), FoodShapes.PennyBun(), pot, FoodShapes.Acorn()];
        Shelve(larder, level, goods, y => new Surface().Box(new(0, y, 0), new(8.8f, 0.25f, 2.1f), bark, 0.1f).Mottle(1, 0.15f)
            .Pair(new Surface().Hoop(new(4, y + 0.25f, 0.9f), 0.28f, 0.08f, straw)));
        // Neighbouring leaves differ in height by 0.08, since they overlap and would otherwise cut
        // through one another.
        if (level > 0)
            larder.Repeat(9, (roof, i) => roof.Append(Shapes.Leaf(3.4f, 1.8f, i % 2 == 0 ? 0x6FAE44 : level == 2 ? 0xF2BC42 : 0x8CC450),
                new(i - 4, height + i % 2 * 0.08f, -1.3f), Rotations.Euler(10, (i - 4) * 4, 0)));
        return level == 2 ? larder.Pair(Lantern().Posed(new(3.2f, height - 1.5f, 1.6f))) : larder;
    }

    /// <summary>Rulers laid across cotton reels, stocked with thimbles and sugar lumps.</summary>
    public static Surface HouseLarder(int level)
    {
        // One colour for each tier of reels. Level may be 2 at most: the frame reads
        // threads[level], and the awning reads threads[2 - level], blue at level 1 and red at
        // level 2.
        Colour[] threads = [0xE0455A, 0x4F8FD6, 0x6FB85A];
        Surface larder = Many(level + 1, (frame, i) =>
            frame.Pair(MaterialShapes.StandingReel(threads[i]).Posed(new(3.6f, i * 1.7f - 0.1f, 0), scale: 1.75f)));
        Surface thimble = new Surface().Turned(default, 0xC4CCD6, 8, (0.45f, 0), (0.45f, 0.15f), (0.38f, 0.18f), (0.3f, 0.85f), (0, 0.98f));
        Surface sugar = new Surface().Box(new(0, 0.35f, 0), new(0.7f), 0xFFFFFF, 0.08f);
        Surface[] goods = [thimble, sugar, FoodShapes.Cheese(), MaterialShapes.StandingReel(0xF2BC42), sugar];
        // Seventeen marks at half-unit steps from -4 to 4. They stand 0.01 above the board and
        // 0.02 before its edge, or they would be lost in it.
        Shelve(larder, level, goods, y => new Surface().Box(new(0, y, 0), new(9, 0.22f, 1.8f), 0xF2CE7A, 0.05f)
            .Repeat(17, (ruler, i) => ruler.Box(new(i * 0.5f - 4, y, 0.72f), new(0.06f, 0.24f, 0.4f), 0x4A3322, 0)));
        if (level == 0)
            return larder;
        float height = 3.4f + level * 1.7f;
        larder.Pair(new Surface().Rod(new(4.4f, 0, -0.9f), new(4.4f, height, -0.9f), 0.17f, 0xF2BC42))
            .Append(Awning(9, 2.8f, threads[2 - level]), new(0, height, 0.2f));
        return level == 2 ? larder.Pair(Lantern().Posed(new(3.2f, height - 1.4f, 1.3f))) : larder;
    }

    /// <summary>A striped roof of cloth with a scalloped fringe.</summary>
    public static Surface Awning(float width, float depth, Colour stripes) => Many(9, (awning, i) =>
        awning.Append(Shapes.Sheet(2, 6, i % 2 == 0 ? stripes : 0xFFF6E4, (u, v) =>
        {
            // The outer rows of the sheet hang as fringe, by 0.5 at a stripe's edges and 0.75 at
            // its middle, which makes the scallop. The middle is found by an exact test, so the
            // sheet needs an even number of columns; with two, u is 0, 0.5 or 1.
            float drop = v is 0 or 1 ? (u == 0.5f ? 0.75f : 0.5f) : 0, along = Maths.Share(1 / 6f, 5 / 6f, v);
            return new(((i + u) / 9 - 0.5f) * width, 0.5f * MathF.Sin(along * MathF.PI) - drop, (along - 0.5f) * depth);
        }).Lined()));

    /// <summary>
    /// The origin is the middle of the glass, and the stem rises to 1.3 above it, so callers place
    /// the light and not the hook. Glowing is applied before the cap is added, which leaves the cap
    /// unlit.
    /// </summary>
    public static Surface Lantern() => new Surface()
        .Append(Shapes.Bead(new(0.36f, 0.42f, 0.36f), 0xFFE08A, 8).Glowing())
        .Turned(default, 0x6B4526, 7, (0.38f, 0.2f), (0.25f, 0.45f), (0.04f, 0.52f), (0.03f, 1.3f));

    private static void Shelve(Surface larder, int level, Surface[] goods, Func<float, Surface> shelfAt)
    {
        // Level 0 still gets one shelf, hence the inclusive test.
        for (int shelf = 0; shelf <= level; shelf++)
        {
            float y = 1.55f + shelf * 1.7f;
            larder.Append(shelfAt(y));
            // Goods spread from x = -2.4 to 2.4: at level 0 they stand at -2.4, 0 and 2.4. The 2f
            // keeps the division from rounding down to whole numbers. Each shelf starts two
            // further into goods and wraps round, so shelf 1 begins with goods[2] and the shelves
            // do not look alike.
            for (int i = 0; i < 3 + level; i++)
                larder.Append(goods[(i + shelf * 2) % goods.Length], new((i / (2f + level) - 0.5f) * 4.8f, y + 0.12f, 0.2f),
                    Rotations.Yaw(i * 50));
        }
    }
}
