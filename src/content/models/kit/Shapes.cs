namespace Crumbhollow.Content;

/// <summary>The plain shapes that models are put together from, where they are too regular or too fine for clay.</summary>
public static partial class Shapes
{
    /// <summary>
    /// A bent sheet through <paramref name="vertexAt"/>(u, v), both in 0..1, with normals worked out. Seen from its front,
    /// u runs to the right and v upward.
    /// </summary>
    public static Surface Sheet(int columns, int rows, Func<float, float, Vertex> vertexAt) => Grid(columns, rows, vertexAt).Smooth();

    /// <inheritdoc cref="Sheet(int, int, Func{float, float, Vertex})"/>
    public static Surface Sheet(int columns, int rows, Colour colour, Func<float, float, Vector3> pointAt) =>
        Sheet(columns, rows, (u, v) => new(pointAt(u, v), Vectors.Up, colour));

    /// <summary>
    /// Spins a profile of (radius, height) points about the y axis. The profile climbs the outside, and may come down an
    /// inside. A point given twice makes a sharp edge.
    /// </summary>
    public static Surface Lathe(Colour colour, int sides, params Vector2[] profile) => Grid(sides, profile.Length - 1, (u, v) =>
    {
        int i = (int)MathF.Round(v * (profile.Length - 1));
        Vector2 below = profile[Math.Max(i - 1, 0)], above = profile[Math.Min(i + 1, profile.Length - 1)];
        Vector2 slope = Direction(below, profile[i]) + Direction(profile[i], above);
        Vector3 outward = Around(u);
        return new(outward * profile[i].X + Vectors.Up * profile[i].Y, (outward * slope.Y - Vectors.Up * slope.X).Normalized(), colour);
    });

    /// <summary>An ellipsoid about the origin.</summary>
    public static Surface Bead(Vector3 radii, Colour colour, int sides = 10) => Grid(sides, Math.Max(sides * 2 / 3, 2), (u, v) =>
    {
        Vector3 outward = Around(u) * MathF.Sin(v * MathF.PI) - Vectors.Up * MathF.Cos(v * MathF.PI);
        return new(outward * radii, (outward / radii).Normalized(), colour);
    });

    /// <summary>An open-ended tube along <paramref name="path"/>(0..1). A radius that falls to 0 closes it.</summary>
    public static Surface Tube(Func<float, Vector3> path, Func<float, float> radius, Colour colour, int rings = 12, int sides = 6)
    {
        Vector3 Ahead(float t) => (path(MathF.Min(t + 0.005f, 1)) - path(MathF.Max(t - 0.005f, 0))).Normalized();
        // Each ring takes its sideways direction from the last, so that the tube never twists.
        Vector3 across = Ahead(0).Perpendicular();
        return Grid(sides, rings, (u, t) =>
        {
            Vector3 ahead = Ahead(t);
            across = across.OnPlane(ahead).Normalized();
            Vector3 outward = Rotations.About(ahead, -360 * u).Turn(across);
            return new(path(t) + outward * radius(t), outward, colour);
        });
    }

    /// <summary>A <see cref="Sheet(int, int, Func{float, float, Vertex})"/> that keeps the normals that it is given.</summary>
    public static Surface Grid(int columns, int rows, Func<float, float, Vertex> vertexAt)
    {
        var grid = new Surface();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int here = grid.Add(vertexAt(column / (float)columns, row / (float)rows));
                if (row > 0 && column > 0)
                    grid.Quad(here - columns - 2, here - 1, here, here - columns - 1);
            }
        }
        return grid;
    }

    private static Vector3 Around(float turn) => new(MathF.Cos(turn % 1 * MathF.Tau), 0, MathF.Sin(turn % 1 * MathF.Tau));

    private static Vector2 Direction(Vector2 from, Vector2 to) => from == to ? default : Vector2.Normalize(to - from);
}
