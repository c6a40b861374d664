/*
 * Shapes tableware and vessels by turning profiles of (radius, height) points about the y axis,
 * then adding handles, spouts and spots. Where the colour changes, the next profile usually starts
 * at the point where the last one ended, so that the bands meet without a gap. Some methods return
 * a Piece with a Drum as its solid; the others return a bare Surface, which the caller must wrap
 * if it needs one, as Groceries.Preserves does with jars and bottles.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>China, glass and pots.</summary>
internal static class Crockery
{
    /// <summary>
    /// The rim climbs the outside, turns over the edge and comes in to (2.8, 0.4), where the China
    /// middle takes over and sinks to 0.12.
    /// </summary>
    public static Surface Plate(Colour rim) => new Surface()
        .Turned(default, rim, 14, (2, 0), (3.4f, 0.45f), (3.3f, 0.55f), (2.8f, 0.4f))
        .Turned(default, China, 14, (2.8f, 0.4f), (2.1f, 0.12f), (0, 0.12f));

    /// <summary>
    /// One profile makes both saucer and lower cup: it goes out to 2.2, back to 0.8, then up. The
    /// drink's radius of 1.38 is a little more than the inner wall's 1.35, so its edge is hidden in
    /// the china.
    /// </summary>
    public static Piece Cup(Colour band) => new Piece(new Surface()
            .Turned(default, China, 18, (1, 0), (2.2f, 0.3f), (0.8f, 0.25f), (1.35f, 1.1f))
            .Turned(default, band, 18, (1.35f, 1.1f), (1.5f, 1.8f))
            .Turned(default, China, 18, (1.5f, 1.8f), (1.55f, 2.3f), (1.38f, 2.3f), (1.35f, 2))
            .Spot(new(0, 2.02f, 0), Vectors.Up, 1.38f, 0xA85E28, 18)
            .Cord(t => new(1.3f + 0.9f * MathF.Sin(t * MathF.PI), 1.4f + 0.55f * MathF.Cos(t * MathF.PI), 0), 0.16f, China, 10, 5))
        .Drum(default, 1.5f, 2.3f);

    /// <summary>
    /// Spots alternate between y = 3 and y = 1.6, and their even number lets the pattern close
    /// round the pot. The belly is widest at 2.3, so the upper spots tilt up and the lower ones
    /// down to lie along the glaze, about 0.05 outside it.
    /// </summary>
    public static Piece Teapot(Colour glaze, Colour spots) => new Piece(new Surface()
            .Turned(default, glaze, 22, (1.8f, 0), (2.5f, 0.5f), (2.95f, 1.3f), (3.1f, 2.3f), (2.95f, 3.2f), (2.45f, 4), (1.6f, 4.5f))
            .Turned(default, spots, 14, (1.75f, 4.45f), (1.2f, 5), (0.3f, 5.2f), (0.55f, 5.7f), (0, 6))
            .Append(Shapes.Tube(t => new(2.6f + 2.6f * t, 1.5f + 3 * t * t * (2 - t), 0), t => 0.8f - 0.45f * t, glaze, 6, 7))
            .Cord(t => new(-2.5f - 2.1f * MathF.Sin(t * MathF.PI), 2.5f + 1.3f * MathF.Cos(t * MathF.PI), 0), 0.32f, glaze, 8, 5)
            .Repeat(14, (pot, i) => pot.Spot(OnCircle((i + 0.5f) * MathF.Tau / 14, 3.04f, i % 2 == 0 ? 3 : 1.6f),
                OnCircle((i + 0.5f) * MathF.Tau / 14, 1, i % 2 == 0 ? 0.28f : -0.21f), 0.42f, spots, 12)))
        .Drum(default, 3, 5);

    /// <summary>A labelled jar with a cloth over its top.</summary>
    public static Surface Jar(Colour contents, Colour cover, float height = 5) => new Surface()
        .Turned(default, contents, 12, (1.7f, 0), (2, 0.5f), (2, height - 1.6f), (1.5f, height - 0.8f))
        .Turned(default, cover, 12, (2.1f, height - 1.2f), (1.6f, height - 0.6f), (1.65f, height), (0, height))
        .Append(Shapes.Sheet(3, 1, Cream, (u, v) => OnCircle((u + 0.5f) * MathF.PI / 2, 2.12f, height * (0.2f + 0.36f * v))))
        .Spot(new(0, height * 0.36f, 2.07f), Vectors.Forward, 0.5f, contents, 10)
        .Spot(new(0.25f, height * 0.36f + 0.5f, 2.08f), Vectors.Forward, 0.22f, Leaf, 4);

    /// <summary>
    /// The label is only about 0.05 wider than the glass, so both need the same 8 sides; otherwise
    /// the corners of the glass would come through the flats of the label.
    /// </summary>
    public static Surface Bottle(Colour glass) => new Surface()
        .Turned(default, glass, 8, (1.3f, 0), (1.4f, 4.5f), (0.55f, 6.2f), (0.5f, 8))
        .Turned(default, Cream, 8, (1.38f, 1.4f), (1.44f, 3.6f)).Turned(default, Pine, 5, (0.4f, 8), (0.45f, 8.7f), (0, 8.7f));

    /// <summary>
    /// The 0.5 * t moves the lower end of the handle outwards, from x = -1.6 at the narrow neck to
    /// -2.1, so that it still meets the wider belly.
    /// </summary>
    public static Surface Jug(Colour glaze, Colour band) => new Surface()
        .Turned(default, glaze, 10, (1.6f, 0), (2.3f, 1.5f)).Turned(default, band, 10, (2.3f, 1.5f), (2.3f, 3))
        .Turned(default, glaze, 10, (2.3f, 3), (1.4f, 5), (1.8f, 6.2f), (1.5f, 6.1f), (0, 5))
        .Cord(t => new(-1.6f - 1.8f * MathF.Sin(t * MathF.PI) - 0.5f * t, 4 + 1.5f * MathF.Cos(t * MathF.PI), 0), 0.25f, glaze, 7);

    /// <summary>A pet's dish, low and sloping enough for a mouse to step into.</summary>
    public static Piece Dish(Colour glaze, Colour contents) => new Piece(new Surface()
            .Turned(default, glaze, 18, (4.2f, 0), (3.8f, 1.3f), (3.5f, 1.5f), (3.1f, 1.05f))
            .Append(Shapes.Disc(18, 3.2f, contents.Mixed(China, 0.3f), contents), new(0, 1.15f, 0))
            .Repeat(6, (dish, i) => dish.Spot(OnCircle(i * MathF.Tau / 6, 4.02f, 0.7f), OnCircle(i * MathF.Tau / 6, 1, 0.3f), 0.35f,
                China)))
        .Drum(default, 3.9f, 1.25f);

    /// <summary>With its handle along +z.</summary>
    public static Surface Pan(Colour metal, float radius, float depth) => new Surface()
        .Turned(default, metal, 12, (0, 0), (radius * 0.88f, 0), (radius, 0.6f), (radius, depth), (radius - 0.25f, depth),
            (radius - 0.5f, 0.3f), (0, 0.3f))
        .Rod(new(0, depth - 0.4f, radius - 0.1f), new(0, depth, radius + 5.5f), 0.4f, Walnut);

    public static Surface Spoon(Colour metal) => new Surface()
        .Egg(new(0, 0.2f, 2.2f), new(0.75f, 0.2f, 1.1f), metal, 8).Egg(new(0, 0.2f, -0.6f), new(0.28f, 0.12f, 2.4f), metal, 6);

    /// <summary>
    /// The handle hangs down in front: halfway along it is at y = 4.9 and z = 4.8, clear of the
    /// wall, which is about 4.1 there.
    /// </summary>
    public static Piece Bucket(Colour metal, Colour contents) => new Piece(new Surface()
            .Turned(default, metal, 14, (3.7f, 0), (3.7f, 0.7f), (4.3f, 7.6f), (4.5f, 8), (4.1f, 8), (4, 7.5f))
            .Spot(new(0, 7.6f, 0), Vectors.Up, 4.1f, contents, 14).Hoop(new(0, 2.5f, 0), 3.85f, 0.2f, metal * 0.8f)
            .Hoop(new(0, 5.5f, 0), 4.1f, 0.2f, metal * 0.8f)
            .Cord(t => new(4.4f * MathF.Cos(t * MathF.PI), 7.4f - 2.5f * MathF.Sin(t * MathF.PI), 4.8f * MathF.Sin(t * MathF.PI)), 0.18f,
                Iron))
        .Drum(default, 4.1f, 7.8f);
}
