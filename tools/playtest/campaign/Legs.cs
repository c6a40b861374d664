namespace Crumbhollow.Playtest;

/// <summary>Steers the mouse with W, A, D and the space bar, a stride at a time.</summary>
internal sealed class Legs(Playground game, Random random)
{
    private const float StrideSeconds = 0.25f, SecondsUntilSnagged = 2.5f;

    private Vector3 lastHeadway;
    private double lastHeadwayAt;
    private long lastFrame;

    /// <summary>The mouse has got nowhere for a while, and is about to struggle free.</summary>
    public event Action? SnagEvent;

    private SceneObject Mouse => game.Player;

    /// <summary>Runs at a point until it is this near or the stride is over. What is in the way is climbed only if it may be.</summary>
    public void Stride(Vector3 aim, float near, bool mayClimb = false)
    {
        // Time spent on anything else is not time spent stuck.
        if (Mouse.Position.DistanceTo(lastHeadway) > 2 || Time.Frame != lastFrame)
            (lastHeadway, lastHeadwayAt) = (Mouse.Position, Time.Now);
        if (Time.Now - lastHeadwayAt > SecondsUntilSnagged)
            Struggle();
        if (!mayClimb && Mouse.Up.Y < 0.3f && Mouse.Forward.Y > -0.5f)
            game.Press(Key.Space);

        double end = Time.RealNow + StrideSeconds;
        do
            Steer(aim, runs: true);
        while (Time.RealNow < end && Mouse.Position.DistanceTo(aim) > near);
        lastFrame = Time.Frame;
    }

    /// <summary>Turns on the spot, for one frame.</summary>
    public void Face(Vector3 aim) => Steer(aim, runs: false);

    private void Steer(Vector3 aim, bool runs)
    {
        // Tilted with the mouse, so that on a wall the way to what lies behind it is up.
        Vector3 way = Rotations.FromTo(Vectors.Up, Mouse.Up).Turn((aim - Mouse.Position).WithY(0));
        float turn = MathF.Atan2(Vector3.Dot(way, Mouse.Right), Vector3.Dot(way, Mouse.Forward)) * Maths.ToDegrees;
        Devices.ReportKey(Key.W, runs && MathF.Abs(turn) < Math.Clamp(way.Length() * 5, 15, 35));
        Devices.ReportKey(Key.A, turn < -4);
        Devices.ReportKey(Key.D, turn > 4);
        game.Frames();
        foreach (Key key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.D])
            Devices.ReportKey(key, false);
    }

    private void Struggle()
    {
        SnagEvent?.Invoke();
        lastHeadwayAt = Time.Now;
        game.Hold(random.Next(2) == 0 ? Key.A : Key.D, random.Range(0.3f, 0.9f));
        game.Press(Key.Space);
        game.Hold(Key.W, random.Range(0.4f, 1));
    }
}
