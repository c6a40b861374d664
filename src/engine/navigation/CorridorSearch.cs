using System.Runtime.InteropServices;

namespace Crumbhollow.Engine;

/// <summary>A* over the triangles of a mesh. Its working memory is kept between searches, which all run on the game's thread.</summary>
internal static class CorridorSearch
{
    // Walkers would rather take a few steps more than jump.
    private const float JumpCost = 3;

    private static readonly PriorityQueue<NavigationTriangle, float> open = new(256);
    private static readonly List<Crossing> corridor = new(256);
    private static Visit[] visits = [];
    private static int search;

    /// <summary>The crossings that lead from one place to another on the same island; good until the next search.</summary>
    public static ReadOnlySpan<Crossing> Between(MeshPoint start, MeshPoint end, int triangleCount)
    {
        if (visits.Length < triangleCount)
            visits = new Visit[triangleCount];
        search++;
        visits[start.Triangle.Number] = new() { Search = search, Entry = start.OnMap };
        open.Clear();
        open.Enqueue(start.Triangle, 0);
        while (open.Dequeue() is var triangle && triangle != end.Triangle)
            Expand(triangle, end.OnMap);

        corridor.Clear();
        for (Visit visit = visits[end.Triangle.Number]; visit.From is not null; visit = visits[visit.From.Number])
            corridor.Add(visit.Way);
        corridor.Reverse();
        return CollectionsMarshal.AsSpan(corridor);
    }

    private static void Expand(NavigationTriangle triangle, Vector2 goal)
    {
        ref Visit here = ref visits[triangle.Number];
        if (here.IsClosed)
            return;
        here.IsClosed = true;
        foreach (Crossing exit in triangle.Exits)
        {
            Vector2 leaving = exit.IsJump ? exit.Left : BestPointOf(exit, here.Entry, goal);
            Vector2 entry = exit.IsJump ? exit.Right : leaving;
            float cost = here.Cost + Vector2.Distance(here.Entry, leaving);
            if (exit.IsJump)
                cost += Vector2.Distance(leaving, entry) + JumpCost;
            float estimate = cost + Vector2.Distance(entry, goal);
            ref Visit there = ref visits[exit.Into.Number];
            if (there.Search == search && (there.IsClosed || there.Estimate <= estimate))
                continue;
            there = new() { Search = search, From = triangle, Way = exit, Entry = entry, Cost = cost, Estimate = estimate };
            open.Enqueue(exit.Into, estimate);
        }
    }

    /// <summary>The point of an edge by which the way from one place to another is shortest, were nothing else in it.</summary>
    private static Vector2 BestPointOf(Crossing edge, Vector2 from, Vector2 to)
    {
        float before = MathF.Abs(NavigationTriangle.Side(edge.Left, edge.Right, from));
        float beyond = MathF.Abs(NavigationTriangle.Side(edge.Left, edge.Right, to));
        return Vector2.Lerp(from, to, Maths.Share(0, before + beyond, before)).NearestOnSegment(edge.Left, edge.Right);
    }

    private struct Visit
    {
        public int Search;
        public NavigationTriangle? From;
        public Crossing Way;
        public Vector2 Entry;
        public float Cost;
        public float Estimate;
        public bool IsClosed;
    }
}
