namespace Nolbex;

/// <summary>Plays its clips in turn for ever, from the second on. It starts silent, and is faded in and out by a controller.</summary>
public sealed class MusicPlayer : Component
{
    public required IReadOnlyList<AudioClip> AudioClips;
    public required AudioSource Audio;
    public bool IsPitchChange;
    public float MinPitch = 0.8f;
    public float MaxPitch = 1;
    public float MaxVolume = 1;
    public float MinVolume;

    private int curClipIndex;
    private Routine? fade;

    /// <summary>Replaces any fade under way. A duration of 0 sets the volume at once.</summary>
    public void SetVolume(float need_volume, float need_duration)
    {
        fade?.Stop();
        if (need_duration == 0)
            Audio.Volume = need_volume;
        else
            fade = StartRoutine(Fading(need_volume, need_duration));
    }

    protected override void OnCreate() => Audio.Volume = 0;

    protected override void Update()
    {
        if (Audio.IsPlaying)
            return;
        curClipIndex = (curClipIndex + 1) % AudioClips.Count;
        Audio.Clip = AudioClips[curClipIndex];
        if (IsPitchChange)
            Audio.Pitch = Chance.Range(MinPitch, MaxPitch);
        Audio.Play();
    }

    private IEnumerable<Wait> Fading(float target, float duration)
    {
        float start = Audio.Volume;
        for (float elapsed = 0; elapsed < duration;)
        {
            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
            Audio.Volume = Maths.Lerp(start, target, elapsed / duration);
        }
    }
}
