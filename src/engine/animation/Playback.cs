/*
 * Keeps one motion's clock and fade: Switch and Rewind set whether it is on, and Advance then
 * moves Seconds and Presence along each frame.
 */
namespace Crumbhollow.Engine;

/// <summary>Where one animator is in one motion.</summary>
internal sealed class Playback
{
    public Playback(Motion motion)
    {
        Motion = motion;
        Rewind();
    }

    public Motion Motion { get; }
    public bool IsOn { get; private set; }
    public float Seconds { get; private set; }
    public float Progress => Maths.Clamp01(Seconds / Motion.Duration);

    /// <summary>How far it has faded in, 0..1.</summary>
    public float Presence { get; private set; }

    public void Switch(bool isOn)
    {
        IsOn = isOn;
        // Presence is left alone, so a restart during a fade-out fades in from there.
        if (isOn)
            Seconds = 0;
    }

    public void Rewind()
    {
        Switch(Motion is { Flag: null, Trigger: null });
        Presence = IsOn ? 1 : 0;
    }

    /// <summary>
    /// IsOn stays as it was, so if off, the next Advance starts fading it out.
    /// </summary>
    public void Hold(float progress) => (Seconds, Presence) = (progress * Motion.Duration, 1);

    public void Advance()
    {
        if (!IsOn && Presence == 0)
            return;
        Seconds += Time.Delta;
        // With HeldUntil set it stays on past its duration, Progress resting at 1.
        if (Motion is { Trigger: not null, HeldUntil: null } && Seconds >= Motion.Duration)
            IsOn = false;
        Presence = Maths.MoveTowards(Presence, IsOn ? 1 : 0, Time.Delta / Motion.Fade);
    }
}
