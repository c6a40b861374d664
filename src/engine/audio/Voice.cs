namespace Crumbhollow.Engine;

/// <summary>
/// One playing of a clip. The game's thread follows it by the frame clock, so that rules see the same with or without a
/// sound card; the audio thread keeps a place of its own in the samples.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loops)
{
    /// <summary>How long a voice that is over stays in the mixer, for the audio thread to catch up and fade it out.</summary>
    private const float Grace = 0.5f;

    /// <summary>The share of a change of gain that one sample makes up; sudden changes would click.</summary>
    private const float Glide = 0.004f;

    private float elapsed, overFor, wantedGain, pitch = 1;
    private bool isStopped;
    private float? gain;
    private double cursor;
    private Task<short[]>? computed;

    public AudioClip Clip => clip;
    public bool IsPaused { get; set; }
    public bool IsOver => isStopped || (!loops && elapsed >= clip.Length);
    public bool IsSpent => overFor > Grace;

    public void Stop() => isStopped = true;

    public void Advance(float seconds)
    {
        if (source.IsRunning)
            (wantedGain, pitch) = (volume * source.Loudness, source.Pitch);
        if (IsOver)
            overFor += seconds;
        else if (!IsPaused)
            elapsed += seconds * pitch;
    }

    public void MixInto(Span<float> output, float masterVolume)
    {
        float wanted = isStopped || IsPaused ? 0 : wantedGain * masterVolume / short.MaxValue;
        float level = gain ?? wanted;
        computed ??= clip.Compute();
        if (!computed.IsCompletedSuccessfully || (IsPaused && level < 1e-8f))
            return;

        ReadOnlySpan<short> samples = computed.Result;
        int frames = samples.Length / 2;
        double step = pitch * (double)AudioClip.SampleRate / Mixer.SampleRate;
        for (int i = 0; i + 1 < output.Length; i += 2, cursor += step)
        {
            if (cursor >= frames && !loops)
                break;
            cursor %= frames;
            int here = (int)cursor, next = (here + 1) % frames;
            float between = (float)(cursor - here);
            level += (wanted - level) * Glide;
            output[i] += float.Lerp(samples[here * 2], samples[next * 2], between) * level;
            output[i + 1] += float.Lerp(samples[here * 2 + 1], samples[next * 2 + 1], between) * level;
        }
        gain = level < 1e-12f ? 0 : level;
    }
}
