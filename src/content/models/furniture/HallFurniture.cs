/*
 * Assembles the front door and the things standing or hanging near it out of boxes, turned
 * profiles, cords and panels from Joinery. Standing pieces rise from y = 0, while CoatPegs hangs
 * its coats and hat about y = 0 and has to be placed at peg height by the caller. Thin details are
 * set a fraction in front of what they lie on, so moving a panel or face means moving its trim as
 * well.
 */
using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The front door, and what people leave beside it.</summary>
internal static class HallFurniture
{
    public static Piece FrontDoor()
    {
        Colour paint = 0x2F7C78;
        // Since u runs from +x to -x, the sheet faces +z, as in Joinery.Panel. It is 16.8 by 12,
        // slightly more than the frame's opening of 16.2 by 11.2, so the frame covers its edges.
        Surface glass = Textiles.Woven(6, 4, square => Assorted((int)(square.X * 3) + 17 * (int)(square.Y * 3))
            .Mixed(China, 0.45f), (u, v) => new(8.4f - 16.8f * u, 33 + 12 * v, 1.5f)).Glowing();
        return new Piece(new Surface().Box(new(0, 25, 0.7f), new(25, 50, 1.4f), paint).Append(glass)
            .Append(Joinery.Frame(19, 14, 1.4f, Cream), new(0, 39, 1.5f))
                .Pair(Joinery.Panel(9, 17, paint).Posed(new(5.6f, 13, 1.4f)))
                .Box(new(0, 26.5f, 1.5f), new(9, 2.6f, 0.5f), Brass).Box(new(0, 1.9f, 1.4f), new(23, 3, 0.3f), Brass, 0.1f)
                .Ball(new(-10, 25, 2.6f), 1.2f, Brass)
                .Pair(new Surface().Box(new(13.8f, 25, 1), new(3, 50, 2), China, 0.5f)).Box(new(0, 51.5f, 1), new(32, 3, 2.4f), China, 0.5f)
                .Box(new(0, 0.15f, 1.4f), new(24, 0.3f, 0.5f), 0xFFF6D0, 0))
            .Barrier(new(0, 26, 1), new(31, 52, 2)).Shining(new(0, 38, 10), 0xFFF0D8, 80);
    }

    public static Piece Boots(Colour rubber)
    {
        // Shaft and foot are modelled in Clay and turned into a Surface first; the sole and top
        // band are Surface parts and so must follow ToSurface.
        Surface boot = new Clay().Limb(new(0, 2, -1.4f), 1.9f, new(0, 10, -1.6f), 2.1f, rubber, 0)
            .Limb(new(0, 1.5f, -1), 1.8f, new(0, 1.2f, 3), 1.7f, rubber, 1)
            .Ball(new(0, 12, -1.6f), 2.1f, Ink, -0.2f).ToSurface(0.85f).Pad(new(0, 0.35f, 0.7f), new(4, 0.9f, 8.6f), Ink)
            .Hoop(new(0, 10.7f, -1.6f), 1.85f, 0.35f, Cream);
        // Two solids, a tall one for the shaft and a low one for the foot, leave the space above
        // the toes free.
        Piece one = new Piece(boot).Bulk(new(0, 5.4f, -1.5f), new(4, 10.8f, 4), 1.6f).Bulk(new(0, 1.5f, 0.7f), new(3.8f, 3, 8.2f), 1.4f);
        return new Piece().With(one, new(-2, 0, 0), -6).With(one, new(2.1f, 0, 0.6f), 9);
    }

    /// <summary>
    /// The last profile dips from the rim to the centre at y = 12, closing the mouth and hiding the
    /// lower ends of the umbrellas, which start at y = 6. A crook turns through 3.4 radians, just
    /// over half a circle.
    /// </summary>
    public static Piece UmbrellaStand() => Piece.Round(new Surface()
            .Turned(default, Blue, 12, (3.6f, 0), (3.8f, 3)).Turned(default, China, 12, (3.8f, 3), (3.8f, 11))
            .Turned(default, Blue, 12, (3.8f, 11), (3.9f, 14), (3.4f, 14), (0, 12)))
        .With(Many(2, (stand, i) => stand.Append(new Surface()
            .Rod(new(0, 6, 0), new(0, 21, 0), 0.5f, i == 0 ? Red : Mustard, 6, 1.7f).Rod(new(0, 21, 0), new(0, 26, 0), 0.3f, Walnut)
            .Cord(t => new(1.3f - 1.3f * MathF.Cos(t * 3.4f), 26 + 1.5f * MathF.Sin(t * 3.4f), 0), 0.35f, Walnut, 6),
                turn: Rotations.Euler(0, i * 170, -6))));

    /// <summary>
    /// Depth orders the front of the waist: dark panel at 8.6, brass frame at 8.7, pendulum at 8.9.
    /// The rod ends at x = 1 and the disc hangs there, so a different swing means changing both.
    /// </summary>
    public static Piece GrandfatherClock() => new Piece()
        .Block(new(0, 7, 4.5f), new(14, 14, 9), Walnut, 0.6f).Block(new(0, 45, 4.5f), new(14, 14, 9), Walnut, 0.6f)
        .Bulk(new(0, 26, 4), new(13.4f, 52, 10))
        .With(new Surface().Box(new(0, 26, 4.3f), new(12, 26, 8.6f), Walnut * 0.92f).Rod(new(0, 51, 0), new(0, 51, 8.8f), 5, Walnut, 14)
            .Ball(new(0, 57, 7), 1.1f, Brass)
            .Append(Joinery.Panel(10, 9.5f, Walnut), new(0, 7.4f, 9)).Append(Ornaments.Dial(5), new(0, 45.5f, 9.1f))
            .Append(Joinery.Panel(8.6f, 21, Ink, 0.5f), new(0, 26, 8.6f)).Append(Joinery.Frame(9.6f, 22, 1, Brass), new(0, 26, 8.7f))
            .Rod(new(0, 36, 8.9f), new(1, 21, 8.9f), 0.2f, Brass, 4).Egg(new(1, 20.5f, 8.9f), new(2.2f, 2.2f, 0.35f), Brass, 12));

    /// <summary>Coats and a hat on pegs at y = 0.</summary>
    public static Surface CoatPegs() => new Surface().Box(new(0, 0, 0.6f), new(34, 3, 1.2f), Walnut)
        .Repeat(3, (pegs, i) => pegs.Ball(new(i * 12 - 12, 0.4f, 2.4f), 0.8f, Brass, 6))
        .Append(Coat(Mustard), new(-12, 0, 0)).Append(Coat(0xA83C48), new(0, 0, 0), scale: 0.85f)
        .Append(new Surface().Turned(default, 0xECCC80, 14, (6, 0), (3.2f, 0.5f)).Turned(default, Blue, 14, (3.2f, 0.5f), (3.1f, 1.6f))
            .Turned(default, 0xECCC80, 14, (3.1f, 1.6f), (2.6f, 3.2f), (0, 3.6f)), new(12, -2, 1.4f), Assembling.Upright);

    /// <summary>
    /// Everything follows from size. The straps are 0.2 larger than the case in height and depth,
    /// so they stand 0.1 proud of it on each side.
    /// </summary>
    public static Piece Suitcase(Vector3 size, Colour leather) => new Piece().Block(new(0, size.Y / 2, 0), size, leather, 0.9f)
        .With(new Surface().Pair(new Surface().Box(new(size.X * 0.3f, size.Y / 2, 0), new(1.4f, size.Y + 0.2f, size.Z + 0.2f),
            Walnut * 0.8f, 0.6f).Box(new(size.X * 0.3f, size.Y * 0.6f, size.Z / 2 + 0.1f), new(1.8f, 1.4f, 0.3f), Brass, 0.1f))
            .Cord(t => new(2.2f * MathF.Cos(t * MathF.PI), size.Y * 0.6f - 1.4f * MathF.Sin(t * MathF.PI), size.Z / 2 + 0.3f), 0.3f, Ink, 6)
            .Spot(new(1, size.Y + 0.04f, 1), Vectors.Up, 1.8f, Cream, 10));

    /// <summary>
    /// The tops are stepped to keep the layers apart: paper at 0.25, writing at 0.27, red stamp at
    /// 0.29.
    /// </summary>
    public static Surface Letter(Colour paper) => new Surface().Box(new(0, 0.2f, 0), new(6, 0.1f, 4), paper, 0)
        .Box(new(2, 0.24f, 1), new(1, 0.1f, 1.2f), Red, 0)
        .Repeat(3, (letter, i) => letter.Box(new(-0.5f, 0.22f, -i * 0.55f), new(3 - i * 0.5f, 0.1f, 0.12f), Blue, 0));

    /// <summary>
    /// The sheet covers just the half circle towards +z, leaving the wall side open. Its rows
    /// narrow from 5.6 at the hem to 4.4 near the shoulders, then the last, v = 1, draws in to 1.2
    /// at the peg. The buttons move forward by 0.17 each to follow the flare.
    /// </summary>
    private static Surface Coat(Colour cloth) => new Surface()
        .Append(Shapes.Sheet(10, 4, cloth, (u, v) =>
        {
            (float girth, float y) = v == 1 ? (1.2f, 0) : (5.6f - 1.6f * v, v * 27 - 24);
            return OnCircle(u * MathF.PI, girth * (1 + 0.08f * MathF.Sin(u * 22)), y) * new Vector3(1, 1, 0.7f);
        }).Lined())
        .Pair(new Surface().Rod(new(3.6f, -3.6f, 1.6f), new(5.4f, -17, 2.2f), 1.4f, cloth * 0.9f, 7))
        .Repeat(4, (coat, i) => coat.Ball(new(0, -6 - i * 4, 3.2f + i * 0.17f), 0.45f, Ink, 5));
}
