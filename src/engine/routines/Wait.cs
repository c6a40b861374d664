namespace Crumbhollow.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? other = null) => (Kind, Duration, Other) = (kind, duration, other);

    public static Wait Frame => new(WaitKind.Frame);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>The next physics step. There are none while game time is stopped.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Other { get; }

    public static Wait Seconds(float gameSeconds) => new(WaitKind.Seconds, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The end of a routine that is already running.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, other: routine);

    /// <summary>Runs these steps as part of the waiting routine, which goes on the moment they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, other: steps);
}

internal enum WaitKind { Frame, EndOfFrame, PhysicsStep, Seconds, RealSeconds, Routine, Steps }
