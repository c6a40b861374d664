namespace Crumbhollow.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, IEnumerable<Wait>? steps = null) => (Kind, Duration, Steps) = (kind, duration, steps);

    public static Wait Frame => new(WaitKind.Frame);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>The next physics step. There are none while game time is stopped.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal IEnumerable<Wait>? Steps { get; }

    public static Wait Seconds(float gameSeconds) => new(WaitKind.Seconds, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Runs these steps as part of the waiting routine, which goes on the moment they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, steps: steps);
}

internal enum WaitKind { Frame, EndOfFrame, PhysicsStep, Seconds, RealSeconds, Steps }
