namespace Crumbhollow.Engine;

public enum PathStatus
{
    /// <summary>There is no ground to start from.</summary>
    Invalid,

    /// <summary>The goal is off the ground or cut off, and the path ends as near to it as a walker can get.</summary>
    Partial,

    Complete,
}

/// <summary>The straight stretches and jumps from one place to another. It is meant to be filled again and again.</summary>
public sealed class NavigationPath
{
    // A goal may stand right against an obstacle, or be in mid-hop, and still count as reached.
    private const float GoalSlack = 2;
    private const float StartSlack = 10;

    public PathStatus Status { get; private set; }

    /// <summary>Where it leads. An invalid path has no end.</summary>
    public Vector3 End => Corners[^1].Point.Position;

    /// <summary>Its start, its turns and its end.</summary>
    public IEnumerable<Vector3> Points => Corners.Select(corner => corner.Point.Position);

    internal List<PathCorner> Corners { get; } = new(32);

    public void Find(NavigationMesh? mesh, Vector3 from, Vector3 goal)
    {
        Corners.Clear();
        Status = PathStatus.Invalid;
        if (mesh?.Nearest(from, StartSlack) is not { } start || mesh.Nearest(goal, float.MaxValue, start.Triangle.Island) is not { } end)
            return;
        Funnel.Straighten(start, CorridorSearch.Between(start, end, mesh.TriangleCount), end, Corners);
        Status = end.Position.DistanceTo(goal) <= mesh.Clearance + GoalSlack ? PathStatus.Complete : PathStatus.Partial;
    }
}

/// <param name="IsLanding">Whether the way here from the corner before is a jump.</param>
internal readonly record struct PathCorner(MeshPoint Point, bool IsLanding = false);
