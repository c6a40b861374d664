namespace Crumbhollow.Engine;

/// <summary>Watches an object move, so that legs keep time with the ground at any speed, size or direction.</summary>
internal sealed class Travel(Rig rig)
{
    private const float SharpestTurn = 220;
    private const float FastestPace = 2;

    /// <summary>The pace at which feet scrabble against a wall, or shuffle round on the spot.</summary>
    private const float ShufflePace = 0.25f;

    private Vector3 lastPosition;
    private Vector3 lastForward;
    private float signedPace;

    public float Pace => MathF.Abs(signedPace);
    public float Stride { get; private set; }
    public float Veer { get; private set; }

    public void Begin(SceneObject walker)
    {
        (lastPosition, lastForward) = (walker.Position, walker.Forward);
        signedPace = Veer = 0;
    }

    /// <param name="effort">How hard it is trying to walk, 0..1. Without any it is being carried, and its legs rest.</param>
    public void Follow(SceneObject walker, float scale, float effort)
    {
        Vector3 position = walker.Position, forward = walker.Forward;
        float turn = Vector3.Dot(Vector3.Cross(lastForward, forward), walker.Up) * Maths.ToDegrees / Time.Delta;
        float ahead = Vector3.Dot(position - lastPosition, forward) / Time.Delta / (rig.TopSpeed * MathF.Max(scale, 0.1f));
        (lastPosition, lastForward) = (position, forward);

        float least = ShufflePace * MathF.Max(effort, MathF.Abs(Veer));
        float pace = effort > 0 && MathF.Abs(ahead) > least ? Math.Clamp(ahead, -FastestPace, FastestPace) : least;
        signedPace = float.Lerp(signedPace, pace, Maths.FrameShare(0.22f));
        Veer = float.Lerp(Veer, Math.Clamp(turn / SharpestTurn, -1, 1), Maths.FrameShare(0.14f));
        Stride += MathF.CopySign(rig.Cadence(Pace), signedPace) * Time.Delta;
        Stride -= MathF.Floor(Stride);
    }
}
