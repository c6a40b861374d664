using static Crumbhollow.Engine.NavigationTriangle;

namespace Crumbhollow.Engine;

/// <summary>Pulls a way through a corridor of triangles taut, so that it bends only round corners.</summary>
internal static class Funnel
{
    public static void Straighten(MeshPoint start, ReadOnlySpan<Crossing> corridor, MeshPoint end, List<PathCorner> corners)
    {
        corners.Add(new(start));
        int first = 0;
        for (int i = 0; i < corridor.Length; i++)
        {
            if (corridor[i] is not { IsJump: true } jump)
                continue;
            Pull(corridor[first..i], new(i > 0 ? corridor[i - 1].Into : start.Triangle, jump.Left), corners);
            corners.Add(new(new(jump.Into, jump.Right), IsLanding: true));
            first = i + 1;
        }
        Pull(corridor[first..], end, corners);
    }

    /// <summary>Adds the corners from the last one so far, through <paramref name="edges"/>, to <paramref name="end"/>.</summary>
    private static void Pull(ReadOnlySpan<Crossing> edges, MeshPoint end, List<PathCorner> corners)
    {
        Vector2 apex = corners[^1].Point.OnMap;
        (Vector2 left, Vector2 right) = (apex, apex);
        (int leftAt, int rightAt) = (-1, -1);
        for (int i = 0; i <= edges.Length; i++)
        {
            Crossing edge = i < edges.Length ? edges[i] : new(end.Triangle, end.OnMap, end.OnMap);
            // An edge on which the apex itself lies is no hindrance, and would open the funnel to a straight line.
            if (i < edges.Length && Vector2.DistanceSquared(apex.NearestOnSegment(edge.Left, edge.Right), apex) < 1e-6f)
            {
                (left, right, leftAt, rightAt) = (apex, apex, i, i);
                continue;
            }

            bool bendsLeft = Side(apex, left, edge.Right) > 0;
            if (bendsLeft || Side(apex, right, edge.Left) < 0)
            {
                (apex, i) = bendsLeft ? (left, leftAt) : (right, rightAt);
                corners.Add(new(new(edges[i].Into, apex)));
                (left, right, leftAt, rightAt) = (apex, apex, i, i);
                continue;
            }

            if (Side(apex, left, edge.Left) <= 0)
                (left, leftAt) = (edge.Left, i);
            if (Side(apex, right, edge.Right) >= 0)
                (right, rightAt) = (edge.Right, i);
        }
        corners.Add(new(end));
    }
}
