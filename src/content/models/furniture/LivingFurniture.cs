/*
 * Builds the seats, fireplace, bookcase, baskets and log pile of the living room, along with a
 * clock for the mantel. Brickwork, Fire and FireGuard return surfaces that are only seen, and
 * Fireplace joins them and adds the solids, barriers and light in numbers of its own. Bookcase
 * fills its boards through Shelved, whose books bring their solids with them. Moving a visible
 * part therefore often means moving a solid written elsewhere.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The big pieces of the living room.</summary>
internal static class LivingFurniture
{
    /// <summary>
    /// The top of the solid seat in Settee, 9 + 8 / 2, and of its cushions, 10.7 + 4.6 / 2. Settee
    /// spells these numbers out itself, so a change there must be repeated here.
    /// </summary>
    public const float SeatHeight = 13;
    /// <summary>
    /// Half the depth of 22 that Settee gives the solid seat.
    /// </summary>
    public const float SeatFront = 11;

    /// <summary>A sofa, or with one seat an armchair. There is room for a mouse underneath, and none for a cat.</summary>
    public static Piece Settee(int seats, Colour cloth)
    {
        // Two seats give a width of 32 and arms centred at 18.4, which start at 15.6 and so
        // overlap the seat by 0.4.
        float width = seats * 16, arm = width / 2 + 2.4f;
        // The solids of seat, back and arms end 5 or more above the floor, which keeps the space
        // below open for the shelter marked at the end.
        return new Piece()
            .Block(new(0, 7.2f, 0), new(width + 8, 4.4f, 21.6f), cloth * 0.85f, 1.2f)
            .Bulk(new(0, 9, 0), new(width + 4, 8, 22), 1.2f)
            .Upholstery(new(0, 16, -8.4f), new(width + 7, 21, 6), cloth * 0.92f)
            .WithPair(new Piece().Upholstery(new(0, 12, 0), new(5.6f, 13, 22.4f), cloth), new(arm, 0, 0))
            .Repeat(2, (settee, i) => settee.WithPair(Joinery.Leg(3, 5.4f, Walnut), new(arm, 0, i * 18 - 9)))
            .With(Many(seats, (cushions, i) => cushions
                .Append(Shapes.Cushion(new(16.4f, 4.6f, 18), cloth * 1.08f, 6, 5), new(i * 16 + 8 - width / 2, 10.7f, 2))
                .Repeat(2, (back, button) => back.Ball(new(i * 16 + 4 + button * 8 - width / 2, 20, -5.5f), 0.6f, cloth * 0.65f, 6))))
            .Sheltering(default, width, 14);
    }

    /// <summary>A chimney breast with a fire burning behind its guard, and a mantelpiece 31 high.</summary>
    public static Piece Fireplace() => new Piece(Brickwork()).With(Fire()).With(FireGuard(), new(0, 0, 10.6f))
        .With(new Surface().Box(new(0, 47, 2), new(36, 34, 4), Cream, 0.6f).Box(new(0, 29.6f, 5.7f), new(43, 2.8f, 11.6f), Walnut, 0.5f))
        .Block(new(0, 0.25f, 9.5f), new(48, 0.5f, 19), 0x9A948C, 0.2f)
        .WithPair(new Piece().Bulk(new(0, 15.5f, 5), new(9, 31, 12.2f), 0.8f), new(16.6f, 0, 0))
        .Bulk(new(0, 26, 5), new(42, 10, 12.2f), 0.8f)
        .Barrier(new(0, 47, 2), new(36, 34, 4))
        .Barrier(new(0, 10.5f, 10.4f), new(25, 21, 0.4f))
        .Shining(new(0, 8, 16), new(1, 0.68f, 0.36f), 62);

    /// <summary>48 high.</summary>
    public static Piece Bookcase() => Joinery.Shelves(38, 10, Walnut, 2, 13.5f, 25, 36.5f, 48)
        .With(Shelved(34, 1), new(0, 2, 6.4f)).With(Shelved(20, 2), new(7, 13.5f, 6.4f))
        .With(Ornaments.BookPile(3, 1), new(-11, 13.5f, 6))
        .With(Shelved(24, 3), new(-5, 25, 6.4f)).With(Crockery.Jug(Teal, Mustard), new(12, 25, 6))
        .With(Shelved(34, 4), new(0, 36.5f, 6.4f));

    public static Surface MantelClock() => new Surface().Box(new(0, 0.6f, 0), new(10, 1.2f, 3.6f), Oak)
        .Rod(new(0, 3.8f, -1.5f), new(0, 3.8f, 1.5f), 3.4f, Oak, 14)
        .Append(Ornaments.Dial(2.5f), new(0, 3.9f, 1.5f));

    public static Piece CatBasket() => Joinery.Basket(11, 3.6f)
        .With(Shapes.Bead(new(10.4f, 1.2f, 10.4f), Rose, 16), new(0, 2.6f, 0))
        .With(Many(9, (spots, i) =>
            spots.Egg(OnSpiral(i, 2.4f * MathF.Sqrt(i), 3.7f - i * 0.035f), new(0.9f, 0.15f, 0.9f), Cream, 6)));

    /// <summary>
    /// The loose thread starts at y = 6.25. The twelfth power brings it down to about 0.44 by t =
    /// 0.25, after which it winds along the floor to z = 22.2.
    /// </summary>
    public static Piece KnittingBasket() => Joinery.Basket(6, 6)
        .With(new Surface().Spot(new(0, 5.4f, 0), Vectors.Up, 5.9f, Cream, 12)
            .Repeat(3, (wool, i) => wool.Append(RuinModels.WoolBall(Assorted(i + 3)), OnCircle(i * 1.3f + 2.6f, 3.3f, 4.6f),
                scale: 1.4f))
            .Pair(new Surface().Rod(new(-1, 6, -3), new(3, 15, -4), 0.18f, Tin, 4).Ball(new(3, 15, -4), 0.5f, Red, 6))
            .Cord(t => new(6 * t * MathF.Sin(t * 8), 0.25f + 6 * MathF.Pow(1 - t, 12), 6.2f + 16 * t * t), 0.14f, Red, 30, 3));

    public static Piece Logs() => Piece.Square(Many(6, (pile, i) =>
    {
        // Three logs lie at the bottom, then two, then one.
        int row = i < 3 ? 0 : i < 5 ? 1 : 2;
        // The term row * (7 - row) / 2 is the first index of a row: 0, 3 or 5. Subtracting (2 -
        // row) / 2 centres the row, so log 4 gets 4 - 3 - 0.5 = 0.5 and lies at x = 1.9, y = 5.1.
        var end = new Vector3((i - row * (7 - row) / 2 - (2 - row) / 2f) * 3.8f, 1.9f + row * 3.2f, 11 + Noise.Hash(i));
        pile.Rod(end with { Z = 0 }, end, 1.95f, Walnut, 9).Spot(end + Vectors.Forward * 0.04f, Vectors.Forward, 1.6f, Pine, 9)
            .Spot(end + Vectors.Forward * 0.08f, Vectors.Forward, 0.7f, Oak, 7);
    }), 3.5f);

    private static Surface Brickwork()
    {
        Tiling bricks = Tiling.Bricks(new(6, 3), 0xA85C44, mortar: 0xD8C4A4);
        // One pier: its front, its outer side up to 29, and a darkened inner side that stops at
        // 21, where the opening ends.
        Surface pier = bricks.Wall(new(12, 0), new(21, 21)).Posed(new(0, 0, 11))
            .Append(bricks.Wall(new(-11, 0), new(0, 29)), new(21, 0, 0), Rotations.Yaw(90))
            .Append(bricks.Wall(new(0, 0), new(11, 21)).Paint(vertex => vertex.Colour * 0.6f), new(12, 0, 0), Rotations.Yaw(-90));
        // The lintel starts at 21, right on top of the piers, and leaves an opening 24 wide. The
        // solids in Fireplace follow the same measures.
        return new Surface().Pair(pier).Append(bricks.Wall(new(-21, 21), new(21, 29)), new(0, 0, 11))
            .Box(new(0, 11, 0.8f), new(24, 22, 1), 0x3A2420, 0)
            .Box(new(0, 21.5f, 5.4f), new(24, 1, 11), Ink, 0);
    }

    private static Surface Fire()
    {
        Surface embers = Groceries.Spilt(Shapes.Bead(new(0.7f), 0xFF7A24, 5).Glowing(), 16, 4).Scaled(new(2, 1, 0.9f));
        // The embers are stretched and placed first, so the logs and flames added afterwards keep
        // their own measures.
        return embers.Posed(new(0, 1.2f, 6))
            .Rod(new(-7, 2.4f, 3.5f), new(7, 2.4f, 4.5f), 1.3f, Walnut * 0.7f, 7)
            .Rod(new(-7, 2.4f, 7.5f), new(7, 2.6f, 7), 1.3f, Walnut * 0.7f, 7)
            .Rod(new(-6, 4.4f, 4.5f), new(6, 4.8f, 6.5f), 1.3f, Walnut * 0.6f, 7)
            .Repeat(9, (fire, i) => fire.Append(
                Ornaments.Flame(1.9f, 12 - MathF.Abs(i - 4) * 1.5f + 2 * Noise.Hash(i)), new(i * 1.5f - 6, 3, 5 + Noise.Hash(i, 1))));
    }

    private static Surface FireGuard()
    {
        Surface bar = new Surface().Rod(new(0, 0.5f, 0), new(0, 6, 0), 0.18f, Iron, 4).Ball(new(0, 6.2f, 0), 0.42f, Brass, 5);
        return new Surface().Rod(new(-12, 4.6f, 0), new(12, 4.6f, 0), 0.2f, Iron, 4)
            .Repeat(11, (guard, i) => guard.Append(bar, new(i * 2.2f - 11, 0, 0)));
    }

    /// <summary>Solid as far as the wall, for a mouse that got behind the books would hardly find its way out again.</summary>
    private static Piece Shelved(float width, int seed) => Ornaments.BookRow(width, seed).Bulk(new(0, 4, -4), new(width, 8, 6));
}
