/*
 * Makes the small things that dress a room, some as pieces with solids and lights, others as bare
 * surfaces for a caller to place. Shapes are modelled about their own origin and moved only when
 * appended, which matters where colour, glow or sway is worked out from a vertex's height. Shade,
 * Book and Flame are shared parts: lamps and pendants use the first, rows and piles the second,
 * the candle the third.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Books, pictures, lamps, plants and clocks: what makes a house somebody's.</summary>
internal static class Ornaments
{
    public static Piece BookRow(float width, int seed)
    {
        // Rounding down makes the books slightly wider than 1.9 rather than leaving a gap: a width
        // of 34 gives 17 books, 2 apart and 1.88 thick. The width must be at least 1.9, or there
        // is no book from which to measure the solid.
        int count = (int)(width / 1.9f);
        // Twenty colour numbers are set aside for each seed, so neighbouring seeds don't repeat a
        // run of colours in rows of up to twenty books. Square then wraps the whole row in one
        // solid.
        return Piece.Square(Many(count, (row, i) => row.Append(
            Book(new(width / count - 0.12f, 7.4f + 1.2f * Noise.Hash(i, seed), 6), Assorted(i + seed * 20) * 0.85f),
            new(((i + 0.5f) / count - 0.5f) * width, 0, 0.3f * Noise.Hash(seed, i)))));
    }

    /// <summary>
    /// Book makes a standing book 9 high. The quarter turn lays it down from x = 0 to -9, and the
    /// shift of 4.5 and 0.85 centres it and rests it on y = 0, so the yaw turns it about its
    /// middle. The single solid ignores that yaw.
    /// </summary>
    public static Piece BookPile(int count, int seed) => new Piece(Many(count, (pile, i) => pile.Append(
            Book(new(1.7f, 9, 6.6f), Assorted(i + seed * 9))
                .Posed(new(4.5f, 0.85f, 0), new(0, 0, 90)), Vectors.Up * i * 1.7f, Rotations.Yaw(7 * Noise.Hash(i, seed)))))
        .Bulk(new(0, count * 0.85f, 0), new(9.2f, count * 1.7f, 7));

    /// <summary>A framed landscape about the origin: hills under a sun.</summary>
    public static Surface Picture(float width, float height, Colour sky, Colour land) =>
        Joinery.Frame(width + 3, height + 3, 1.8f, Brass * 0.9f)
        .Append(Shapes.Sheet(1, 1, (u, v) =>
            new(new((0.5f - u) * width, (v - 0.5f) * height, 0.05f), Vectors.Up, Cream.Mixed(sky, v + 0.2f))))
        .Spot(new(width * 0.2f, height * 0.24f, 0.1f), Vectors.Forward, height * 0.12f, 0xFFE070, 10)
        .Repeat(2, (picture, i) => picture.Append(Shapes.Sheet(8, 1, land * (1.1f - i * 0.3f), (u, v) =>
            new((0.5f - u) * width, height * (v * (0.42f - i * 0.16f + 0.1f * MathF.Sin(u * 6 + i * 3 + width)) - 0.5f),
                0.15f + i * 0.06f))))
        .Posed(new(0, 0, 0.3f));

    /// <summary>A lit lamp, whose shade hangs at <paramref name="height"/>.</summary>
    public static Piece Lamp(float height, float radius, Colour shade, Colour stand) => new Piece(new Surface()
            .Turned(default, stand, 12, (radius * 0.6f, 0), (radius * 0.55f, 0.6f), (0.6f, 1.4f), (1.1f, height * 0.4f),
                (0.45f, height * 0.55f), (0.45f, height + 1))
            .Append(Shade(radius, shade), Vectors.Up * height))
        .Drum(default, radius * 0.55f, 0.8f).Drum(default, 0.9f, height).Shining(new(0, height, 0), Lamplight, 30 + height);

    /// <summary>Hangs from y = 0.</summary>
    public static Piece Pendant(float drop, Colour shade) => new Piece(new Surface()
            .Rod(default, new(0, 5 - drop, 0), 0.2f, Ink, 4).Append(Shade(6.5f, shade), new(0, -drop, 0))
            .Append(Shapes.Bead(new(1.8f), 0xFFF6D0).Glowing(), new(0, -drop, 0)))
        .Shining(new(0, -drop - 3, 0), 0xF0D0A0, 100);

    /// <summary>
    /// The wax is a surface of its own until its glow is set, so the brass stays unlit. The glow
    /// grows with height, from 0.3 at y = 2 to 0.9 under the flame.
    /// </summary>
    public static Piece Candle() => new Piece(new Surface()
            .Turned(default, Brass, 16, (1.6f, 0), (1.5f, 0.35f), (0.6f, 0.6f), (0.35f, 1), (0.6f, 1.4f), (0.9f, 2), (0, 2))
            .Append(new Surface().Rod(new(0, 2, 0), new(0, 6, 0), 0.55f, 0xFFF0CC, 12)
                .Change(wax => wax with { Glow = 0.15f * wax.Position.Y }))
            .Append(Flame(0.4f, 1.7f), new(0, 6, 0)))
        // Lit, so not for climbing, and as wide as its foot, which no mouse should stand in.
        .Barrier(new(0, 3.5f, 0), new(2.8f, 7, 2.8f)).Shining(new(0, 7, 0), Lamplight * 0.8f, 16);

    /// <summary>
    /// Sway is zero at the root, so a moving flame stays attached to its wick or log. The colour
    /// has turned fully by 5/6 of the height. Both depend on y counted from the root, so the flame
    /// must be placed only after this.
    /// </summary>
    public static Surface Flame(float radius, float height) => new Surface()
        .Turned(default, 0xFFF0A0, 8, (0, 0), (radius, height * 0.2f), (radius * 0.75f, height * 0.5f), (radius * 0.25f, height * 0.8f),
            (0, height))
        .Change(vertex => vertex with
        {
            Colour = vertex.Colour.Mixed(0xFF6A1C, vertex.Position.Y / height * 1.2f),
            Sway = vertex.Position.Y * 0.2f,
            Glow = 1
        });

    /// <summary>
    /// Each leaf turns 137 degrees on from the last, so that none hides the one before, and the
    /// pitch runs from -12 to -67. Only the pot is solid. Without a bloom an empty surface is
    /// appended.
    /// </summary>
    public static Piece PotPlant(float leafLength, Colour? bloom = null) => new Piece(new Surface()
            .Turned(default, 0xC8693C, 12, (2, 0), (2.6f, 3.6f), (2.95f, 3.6f), (2.95f, 4.7f), (2.5f, 4.7f))
            .Spot(new(0, 4.5f, 0), Vectors.Up, 2.6f, 0x4A3322, 12)
            .Repeat(12, (plant, i) => plant.Append(Shapes.Leaf(leafLength, leafLength * 0.36f, Leaf * (1 + 0.2f * Noise.Hash(i)), 0.22f),
                new(0, 4.4f, 0), Rotations.Euler(-12 - i * 5, i * 137, 0)))
            .Append(bloom is { } petals ? Posy(petals).Posed(new(0, 3, 0)) : new()))
        .Drum(default, 2.7f, 4.7f);

    public static Surface Posy(Colour petals) => Many(5, (posy, i) =>
    {
        // The first flower is the innermost and tallest, at radius 1 and height 7.5; the fifth is
        // at 3 and 5.5.
        Vector3 head = OnSpiral(i, 1 + i * 0.5f, 7.5f - i * 0.5f);
        // The stem runs straight from the origin to the head. The cosine peaks six times in a turn
        // and swings the radius between 0.8 and 1.4, which makes six petals; twelve points are the
        // fewest that can catch every tip and notch.
        posy.Append(Shapes.Tube(t => head * t, _ => 0.1f, Leaf, 1, 3))
            .Append(Shapes.Patch(Shapes.Outline(12, angle => 1.1f + 0.3f * MathF.Cos(angle * 6)), Mustard, petals)
                .Lined(), head, Rotations.Euler(50, 90 - i * 137, 0));
    });

    /// <summary>About the origin, facing +z, at ten past ten.</summary>
    public static Surface Dial(float radius) => new Surface()
        .Spot(new(0, 0, 0.1f), Vectors.Forward, radius, China, 16).Hoop(default, radius, radius * 0.1f, Brass, Assembling.Upright)
        .Repeat(12, (dial, i) => dial.Spot(new(MathF.Cos(i * MathF.Tau / 12) * radius * 0.76f,
            MathF.Sin(i * MathF.Tau / 12) * radius * 0.76f, 0.16f), Vectors.Forward, radius * 0.07f, Ink, 4))
        .Rod(new(0, 0, 0.2f), new(radius * 0.4f, radius * 0.25f, 0.2f), radius * 0.05f, Ink, 3)
        .Rod(new(0, 0, 0.2f), new(-radius * 0.58f, radius * 0.35f, 0.2f), radius * 0.04f, Ink, 3);

    /// <summary>
    /// The holes lie at 0.2, just above the dished face at 0.18 so that they show, and below the
    /// rim at 0.25.
    /// </summary>
    public static Surface Button(Colour colour) => new Surface()
        .Turned(default, colour, 10, (0.7f, 0.1f), (0.7f, 0.25f), (0.5f, 0.18f), (0, 0.18f))
        .Pair(new Surface().Spot(new(0.17f, 0.2f, 0), Vectors.Up, 0.09f, Ink, 5));

    /// <summary>
    /// Wood and lead each begin at the radius where the part before them ends, 0.28 and then 0.1,
    /// so the outline has no step.
    /// </summary>
    public static Surface Pencil(Colour paint) => new Surface().Rod(new(0, 0.35f, -2.5f), new(0, 0.35f, 2), 0.28f, paint)
        .Rod(new(0, 0.35f, 2), new(0, 0.35f, 2.6f), 0.28f, Pine, tip: 0.1f)
        .Rod(new(0, 0.35f, 2.6f), new(0, 0.35f, 2.9f), 0.1f, paint, tip: 0);

    /// <summary>Fills the corner between a wall at x = 0 and whatever is at y = 0, towards +x and +y.</summary>
    public static Surface Cobweb(float size)
    {
        // A turn of 0 points along +x and a turn of 1 along +y.
        Vector3 Strand(float turn, float reach) => new(MathF.Cos(turn * MathF.PI / 2) * reach, MathF.Sin(turn * MathF.PI / 2) * reach, 0);
        // Five spokes stand at turns of 0, 0.25, 0.5, 0.75 and 1; dividing by 4f keeps the
        // fractions. The sine of the cross threads is zero at those same turns, so they meet the
        // spokes at full reach and sag inwards by a tenth halfway between. Eight steps put a point
        // on each spoke and each sag.
        return Many(5, (web, i) => web.Cord(t => Strand(i / 4f, t * size), 0.04f, China, 1, 3))
            .Repeat(4, (web, i) => web.Cord(t => Strand(t, size * (i + 1) / 4.4f * (1 - 0.1f * MathF.Abs(MathF.Sin(t * MathF.Tau * 2)))),
                0.035f, China, 8, 3)).Glowing(0.5f);
    }

    /// <summary>
    /// From hem to top, v goes from 0 to 1: the radius halves, the height grows to one radius, and
    /// the share of pale light falls from 0.75 to 0.15.
    /// </summary>
    private static Surface Shade(float radius, Colour cloth) =>
        Shapes.Sheet(14, 1, (u, v) => new(OnCircle(u * MathF.Tau, radius * (1 - 0.5f * v), v * radius), Vectors.Up,
            cloth.Mixed(0xFFF2C0, 0.75f - 0.6f * v))).Lined().Glowing(0.9f);

    /// <summary>Standing, with its spine to +z.</summary>
    private static Surface Book(Vector3 size, Colour cloth) => new Surface()
        .Box(new(0, size.Y / 2, 0), size, cloth, 0)
        .Box(new(0, size.Y / 2, -0.15f), new(size.X - 0.4f, size.Y + 0.06f, size.Z - 0.2f), Cream, 0)
        .Repeat(2, (book, i) => book.Append(Shapes.Sheet(1, 1, Brass, (u, v) =>
            new((0.5f - u) * size.X, size.Y * (0.15f + 0.55f * i) + v * (0.3f + i * 0.7f), size.Z / 2 + 0.04f))));
}
