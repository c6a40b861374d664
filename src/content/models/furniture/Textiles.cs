using static Crumbhollow.Content.Paints;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Rugs, curtains, and the hanging cloths that are a mouse's staircases.</summary>
internal static class Textiles
{
    /// <summary>The height of a rug: enough to clear the floor from afar, too little to swallow a paw.</summary>
    private const float Pile = 0.07f;

    /// <summary>The colour at a point of a cloth, measured in its squares.</summary>
    public delegate Colour Pattern(Vector2 square);

    public static Material Wool { get; } = new() { Grain = 0.3f, Fibre = Fibre.Wool };

    public static Pattern Gingham(Colour dye) => square => China.Mixed(dye, ((int)square.X % 2 + (int)square.Y % 2) * 0.48f);

    public static Pattern Stripes(params Colour[] dyes) => square => dyes[(int)square.Y % dyes.Length];

    public static Colour Patchwork(Vector2 square) =>
        square.X % 2 > square.Y % 2 ? Cream : Assorted((int)square.X / 2 * 31 + (int)square.Y / 2).Mixed(Cream, 0.2f);

    /// <summary>A sheet whose every triangle has one colour, so that its pattern stays crisp.</summary>
    public static Surface Woven(int columns, int rows, Pattern pattern, Func<float, float, Vector3> pointAt)
    {
        var cloth = new Surface();
        void Weave(Vector2 a, Vector2 b, Vector2 c)
        {
            Colour dye = pattern((a + b + c) / 3);
            int Corner(Vector2 at) => cloth.Add(new(pointAt(at.X / columns, at.Y / rows), Vectors.Up, dye));
            cloth.Triangle(Corner(a), Corner(b), Corner(c));
        }

        for (int i = 0; i < columns * rows; i++)
        {
            (int y, int x) = Math.DivRem(i, columns);
            Vector2[] corners = [new(x, y), new(x, y + 1), new(x + 1, y + 1), new(x + 1, y)];
            int first = (x + y) % 2;
            Weave(corners[first], corners[first + 1], corners[first + 2]);
            Weave(corners[first], corners[first + 2], corners[(first + 3) % 4]);
        }
        return cloth.Smooth().Welded();
    }

    /// <summary>A cloth that lies <paramref name="reach"/> deep on a top whose edge is at z = 0, and hangs from it to the floor.</summary>
    public static Piece Drape(float width, float height, float reach, Pattern pattern, float square = 1.5f)
    {
        int falling = (int)(height / square), rows = falling + 2 + (int)(reach / square);
        Surface cloth = Woven((int)(width / square), rows, pattern, (u, v) =>
        {
            float row = MathF.Round(v * rows), x = (0.5f - u) * width, risen = Maths.Share(1, falling + 1, row);
            float fold = 0.25f * MathF.Sin(x * 1.6f) * (1 - risen);
            return row == 0 ? new(x * 1.08f, 0.15f, 1.7f + fold * 0.8f)
                : row <= falling + 1 ? new(x, float.Lerp(0.5f, height - 0.3f, risen), 0.28f + fold)
                : new(x, height + 0.08f, -reach * Maths.Share(falling + 2, rows, row));
        });
        return new Piece { Cloth = cloth.Lined(0.07f) }.Bulk(new(0, height / 2, -0.5f), new(width, height, 2), 0.9f);
    }

    /// <summary>A fringed rug with a border and a field of diamonds. Its measures are in squares, by fours.</summary>
    public static Piece Kilim(int columns, int rows, float square, Colour ground, Colour border, Colour figure)
    {
        Colour undyed = Cream.Mixed(ground, 0.2f);
        Colour Dye(Vector2 at)
        {
            Vector2 inward = Vector2.Min(at, new Vector2(columns, rows) - at), offCentre = new Vector2(columns, rows) / 2 - inward;
            float diamond = MathF.Abs((offCentre.X + 4) % 8 - 4) + MathF.Abs((offCentre.Y + 4) % 8 - 4);
            return ((int)MathF.Min(inward.X, inward.Y), (int)diamond / 2) switch
            {
                (0 or 2, _) => border,
                (1, _) => MathF.Abs(at.X % 2 - 1) + MathF.Abs(at.Y % 2 - 1) < 1 ? figure : undyed,
                (_, 0) => figure,
                (_, 1) => ground * 0.82f,
                (_, 3) => ground.Mixed(undyed, 0.6f),
                _ => ground,
            };
        }

        float half = columns * square / 2;
        Surface rug = Woven(columns, rows, at => Dye(at) * Fleck(at), (u, v) => new((2 * u - 1) * half, Pile, (v - 0.5f) * rows * square));
        float edge = rows * square / 2;
        Surface Hem(float z) => new Surface().Cord(t => new((2 * t - 1) * half, 0.04f, z), 0.13f, border * 0.9f, columns / 4, 5);
        Surface fringe = new Surface().Cord(t => new(half, 0.04f, (2 * t - 1) * edge), 0.13f, undyed, rows / 4, 5)
            .Repeat(rows * 2, (tassels, i) => tassels.Append(Tassel(undyed), new(half, 0.04f, (i + 0.5f) / 2 * square - edge),
                Rotations.Yaw(90 + 16 * Noise.Hash(i)), square));
        return new() { Cloth = rug.Append(Hem(edge)).Append(Hem(-edge)).Pair(fringe) };
    }

    /// <summary>An oval of plaited rags, each ring plump in the middle and dark where it meets the next.</summary>
    public static Piece Braided(float width, float depth, params Colour[] dyes)
    {
        int rings = (int)(2.8f * MathF.Sqrt(depth));
        return new()
        {
            Cloth = Many(rings, (rug, ring) => rug.Append(Shapes.Sheet(ring < rings / 2 ? 48 : 32, 2, (u, v) =>
            {
                Vector3 point = OnCircle(u * MathF.Tau, 1 - (ring + v) / rings * 0.999f) * new Vector3(width / 2, 1, depth / 2);
                Colour dye = dyes[ring % dyes.Length] * (1 + 0.04f * Noise.Hash((int)(u % 1 * 48), ring));
                return new(point.WithY(v == 0.5f ? Pile * 2 : Pile / 2), Vectors.Up, dye * (v == 0.5f ? 1.04f : 0.84f));
            }))),
        };
    }

    /// <summary>One of a pair, hanging from y = 0 and tied back towards +x.</summary>
    public static Surface Curtain(float width, float drop, Colour dye) =>
        Woven(12, 7, square => (int)square.X % 4 == 1 ? dye.Mixed(Cream, 0.7f) : dye, (u, v) =>
    {
        float gathered = 1 - 0.55f * MathF.Exp(-(v - 0.3f) * (v - 0.3f) * 9);
        return new(-u * width * gathered, (v - 1) * drop, 1.8f + 0.8f * MathF.Sin(u * 17));
    }).Lined().Change(vertex => vertex with { Sway = -vertex.Position.Y / drop * 0.3f });

    /// <summary>A long stuffed snake that keeps the draught out, lying along x.</summary>
    public static Piece DraughtSnake(float length) => new Piece(new Surface()
            .Repeat(10, (snake, i) => snake.Egg(new((i / 9f - 0.5f) * (length - 5), 1, 0), new(length / 10, 1.4f, 1.6f),
                i % 2 == 0 ? Leaf : Mustard, 8))
            .Repeat(2, (snake, i) => snake.Ball(new(length / 2 - 2, 2.2f, i * 1.4f - 0.7f), 0.45f, China)
                .Ball(new(length / 2 - 1.7f, 2.3f, i * 1.6f - 0.8f), 0.24f, Ink)))
        .Bulk(new(0, 1.15f, 0), new(length, 2.3f, 3), 1.15f);

    private static Surface Tassel(Colour dye) =>
        Shapes.Tube(t => Vectors.Forward * t * 0.9f, t => 0.06f + 0.4f * t * t * (1 - t), dye, rings: 3, sides: 3)
            .Scaled(new(1.4f, 0.6f, 1));

    /// <summary>No two threads take the dye alike.</summary>
    private static float Fleck(Vector2 at) => 1 + 0.02f * Noise.Hash((int)at.X, (int)at.Y) + 0.045f * Noise.Hash((int)at.Y);
}
