/*
 * Describes the kitchen for two readers: Interior bakes the RoomPlan that Furnish returns, and
 * FloorPlan takes Life to spread litter, prowlers and water. CatsDinner, Counter and Breakfast
 * build laden pieces around their own origins, and Furnish then sets them in the house. The water
 * bowl is both scenery and a drinking place, so Life and Furnish read its position from one field.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Chequered tiles, a red range, and breakfast still on the table.</summary>
internal static class Kitchen
{
    /// <summary>
    /// Stays above Life because static initialisers run from top to bottom; below it, Life would
    /// get a zero vector. Furnish uses only X and Z, so the height of 1.2 counts for Life alone.
    /// </summary>
    private static readonly Vector3 waterBowl = new(101, 1.2f, 172);

    /// <summary>
    /// Three rows of 7 fill the dado's 21: row 0 plain, row 1 with a rosette on every second tile,
    /// row 2 in the border colour. The paper has a single colour, so its only pattern is the motif.
    /// </summary>
    private static readonly Decor decor = new(
        Floor: new(new(6), (i, row) => ((i + row) % 2 == 0 ? (Colour)0xDC8C60 : 0xF8ECD0) * (1 + 0.04f * Noise.Hash(i, row)))
        {
            Joint = 0.13f,
            JointColour = 0xA08468,
            Step = new(6),
            Inlay = (i, row) => i % 2 == 1 && row % 2 == 0 ? Tiling.Rosette(1.9f, 0x84A4C4) : null,
        },
        Dado: new(new(7), (_, row) => row == 2 ? 0x7CA8D8 : China)
        {
            Joint = 0.2f,
            JointColour = 0xA8B0B4,
            Inlay = (i, row) => row == 1 && i % 2 == 0 ? Tiling.Rosette(2.4f, Blue) : null,
        },
        DadoHeight: 21, Paper: Decor.Striped(8, 0xFFE494), Trim: 0x5C88BC)
    {
        Motif = 0xE8905C,
        Ambient = new(0.95f, 0.92f, 0.88f),
    };

    /// <summary>
    /// All rooms draw their spots from one seeded Random in turn, so changing a count here also
    /// moves the litter of the rooms settled later.
    /// </summary>
    public static RoomLife Life { get; } = new(ExploreAreaId.HouseArea1, new(58, 136))
    {
        Litter = [(ItemType.Bread, 8), (ItemType.Cheese, 3), (ItemType.CatFood, 3), (ItemType.Paper, 5), (ItemType.Thread, 5)],
        Chewables = [RuinItemType.RuinItem4, RuinItemType.RuinItem5],
        Prowlers = [AIType.Mouse, AIType.Spider],
        Beat = [new(60, 136), new(84, 128), new(90, 150)],
        Water = [new(waterBowl, 4)],
    };

    /// <summary>
    /// The mat, the table and the pendant share 58, 136 with the heart in Life. FloorPlan's
    /// tabletop view stands on this table at x = 77, just inside its edge at 58 + 21 = 79, so
    /// moving or shrinking the table means moving the view too.
    /// </summary>
    public static RoomPlan Furnish() => new RoomPlan(nameof(Kitchen), new(0, 94), new(108, 190), Cottage.CeilingHeight, decor)
        .Window(Side.North, 30, sill: 31, new(32, 22), Red)
        .Against(Side.North, 30, Counter())
        .Against(Side.North, 74.2f, KitchenFurniture.Range())
        .Against(Side.North, 96, LivingFurniture.Logs())
        .Against(Side.East, 172, KitchenFurniture.PanRail(), y: 44)
        .Against(Side.West, 142, KitchenFurniture.Dresser()
            .Holding(ItemType.Coin, (-4, 22, 11)).Holding(ItemType.Cheese, (6, 22, 11), (-14, 22, 12))
            .Holding(ItemType.Ring, (14, 22, 11)))
        .Against(Side.South, 60, Ornaments.Dial(6).Posed(new(0, 0, 0.5f)), y: 42)
        .Put(Joinery.Table(new(24, 11, 10), Pine, Sage, 2).Sheltering(default, 18, 5)
            .With(Ornaments.PotPlant(6, Red), new(-7, 11, 0)).With(Groceries.Pumpkin(), new(5, 11, 0), scale: 0.8f), 60, 99.4f)
        .Against(Side.East, 104, KitchenFurniture.Broom())
        .Put(Crockery.Bucket(Tin, 0x9CD4E8), 102, 115)
        .Put(Textiles.Braided(62, 46, Blue, Cream, 0x8CB4DC, Cream, Mustard, 0x8CB4DC), 58, 136)
        .Put(Breakfast(), 58, 136)
        .Put(Joinery.Chair(0x6C9CC8, Mustard), 55, 115.5f, yaw: 8)
        .Put(Joinery.Chair(Sage, Rose), 48, 158, yaw: 172)
        .Put(Joinery.Chair(Red, Cream), 68, 159, yaw: 200)
        .Put(Ornaments.Pendant(18, Red), 58, 136, y: Cottage.CeilingHeight)
        .Put(Crockery.Dish(Blue, 0x7CC8E8), waterBowl.X, waterBowl.Z)
        .Put(CatsDinner(), 101, 162)
        .Put(Groceries.Spilt(Groceries.Grain(new(0.22f), 0x98D848), 14, 6)
            .Append(Crockery.Spoon(Tin), new(3, 0, 2), Rotations.Yaw(50)), 26, 112)
        .Strew(150, Sweepings.Crumbs, Sweepings.Oats, Sweepings.Crumbs, Sweepings.Match, Sweepings.Pips)
        .Put(Groceries.Carrot(), 24, 168, yaw: 110);

    /// <summary>
    /// Two helpings lie in the dish at 1.25 and three on the floor at 0. The furthest, at -12, ends
    /// up at x = 101 - 12 = 89.
    /// </summary>
    private static Piece CatsDinner() => Crockery.Dish(Red, 0x8C5430)
        .With(Groceries.Spilt(Groceries.Grain(new(0.4f, 0.2f, 0.3f), 0xB86C34), 18, 2.7f), new(0, 1.1f, 0))
        .Holding(ItemType.CatFood, (1, 1.25f, 1), (-1.2f, 1.25f, -0.8f), (-6.5f, 0, -1), (-7, 0, 5), (-12, 0, 2));

    /// <summary>
    /// The worktop is at 24, and the cloth's second argument repeats that height to fit it. The
    /// five plates rise by 0.5 each, the last to 26.
    /// </summary>
    private static Piece Counter() => KitchenFurniture.Counter()
        .With(Textiles.Drape(9, 24, 9, Textiles.Stripes(China, China, Blue, China, Red)), new(-16, 0, 16.2f))
        .With(Piece.Round(Many(5, (stack, i) => stack.Append(Crockery.Plate(Blue), Vectors.Up * i * 0.5f))), new(14, 24, 7))
        .With(Groceries.Preserves(3, 4), new(-22, 24, 3.5f))
        .With(Ornaments.PotPlant(6, Rose), new(24, 24, 5))
        .Holding(ItemType.Spounge, (11, 24, 13)).Holding(ItemType.Bread, (-24, 24, 11), (22, 24, 12))
        .Holding(ItemType.Cheese, (-13, 24, 5));

    /// <summary>
    /// The table is 42 long, so the cloths go over its ends at x = 21 and 21 - 42 = -21, turned by
    /// 90 and 270. Things on the top stand at 20; the cheese at -1, -9.6 is raised by 0.1 because
    /// it lies on the plate there.
    /// </summary>
    private static Piece Breakfast() => Joinery.Table(new(42, 20, 28), Pine, Cream)
        .Repeat(2, (table, end) => table.With(Textiles.Drape(12, 20, 21, Textiles.Gingham(Red)), new(21 - end * 42, 0, 0), 90 + end * 180))
        .With(Crockery.Teapot(Teal, Cream), new(1, 20, 3), 200)
        .With(Crockery.Cup(Blue), new(-9, 20, -9), 40).With(Crockery.Cup(Red), new(12, 20, 10), 150)
        .With(Crockery.Plate(Blue).Append(Crockery.Spoon(Tin), new(4.6f, 0, 0)), new(-1, 20, -9.6f))
        .With(Groceries.Loaf(), new(-11, 20, 9), 15)
        .With(Groceries.CheeseWheel(0xFFCC58), new(11, 20, -8), 50, 0.75f)
        .With(Piece.Round(Crockery.Jar(0xB0283C, China)), new(-3, 20, 10), 170)
        .With(Piece.Round(Crockery.Jug(China, Blue)).With(Ornaments.Posy(China), new(0, 4, 0)), new(-7, 20, 1))
        .Holding(ItemType.Cheese, (7, 20.1f, -3), (15, 20.1f, -2), (-1, 20.1f, -9.6f), (9, 20.1f, 4))
        .Holding(ItemType.Bread, (-14, 20.1f, 3), (-17, 20, -9), (4, 20, 10));
}
