namespace Crumbhollow.Engine;

/// <summary>One piece of a navigation mesh, drawn on the map. Its corners run anticlockwise.</summary>
internal sealed class NavigationTriangle(Vector2 a, Vector2 b, Vector2 c, WalkableArea area)
{
    public Vector2[] Corners { get; } = Side(a, b, c) >= 0 ? [a, b, c] : [a, c, b];
    public WalkableArea Area => area;
    public List<Crossing> Exits { get; } = [];

    /// <summary>Its place in the mesh's list.</summary>
    public int Number { get; set; }

    /// <summary>Shared by the triangles between which there is a way; 0 until the mesh has worked it out.</summary>
    public int Island { get; set; }

    public IEnumerable<(Vector2 From, Vector2 To)> Edges => Corners.Select((corner, i) => (corner, Corners[(i + 1) % 3]));

    /// <summary>Positive when <paramref name="point"/> lies to the left of the line, negative when to its right.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    public Vector2 NearestTo(Vector2 point)
    {
        (Vector2 nearest, float least) = (point, float.MaxValue);
        for (int i = 0; i < 3; i++)
        {
            (Vector2 from, Vector2 to) = (Corners[i], Corners[(i + 1) % 3]);
            if (Side(from, to, point) > 0)
                continue;
            Vector2 onEdge = point.NearestOnSegment(from, to);
            if (Vector2.DistanceSquared(onEdge, point) < least)
                (nearest, least) = (onEdge, Vector2.DistanceSquared(onEdge, point));
        }
        return nearest;
    }
}

/// <summary>
/// A way out of a triangle: a shared edge with its ends as someone leaving sees them, or a jump that takes off at
/// <paramref name="Left"/> and lands at <paramref name="Right"/>.
/// </summary>
internal readonly record struct Crossing(NavigationTriangle Into, Vector2 Left, Vector2 Right, bool IsJump = false);

/// <summary>A place on a navigation mesh.</summary>
internal readonly record struct MeshPoint(NavigationTriangle Triangle, Vector2 OnMap)
{
    public Vector3 Position => OnMap.AtHeight(Triangle.Area.Height(OnMap));
}
