/*
 * Samples the distance to the nearest solid at the points of a regular grid, once, so that a later
 * question costs eight reads and seven blends instead of a walk over the solids. The constructor
 * sizes the grid, fills it with Reach and lets Stamp lower the values around each solid. After
 * that At only reads, so many threads may ask at once.
 */
namespace Crumbhollow.Content;

/// <summary>How far each point of a building is from the nearest solid, kept on a grid because lighting asks millions of times.</summary>
internal sealed class DistanceField
{
    private const int ReachInCells = 6;

    private readonly Vector3 origin, lastCell;
    private readonly int across, up;
    private readonly float[] distances;

    public DistanceField(Bounds bounds, float cell, IReadOnlyList<Solid> solids)
    {
        Cell = cell;
        origin = bounds.Grown(cell * 2).Min;
        // The 4 is two spare cells on either side. At also reads the neighbour after lastCell,
        // hence the + 2 below: a size of 10 cells gives lastCell 14 and points 0 to 15.
        lastCell = Vector3.Round(bounds.Size / cell) + new Vector3(4);
        (across, up) = ((int)lastCell.X + 2, (int)lastCell.Y + 2);
        distances = new float[across * up * ((int)lastCell.Z + 2)];
        Array.Fill(distances, Reach);
        // Each task writes only its own y, so no two touch the same element and no lock is needed.
        Parallel.For(0, up, y =>
        {
            foreach (Solid solid in solids)
                Stamp(solid, y);
        });
    }

    public float Cell { get; }

    /// <summary>Anything further off counts as this far.</summary>
    public float Reach => Cell * ReachInCells;

    public float At(Vector3 point)
    {
        Vector3 place = InCells(point), within = place - Vector3.Truncate(place);
        int first = (int)place.X + across * ((int)place.Y + up * (int)place.Z);
        float Row(int i) => float.Lerp(distances[i], distances[i + 1], within.X);
        float Plane(int i) => float.Lerp(Row(i), Row(i + across), within.Y);
        return float.Lerp(Plane(first), Plane(first + across * up), within.Z);
    }

    private Vector3 InCells(Vector3 point) => Vector3.ClampNative((point - origin) / Cell, default, lastCell);

    private void Stamp(Solid solid, int y)
    {
        Bounds near = solid.Bounds.Grown(Reach);
        Vector3 from = InCells(near.Min), to = InCells(near.Max);
        if (y < from.Y || y > to.Y)
            return;
        for (int z = (int)from.Z; z <= to.Z; z++)
        {
            for (int x = (int)from.X; x <= to.X; x++)
            {
                ref float distance = ref distances[x + across * (y + up * z)];
                distance = MathF.Min(distance, solid.DistanceTo(origin + Cell * new Vector3(x, y, z)));
            }
        }
    }
}
