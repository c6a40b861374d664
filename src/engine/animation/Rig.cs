namespace Crumbhollow.Engine;

/// <summary>A skeleton and all that it can do. It never changes, so every creature of a kind shares one.</summary>
public abstract class Rig
{
    public Skeleton Skeleton { get; } = new();

    /// <summary>Each hides those after it while it plays, unless it is an overlay.</summary>
    public IReadOnlyList<Motion> Motions { get; protected init; } = [];

    /// <summary>Units a second at a full run, at a scale of 1.</summary>
    public float TopSpeed { get; init; } = 10;

    /// <summary>Cycles of the legs a second, at a pace.</summary>
    public abstract float Cadence(float pace);
}
