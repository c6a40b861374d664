namespace Crumbhollow.Engine;

/// <summary>Plays one clip that can be paused and resumed, and any number of one-shots over it. Sound runs on real time.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysAtStart { get; init; }

    /// <summary>The distance from the camera at which it has faded to nothing. By default it is heard everywhere alike.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    internal float Loudness => float.IsFinite(Range) && Camera.Main is { } ear
        ? Volume * Maths.SmoothStep(Range, 0, Owner.DistanceTo(ear.Owner))
        : Volume;

    /// <summary>Goes on from a pause, and otherwise plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (voice is { IsPaused: true } && voice.Clip == Clip)
        {
            voice.IsPaused = false;
            return;
        }
        Stop();
        if (IsRunning && Clip is not null)
            voice = Mixer.Begin(new(this, Clip, 1, Loops));
    }

    public void Pause() => voice?.IsPaused = true;

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    /// <summary>Plays a clip to its end, even if this source is gone by then.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            Mixer.Begin(new(this, clip, volume, loops: false));
    }

    protected override void Start()
    {
        if (PlaysAtStart)
            Play();
    }

    protected override void OnDisable() => Stop();
}
