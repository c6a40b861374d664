/*
 * Lays out the hall as data: how it is papered, what lives and lies there, and where each piece
 * stands. Furnish builds a new RoomPlan on each call, which Interior turns into solids and lit
 * meshes, while FloorPlan reads Life to scatter litter and set the prowlers' patches. Those two
 * are matched by position only, so the lives must come in the same order as the plans. Positions
 * are house coordinates, not measured from the room's corner.
 */
using static Crumbhollow.Content.Paints;

namespace Crumbhollow.Content;

/// <summary>Parquet, a long runner, boots and coats, and coloured light from the front door.</summary>
internal static class Hall
{
    /// <summary>
    /// One row of panels, 24 high, fills the dado exactly. The first paper colour is given twice to
    /// widen its stripe: 8 of it, then 4 of the other, repeating every 12.
    /// </summary>
    private static readonly Decor decor = new(
        Floor: Tiling.Boards(Oak, 4.5f, 13) with
        {
            ColourOf = (i, row) => Walnut.Mixed(Oak, 0.6f + 0.5f * Noise.Hash(i, row)),
            Stagger = 0.5f,
            Inlay = null,
            Step = new(6.5f, 2.25f),
        },
        Dado: new(new(9, 24), (i, _) => Oak * (1 + 0.06f * Noise.Hash(i))) { Joint = 0.5f, JointColour = Walnut * 0.8f },
        DadoHeight: 24, Paper: Decor.Striped(4, 0x6CA0A0, 0x6CA0A0, 0xE8DCB8), Trim: Cream);

    /// <summary>
    /// The counts add up to 13 pieces of litter. FloorPlan finds a free spot for each after placing
    /// the two chewables, so a fuller floor makes it search longer.
    /// </summary>
    public static RoomLife Life { get; } = new(ExploreAreaId.HouseArea5, new(102, 42))
    {
        Litter = [(ItemType.Paper, 7), (ItemType.Thread, 3), (ItemType.Bread, 2), (ItemType.CatFood, 1)],
        Chewables = [RuinItemType.RuinItem1, RuinItemType.RuinItem3],
        Prowlers = [AIType.Rat, AIType.Cat],
        Beat = [new(104, 20), new(100, 42), new(114, 60), new(92, 66)],
    };

    /// <summary>
    /// Offsets in With and Holding are in the piece's own frame, so heights follow the furniture:
    /// 12 and 21 are table tops, and the coin on the suitcases lies at 7 + 6 = 13. The letters lie
    /// at 0.02, 0.08 and 0.14, so that no two share a plane where they overlap.
    /// </summary>
    public static RoomPlan Furnish() => new RoomPlan(nameof(Hall), new(62, 0), new(140, 90), Cottage.CeilingHeight, decor)
        .Window(Side.South, 76, sill: 27, new(15, 22), curtains: null)
        .Against(Side.South, 104, HallFurniture.FrontDoor())
        .Against(Side.North, 108, HallFurniture.GrandfatherClock())
        .Against(Side.West, 34, HallFurniture.CoatPegs(), y: 48)
        .Against(Side.West, 72, Ornaments.Picture(14, 11, 0xBCE0F4, Blue), y: 40)
        .Against(Side.East, 20, Ornaments.Picture(12, 16, 0xF8D890, Leaf), y: 42)
        .Put(Joinery.Table(new(36, 12, 12), Pine, Teal, 2.4f).Sheltering(default, 28, 7)
            .With(Textiles.Drape(6, 12, 10, Textiles.Stripes(Red, Red, Cream, Mustard, Cream)), new(9, 0, 6))
            .With(Joinery.Basket(4.5f, 5).With(Groceries.Spilt(Groceries.Apple(Red), 5, 2.6f), new(0, 3.6f, 0)), new(-11, 12, 0))
            .Holding(ItemType.MousetrapPart3, (0, 12, 0)).Holding(ItemType.Bread, (14, 12, -1)), 68.4f, 34, yaw: 90)
        .Put(HallFurniture.Boots(Mustard), 80, 9, yaw: 20)
        .Put(new Piece().With(HallFurniture.Boots(Red), scale: 0.7f), 81, 41, yaw: 100)
        .Put(HallFurniture.UmbrellaStand(), 124, 4.4f)
        .Put(Joinery.Table(new(22, 21, 11), Walnut, Walnut, 2.2f)
            .With(Textiles.Drape(6, 21, 9, Textiles.Gingham(Leaf)), new(3, 0, 5.5f))
            .With(Ornaments.Lamp(8, 4.6f, Leaf, Brass), new(-6.5f, 21, -1))
            .Holding(ItemType.Coin, (8, 21, -1)).Holding(ItemType.Paper, (1, 21.1f, -2)), 134, 24, yaw: 270)
        .Put(HallFurniture.Suitcase(new(22, 7, 14), 0xA85C38).With(HallFurniture.Suitcase(new(17, 6, 11), 0x4C6C9C), new(0, 7, -1.5f))
            .Holding(ItemType.Coin, (-2, 13, -2)).Holding(ItemType.Ring, (4, 13, -1)), 69.4f, 72, yaw: 90)
        .Put(new Piece().With(Ornaments.PotPlant(8), scale: 1.7f), 134.6f, 74)
        .Put(Textiles.Kilim(40, 16, 1.25f, 0x486C94, 0xA85044, 0xD8A858), 104, 50, yaw: 90)
        .Put(Textiles.Braided(26, 16, Walnut, Wicker, Wicker, Oak)
            .Repeat(3, (mat, i) => mat.With(HallFurniture.Letter(i == 1 ? 0xE8CC98 : China),
                new(i * 4.4f - 4, i * 0.06f + 0.02f, i % 2 * 3), yaw: i * 50)), 104, 11)
        .Strew(110, Sweepings.Grit, Sweepings.Leaf, Sweepings.Grit, Sweepings.Petals, Sweepings.Leaf, Sweepings.Match)
        .Put(Ornaments.Pendant(13, Mustard), 102, 54, y: Cottage.CeilingHeight);
}
