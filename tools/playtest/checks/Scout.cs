namespace Crumbhollow.Playtest;

/// <summary>
/// The real mouse, alone on the ground of a layout. It searches for a way by short runs and jumps, each from a place that
/// it can walk to or has got to before.
/// </summary>
internal sealed class Scout : IDisposable
{
    private const int MostRuns = 2500;
    private const float Touching = PlayerTemplate.Reach + 0.3f;

    private readonly Playground game = Playground.InMenu();
    private readonly Dictionary<(int, int, int), Foothold> footholds = [];
    private readonly NavigationPath path = new();
    private readonly Random random = new(1);
    private readonly Layout layout;
    private readonly NavigationMesh ground;
    private readonly Vector3 start;

    public Scout(Layout layout)
    {
        this.layout = layout;
        ground = NavigationMeshes.Of(layout)[0];
        start = layout.Spawn.Position;
        World.Add(layout.Ground.Build());
        PlayerTemplate.Mouse.Instantiate(start, Quaternion.Identity);
        game.Frames(2);
    }

    public bool IsOnOpenGround(Vector3 point) => WalkTowards(point).DistanceTo(point) < PlayerTemplate.Reach;

    public bool Reaches(Vector3 goal)
    {
        for (int i = 0; i < 24; i++)
            Remember(WalkTowards(goal + Rotations.Yaw(i * 45).Turn(Vectors.Forward) * (6 + i / 8 * 9)), Quaternion.Identity);
        List<Foothold> near = [.. footholds.Values.Where(foothold => foothold.Position.DistanceTo(goal) < 60)];
        Dictionary<Foothold, int> tries = [];
        for (int run = 0; run < MostRuns && near.Count > 0; run++)
        {
            // Nearness draws the search on, height most of all, and every failure from a place pushes it elsewhere.
            Foothold from = near.MinBy(foothold =>
                ((foothold.Position - goal) * new Vector3(1, 2, 1)).Length() + 6 * tries.GetValueOrDefault(foothold))!;
            tries[from] = tries.GetValueOrDefault(from) + 1;
            if (Run(from, goal, isDirect: tries[from] == 1, near))
                return true;
        }
        return false;
    }

    public void Dispose() => game.Dispose();

    private Vector3 WalkTowards(Vector3 goal)
    {
        path.Find(ground, start, goal);
        return path.End;
    }

    private bool Run(Foothold from, Vector3 goal, bool isDirect, List<Foothold> near)
    {
        SceneObject mouse = game.Player;
        Vector3 up = from.Rotation.Turn(Vectors.Up);
        float astray = isDirect ? 0 : random.Range(-180, 180);
        Quaternion facing = Rotations.About(up, astray) * Rotations.Look((goal - from.Position).OnPlane(up), up);
        mouse.Require<PlayerTeleporter>().Teleporting(layout.Outdoors, from.Position, facing);
        (Managers.player.curSatietyPercent, Managers.player.curCheerfulPercent, Managers.player.curHeatPercent, Time.Scale) = (1, 1, 1, 1);

        Input.VertAxis = 1;
        int jumpFrame = isDirect ? -1 : random.Next(40);
        for (int frame = 0; frame < 30; frame++)
        {
            Input.isJumpPressed = frame == jumpFrame;
            game.Frames();
            if (mouse.Position.DistanceTo(goal) < Touching && mouse.Require<PlayerMove>().IsJumpHeight)
                return true;
            if (mouse.Require<PlayerMove>().IsGrounded && Remember(mouse.Position, mouse.Rotation) is { } reached)
                near.Add(reached);
        }
        return false;
    }

    /// <summary>Keeps one foothold for each cell of space, and gives it back if it is the first there.</summary>
    private Foothold? Remember(Vector3 position, Quaternion rotation)
    {
        var foothold = new Foothold(position, rotation);
        Vector3 cell = Vector3.Round(position / 2);
        return footholds.TryAdd(((int)cell.X, (int)cell.Y, (int)cell.Z), foothold) ? foothold : null;
    }

    private sealed record Foothold(Vector3 Position, Quaternion Rotation);
}
