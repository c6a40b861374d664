/*
 * Describes the bedroom for Cottage.Survey: the decor of its surfaces, the life that goes on in
 * it, and its furniture. Survey calls Furnish in a parallel query with the other rooms, then hands
 * Life to the floor plan. Positions on the floor are those of the whole house, with this room from
 * (144, 0) to (232, 90), so moving it means moving the points in both Life and Furnish.
 */
using static Crumbhollow.Content.Paints;

namespace Crumbhollow.Content;

/// <summary>Pale boards, lilac stripes, a patchwork quilt, and toys all over the floor.</summary>
internal static class Bedroom
{
    /// <summary>
    /// The dado's panels are 16 high and so is the dado, which makes it a single row; the striped
    /// paper takes the wall from there up.
    /// </summary>
    private static readonly Decor decor = new(
        Floor: Tiling.Boards(0xE8CCA0, width: 7.5f) with { JointColour = 0x8C6C48 },
        Dado: new(new(5, 16), (_, _) => 0xF8F0E8) { Joint = 0.3f, JointColour = 0xBCB0B4 },
        DadoHeight: 16, Paper: Decor.Striped(4, 0xC8BCE4, 0xDCD4F0), Trim: 0xE8A8B4)
    {
        Motif = China,
        Ambient = new(0.84f, 0.83f, 0.9f),
    };

    /// <summary>
    /// The beat and the centre must stay inside the room's bounds. Life stands fourth in Survey's
    /// list, as Furnish does in its own; keep the two lists in the same order.
    /// </summary>
    public static RoomLife Life { get; } = new(ExploreAreaId.HouseArea4, new(186, 42))
    {
        Litter = [(ItemType.Thread, 6), (ItemType.Paper, 6), (ItemType.Bread, 2)],
        Chewables = [RuinItemType.RuinItem1, RuinItemType.RuinItem1, RuinItemType.RuinItem3, RuinItemType.RuinItem6],
        Prowlers = [AIType.Mouse, AIType.Spider],
        Beat = [new(172, 56), new(166, 36), new(186, 18), new(208, 26)],
    };

    /// <summary>
    /// Offsets in With and Holding are relative to the piece, and their heights repeat its size:
    /// the cupboard 20 high has its mirror, jug and coin at 20, the one 16 high its lamp at 16.
    /// Change one with the other, or things float or sink. Survey makes gifts of the rings and
    /// opens a mouse hole in the east skirting at 28, so keep that stretch free; the picture there
    /// hangs above it at 34.
    /// </summary>
    public static RoomPlan Furnish() => new RoomPlan(nameof(Bedroom), new(144, 0), new(232, 90), Cottage.CeilingHeight, decor)
        .Window(Side.South, 184, sill: 20, new(32, 30), Rose)
        .Against(Side.North, 204, BedroomFurniture.Bed()
            .Holding(ItemType.Handkerchief, (-4, 15.1f, 20)).Holding(ItemType.Thread, (5, 15.1f, 42), (0, 0, 30))
            .Holding(ItemType.Ring, (-9, 15.1f, 36)))
        .Against(Side.North, 178.4f, Joinery.Cupboard(new(14, 16, 12), Cream, Pine, 1, 2)
            .With(Ornaments.Lamp(8, 5, Mustard, Teal), new(0, 16, 4.5f)).Holding(ItemType.Coin, (3, 16, 9.5f)))
        .Against(Side.West, 74, BedroomFurniture.Wardrobe())
        .Against(Side.West, 19, Joinery.Cupboard(new(28, 20, 13), Rose, Cream, 2, 3)
            .With(BedroomFurniture.Mirror(), new(0, 20, 2))
            .With(Piece.Round(Crockery.Jug(China, Rose)).With(Ornaments.Posy(0x8CA8F0), new(0, 4, 0)), new(10.5f, 20, 5))
            .Holding(ItemType.Coin, (-9, 20, 8)).Holding(ItemType.Ring, (0, 20, 8))
            .Holding(ItemType.Paper, (5, 20, 10)))
        .Against(Side.North, 204, Ornaments.Picture(16, 11, 0x5C6CB0, 0x4C8C7C), y: 44)
        .Against(Side.East, 30, Ornaments.Picture(11, 11, 0xBCE0F4, Rose), y: 34)
        .Put(BedroomFurniture.Bath().Holding(ItemType.DuckToy, (0, 8.9f, -1))
            .Holding(ItemType.Spounge, (-4, 8.9f, -4)), 221.4f, 10.6f)
        .Put(Textiles.Braided(42, 38, 0x8CB4DC, China, Rose, China, 0xB4A0D8, Mustard), 180, 36)
        .Put(Toys.Teddy(), 205, 7, yaw: -25)
        .Put(Toys.Train(), 178, 30, yaw: -50)
        .Put(Toys.Ball(), 166, 68)
        .Put(new Piece().With(Toys.Brick(Red), new(-2, 0, 0)).With(Toys.Brick(Blue), new(2.1f, 0, 0.2f), 6)
            .With(Toys.Brick(Mustard), new(0, 4, 0), -8)
            .With(Toys.Brick(Leaf), new(9, 0, 5), 35), 166, 9)
        .Put(Toys.Drawing(), 168, 55, yaw: 60)
        .Strew(150, Sweepings.Stars, Sweepings.Beads, Sweepings.Yarn, Sweepings.Stars, Sweepings.Crumbs)
        .Put(Ornaments.Pendant(14, 0xB4A0D8), 186, 40, y: Cottage.CeilingHeight);
}
