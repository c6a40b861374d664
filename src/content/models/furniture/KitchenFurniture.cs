/*
 * Assembles the stove, sink counter, dresser, pan rail and broom of the kitchen by chaining calls
 * on a Piece, each of which changes that piece and returns it. Look and bulk are separate: With
 * given a Surface adds only what is seen, Block adds a box that is also solid, and With given a
 * Piece brings its solids and lights along. PanRail returns a bare Surface, so it has no solid of
 * its own. Positions are in the piece's own space, with the floor at y = 0 except for the rail.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The big pieces of the kitchen.</summary>
internal static class KitchenFurniture
{
    /// <summary>24 high, with the sink in the middle.</summary>
    public static Piece Counter() => Joinery.Cupboard(new(60, 24, 16), Sage, Pine, 5, 1)
        .Block(new(0, 24.2f, 9), new(17, 1.6f, 12.6f), China, 0.7f)
        .With(new Surface().Box(new(0, 24.9f, 9), new(14, 0.3f, 9.6f), 0x9CD4E8, 0.1f)
            .Repeat(7, (suds, i) => suds.Ball(OnSpiral(i, 1 + i * 0.3f, 25) + new Vector3(-3, 0, 8), 0.9f + 0.3f * Noise.Hash(i),
                China, 6))
            .Cord(t => new(0, 24 + 7 * MathF.Sin(t * 2.3f), 2 + 5 * t * t), 0.55f, Brass, 8, 6)
            .Pair(new Surface().Rod(new(3, 24, 2), new(3, 27, 2), 0.5f, Brass).Ball(new(3, 27.3f, 2), 0.9f, China)));

    /// <summary>
    /// The red body reaches y = 24, so the flue, the teapot and the pan all start there. The flue
    /// is a Rod from 24 to 64 with a radius of 2.5, which is only seen; the Drum repeats its foot,
    /// radius and height to make it solid, and the two must change together. The teapot is a Piece
    /// and keeps its solids, while the pan is a Surface and has none. The grate is painted before
    /// it is appended, so the glow and the gradient touch its five bars alone.
    /// </summary>
    public static Piece Range() => new Piece()
        .Block(new(0, 12, 8.5f), new(28, 24, 17), 0xB83A30, 0.9f)
        .With(new Surface().Box(new(0, 23.4f, 8.6f), new(28.5f, 1.4f, 17.4f), Iron, 0.5f).Box(new(0, 1, 8.6f), new(28.4f, 2, 17.4f), Iron)
            .Pair(new Surface().Box(new(6.7f, 15.5f, 17), new(11, 8, 0.7f), Cream, 0.35f)
                .Rod(new(4, 17.5f, 17.7f), new(9.4f, 17.5f, 17.7f), 0.35f, Brass)
                .Box(new(6.7f, 6.6f, 17), new(11, 7.6f, 0.7f), Iron, 0.35f))
            .Append(Many(5, (grate, i) => grate.Box(new(3.1f + i * 1.8f, 6.4f, 17.3f), new(0.9f, 4.4f, 0.3f), 0xFFA030, 0))
                .Paint(vertex => vertex.Colour.Mixed(0xFFE890, 1.5f - vertex.Position.Y / 5)).Glowing())
            .Append(Ornaments.Dial(1.6f), new(-6.7f, 6.8f, 17.4f))
            .Hoop(new(0, 42, 3.5f), 2.6f, 0.35f, Brass).Rod(new(0, 24, 3.5f), new(0, 64, 3.5f), 2.5f, Iron, 10))
        .Drum(new(0, 24, 3.5f), 2.5f, 40)
        .With(Crockery.Teapot(Copper, Brass), new(7.5f, 24, 10), 20, 1.2f)
        .With(Crockery.Pan(Iron, 4, 1.4f).Spot(new(0, 0.4f, 0), Vectors.Up, 2.4f, China)
            .Egg(new(0.3f, 0.5f, 0), new(0.9f, 0.5f, 0.9f), 0xFFC020), new(-7.5f, 24, 10), -50)
        .Shining(new(6.7f, 6, 21), 0xFF9A40, 30);

    /// <summary>A rack of plates over a cupboard 22 high.</summary>
    public static Piece Dresser() => Joinery.Cupboard(new(38, 22, 15), 0x6C9CC8, Pine, 3, 1)
        .With(Joinery.Shelves(38, 6, 0x6C9CC8, 11, 21, 31), new(0, 22, 0))
        .Repeat(8, (dresser, i) => dresser.With(Crockery.Plate(i % 3 == 1 ? Red : Blue)
            .Posed(default, new(78, 0, 0)), new(i % 4 * 8.2f - 12.3f, 36.4f + i / 4 * 10, 2)))
        .With(Piece.Round(Crockery.Jug(China, Blue)), new(-12, 22, 4), 30)
        .With(Groceries.Preserves(3, 2), new(8, 22, 3.2f))
        .With(Ornaments.PotPlant(7), new(11, 53, 3.2f));

    /// <summary>Hangs from a rail at y = 0.</summary>
    public static Surface PanRail() => new Surface().Box(new(0, 0, 0.6f), new(26, 2, 1.2f), Walnut).Repeat(3, (rail, i) =>
        rail.Append(Crockery.Pan(Copper, 2.6f + i * 0.6f, 2.2f), new(i * 8.4f - 9, -7.4f - i * 0.6f, 3), Rotations.Euler(-90, 0, 0)));

    /// <summary>Leaning on the wall.</summary>
    public static Piece Broom() => new Piece(new Surface().Rod(new(0, 8, 5.6f), new(0, 42, 0.8f), 0.6f, Pine)
            .Repeat(14, (head, i) => head.Rod(new(i * 0.6f - 3.9f, 0, 6.4f + Noise.Hash(i)), new(i * 0.14f - 0.9f, 11, 5.2f), 0.55f,
                Mustard.Mixed(Cream, 0.3f + 0.3f * Noise.Hash(i, 1)), 4))
            .Box(new(0, 8.5f, 5.5f), new(4.4f, 0.9f, 2), Red))
        .Bulk(new(0, 5, 6), new(7, 10, 2.6f), 1.2f);
}
