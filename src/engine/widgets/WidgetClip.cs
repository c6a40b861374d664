namespace Crumbhollow.Engine;

/// <summary>A small animation of its object's widget, in real time so that it goes on behind a pause.</summary>
/// <param name="pose">Sets the widget as it is at a share, 0..1, of the clip.</param>
public sealed class WidgetClip(float duration, Action<Widget, float> pose) : Component
{
    private float time;

    public bool IsLooping { get; init; }
    public bool PlaysOnEnable { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        IsPlaying = true;
        Sample(time = 0);
    }

    /// <summary>Leaves the widget as it is.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Sets the widget as it is this many seconds into the clip.</summary>
    public void Sample(float seconds) => pose(Owner.Require<Widget>(), Maths.Clamp01(seconds / duration));

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        time += Time.RealDelta;
        if (IsLooping)
            time %= duration;
        IsPlaying = time < duration;
        Sample(time);
    }
}
