namespace Crumbhollow.Content;

/// <summary>A number for every point of a square map, kept on a grid.</summary>
internal sealed class Field
{
    private readonly float step;
    private readonly int side;
    private readonly float[] values;

    public Field(float size, float step, Func<Vector2, float> valueAt)
    {
        this.step = step;
        side = (int)MathF.Round(size / step) + 1;
        values = new float[side * side];
        Parallel.For(0, side, z =>
        {
            for (int x = 0; x < side; x++)
                values[z * side + x] = valueAt(new Vector2(x, z) * step);
        });
    }

    private float Horizon { get; init; }

    /// <summary>Between the grid's points it runs flat across the same two triangles as the ground's mesh.</summary>
    public float this[Vector2 point]
    {
        get
        {
            Vector2 at = Vector2.Clamp(point / step, Vector2.Zero, new(side - 1.001f));
            int corner = (int)at.Y * side + (int)at.X;
            float x = at.X - (int)at.X, z = at.Y - (int)at.Y, near = values[corner], far = values[corner + side + 1];
            return x > z
                ? near + (values[corner + 1] - near) * x + (far - values[corner + 1]) * z
                : near + (values[corner + side] - near) * z + (far - values[corner + side]) * x;
        }
    }

    /// <summary>A field of distances to things that are yet to be marked. None is greater than <paramref name="horizon"/>.</summary>
    public static Field OfDistances(float size, float step, float horizon) => new(size, step, _ => horizon) { Horizon = horizon };

    /// <summary>Marks a thick line in a field of distances. Inside it they are negative.</summary>
    public void Mark(Vector2 from, Vector2 to, float radius)
    {
        var reach = new Vector2(radius + Horizon);
        Vector2 low = Vector2.Max((Vector2.Min(from, to) - reach) / step, Vector2.Zero);
        Vector2 high = Vector2.Min((Vector2.Max(from, to) + reach) / step + Vector2.One, new(side - 1));
        Vector2 line = to - from, perLength = line / MathF.Max(line.LengthSquared(), 1e-6f);
        for (int z = (int)low.Y; z <= high.Y; z++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                Vector2 offset = new Vector2(x, z) * step - from;
                float distance = (offset - line * Maths.Clamp01(Vector2.Dot(offset, perLength))).Length() - radius;
                if (distance < values[z * side + x])
                    values[z * side + x] = distance;
            }
        }
    }

    public void Mark(Vector2 centre, float radius) => Mark(centre, centre, radius);
}
