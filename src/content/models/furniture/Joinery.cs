/*
 * Provides furniture that other classes reuse and dress, as the bedroom does with Cupboard for its
 * wardrobe and Leg for its bedsteads. Sizes are given as width, height and depth, and the parts
 * are worked out from them. Table is centred on its origin, whereas Cupboard and Shelves have
 * their backs at z = 0 and reach towards +z. Frame is the base of Panel, which in turn makes the
 * doors and the sides of the shelves.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The tables, chairs, cupboards and shelves that every room has some of.</summary>
internal static class Joinery
{
    public static Piece Table(Vector3 size, Colour top, Colour legs, float leg = 2.8f)
    {
        // Boards are at least 6 deep where the table allows: a depth of 20 gives three of 6.67.
        // The minimum of one keeps a shallower table from dividing by zero.
        int boards = Math.Max(1, (int)(size.Z / 6));
        Surface look = new Surface().Box(new(0, size.Y - 2.3f, 0), new(size.X - 1, 2, size.Z - 1), legs);
        for (int i = 0; i < boards; i++)
            look.Append(Shapes.Plank(new(size.X, 1.4f, size.Z / boards), 0.2f, top * (1 + 0.05f * Noise.Hash(i)), step: 4),
                new(0, size.Y - 0.7f, ((i + 0.5f) / boards - 0.5f) * size.Z));
        // The solid top is 3.2 thick and the legs bring their own solids, so the space under the
        // table stays open. Each pass adds a mirrored pair, at the back and then the front.
        return new Piece(look)
            .Bulk(new(0, size.Y - 1.6f, 0), size.WithY(3.2f))
            .Repeat(2, (table, i) => table.WithPair(Leg(leg, size.Y - 1.4f, legs),
                new((size.X - leg) / 2, 0, (i - 0.5f) * (size.Z - leg))));
    }

    /// <summary>
    /// The profile is in shares of half the width and of the height, so the turning keeps its
    /// pattern at any size.
    /// </summary>
    public static Piece Leg(float width, float height, Colour wood)
    {
        float r = width / 2;
        return new Piece(new Surface()
            .Turned(default, wood, 8, (r * 0.6f, 0), (r * 0.9f, height * 0.07f), (r * 0.6f, height * 0.14f), (r, height * 0.58f),
                (r * 0.65f, height * 0.66f), (r, height * 0.72f), (r * 0.9f, height)))
            .Bulk(new(0, height / 2, 0), new(width, height, width), r * 0.6f);
    }

    /// <summary>
    /// A 12 unit table serves as the seat. In the back, i % 4 == 0 selects the two outer rods as
    /// thicker posts.
    /// </summary>
    public static Piece Chair(Colour wood, Colour cushion) => Table(new(12, 12, 12), wood, wood, 1.8f)
        .With(new Surface().Pad(new(0, 12, 0.4f), new(10.4f, 0.9f, 10), cushion)
            .Repeat(5, (back, i) => back.Rod(new(i * 2.5f - 5, 12, -5.3f), new(i * 2.6f - 5.2f, 24, -5.6f), i % 4 == 0 ? 0.7f : 0.4f, wood))
            .Box(new(0, 24.5f, -5.6f), new(12.6f, 3, 1.1f), wood, 0.5f)
            .Pair(new Surface().Rod(new(5.1f, 4, -5), new(5.1f, 4, 5), 0.35f, wood)))
        .Bulk(new(0, 18.5f, -5.4f), new(12, 15, 1.2f));

    /// <summary>A carcass with a row of doors, if it has any, under rows of drawers.</summary>
    public static Piece Cupboard(Vector3 size, Colour paint, Colour top, int columns, int drawers)
    {
        var look = new Surface().Box(new(0, size.Y / 2 - 0.6f, size.Z / 2 - 0.15f), size - new Vector3(0.3f, 1.2f, 0.3f), paint * 0.9f)
            .Append(Shapes.Plank(new(size.X + 0.6f, 1.4f, size.Z + 0.3f), 0.4f, top, 4), new(0, size.Y - 0.7f, size.Z / 2 + 0.15f))
            .Box(new(0, 1, size.Z / 2), new(size.X + 0.3f, 2, size.Z + 0.3f), paint * 0.8f);
        // The height left for doors after the top, the base and 5 for each row of drawers. A
        // height of 30 with two rows leaves 15.6: the doors end at 17.8 and the lowest drawer
        // starts at 18.45.
        float width = size.X / columns, doors = size.Y - 4.4f - drawers * 5;
        for (int column = 0; column < columns; column++)
        {
            float x = (column + 0.5f) * width - size.X / 2;
            for (int row = 0; row < drawers; row++)
                look.Box(new(x, size.Y - 4.4f - row * 5, size.Z - 0.2f), new(width - 1.4f, 4.3f, 0.6f), paint)
                    .Ball(new(x, size.Y - 4.4f - row * 5, size.Z + 0.3f), 0.6f, Brass, 6);
            // Doors are left out when the drawers leave 4 or less. Knobs go on the +x edge in even
            // columns and the -x edge in odd ones, so they meet in the middle of a pair.
            if (doors > 4)
                look.Append(Panel(width - 1.4f, doors - 0.4f, paint), new(x, 2.4f + doors / 2, size.Z - 0.3f))
                    .Ball(new(x + (column % 2 == 0 ? 1 : -1) * (width / 2 - 1.6f), 2.4f + doors * 0.6f, size.Z + 0.4f), 0.6f, Brass, 6);
        }
        // One deeper than size and shifted back by half, so the solid reaches 1 behind the back
        // while its front stays at size.Z.
        return new Piece(look).Bulk(new(0, size.Y / 2, size.Z / 2 - 0.5f), size + Vectors.Forward, 0.9f);
    }

    /// <summary>A framed panel about the origin, facing +z.</summary>
    public static Surface Panel(float width, float height, Colour paint, float frame = 1.6f) =>
        Frame(width, height, frame, paint).Append(Shapes.Sheet(2, (int)(height / 8) + 1, paint.Mixed(Cream, 0.12f),
            (u, v) => new((0.5f - u) * (width - frame), (v - 0.5f) * (height - frame), 0.12f)));

    /// <summary>A mitred moulding about the origin, facing +z.</summary>
    public static Surface Frame(float width, float height, float thickness, Colour paint) => Many(4, (frame, side) =>
    {
        (float along, float across) = side % 2 == 0 ? (width, height) : (height, width);
        frame.Append(Shapes.Sheet((int)(along / 12) + 1, 2, (u, v) =>
        {
            // Each row is shortened at both ends by its own inset, which cuts the corners at 45
            // degrees so that the four turned sides meet. For a 19 by 14 frame 1.4 thick, the
            // inner edge of the top is 16.2 long.
            float inset = thickness * (1 - v);
            // Two rows make v exactly 0, 0.5 or 1, as these comparisons need; an odd number of
            // rows would lose the raised ridge.
            return new(new((0.5f - u) * (along - 2 * inset), across / 2 - inset, v == 0.5f ? thickness * 0.35f : 0), Vectors.Up,
                paint * (v == 0 ? 0.78f : 1.04f));
        }), turn: Rotations.Euler(0, 0, side * 90));
    });

    /// <summary>Open shelves, whose tops are at the given heights.</summary>
    public static Piece Shelves(float width, float depth, Colour wood, params float[] heights) => new Piece()
        .WithPair(new Piece().Block(new(0, heights[^1] / 2, depth / 2), new(1.8f, heights[^1], depth), wood), new(width / 2 - 0.9f, 0, 0))
        .With(new Surface().Pair(Many(2, (side, i) =>
            side.Append(Panel(depth - 1, heights[^1] / 2 - 1, wood, 1.3f), new(width / 2, heights[^1] * (0.25f + i * 0.5f), depth / 2),
                Rotations.Yaw(90)))))
        .With(new Surface().Box(new(0, heights[^1] / 2, 0.5f), new(width - 1, heights[^1] - 0.4f, 0.8f), wood * 0.8f, 0))
        .Repeat(heights.Length, (shelves, i) =>
            shelves.Block(new(0, heights[i] - 0.68f, depth / 2), new(width - 0.1f, 1.4f, depth - 0.1f), wood));

    /// <summary>
    /// Light and dark squares alternate, and the count of 20 round must stay even for the pattern
    /// to match at the seam.
    /// </summary>
    public static Piece Basket(float radius, float height) =>
        new Piece(Textiles.Woven(20, 5, square => Wicker * ((int)square.X % 2 == (int)square.Y % 2 ? 1.05f : 0.82f),
            (u, v) => OnCircle(u * MathF.Tau, radius * (0.92f + 0.08f * v), v * height)).Lined()
                .Hoop(new(0, height, 0), radius, 0.6f, Wicker))
        .Drum(default, radius, height);
}
