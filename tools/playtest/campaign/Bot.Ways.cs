namespace Crumbhollow.Playtest;

// Finding the way. Each of these takes one stride or one click towards its goal, and is true once the mouse is there.
internal sealed partial class Bot
{
    private static readonly LayerMask solids = [Layers.Terrain, Layers.Floor, Layers.Barrier];

    private readonly NavigationPath path = new();

    private Vector3 Here => game.Player.Position;
    private Hole Hole => Layout.Hole;

    private IEnumerable<Passage> OpenPassages =>
        Hole.Tunnels.Where(tunnel => Managers.holes.IsBuilt(tunnel.Key)).Select(tunnel => tunnel.Value).Prepend(Hole.FrontDoor);

    /// <summary>Gets to a point on this side, in the hole or out of it.</summary>
    private bool GoTo(Vector3 goal, float near = 1.5f)
    {
        Room? room = RoomAt(goal);
        if (room is null != Me.IsPlayerOutside)
        {
            Passage passage = OpenPassages.MinBy(way => Walk(way.Outside.Landing.Position, room is null ? goal : Here))!;
            Pass<TeleportButton>(room is null ? passage.Inside : passage.Outside);
            return false;
        }
        if (Here.DistanceTo(goal) <= near)
            return true;
        if (room is null)
            StrideOutdoors(goal, near);
        else
            StrideIndoors(goal, near, room);
        return false;
    }

    private bool GoTo(Room room) => Me.CurLocation == room.Location || GoTo(FloorOf(room), near: 0);

    private bool GoToSide(bool isForest)
    {
        if (Me.IsPlayerInForest == isForest)
            return true;
        Pass<SceneChangeGroup>(Layout.Crack);
        return false;
    }

    private void Pass<TButton>(Opening opening) where TButton : class
    {
        if (GoTo(opening.Threshold.Ahead(2).Position) && !TryClick<TButton>())
            legs.Stride(opening.Threshold.Position, near: 0);
    }

    private void StrideOutdoors(Vector3 goal, float near)
    {
        Vector3 ground = FindPath(Here, goal);
        bool isAloft = Here.Y - ground.Y > 4;
        // Where the ground ends short of the goal, the rest is a climb.
        if (path.Status == PathStatus.Partial && OnMap(Here, goal) < OnMap(path.End, goal) + 2)
            legs.Stride(goal, near, mayClimb: true);
        else if (isAloft && OnMap(Here, ground) > 0.5f)
            legs.Stride(ground + (ground - Here).WithY(0).Normalized() * 4, near: 0, mayClimb: false);
        else if (NextCorner() is { } corner)
            legs.Stride(corner, near: 1, mayClimb: !isAloft);
        else
            legs.Stride(path.Status == PathStatus.Complete ? goal : path.End, near, mayClimb: !isAloft);
    }

    /// <summary>Passes over a corner that the mouse is beyond, or halfway over a hurdle it would go back to the take-off.</summary>
    private Vector3? NextCorner() => path.Points.Skip(1).Zip(path.Points.Skip(2))
        .SkipWhile(stretch => OnMap(Here, stretch.First.MoveTowards(stretch.Second, OnMap(Here, stretch.First))) < 1.2f)
        .Select(stretch => (Vector3?)stretch.First).FirstOrDefault();

    /// <summary>Plans a walk from the ground that is nearest to a point, and gives that ground.</summary>
    private Vector3 FindPath(Vector3 from, Vector3 to)
    {
        Vector3 ground = NavigationGround.NearestPoint(from, within: float.MaxValue)!.Value;
        path.Find(NavigationGround.MeshFor(radius: 0), ground, to);
        return ground;
    }

    private static float OnMap(Vector3 from, Vector3 to) => Vector2.Distance(from.OnMap(), to.OnMap());

    private void StrideIndoors(Vector3 goal, float near, Room room)
    {
        Vector3 aim = ((Vector3[])[goal, FloorOf(room), FloorOf(Hole.Lobby)])
            .FirstOrDefault(IsInSight, FloorOf(Hole.Rooms.MinBy(other => other.Volume.DistanceTo(Here))!));
        legs.Stride(aim, near);

        bool IsInSight(Vector3 point) => !Physics.SphereCast(
            Here + Vectors.Up * 1.5f, radius: 0.7f, (point - Here).WithY(0).Normalized(), OnMap(Here, point) - 1.5f, solids, out _);
    }

    private Room? RoomAt(Vector3 point) => Hole.Rooms.FirstOrDefault(room => room.Volume.Grown(6).Contains(point));

    private Vector3 FloorOf(Room room) => room.Volume.Centre.WithY(Hole.Spawn.Position.Y);

    /// <summary>How far it is on foot between two points outdoors. What must be climbed to counts as far away.</summary>
    private float Walk(Vector3 from, Vector3 to)
    {
        FindPath(from, to);
        return path.Points.Zip(path.Points.Skip(1), Vector3.Distance).Sum() + (path.Status == PathStatus.Partial ? Climb : 0);
    }

    /// <summary>How far it is to a point outdoors, from in the hole or out of it.</summary>
    private float WalkTo(Vector3 point) => Me.IsPlayerOutside ? Walk(Here, point) : WalkHome(point);

    private float WalkHome(Vector3 point) => OpenPassages.Min(way => Walk(way.Outside.Landing.Position, point));
}
