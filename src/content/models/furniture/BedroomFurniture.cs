/*
 * Builds the large bedroom pieces by chaining visible surfaces and then adding plain solids such
 * as Bulk and Drum round them. Bed lays a rippled quilt over a mattress and closes its ends with a
 * tall and a low Bedstead, while Wardrobe decorates a cupboard that Joinery makes. No state is
 * kept between calls.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The big pieces of the bedroom.</summary>
internal static class BedroomFurniture
{
    /// <summary>
    /// The quilt and drape are placed from this, but the mattress has its own numbers, which put
    /// its top at 14.7, so change them together.
    /// </summary>
    private const float BedHeight = 15;

    /// <summary>36 wide and 54 long, with its head to the wall. The quilt has slipped to the floor on the +x side.</summary>
    public static Piece Bed()
    {
        Surface quilt = Textiles.Woven(22, 16, Textiles.Patchwork, (u, v) =>
        {
            // The quilt is measured flat, 55 wide, and over is the length hanging past the edge at
            // 17.5. At u = 0, across is -27.5 and over is 10, so the cloth falls 8.5, to about y =
            // 6.6.
            float across = (u - 0.5f) * 55, over = MathF.Max(0, MathF.Abs(across) - 17.5f), z = 14 + v * 38;
            // Past the edge x gains at most 0.7 and a small ripple, which keeps the cloth near the
            // side.
            float x = MathF.CopySign(MathF.Min(MathF.Abs(across), 17.5f) + MathF.Min(over, 0.7f) + over * 0.03f * MathF.Sin(z * 0.7f),
                across);
            return new(x, BedHeight + 0.1f - over * 0.85f + 0.12f * Noise.At(new Vector2(across, z) / 3), z);
        }).Lined(0.1f);
        return new Piece { Cloth = quilt }
            .With(new Surface().Box(new(0, 10.9f, 27), new(35, 7.6f, 52), China, 1.4f).Box(new(0, 7, 27), new(35.6f, 2.4f, 53), Pine))
            .Bulk(new(0, 10.5f, 27), new(36.4f, 9, 54), 1.2f)
            .With(Bedstead(31), new(0, 0, 1.6f)).With(Bedstead(21), new(0, 0, 53.5f))
            .WithPair(new Piece().Upholstery(new(0, 16.4f, 8), new(15, 4.6f, 10), China, Rotations.Euler(14, 0, 0)), new(8.4f, 0, 0))
            .With(Textiles.Drape(15, BedHeight + 0.2f, 6, Textiles.Patchwork, 2.5f), new(18.4f, 0, 34), 90)
            .Sheltering(new(0, 0, 27), 28, 44);
    }

    public static Piece Wardrobe() => Joinery.Cupboard(new(32, 50, 15), 0xA8C4B4, Cream, 2, 0)
        .With(new Surface().Pair(Many(3, (door, i) =>
            door.Append(TreasureShapes.Blossom(i == 1 ? Rose : China), new(8, 16 + i * 9, 14.8f), Assembling.Upright, 3))))
        .With(Piece.Round(new Surface().Turned(default, Rose, 14, (5.6f, 0), (5.6f, 4.5f))
            .Turned(default, Cream, 14, (5.9f, 4.5f), (5.9f, 6), (0, 6.1f))), new(-7, 50, 7));

    /// <summary>Oval, on a stand.</summary>
    public static Piece Mirror() => new Piece(new Surface()
            .Append(new Surface().Hoop(default, 6, 0.6f, Brass).Append(Shapes.Disc(18, 6, 0xF0FAFF, 0xA8CCE0)
                .Glowing(0.5f).Lined()).Scaled(new(1, 1, 1.3f)), new(0, 9.5f, 0), Assembling.Upright)
            .Pair(new Surface().Rod(new(6.8f, 0, 0), new(6.8f, 10, 0), 0.5f, Brass)))
        .Bulk(new(0, 8.5f, 0), new(14, 17, 1.2f));

    /// <summary>A tin bath, 9 high and full of suds.</summary>
    public static Piece Bath() => new Piece(new Surface()
            .Turned(default, Tin, 18, (9.3f, 0), (9.3f, 1), (9.9f, 8.8f), (9.5f, 8.8f)).Hoop(new(0, 8.9f, 0), 9.8f, 0.45f, Tin * 1.1f)
            .Hoop(new(0, 3, 0), 9.5f, 0.25f, Tin * 0.8f)
            .Append(Shapes.Disc(18, 9.6f, 0xBCE8F5, 0x7CC0DC), new(0, 8.8f, 0))
            .Repeat(14, (suds, i) => suds.Ball(OnCircle(i * 0.3f, 7.6f + Noise.Hash(i), 8.9f), 1.1f + 0.4f * Noise.Hash(i, 1), China,
                6)))
        .Drum(default, 9.8f, 8.9f);

    /// <summary>
    /// The rails end on the curve of the cord: for the middle one, i = 3, the sine is about 1 and
    /// its top is at height. The Bulk starts at y = 6, leaving the space beneath open.
    /// </summary>
    private static Piece Bedstead(float height) => new Piece(new Surface()
            .Pair(new Surface().Ball(new(17, height + 1, 0), 2, Pine, 10))
            .Cord(t => new(34 * t - 17, height - 3 + 3 * MathF.Sin(t * MathF.PI), 0), 1, Pine, 10, 6)
            .Repeat(7, (rails, i) => rails.Rod(new(i * 4.2f - 12.6f, 7, 0),
                new(i * 4.2f - 12.6f, height - 3 + 3 * MathF.Sin((i + 1) * 0.39f), 0), 0.55f, Pine)))
        .WithPair(Joinery.Leg(3.2f, height, Pine), new(17, 0, 0)).Bulk(new(0, height / 2 + 2.5f, 0), new(34, height - 7, 1.6f));
}
