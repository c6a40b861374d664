namespace Crumbhollow.Playtest;

// Finding the way. Each of these takes one stride or one click towards its goal, and is true once the mouse is there.
internal sealed partial class Bot
{
    private static readonly LayerMask solids = [Layers.Terrain, Layers.Floor, Layers.Barrier];

    private readonly NavigationPath path = new();
    private readonly List<Collider> nearby = [];

    /// <summary>The middle of the leg that the mouse is climbing to reach a top.</summary>
    private Vector3? climbedLeg;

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
        if (OnMap(Here, goal) < 20 && LegUnder(goal) is { } leg)
            Stride(leg.Point, near: 0, mayClimb: leg.IsClimb);
        // Where the ground ends short of the goal, the rest is a climb.
        else if (path.Status == PathStatus.Partial && OnMap(Here, goal) < OnMap(path.End, goal) + 2)
            Stride(goal, near, mayClimb: true);
        else if (isAloft && OnMap(Here, ground) > 0.5f)
            Stride(ground + (ground - Here).WithY(0).Normalized() * 4, near: 0, mayClimb: false);
        else if (NextCorner() is { } corner)
            Stride(corner, near: 1, mayClimb: !isAloft);
        else
            Stride(path.Status == PathStatus.Complete ? goal : path.End, near, mayClimb: !isAloft);
    }

    /// <summary>Runs at a point, first out past the lip of a mouth whose unseen side stands in the way.</summary>
    private void Stride(Vector3 aim, float near, bool mayClimb)
    {
        foreach (Opening mouth in OpenPassages.Select(way => way.Outside).Append(Layout.Crack))
            if (PastLip(mouth.Threshold, aim) is { } lip)
            {
                legs.Stride(lip, near: 1);
                return;
            }
        legs.Stride(aim, near, mayClimb);
    }

    /// <summary>
    /// A point out past the lip of a mouth, if the way to the aim runs from its front into one of its sides: those splay out from
    /// the wall a few strides to either side of it, and lead whoever runs at them into the mouth.
    /// </summary>
    private Vector3? PastLip(Spot threshold, Vector3 aim)
    {
        Quaternion back = Quaternion.Conjugate(threshold.Rotation);
        Vector2 from = back.Turn(Here - threshold.Position).OnMap(), to = back.Turn(aim - threshold.Position).OnMap();
        if (MathF.Abs(to.X) < 1)
            return null;
        var lip = new Vector2(MathF.Sign(to.X) * MouthLip.X, MouthLip.Y);
        var throat = new Vector2(MathF.Sign(to.X) * 1.9f, -0.3f);
        if (!Crosses(from, to, throat, lip) || Cross(lip - throat, from - throat) * MathF.Sign(to.X) < 0)
            return null;
        Vector2 beyond = lip + new Vector2(MathF.Sign(to.X) * 2, 1.5f);
        return threshold.Position.WithY(Here.Y) + threshold.Rotation.Turn(new Vector3(beyond.X, 0, beyond.Y));
    }

    /// <summary>How far to the side of a mouth out in the open its sides reach, and how far out from the wall.</summary>
    private static readonly Vector2 MouthLip = new(7, 5.5f);

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Cross(b - a, c - a) * Cross(b - a, d - a) < 0 && Cross(d - c, a - c) * Cross(d - c, b - c) < 0;

    /// <summary>
    /// For a goal on a top that stands over the mouse's floor, such as a table's, a leg that holds it up: the mouse climbs the leg
    /// and edges out on to the top, but it never holds the underside of the top, so running at the goal gets it nowhere. It makes
    /// for the outer side of the leg, from under the top or round it, and there runs at the leg and on up it.
    /// </summary>
    private (Vector3 Point, bool IsClimb)? LegUnder(Vector3 goal)
    {
        // On the leg, it runs straight on up, and over the rim of the top on to it.
        if (climbedLeg is { } held && game.Player.Up.Y < 0.7f && OnMap(Here, held) < 3)
            return (Here - (game.Player.Up * 3), true);
        climbedLeg = null;
        float floor = Here.Y;
        bool isStandingBelow = game.Player.Up.Y > 0.7f && goal.Y - floor > 3;
        if (!isStandingBelow || !Physics.RayCast(goal.WithY(floor + 1), Vectors.Up, goal.Y - floor - 1.5f, solids, out Hit top))
            return null;
        Bounds spread = top.Collider.Bounds.Grown(1);
        Physics.OverlapSphere(goal, 25, [Layers.Terrain], nearby);
        if (nearby.Where(part => !part.IsTrigger && part.Bounds is var bounds && bounds.Min.Y < floor + 1
                && bounds.Max.Y > top.Point.Y - 1.5f && bounds.Size.X < 5 && bounds.Size.Z < 5 && IsUnder(bounds.Centre, spread))
            .Select(part => (Bounds?)part.Bounds).MinBy(bounds => OnMap(Here, bounds!.Value.Centre)) is not { } leg)
            return null;
        // Out past the corner of the top that the leg stands under.
        Vector3 middle = leg.Centre.WithY(floor), away = middle - spread.Centre;
        Vector3 outward = new Vector3(MathF.Sign(away.X), 0, MathF.Sign(away.Z)).Normalized();
        float clear = MathF.Max(leg.Size.X, leg.Size.Z) / 2 + 2;
        Vector3 outside = middle + outward * clear, across = Vector3.Cross(Vectors.Up, outward);
        // From under the top, it goes by the side of the leg rather than into it.
        Vector3 beside = middle + across * clear * MathF.Sign(Vector3.Dot(Here - middle, across) + 0.01f);
        climbedLeg = middle;
        float outness = Vector3.Dot(Here - middle, outward);
        if (outness > 0.5f && OnMap(Here, middle) < clear + 1.2f)
            return (middle, true);
        return (outness < -1 ? beside : outside, false);

        static bool IsUnder(Vector3 point, Bounds top) =>
            point.X > top.Min.X && point.X < top.Max.X && point.Z > top.Min.Z && point.Z < top.Max.Z;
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

        bool IsInSight(Vector3 point) =>
            Sight.IsClear(Here + Vectors.Up * 1.5f, radius: 0.7f, (point - Here).WithY(0), OnMap(Here, point) - 1.5f, solids);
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
