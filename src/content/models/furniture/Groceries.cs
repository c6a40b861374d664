/*
 * Makes food and its containers, from single items to filled sacks, barrels and crates. Small
 * items are mostly bare surfaces that larger ones repeat: OnionString hangs copies of Onion, Crate
 * asks its caller for the produce at each index, and Spilt scatters whatever grain it is given.
 * Variety comes from the index or seed through remainders, Noise and fixed angles, with no stored
 * state beyond the constant preserves colours.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Food in the sizes that people buy it in, and what they keep it in.</summary>
internal static class Groceries
{
    /// <summary>
    /// Preserves picks from this by remainder, so adding or moving an entry recolours existing
    /// rows.
    /// </summary>
    private static readonly Colour[] preserves = [0xB0283C, 0xE89A28, 0x6A3A8C, 0x7CA43C, 0xF0C048, 0xD8502C];

    /// <summary>
    /// Paint comes before the stalk is appended, so only the skin takes the yellow, which grows
    /// towards +x.
    /// </summary>
    public static Surface Apple(Colour skin) => new Surface()
        .Turned(default, skin, 8, (0, 0.1f), (0.8f, 0.15f), (1.3f, 1.2f), (1.05f, 2.1f), (0.45f, 2.3f), (0, 2))
        .Paint(vertex => vertex.Colour.Mixed(0xF2D050, vertex.Position.X * 0.3f))
        .Append(Shapes.Lathe(Walnut, 3, new(0.08f, 2), new(0.1f, 2.8f)));

    /// <summary>
    /// The order matters: Paint reads heights after the cushion has been raised, giving full pale
    /// crust at y = 0 and none at 2.5, and the cuts come later so that they keep their own colour.
    /// </summary>
    public static Piece Loaf() => Piece.Square(new Surface()
        .Append(Shapes.Cushion(new(9, 4.2f, 5), 0xC98238, 3, 5), new(0, 1.8f, 0))
        .Paint(vertex => vertex.Colour.Mixed(0xF0CC8C, 1 - vertex.Position.Y / 2.5f))
        .Repeat(3, (loaf, i) => loaf.Egg(new(i * 2.3f - 2.3f, 3.6f, 0), new(0.4f, 0.35f, 1.8f), 0xF7DFA8, 6, Rotations.Yaw(25))), 1.5f);

    /// <summary>A whole cheese, but for a wedge cut from its front.</summary>
    public static Piece CheeseWheel(Colour rind)
    {
        // Angles in radians. The rind runs from 2 to 7.4, which leaves a gap of about 0.88 centred
        // near a quarter turn, the +z side.
        const float From = 2, Sweep = 5.4f;
        // Seven points from the bottom centre to the top centre give the six rows of the rind. A
        // change in their number must be carried into both sixes below and into the cut faces,
        // which use points 1 to 5.
        Vector2[] profile = [new(0, 0), new(4, 0), new(4.45f, 0.7f), new(4.55f, 1.6f), new(4.45f, 2.5f), new(4, 3.2f), new(0, 3.2f)];
        Vector3 At(float u, Vector2 point) => OnCircle(From + Sweep * u, point.X, point.Y);
        // Sixths are not exact in floating point, so v * 6 is rounded; a bare cast could fall to
        // the point before.
        Surface wheel = Shapes.Sheet(20, 6, rind, (u, v) => At(u, profile[(int)MathF.Round(v * 6)]));
        foreach (int end in (int[])[0, 1])
        {
            // A quarter turn back from the first end and forward from the last, so both directions
            // point into the gap.
            Vector3 facing = OnCircle(From + Sweep * end + (end - 0.5f) * MathF.PI, 1);
            // Scaling only the radius by u stretches the face from the axis to the rind. The holes
            // lie 0.03 in front of it so that the two surfaces don't coincide.
            wheel.Append(Shapes.Sheet(1, 4, 0xFFE88C, (u, v) => At(end, profile[1 + (int)(v * 4)] * new Vector2(u, 1)))
                    .Lined().Glowing(0.3f))
                .Repeat(5, (cut, i) => cut.Spot(At(end, new(0.9f + i * 0.7f, 0.7f + i * 0.62f % 1 * 2)) + facing * 0.03f, facing,
                    0.24f + i % 2 * 0.14f, 0xE0A030, 10));
        }
        return new Piece(wheel).Drum(default, 4.4f, 3.2f);
    }

    public static Piece Pumpkin() => new Piece(Shapes.Sheet(24, 6, (u, v) =>
        {
            // Eight lobes, each crossed by three of the 24 columns with rib at 0, 0.87 and 0.87.
            // Eight columns would land on zeros alone and lose the ribs. The Abs round the other
            // sine matters too: at v = 1 it comes out slightly negative, and Pow would return NaN.
            float rib = MathF.Abs(MathF.Sin(u * MathF.PI * 8));
            return new(OnCircle(u * MathF.Tau, (4.5f + 0.5f * rib) * MathF.Pow(MathF.Abs(MathF.Sin(v * MathF.PI)), 0.7f),
                3.4f - 3.4f * MathF.Cos(v * MathF.PI)),
                Vectors.Up, ((Colour)0xF08A28) * (0.8f + 0.2f * rib));
        }).Rod(new(0, 6.4f, 0), new(0.6f, 8.4f, 0), 0.7f, 0x6A7C38, tip: 0.4f))
        .Bulk(new(0, 3.4f, 0), new(9.2f, 6.8f, 9.2f), 3.4f);

    public static Surface Carrot() => new Surface().Rod(new(0, 0.6f, 0), new(0, 0.2f, 5), 0.65f, 0xF07C28, 7, 0.12f)
        .Repeat(3, (top, i) => top.Append(Shapes.Leaf(3, 0.9f, Leaf, rows: 3), new(0, 0.6f, 0), Rotations.Yaw(155 + i * 25)));

    public static Surface Onion() => new Surface()
        .Turned(default, 0xD9A050, 7, (0, 0), (1.1f, 0.4f), (1.3f, 1.3f), (0.3f, 2.4f), (0, 3.2f));

    /// <summary>Hangs from y = 0.</summary>
    public static Surface OnionString() => new Surface().Rod(default, new(0, -17, 0), 0.2f, Wicker, 4)
        .Repeat(8, (rope, i) => rope.Append(Onion(), OnSpiral(i, 1.1f, -8 - i * 1.5f)));

    /// <inheritdoc cref="OnionString"/>
    public static Surface Sausages() => new Surface()
        .Repeat(5, (links, i) => links.Egg(new(0, -2.2f - i * 4.2f, 0), new(0.9f, 2.3f, 0.9f), 0xA8483A, 6));

    /// <inheritdoc cref="OnionString"/>
    public static Surface Herbs(Colour leaves) => new Surface().Rod(default, new(0, -6, 0), 0.15f, Wicker, 4)
        .Repeat(7, (bunch, i) => bunch.Append(Shapes.Leaf(8, 2, leaves, 0.08f, 3), new(0, -5, 0), Rotations.Euler(74, i * 51, 0)));

    public static Piece Sack(Colour cloth, Colour print) => new Piece(new Clay()
            .Limb(new(0, 4, 0), 6.4f, new(0, 9.5f, 0), 5.4f, cloth, 0, new(1, 0.9f, 0.9f))
            .Limb(new(0, 14.5f, 0), 1.2f, new(0.5f, 17, 0), 2.4f, cloth, 1)
            .Stain(new(0, 7.5f, 3), new(0, 7.5f, 8), 2.8f, print, 0.5f).ToSurface(1.5f).Hoop(new(0, 15.2f, 0), 1.9f, 0.35f, Walnut))
        .Bulk(new(0, 7.2f, 0), new(12, 14.4f, 11), 4.8f);

    /// <summary>
    /// The shade depends on square.X alone, so a stave keeps one colour from top to bottom. The
    /// wall bulges from 7.2 to 7.9, hence the wider middle hoops.
    /// </summary>
    public static Piece Barrel() => new Piece(Textiles.Woven(16, 4, square => Oak * (0.95f + 0.12f * Noise.Hash((int)square.X)),
                (u, v) => OnCircle(u * MathF.Tau, 7.2f + 0.7f * MathF.Sin(v * MathF.PI), v * 20))
            .Spot(new(0, 19.9f, 0), Vectors.Up, 7.2f, Pine, 16)
            .Repeat(4, (barrel, i) => barrel.Turned(new(0, i * 6.1f + 0.2f, 0), Iron, 16, (i % 3 == 0 ? 7.45f : 7.95f, 0),
                (i % 3 == 0 ? 7.45f : 7.95f, 1.4f)))
            .Rod(new(0, 4, 7), new(0, 4, 10), 0.55f, Brass).Rod(new(0, 2.8f, 9.4f), new(0, 5.4f, 9.4f), 0.4f, Brass))
        .Drum(default, 7.7f, 20);

    /// <summary>Sixteen units wide and nine high, and full.</summary>
    public static Piece Crate(Func<int, Surface> produce) => new Piece(new Surface()
            .Box(new(0, 3.7f, 0), new(15, 7.4f, 11), Walnut * 0.7f, 0)
            .Repeat(3, (crate, i) => crate.Box(new(0, 1.4f + i * 3.1f, 5.7f), new(16, 2.5f, 0.6f), Pine)
                .Box(new(0, 1.4f + i * 3.1f, -5.7f), new(16, 2.5f, 0.6f), Pine))
            .Pair(new Surface().Box(new(7.6f, 4.5f, 0), new(0.8f, 9, 11), Pine * 0.92f))
            .Repeat(20, (crate, i) => crate.Append(produce(i), new(i % 5 * 2.8f - 5.6f, 7 + 0.3f * Noise.Hash(i), i / 5 * 2.6f - 3.9f),
                Rotations.Euler(12, i * 80, 0))))
        .Bulk(new(0, 4.6f, 0), new(16, 9.2f, 12));

    /// <summary>Jars, bottles and tins side by side along x, as one solid.</summary>
    public static Piece Preserves(int count, int seed) => Piece.Square(Many(count, (row, i) =>
    {
        // Must not be negative, since % keeps the sign and the colour index would throw. With seed
        // 1 and i = 4 it is 9: 9 % 7 is 2, and 9 is odd, so a brown bottle stands there.
        int number = seed * 5 + i;
        Colour contents = preserves[number % preserves.Length];
        Surface store = (number % 7) switch
        {
            2 => Crockery.Bottle(number % 2 == 0 ? 0x3C7C4C : 0x8C4C24),
            5 => new Surface().Turned(default, Assorted(number), 8, (2, 0), (2, 4))
                .Turned(default, Tin, 8, (2.1f, 4), (2.1f, 4.8f), (0, 4.9f)),
            _ => Crockery.Jar(contents, number % 2 == 0 ? China : Assorted(number), 5.8f + 1.2f * Noise.Hash(number)),
        };
        // Centres the row on x = 0: four stores stand at -7.05, -2.35, 2.35 and 7.05.
        row.Append(store, new((i - (count - 1) / 2f) * 4.7f, 0, 0));
    }), 1.5f);

    /// <summary>
    /// Raised by its own half height to rest on y = 0, which Spilt preserves by turning grains only
    /// about the vertical.
    /// </summary>
    public static Surface Grain(Vector3 radii, Colour colour) => Shapes.Bead(radii, colour, 6).Glowing(0.25f).Posed(Vectors.Up * radii.Y);

    /// <summary>A dusting of flour, and the tracks that something small has left through it along +z.</summary>
    public static Surface FlourTracks() =>
        Shapes.Patch(Shapes.Outline(22, angle => 4.5f + 1.2f * Noise.At(OnCircle(angle, 2))), China, China * 0.92f)
            .Posed(Vectors.Up * 0.06f)
            .Repeat(12, (trail, step) =>
            {
                var pad = new Vector3(step % 2 * 0.8f + 2 * MathF.Sin(step * 0.4f), 0.09f, step * 1.3f - 2.5f);
                // The first five prints, up to z = 2.7, fall within the flour and are dark; later
                // ones are flour carried onto the floor.
                Colour print = step < 5 ? Tin : China;
                trail.Spot(pad, Vectors.Up, 0.2f, print, 6)
                    .Repeat(3, (paw, toe) => paw.Spot(pad + OnCircle(0.8f + toe * 0.77f, 0.36f), Vectors.Up, 0.09f, print, 4));
            });

    /// <summary>
    /// The square root spreads the heap evenly, out to 3.1, and the dark disc below hides the empty
    /// basket.
    /// </summary>
    public static Piece Potatoes() => Joinery.Basket(4.5f, 4.5f).With(new Surface().Spot(new(0, 3.9f, 0), Vectors.Up, 4.4f, Walnut, 10)
        .Repeat(9, (heap, i) => heap.Egg(OnSpiral(i, 1.1f * MathF.Sqrt(i), 4.2f), new(1.3f, 0.8f, 0.95f), 0xC8A070, 7,
            Rotations.Yaw(i * 50))));

    /// <summary>Something small, spilt round the origin.</summary>
    public static Surface Spilt(Surface grain, int count, float radius) => Many(count, (floor, i) =>
    {
        // Adding 1 puts the last grain exactly at radius and keeps the first off the centre. A
        // power of 0.5 would spread them evenly; 0.8 crowds them towards the middle.
        float reach = radius * MathF.Pow((i + 1f) / count, 0.8f);
        floor.Append(grain, OnCircle(i * GoldenRadians + Noise.Hash(i), reach), Rotations.Yaw(i * 70));
    });
}
