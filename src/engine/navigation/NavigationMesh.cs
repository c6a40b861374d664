/*
 * Builds a fixed walking surface from areas and links, and answers which point on it lies nearest
 * to a position. The constructor gathers the triangles, files them in a grid of square cells,
 * joins those that share an edge, adds the links as jumps, and last marks which triangles can
 * reach one another. That order matters: links find their ends through the grid, and the islands
 * must count the jumps as ways across. Afterwards Nearest is the one search, and NavigationPath
 * passes it the start's island so that the goal is sought only where a walker can get to.
 */
namespace Crumbhollow.Engine;

/// <summary>
/// The ground on which walkers of one size can stand. It never changes once it is built. The triangles are flat, and heights
/// come from the areas themselves, so a walker is exactly on the ground however few triangles a hill has.
/// </summary>
public sealed class NavigationMesh
{
    private const float CellSize = 8;
    private const float LinkSlack = 3;

    private readonly NavigationTriangle[] triangles;
    /// <summary>
    /// Null where no triangle was filed. A triangle is listed in each cell that its bounding box
    /// meets, so a search may come upon it more than once, with the same result.
    /// </summary>
    private readonly List<NavigationTriangle>?[,] cells;
    private readonly Vector2 origin;

    /// <param name="clearance">How far walkers keep from obstacles and from the edge of their area.</param>
    /// <remarks>A link is left out if a walker of this size cannot stand near both its ends.</remarks>
    public NavigationMesh(IEnumerable<WalkableArea> areas, IEnumerable<NavigationLink> links, float clearance)
    {
        Clearance = clearance;
        // Copied into an array at once, because the triangulation is a lazy query that would make
        // new triangles each time it was walked through.
        triangles = [.. areas.SelectMany(area => Triangulation.Of(area, clearance))];
        // With no ground at all, the single default corner keeps the Aggregate calls from throwing
        // and leaves a grid of one empty cell.
        Vector2[] corners = [.. triangles.SelectMany(triangle => triangle.Corners).DefaultIfEmpty()];
        origin = corners.Aggregate(Vector2.Min);
        (int lastX, int lastY) = CellOf(corners.Aggregate(Vector2.Max));
        cells = new List<NavigationTriangle>?[lastX + 1, lastY + 1];

        FileTriangles();
        JoinNeighbours();
        foreach (NavigationLink link in links)
            Join(link);
        NumberIslands();
    }

    public float Clearance { get; }
    public int TriangleCount => triangles.Length;

    public Vector3? NearestPoint(Vector3 position, float within) => Nearest(position, within)?.Position;

    /// <param name="island">The only island to look at; 0 for all.</param>
    internal MeshPoint? Nearest(Vector3 position, float within, int island = 0)
    {
        MeshPoint? best = null;
        (int width, int depth) = (cells.GetLength(0), cells.GetLength(1));
        (int middleX, int middleY) = CellOf(position.OnMap());
        (middleX, middleY) = (Math.Clamp(middleX, 0, width - 1), Math.Clamp(middleY, 0, depth - 1));

        // Square rings of cells, outwards, until no farther one can hold anything nearer.
        for (int ring = 0; ring < Math.Max(width, depth) && (ring - 1) * CellSize <= within; ring++)
            for (int y = Math.Max(middleY - ring, 0); y <= Math.Min(middleY + ring, depth - 1); y++)
                for (int x = middleX - ring; x <= middleX + ring; x += Math.Abs(y - middleY) == ring ? 1 : 2 * ring)
                    if (x >= 0 && x < width && cells[x, y] is { } cell)
                        Search(cell);
        return best;

        void Search(List<NavigationTriangle> cell)
        {
            foreach (NavigationTriangle triangle in cell)
            {
                if (island != 0 && triangle.Island != island)
                    continue;
                var point = new MeshPoint(triangle, triangle.NearestTo(position.OnMap()));
                // The distance on the map can't exceed the one in space, so this drops far
                // triangles before their area's height has to be asked for.
                if (Vector2.Distance(point.OnMap, position.OnMap()) > within)
                    continue;
                float distance = point.Position.DistanceTo(position);
                if (distance <= within)
                    (best, within) = (point, distance);
            }
        }
    }

    /// <summary>
    /// Counts cells from the origin: with the origin at -20, an X of 5 gives 25 / 8, so column 3.
    /// Points beyond the mesh give indices outside the array, which callers must clamp.
    /// </summary>
    private (int X, int Y) CellOf(Vector2 point) => ((int)((point.X - origin.X) / CellSize), (int)((point.Y - origin.Y) / CellSize));

    private void FileTriangles()
    {
        foreach ((int number, NavigationTriangle triangle) in triangles.Index())
        {
            triangle.Number = number;
            (int firstX, int firstY) = CellOf(triangle.Corners.Aggregate(Vector2.Min));
            (int lastX, int lastY) = CellOf(triangle.Corners.Aggregate(Vector2.Max));
            for (int x = firstX; x <= lastX; x++)
                for (int y = firstY; y <= lastY; y++)
                    (cells[x, y] ??= []).Add(triangle);
        }
    }

    private void JoinNeighbours()
    {
        foreach (IEnumerable<NavigationTriangle> area in triangles.GroupBy(triangle => triangle.Area))
        {
            Dictionary<(Vector2, Vector2), NavigationTriangle> unmatched = [];
            foreach (NavigationTriangle triangle in area)
            {
                foreach ((Vector2 from, Vector2 to) in triangle.Edges)
                {
                    // All corners run anticlockwise, so two neighbours walk their common edge in
                    // opposite directions: one has stored (P, Q) when the other arrives with (Q,
                    // P). The corners must be exactly equal for this. Grouping by area keeps
                    // ground on different levels apart, and what stays unmatched is border.
                    if (unmatched.Remove((to, from), out NavigationTriangle? neighbour))
                    {
                        // The inside lies to the left of an anticlockwise edge, so whoever leaves
                        // across it has its end on the left and its start on the right.
                        triangle.Exits.Add(new(neighbour, Left: to, Right: from));
                        neighbour.Exits.Add(new(triangle, Left: from, Right: to));
                    }
                    else
                    {
                        unmatched[(from, to)] = triangle;
                    }
                }
            }
        }
    }

    private void Join(NavigationLink link)
    {
        if (Nearest(link.From, Clearance + LinkSlack) is not { } from || Nearest(link.To, Clearance + LinkSlack) is not { } to)
            return;
        from.Triangle.Exits.Add(new(to.Triangle, from.OnMap, to.OnMap, IsJump: true));
        to.Triangle.Exits.Add(new(from.Triangle, to.OnMap, from.OnMap, IsJump: true));
    }

    private void NumberIslands()
    {
        Stack<NavigationTriangle> pending = [];
        // The filter is lazy and tests each triangle only when its turn comes, so those reached
        // from an earlier one are passed over. Collecting them first would number islands anew.
        foreach (NavigationTriangle first in triangles.Where(triangle => triangle.Island == 0))
        {
            pending.Push(first);
            while (pending.TryPop(out NavigationTriangle? triangle))
            {
                // One more than the number, because 0 means not yet reached.
                triangle.Island = first.Number + 1;
                foreach (Crossing exit in triangle.Exits)
                    if (exit.Into.Island == 0)
                        pending.Push(exit.Into);
            }
        }
    }
}
