/*
 * Assembles toys from simple solids. Except for Drawing, which is a bare surface, each comes back
 * as a Piece, and Ball, Teddy and the train add a Bulk measured by hand to fit the visible shape,
 * so a change to one calls for a matching change to the other. Train uses Truck both as the
 * engine's chassis and for the two trucks behind it, whose sideways shift grows with the square of
 * their place (0.9, then 3.6) so that the train lies in a curve.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>What nobody has tidied away.</summary>
internal static class Toys
{
    /// <summary>
    /// The block spans y = 0 to 4 with its sides 2 from the middle, so pictures at 2.03 stand just
    /// clear of the paint. Quarter turns put stars on two opposite sides and hearts on the other
    /// two.
    /// </summary>
    public static Piece Brick(Colour paint) => new Piece().Block(new(0, 2, 0), new(4), paint, 0.35f)
        .With(Many(4, (faces, i) => faces.Append(
        (i % 2 == 0 ? Shapes.Patch(Shapes.Outline(10, angle => 1 + 0.45f * MathF.Cos(angle * 5)), Cream) : StatueShapes.HeartSlice(Cream)
            .Scaled(new(1.2f, 0.1f, 1.2f)))
            .Posed(new(0, 2, 2.03f), new(-90, 180, 0)), turn: Rotations.Yaw(i * 90))));

    /// <summary>
    /// Halving the column pairs up the 12 columns into six gores, white and coloured by turns, so
    /// the pattern also alternates across the seam where u = 1 meets u = 0. Height runs from -3.6
    /// to 3.6, and the pose lifts the ball to rest on y = 0.
    /// </summary>
    public static Piece Ball() => new Piece(Textiles.Woven(12, 8, square =>
        (int)square.X / 2 % 2 == 0 ? China : Assorted((int)square.X / 2),
            (u, v) => OnCircle(u * MathF.Tau, 3.6f * MathF.Sin(v * MathF.PI), -3.6f * MathF.Cos(v * MathF.PI)))
                .Posed(new(0, 3.6f, 0), new(40, 0, 25)))
        .Bulk(new(0, 3.6f, 0), new(7.2f), 3.6f);

    public static Piece Teddy()
    {
        Colour fur = 0xC48A4C, pads = 0xF0D8B0;
        Clay bear = new Clay().Limb(new(0, 3.4f, 0), 3.6f, new(0, 6, 0), 2.9f, fur, 0).Ball(new(0, 10.6f, 0.3f), 3, fur, 0.5f)
            .Ball(new(0, 10, 2.8f), 1.3f, pads, 0.4f)
            .Stain(new(0, 3.6f, 3), new(0, 5, 3), 2, pads, 0.6f);
        // Multiplying x by the side mirrors ear, arm, leg and sole. The foot ends at z = 5.4 + 1.6
        // = 7, which is where the stain for its pad lies.
        foreach (int side in (int[])[-1, 1])
            bear.Ball(new(side * 2.4f, 13, 0), 1.25f, fur, 0.3f, new(1, 1, 0.7f))
                .Limb(new(side * 2.8f, 7, 0.3f), 1.3f, new(side * 4.4f, 4.2f, 2), 1.2f, fur, 0.3f)
                .Limb(new(side * 2, 1.6f, 1.5f), 1.6f, new(side * 3.4f, 1.7f, 5.4f), 1.6f, fur, 0.3f)
                .Stain(new(side * 3.7f, 1.8f, 6.8f), new(side * 3.7f, 1.8f, 7), 1.1f, pads, 0.3f);
        // Nose, eyes and bow join the finished surface rather than the clay, so they keep their
        // own outlines. The main bulk stops at z = 3.5, and the pair set at z = 4 covers the legs
        // from 1 to 7.
        return new Piece(bear.ToSurface(0.75f).Ball(new(0, 10.4f, 4), 0.45f, Ink)
                .Pair(new Surface().Ball(new(1.15f, 11.4f, 2.9f), 0.36f, Ink).Egg(new(1.1f, 7.9f, 2.6f), new(1.1f, 0.7f, 0.4f), Red, 6)))
            .Bulk(new(0, 6.7f, 0.2f), new(7, 13.4f, 6.6f), 3)
            .WithPair(new Piece().Bulk(new(0, 1.6f, 0), new(3.4f, 3.2f, 6), 1.5f), new(3, 0, 4));
    }

    /// <summary>A house in the sun, with the crayons that drew it.</summary>
    public static Surface Drawing()
    {
        Colour[] crayons = [Red, Blue, Leaf, Mustard];
        // Layers rise in small steps so that none is hidden by the one beneath: the paper's top is
        // at 0.08, the grass and wall at 0.1. The roof starts at z = 0.2, where the wall ends.
        return new Surface().Box(new(0, 0.05f, 0), new(8, 0.06f, 6), China, 0)
            .Box(new(0, 0.07f, -2.2f), new(7.2f, 0.06f, 0.7f), Leaf, 0).Box(new(-1, 0.07f, -0.8f), new(2.6f, 0.06f, 2), Blue, 0)
            .Append(Shapes.Patch([new(-2.8f, 0.2f), new(0.8f, 0.2f), new(-1, 2)], Red), Vectors.Up * 0.1f)
            .Append(Tiling.Rosette(1.2f, Mustard), new(2.4f, 0.1f, 1.5f))
            .Repeat(crayons.Length, (floor, i) =>
                floor.Append(Ornaments.Pencil(crayons[i]), new(5.5f + i * 1.3f, 0, i % 2), Rotations.Yaw(i * 9 - 10)));
    }

    /// <summary>An engine and two trucks, heading along +z.</summary>
    public static Piece Train() => Truck(Red)
        .With(new Surface().Rod(new(0, 3.6f, -0.5f), new(0, 3.6f, 3.6f), 1.6f, Leaf, 10)
            .Rod(new(0, 4.5f, 2.4f), new(0, 7, 2.4f), 0.5f, Ink, 8, 0.95f).Ball(new(0, 3.6f, 3.6f), 0.6f, Brass)
            .Box(new(0, 4.4f, -2), new(3.6f, 4.4f, 3.2f), Blue).Box(new(0, 5.2f, -2), new(3.7f, 1.4f, 1.6f), Cream, 0)
            .Box(new(0, 6.8f, -2), new(4.4f, 0.6f, 4), Red))
        .Bulk(new(0, 3, 0), new(4, 6, 7.6f), 1)
        .Repeat(2, (train, i) => train.With(Truck(i == 0 ? Mustard : Teal), new(0.9f * (i + 1) * (i + 1), 0, -8.6f * (i + 1)),
            -12 * (i + 1)));

    /// <summary>
    /// Wheels of radius 1.2 sit at y = 1.2 and so touch the ground. The coupling reaches back to z
    /// = -5, just inside a truck that follows 8.6 behind, whose front is near -4.8.
    /// </summary>
    private static Piece Truck(Colour paint) =>
        new Piece(new Surface().Box(new(0, 1.9f, 0), new(3.8f, 1.8f, 7.6f), paint).Rod(new(0, 1.5f, -3.5f), new(0, 1.5f, -5), 0.2f, Ink, 4)
            .Repeat(2, (axles, i) => axles.Rod(new(-2.4f, 1.2f, i * 4.4f - 2.2f), new(2.4f, 1.2f, i * 4.4f - 2.2f), 1.2f, Pine, 10)
                .Rod(new(-2.5f, 1.2f, i * 4.4f - 2.2f), new(2.5f, 1.2f, i * 4.4f - 2.2f), 0.35f, Red)))
        .Bulk(new(0, 1.4f, 0), new(4.6f, 2.8f, 8.8f));
}
