namespace Crumbhollow.Engine;

/// <summary>The grass that may grow at one spot.</summary>
/// <param name="Colour">The colour at its foot, which is best that of the ground. The tips are lighter.</param>
/// <param name="Thickness">The share of tufts that come up hereabouts, 0..1.</param>
public readonly record struct Tuft(Vector3 Root, Colour Colour, float Height, float Thickness = 1);

/// <summary>
/// The grass of a landscape. It is sown a square at a time as it comes into view, and thins out with distance.
/// </summary>
/// <param name="sow">What grows at a point of the map, or null for bare ground. It must always give the same answer.</param>
public sealed class Terrain(Func<Vector2, Tuft?> sow) : Renderer
{
    public const float HighestDensity = 0.5f;

    /// <summary>Up to here the grass is as thick as it is set to be.</summary>
    public const float LushDistance = 13;

    /// <summary>By here there is none left.</summary>
    public const float BareDistance = 52;

    private const int SquaresAcross = (int)(2 * BareDistance / GrassSquare.Side) + 2;

    private static readonly Material blades = new() { Shading = Shading.Grass, IsTwoSided = true };

    // The map wraps round this grid, so a square that falls behind is sown again ahead. It is large, so one serves every terrain.
    private static readonly GrassSquare[] squares = new GrassSquare[SquaresAcross * SquaresAcross];
    private static int tuftsInSquare;

    /// <summary>The terrain of the running scene, if it has one. Too slow for every frame.</summary>
    public static Terrain? Active => Running.OfType<Terrain>().LastOrDefault();

    /// <summary>From 0 for no grass to <see cref="HighestDensity"/>.</summary>
    public float DetailDensity { get; set; } = 0.18f;

    /// <summary>The share of tufts left standing at a distance. The grass shader works out the same for each blade.</summary>
    private static float Thinning(float distance) =>
        MathF.Min(1, LushDistance * LushDistance / (distance * distance)) * Maths.Share(BareDistance, BareDistance * 0.75f, distance);

    internal override void Submit(DrawList list)
    {
        // By the root, so that the lowest setting is still a lawn and the highest is still affordable.
        int tufts = (int)(GrassSquare.MostTufts * MathF.Sqrt(Maths.Clamp01(DetailDensity / HighestDensity)));
        if (tufts == 0)
            return;
        if (tufts != tuftsInSquare)
            foreach (ref GrassSquare square in squares.AsSpan())
                square = new(tufts);
        tuftsInSquare = tufts;

        Vector2 eye = list.View.Position.OnMap();
        Vector2 first = Vector2.Round((eye - new Vector2(BareDistance)) / GrassSquare.Side, MidpointRounding.ToNegativeInfinity);
        for (int z = (int)first.Y; z < first.Y + SquaresAcross; z++)
            for (int x = (int)first.X; x < first.X + SquaresAcross; x++)
            {
                if (!MayBeSeen(x, z, list))
                    continue;
                GrassSquare square = squares[Wrap(z) * SquaresAcross + Wrap(x)];
                square.Sow(x, z, sow);
                float distance = square.Bounds.DistanceTo(list.View.Position);
                if (square.TrianglesOf(Thinning(distance)) is > 0 and int count && list.Sees(square.Bounds, distance))
                    list.Add(new(square.Mesh, count, Matrix4x4.Identity, blades), square.Bounds);
            }
    }

    /// <summary>Until a square is sown, its grass may be at any height, and may lean out of it.</summary>
    private static bool MayBeSeen(int x, int z, DrawList list)
    {
        const float Lean = 4;
        Vector3 eye = list.View.Position, middle = (new Vector2(x + 0.5f, z + 0.5f) * GrassSquare.Side).AtHeight(eye.Y);
        var column = Bounds.Around(middle, new(GrassSquare.Side, 2 * BareDistance, GrassSquare.Side));
        return column.DistanceTo(eye) < BareDistance && list.Sees(column.Grown(Lean), distance: 0);
    }

    private static int Wrap(int index) => (index % SquaresAcross + SquaresAcross) % SquaresAcross;
}
