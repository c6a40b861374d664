using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>A way to cover a floor or wall in rows of tiles, boards, bricks or strips of paper.</summary>
/// <param name="Size">Of one tile. Rows run along x.</param>
/// <param name="ColourOf">Given a tile's place in its row, and the row.</param>
internal sealed record Tiling(Vector2 Size, Func<int, int, Colour> ColourOf)
{
    /// <summary>How far each row is shifted from the last, as a share of a tile.</summary>
    public float Stagger { get; init; }

    /// <summary>The width of the dark edge of each tile.</summary>
    public float Joint { get; init; }

    public Colour JointColour { get; init; } = 0x4A3322;

    /// <summary>The longest stretch without a vertex to hold light or grain.</summary>
    public Vector2 Step { get; init; } = new(8);

    /// <summary>The strength of the streaks that run along a row.</summary>
    public float Grain { get; init; }

    public bool IsWood { get; init; }

    /// <summary>What is painted on or driven into a whole tile, about its middle, given its place in its row and the row.</summary>
    public Func<int, int, Surface?>? Inlay { get; init; }

    /// <summary>Nailed down at both ends, with a knot here and there.</summary>
    public static Tiling Boards(Colour wood, float width = 6, float length = 54) =>
        new(new(length, width), (i, row) => wood * (1 + 0.08f * Noise.Hash(i, row)))
        {
            IsWood = true,
            Stagger = 0.38f,
            Joint = 0.11f,
            Step = new(6, 1.2f),
            Grain = 0.1f,
            Inlay = (i, row) => new Surface()
                .Repeat(2, (nails, side) => nails.Pair(new Surface()
                    .Spot(new(length / 2 - 0.9f, 0, (side - 0.5f) * width / 2), Vectors.Up, 0.16f, Paints.Iron, 8)))
                .Append(Shapes.Disc(7, 0.6f, wood * 0.5f, wood * 0.9f)
                    .Scaled(new(2, 1, 1)), new(length * 0.4f * Noise.Hash(row, i), 0, width * 0.25f * Noise.Hash(i, row, 1))),
        };

    public static Tiling Bricks(Vector2 size, Colour clay, Colour mortar) =>
        new(size, (i, row) => clay * (1 + 0.14f * Noise.Hash(i, row))) { Stagger = 0.5f, Joint = size.Y / 10, JointColour = mortar };

    /// <summary>A flat flower with four petals and four smaller ones between.</summary>
    public static Surface Rosette(float radius, Colour petals) => Many(8, (rosette, i) =>
    {
        int root = rosette.Add(new(default, Vectors.Up, petals));
        float length = i % 2 == 0 ? radius : radius * 0.6f;
        int Corner(float turn, float reach) => rosette.Add(new(OnCircle(i * MathF.PI / 4 + turn, reach), Vectors.Up, petals));
        rosette.Quad(root, Corner(0.3f, length * 0.62f), Corner(0, length), Corner(-0.3f, length * 0.62f));
    });

    /// <summary>Covers a rectangle of the ground, with tiles cut to fit.</summary>
    public Surface Floor(Vector2 min, Vector2 max)
    {
        var floor = new Surface();
        for (int row = (int)MathF.Floor(min.Y / Size.Y); row * Size.Y < max.Y; row++)
        {
            float shift = row * Stagger % 1 * Size.X;
            for (int i = (int)MathF.Floor((min.X - shift) / Size.X); i * Size.X + shift < max.X; i++)
            {
                var corner = new Vector2(i * Size.X + shift, row * Size.Y);
                floor.Append(Tile(Vector2.Max(corner, min), Vector2.Min(corner + Size, max), ColourOf(i, row), i * 13 + row));
                if (Vector2.Max(corner, min) == Vector2.Min(corner, max - Size) && Inlay?.Invoke(i, row) is { } inlay)
                    floor.Append(inlay, (corner + Size / 2).AtHeight(0.03f));
            }
        }
        return floor;
    }

    /// <summary>The same for a rectangle of (x, y) that faces +z.</summary>
    public Surface Wall(Vector2 min, Vector2 max) =>
        new Surface().Append(Floor(min, max), new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1));

    private Surface Tile(Vector2 min, Vector2 max, Colour colour, int seed)
    {
        float[] xs = Cuts(min.X, max.X, Step.X), zs = Cuts(min.Y, max.Y, Step.Y);
        return Shapes.Grid(xs.Length - 1, zs.Length - 1, (u, v) =>
        {
            var point = new Vector3(xs[(int)MathF.Round(u * (xs.Length - 1))], 0, zs[(int)MathF.Round(v * (zs.Length - 1))]);
            bool isJoint = Joint > 0 && (u is 0 or 1 || v is 0 or 1);
            return new(point, Vectors.Up, isJoint ? JointColour
                : colour * (1 + Grain * Noise.At(new Vector3(point.X / 14, seed, point.Z * 1.7f))));
        });
    }

    private float[] Cuts(float from, float to, float step)
    {
        float joint = MathF.Min(Joint, (to - from) / 3);
        int count = Math.Max(1, (int)MathF.Ceiling((to - from) / step - 0.01f));
        IEnumerable<float> inner = Enumerable.Range(0, count + 1).Select(i => float.Lerp(from + joint, to - joint, i / (float)count));
        return Joint > 0 ? [from, .. inner, to] : [.. inner];
    }
}
