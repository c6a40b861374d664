namespace Crumbhollow.Engine;

/// <summary>How the specks of an effect look and move.</summary>
public sealed record ParticleStyle
{
    public int Count { get; init; } = 24;

    /// <summary>Each speck's colour lies somewhere between these two.</summary>
    public required Colour Colour { get; init; }

    public Colour? OtherColour { get; init; }
    public float Size { get; init; } = 0.15f;

    /// <summary>0 for a round fleck, 1 for a four-pointed sparkle.</summary>
    public float Sparkle { get; init; }

    /// <summary>The seconds that the longest-lived speck lasts.</summary>
    public float Life { get; init; } = 1;

    /// <summary>The radius of the ball in which the specks appear.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>How fast they fly apart at first.</summary>
    public float Speed { get; init; }

    /// <summary>The velocity that they all share.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Upward acceleration.</summary>
    public float Lift { get; init; }

    /// <summary>How far they wander from side to side.</summary>
    public float Flutter { get; init; }
}
