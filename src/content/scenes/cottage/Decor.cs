namespace Crumbhollow.Content;

/// <summary>How a room is floored, panelled and papered.</summary>
/// <param name="Dado">The lower part of the walls, which is most of what a mouse sees of them.</param>
/// <param name="Trim">The paint of the skirting and the rail.</param>
internal sealed record Decor(Tiling Floor, Tiling Dado, float DadoHeight, Tiling Paper, Colour Trim)
{
    private const float MotifSpacing = 8;

    public float SkirtingHeight { get; init; } = 4.5f;
    public Colour Ceiling { get; init; } = Paints.Cream;

    /// <summary>The colour of the little flowers on the paper, if it has any.</summary>
    public Colour? Motif { get; init; }

    /// <summary>The light that reaches everything which is not tucked away.</summary>
    public Colour Ambient { get; init; } = new(0.88f, 0.85f, 0.84f);

    public static Tiling Striped(float width, params Colour[] colours) =>
        new(new(width, 100), (i, _) => colours[(i % colours.Length + colours.Length) % colours.Length]);

    /// <summary>A rectangle of wall that faces +z.</summary>
    public Surface Wall(Vector2 min, Vector2 max)
    {
        var wall = new Surface();
        void Moulding(float y, float height) => wall.Box(new((min.X + max.X) / 2, y, 0), new(max.X - min.X, height, 1.2f), Trim, 0.35f);
        if (min.Y < DadoHeight)
            wall.Append(Dado.Wall(min, max with { Y = MathF.Min(max.Y, DadoHeight) }));
        if (max.Y > DadoHeight)
            wall.Append(Paper.Wall(min with { Y = MathF.Max(min.Y, DadoHeight) }, max));
        if (min.Y == 0)
            Moulding(SkirtingHeight / 2 - 0.25f, SkirtingHeight + 0.5f);
        if (min.Y < DadoHeight && max.Y > DadoHeight)
            Moulding(DadoHeight, 1.6f);
        if (Motif is { } petals)
            Sprig(wall, petals, min with { Y = MathF.Max(min.Y, DadoHeight) } + new Vector2(1.5f), max - new Vector2(1.5f));
        return wall;
    }

    private static void Sprig(Surface wall, Colour petals, Vector2 min, Vector2 max)
    {
        Surface flower = Shapes.Patch(Shapes.Outline(8, angle => 0.9f + 0.35f * MathF.Cos(angle * 4)), petals);
        for (float x = MathF.Ceiling(min.X / MotifSpacing - 0.25f) * MotifSpacing + 2; x < max.X; x += MotifSpacing)
        {
            float lift = MathF.Abs((x - 2) / MotifSpacing % 2) * MotifSpacing / 2;
            for (float y = MathF.Ceiling((min.Y - lift) / MotifSpacing) * MotifSpacing + lift; y < max.Y; y += MotifSpacing)
                wall.Append(flower, new(x, y, 0.08f), Assembling.Upright);
        }
    }
}
