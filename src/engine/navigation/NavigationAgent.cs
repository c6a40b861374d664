namespace Crumbhollow.Engine;

/// <summary>
/// Walks its object along a path, facing the way it goes and lying along the slope. It never leaves the path, not even to brake,
/// so it cannot end up inside an obstacle. At a link it waits for its owner to carry it across.
/// </summary>
public sealed class NavigationAgent : Listed<NavigationAgent>
{
    private const float PlacingReach = 10;

    private readonly List<PathCorner> route = new(32);
    private int next;
    private WalkableArea? area;
    private Vector2 place;
    private Vector2 direction;
    private float pace;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; }

    /// <summary>Half its width, which decides on which of the scene's meshes it walks.</summary>
    public float Radius { get; set; } = 0.5f;

    public Vector3 Velocity => (direction * pace).AtHeight(0);
    public bool HasPath { get; private set; }
    public bool IsOnLink { get; private set; }

    /// <summary>Where its object is to land, while <see cref="IsOnLink"/>.</summary>
    public Vector3 LinkEnd => route[next].Point.Position;

    public float RemainingDistance
    {
        get
        {
            float distance = 0;
            for (int i = next; i < route.Count; i++)
                distance += Vector2.Distance(i == next ? place : route[i - 1].Point.OnMap, route[i].Point.OnMap);
            return distance;
        }
    }

    private NavigationMesh? Mesh => NavigationGround.MeshFor(Radius);

    public void FindPath(Vector3 goal, NavigationPath path) => path.Find(Mesh, Owner.Position, goal);

    /// <summary>Sets out along a copy of a path that was just found. It is refused in mid-link, and while the agent is off.</summary>
    public void SetPath(NavigationPath path)
    {
        if (IsOnLink || !IsRunning)
            return;
        route.Clear();
        route.AddRange(path.Corners);
        HasPath = route.Count > 0;
        next = 1;
        if (HasPath)
            StandOn(route[0].Point);
    }

    /// <summary>Gives up the path and brakes.</summary>
    public void DropPath() => HasPath = false;

    /// <summary>Puts the agent down at the far end of its link, from where it walks on.</summary>
    public void CompleteLink()
    {
        if (!IsOnLink)
            return;
        IsOnLink = false;
        StandOn(route[next++].Point);
    }

    /// <summary>Puts the agent, at rest, on the ground nearest to a position; with none near, at the position itself.</summary>
    public void Warp(Vector3 position)
    {
        Forget();
        Owner.Position = position;
        if (Mesh?.Nearest(position, PlacingReach) is { } point)
            StandOn(point);
    }

    /// <summary>Turns towards a point by at most so many degrees.</summary>
    public void Face(Vector3 point, float degrees = 180) => Turn((point - Owner.Position).OnMap(), degrees);

    internal static void MoveAll()
    {
        if (Time.Delta == 0)
            return;
        foreach (NavigationAgent agent in Running)
            if (!agent.IsOnLink)
                agent.Move(Time.Delta);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Warp(Owner.Position);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Forget();
    }

    private void Forget()
    {
        route.Clear();
        (area, pace, HasPath, IsOnLink) = (null, 0, false, false);
    }

    private void Move(float seconds)
    {
        // The fastest pace from which it can still stop where it should.
        float wanted = HasPath ? MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * MathF.Max(RemainingDistance - StoppingDistance, 0))) : 0;
        pace = Maths.MoveTowards(pace, wanted, Acceleration * seconds);
        if (pace == 0)
            return;

        for (float stride = pace * seconds; stride > 0 && next < route.Count && !route[next].IsLanding;)
            stride = StepTowardsCorner(stride);
        IsOnLink = HasPath && next < route.Count && route[next].IsLanding;
        if (next >= route.Count || route[next].IsLanding && !HasPath)
            (pace, HasPath) = (0, false);
        Settle();
        Turn(direction, TurnSpeed * seconds);
    }

    /// <returns>What is left of the stride.</returns>
    private float StepTowardsCorner(float stride)
    {
        Vector2 corner = route[next].Point.OnMap;
        float distance = Vector2.Distance(place, corner);
        if (distance > 0.01f)
        {
            Vector2 onward = (corner - place) / distance;
            // A sharp turn costs pace, and an about-turn most of it.
            pace *= Maths.Lerp(0.3f, 1, 1 + Vector2.Dot(direction, onward));
            direction = onward;
        }
        if (stride < distance)
        {
            place = Vector2.Lerp(place, corner, stride / distance);
            return 0;
        }
        place = corner;
        next++;
        return stride - distance;
    }

    private void StandOn(MeshPoint point)
    {
        (area, place) = (point.Triangle.Area, point.OnMap);
        Settle();
    }

    private void Settle()
    {
        if (area is not null)
            Owner.Position = place.AtHeight(area.Height(place));
    }

    private void Turn(Vector2 heading, float degrees)
    {
        if (heading == Vector2.Zero)
            return;
        Vector3 up = area is null || IsOnLink
            ? Vectors.Up
            : Vector3.Normalize(new(-Slope(area, Vector2.UnitX), 1, -Slope(area, Vector2.UnitY)));
        Owner.Rotation = Owner.Rotation.TurnTowards(Rotations.Look(heading.AtHeight(0).OnPlane(up), up), degrees);
    }

    /// <summary>Measured across the whole body, so that a large walker does not rock over every bump.</summary>
    private float Slope(WalkableArea ground, Vector2 axis)
    {
        float reach = Radius + 0.5f;
        return (ground.Height(place + axis * reach) - ground.Height(place - axis * reach)) / (2 * reach);
    }
}
