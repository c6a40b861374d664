namespace Crumbhollow.Engine;

/// <summary>Plays one of several clips at a time, each by the name of its trigger.</summary>
public sealed class WidgetAnimator(IReadOnlyDictionary<string, WidgetClip> clips) : Component
{
    private WidgetClip? playing;

    public void SetTrigger(string trigger)
    {
        playing?.Stop();
        playing = clips[trigger];
        playing.Play();
    }
}
