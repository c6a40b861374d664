namespace Crumbhollow.Engine;

/// <summary>Adds up all that is playing, for the host's sound card.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is bent gently towards 1, so that a pile of sounds never clips.</summary>
    private const float Knee = 0.7f;

    private static readonly List<Voice> voices = [];

    public static float MasterVolume { get; set; } = 1;

    /// <summary>Writes the next samples, left and right in turn. It may be called on any thread.</summary>
    public static void Fill(Span<float> output)
    {
        output.Clear();
        lock (voices)
            foreach (Voice voice in voices)
                voice.MixInto(output, MasterVolume);
        foreach (ref float sample in output)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
    }

    internal static Voice Begin(Voice voice)
    {
        voice.Advance(0);
        lock (voices)
            voices.Add(voice);
        return voice;
    }

    internal static void Advance()
    {
        lock (voices)
        {
            foreach (Voice voice in voices)
                voice.Advance(Time.RealDelta);
            voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    internal static void Reset()
    {
        lock (voices)
            voices.Clear();
        MasterVolume = 1;
    }
}
