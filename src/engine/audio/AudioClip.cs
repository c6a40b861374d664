namespace Crumbhollow.Engine;

/// <summary>A stereo sound that is computed when it is first needed, and then kept for the process.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<short[]>> samples;

    /// <param name="render">Fills a silent buffer of (left, right) frames, within -1..1. It runs on a worker thread.</param>
    public AudioClip(string name, float seconds, Action<Vector2[]> render)
    {
        (Name, Length) = (name, seconds);
        samples = new(() => Task.Run(() =>
        {
            var frames = new Vector2[(int)(seconds * SampleRate)];
            render(frames);
            return Pack(frames);
        }));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Left and right in turn. Waits for them to be computed.</summary>
    public ReadOnlySpan<short> Samples => samples.Value.Result;

    /// <summary>Asking sets the computing going.</summary>
    internal bool IsReady => samples.Value.IsCompletedSuccessfully;

    private static short[] Pack(Vector2[] frames)
    {
        short[] packed = new short[frames.Length * 2];
        for (int i = 0; i < packed.Length; i++)
            packed[i] = (short)(Math.Clamp(frames[i / 2][i % 2], -1, 1) * short.MaxValue);
        return packed;
    }
}
