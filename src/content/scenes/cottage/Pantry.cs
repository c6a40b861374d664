/*
 * Stocks the pantry: decor clads the walls in brick below and whitewash above, Life tells
 * FloorPlan what prowls and lies about, and Furnish chains the placements into a RoomPlan. Both
 * sets of shelves come from Stores, which leaves the one at 17 empty for Furnish to load
 * differently on each side. The room starts at z = 14, and the outline in FloorPlan.Walkable
 * repeats that number.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Cool flagstones, whitewashed brick, and the winter's stores up to the ceiling.</summary>
internal static class Pantry
{
    /// <summary>
    /// Has to stay above decor, which reads it: static initialisers run in textual order, and decor
    /// would otherwise get null for its paper.
    /// </summary>
    private static readonly Tiling whitewash = new(new(14, 7), (i, row) => ((Colour)0xE8E6DA) * (1 + 0.05f * Noise.Hash(i, row)))
    {
        Stagger = 0.5f,
        Joint = 0.35f,
        JointColour = 0xB0ACA0,
        Step = new(14),
    };

    /// <summary>
    /// Four brick courses of 3.5 make up the dado's 14, which is also two whitewashed courses of 7,
    /// so the paper starts on a full course.
    /// </summary>
    private static readonly Decor decor = new(
        Floor: new(new(11, 7.6f), (i, row) => ((Colour)0x94A8B4).Mixed(0xCCB898, 0.5f + 0.5f * Noise.Hash(i, row)))
        {
            Stagger = 0.4f,
            Joint = 0.25f,
            JointColour = 0x585450,
            Step = new(3.9f),
            Grain = 0.06f,
        },
        Dado: Tiling.Bricks(new(8, 3.5f), 0xBC7454, mortar: 0xB0ACA0),
        DadoHeight: 14, Paper: whitewash, Trim: 0x8C908C)
    {
        // Decor makes the board 0.5 taller than this and sinks it by as much: centre 0.5 and
        // height 2, so it runs from -0.5 to 1.5.
        SkirtingHeight = 1.5f,
        Ambient = new(0.8f, 0.83f, 0.92f),
    };

    /// <summary>
    /// The two patches lie about 18 apart with a radius of 15, so they overlap around the heart.
    /// </summary>
    public static RoomLife Life { get; } = new(ExploreAreaId.HouseArea2, new(29, 50))
    {
        Litter = [(ItemType.Cheese, 6), (ItemType.Bread, 4), (ItemType.CatFood, 3), (ItemType.Thread, 1)],
        Chewables = [RuinItemType.RuinItem4, RuinItemType.RuinItem5, RuinItemType.RuinItem5],
        Prowlers = [AIType.Rat, AIType.Spider],
        Beat = [new(30, 40), new(29, 58)],
    };

    /// <summary>
    /// Stores uses three seeds in a row, so 1 takes 1 to 3 and 6 takes 6 to 8, and the extra jars
    /// have 11; keep them apart so that no seed serves twice. The hanging stores share a height of
    /// 61 and spread from z = 52 - 22 = 30 to 52 + 23 = 75. The cobwebs sit 0.6 in from the walls
    /// at x = 0 and 58, the second turned round to suit the opposite side.
    /// </summary>
    public static RoomPlan Furnish() => new RoomPlan(nameof(Pantry), new(0, 14), new(58, 90), Cottage.CeilingHeight, decor)
        .Window(Side.South, 26, sill: 30, new(18, 16), curtains: null)
        .Against(Side.West, 62, Stores(seed: 1)
            .With(Textiles.Drape(7.5f, 17, 6, Textiles.Gingham(Blue)), new(10, 0, 13))
            .With(Groceries.CheeseWheel(Mustard), new(-13, 17, 6.5f)).With(Groceries.CheeseWheel(Red), new(-13, 20.2f, 6.5f), 40, 0.8f)
            .Holding(ItemType.Cheese, (-5, 17, 9), (1, 17, 7), (15, 17, 8))
            .Holding(ItemType.MousetrapPart2, (6, 17, 4)))
        .Against(Side.East, 44, Stores(seed: 6).With(Groceries.Preserves(5, 11), new(-6, 17, 9)).With(Groceries.Loaf(), new(13, 17, 8)))
        .Against(Side.South, 27, new Piece().With(Groceries.Crate(i => Groceries.Apple(i % 4 == 0 ? 0x9CC848 : Red)), new(0, 0, 6.4f)))
        .Put(Groceries.Barrel().Holding(ItemType.MousetrapPart1, (0, 20, -2))
            .Holding(ItemType.Cheese, (2, 20, 3)), 8, 22, yaw: 50)
        .Put(Groceries.Sack(0xE8DCC0, Blue), 51, 83, yaw: 235)
        .Put(Groceries.Sack(0xBC9C68, Red), 51.5f, 72, yaw: 280)
        .Put(Groceries.Pumpkin(), 11, 34.6f)
        .Put(new Piece().With(Groceries.Pumpkin(), scale: 0.65f), 18, 32)
        .Put(Piece.Round(Groceries.Apple(Red)), 25, 31)
        .Put(Piece.Round(Groceries.Onion()), 16, 85)
        .Put(Groceries.Spilt(Groceries.Grain(new(0.26f, 0.11f, 0.13f), 0xF8D888), 36, 5), 43, 71)
        .Put(Groceries.FlourTracks(), 36, 60, yaw: 235)
        .Put(Groceries.Potatoes(), 40, 19.2f)
        .Put(Many(3, (bunch, i) => bunch.Append(Groceries.Carrot(), new(i * 1.4f, 0, i * 0.5f), Rotations.Yaw(i * 14))),
            36, 30, yaw: -40)
        .Put(new Surface().Append(Groceries.OnionString(), new(0, 0, -22)).Append(Groceries.Sausages(), new(0, 0, -10))
            .Append(Groceries.Herbs(Leaf))
            .Append(Groceries.OnionString(), new(0, 0, 12)).Append(Groceries.Herbs(0x9C84C8), new(0, 0, 23)), 43.5f, 52, y: 61)
        .Strew(120, Sweepings.Oats, Sweepings.Straw, Sweepings.Pips, Sweepings.Crumbs, Sweepings.Straw, Sweepings.Leaf)
        .Put(Ornaments.Pendant(14, Leaf), 26, 56, y: Cottage.CeilingHeight)
        .Put(Ornaments.Cobweb(9), 0.6f, 87)
        .Put(Ornaments.Cobweb(8), 57.4f, 18, yaw: 180);

    /// <summary>Shelves of jars. The second, 17 high, is left for the caller to fill.</summary>
    private static Piece Stores(int seed) => Joinery.Shelves(42, 13, Pine, 5.5f, 17, 29, 41, 52)
        .With(Groceries.Preserves(7, seed), new(0, 5.5f, 10.4f)).With(Groceries.Preserves(8, seed + 1), new(0, 29, 10.4f))
        .With(Groceries.Preserves(7, seed + 2), new(1, 41, 10.4f))
        .Sheltering(new(0, 0, 6), 36, 8);
}
