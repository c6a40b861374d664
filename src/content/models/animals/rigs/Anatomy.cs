namespace Crumbhollow.Content;

/// <summary>The three joints of a right leg, from the body down.</summary>
internal readonly record struct LegJoints(Vector3 Hip, Vector3 Knee, Vector3 Ankle);

/// <summary>Where the joints of a four-legged animal are. Of each pair, the right one is given.</summary>
internal sealed record Anatomy
{
    public required Vector3 Hips { get; init; }
    public required Vector3 Chest { get; init; }
    public required Vector3 Neck { get; init; }
    public required Vector3 Jaw { get; init; }
    public required Vector3 Nose { get; init; }
    public required Vector3 Eye { get; init; }
    public required Vector3 Ear { get; init; }
    public required LegJoints Foreleg { get; init; }
    public required LegJoints HindLeg { get; init; }

    /// <summary>From the root to the tip.</summary>
    public required Vector3[] Tail { get; init; }

    public required float HalfWidth { get; init; }
}
