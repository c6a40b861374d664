namespace Crumbhollow.Engine;

/// <summary>What a motion may go by.</summary>
public readonly record struct Moment
{
    /// <summary>Seconds since the motion began.</summary>
    public float Time { get; init; }

    /// <summary>The share of its duration that has passed, 0..1.</summary>
    public float Progress { get; init; }

    /// <summary>Seconds that run on whatever the motion, and differ from one creature to the next.</summary>
    public float Clock { get; init; }

    /// <summary>The speed over the ground as a share of <see cref="Rig.TopSpeed"/>; never negative.</summary>
    public float Pace { get; init; }

    /// <summary>How far the legs are through their cycle, 0..1. It runs in reverse when walking backwards.</summary>
    public float Stride { get; init; }

    /// <summary>How sharply it is turning, from -1 (left) to 1.</summary>
    public float Veer { get; init; }

    /// <summary>The animator's named values.</summary>
    public IReadOnlyDictionary<string, float> Values { get; init; }
}

/// <summary>One thing that a body can do. With neither a flag nor a trigger, it is always playing.</summary>
public sealed record Motion(string Name, Action<Pose, Moment> Apply)
{
    /// <summary>It plays while this flag is set.</summary>
    public string? Flag { get; init; }

    /// <summary>It plays once, for its duration, when this trigger is fired.</summary>
    public string? Trigger { get; init; }

    /// <summary>It holds its last pose until this trigger is fired, which cuts it off at once.</summary>
    public string? HeldUntil { get; init; }

    public float Duration { get; init; } = 1;

    /// <summary>Seconds that it takes to fade in or out.</summary>
    public float Fade { get; init; } = 0.12f;

    /// <summary>Adds to the motions after it instead of replacing them, so that a mouse can bite as it runs.</summary>
    public bool IsOverlay { get; init; }
}
