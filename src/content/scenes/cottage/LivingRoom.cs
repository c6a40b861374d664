/*
 * Sets out the living room: its surfaces, its inhabitants, and the placements that Furnish chains
 * into a RoomPlan. Sofa, CoffeeTable and Hearth assemble laden pieces in their own coordinates,
 * and Furnish turns them and sets them down. Some positions are repeated as plain numbers, such as
 * the hearth's in Fireside and the draught snake's in FloorPlan.Links, and must be changed in both
 * places.
 */
using static Crumbhollow.Content.Paints;

namespace Crumbhollow.Content;

/// <summary>A fire, a red rug and deep chairs. The cat thinks that it is hers.</summary>
internal static class LivingRoom
{
    /// <summary>
    /// Lies 13 in front of the east wall at x = 232, level with the hearth, which Furnish sets at
    /// 142 along that wall.
    /// </summary>
    public static readonly Vector3 Fireside = new(219, 6, 142);

    /// <summary>
    /// Stripes are 4 wide and Decor puts its flowers at 2, 10, 18 and so on, in the middle of the
    /// first colour. Another width would let them stray onto the second.
    /// </summary>
    private static readonly Decor decor = new(
        Floor: Tiling.Boards(0xC88C50),
        Dado: new(new(12, 20), (_, _) => 0x4C8468) { Joint = 1.1f, JointColour = 0x2C5844, Step = new(6) },
        DadoHeight: 20, Paper: Decor.Striped(4, 0xF4DCBC, 0xECC8A4), Trim: 0x3C7058)
    {
        Motif = 0xC8585C,
        Ambient = new(0.84f, 0.78f, 0.77f),
    };

    /// <summary>
    /// A kind listed twice gets two spots. The cat's five patches have a radius of 15 and lie less
    /// than 30 apart, so they overlap into a band across the room.
    /// </summary>
    public static RoomLife Life { get; } = new(ExploreAreaId.HouseArea3, new(172, 140))
    {
        Litter = [(ItemType.Thread, 7), (ItemType.Paper, 6), (ItemType.CatFood, 3), (ItemType.Bread, 2)],
        Chewables = [RuinItemType.RuinItem2, RuinItemType.RuinItem2, RuinItemType.RuinItem3, RuinItemType.RuinItem6],
        Prowlers = [AIType.Cat],
        Beat = [new(134, 152), new(152, 136), new(172, 122), new(196, 130), new(202, 150)],
    };

    /// <summary>
    /// The snake lies at x = 110, in the gap between the kitchen, which ends at 108, and this room,
    /// which starts at 112. FloorPlan.Links leads over it from 104 to 116 at the same z of 140.
    /// </summary>
    public static RoomPlan Furnish() => new RoomPlan(nameof(LivingRoom), new(112, 94), new(232, 190), Cottage.CeilingHeight, decor)
        .Window(Side.North, 152, sill: 23, new(38, 30), Mustard)
        .Against(Side.East, 142, Hearth())
        .Against(Side.East, 174, LivingFurniture.Logs())
        .Against(Side.South, 178, LivingFurniture.Bookcase().Holding(ItemType.Coin, (14, 48, 6))
            .Holding(ItemType.Paper, (4, 48, 6))
            .With(Ornaments.PotPlant(9), new(-10, 48, 5)))
        .Against(Side.West, 174, Ornaments.Picture(16, 12, 0x9CCCEC, Leaf), y: 38)
        .Against(Side.South, 215, Ornaments.Picture(12, 15, 0xF0A878, 0x8C6CA8), y: 38)
        .Against(Side.North, 205, Ornaments.Picture(20, 13, 0x9CCCEC, Mustard), y: 40)
        .Put(Textiles.Kilim(44, 32, 1.4f, 0xA84A44, 0x44587C, 0xD8A858), 178, 140)
        .Put(Sofa(), 186, 177.6f, yaw: 180)
        .Put(LivingFurniture.Settee(1, 0xD89C3C)
            .With(Throw(Textiles.Stripes(Cream, Red, Cream, Teal)), new(0, 0, LivingFurniture.SeatFront))
            .Holding(ItemType.Handkerchief, (3, 13.1f, 1))
            .Holding(ItemType.Thread, (-3, 13.1f, 3)), 208, 111, yaw: -35)
        .Put(CoffeeTable(), 178, 137, yaw: 180)
        .Put(Ornaments.Lamp(40, 8, Rose, Walnut), 224, 102)
        .Put(LivingFurniture.CatBasket(), 125, 177)
        .Put(LivingFurniture.KnittingBasket(), 149, 103, yaw: 20)
        .Put(new Piece().With(Ornaments.PotPlant(9), scale: 2), 147, 182)
        .Put(Ornaments.BookPile(4, 2), 186, 113, yaw: 25)
        .Put(Ornaments.Pendant(15, Mustard), 150, 140, y: Cottage.CeilingHeight)
        .Put(Ornaments.Button(Blue).Append(Ornaments.Button(Red), new(4, 0, 7))
            .Append(Ornaments.Pencil(Mustard), new(-6, 0, 12), Rotations.Yaw(70)), 140, 122)
        .Strew(170, Sweepings.Yarn, Sweepings.Crumbs, Sweepings.Beads, Sweepings.Petals, Sweepings.Yarn, Sweepings.Match)
        .Put(Textiles.DraughtSnake(31), 110, 140, yaw: 90);

    /// <summary>
    /// Taking the height from SeatHeight keeps the cloth fitted to the seat; callers add SeatFront
    /// as the offset.
    /// </summary>
    private static Piece Throw(Textiles.Pattern pattern) => Textiles.Drape(12, LivingFurniture.SeatHeight, 14, pattern);

    /// <summary>
    /// Furnish turns the sofa by 180, which flips x and z: the coin at -8 lands at x = 186 + 8 =
    /// 194, at floor level.
    /// </summary>
    private static Piece Sofa() => LivingFurniture.Settee(3, 0x4C88A0)
        .With(Throw(Textiles.Patchwork), new(10, 0, LivingFurniture.SeatFront))
        .With(new Piece().Upholstery(default, new(11, 10, 4), Rose, Rotations.Euler(-20, 0, 0)), new(-18, 17, -2.5f), 20)
        .Holding(ItemType.Coin, (-8, 0, 0)).Holding(ItemType.Thread, (-4, 13.1f, 3))
        .Holding(ItemType.Ring, (19, 13.1f, 2));

    /// <summary>
    /// The cloth goes over the edge at z = -8, half the depth of 16. The table top is at 11, the
    /// plate at 11.1 and the bread on it at 11.2.
    /// </summary>
    private static Piece CoffeeTable() => Joinery.Table(new(26, 11, 16), Oak, Walnut, 2.4f)
        .With(Textiles.Drape(9, 11, 15, Textiles.Gingham(Rose)), new(0, 0, -8), 180)
        .With(Crockery.Cup(Leaf), new(7, 11, 4), 100).With(Ornaments.BookPile(1, 5), new(5, 11, -4), 10, 0.8f)
        .With(Crockery.Plate(Rose), new(-5, 11.1f, 3))
        .Holding(ItemType.Bread, (-5, 11.2f, 3)).Holding(ItemType.Paper, (-7, 11, -5))
        .Holding(ItemType.Cheese, (1, 11.1f, 2));

    /// <summary>
    /// The clock, candles, coin and ring share 31, the height of the mantelpiece, so a different
    /// fireplace means changing them all.
    /// </summary>
    private static Piece Hearth() => LivingFurniture.Fireplace()
        .With(Piece.Square(LivingFurniture.MantelClock()), new(0, 31, 5.6f)).WithPair(Ornaments.Candle(), new(10, 31, 5.4f))
        .With(Ornaments.Picture(20, 14, 0xF8C890, Teal), new(0, 49, 4))
        .Holding(ItemType.Coin, (15, 31, 8)).Holding(ItemType.Ring, (-15, 31, 8));
}
