namespace Crumbhollow.Engine;

/// <summary>A stereo sound that is computed when it is needed.</summary>
/// <param name="render">Fills a silent buffer of (left, right) frames, within -1..1. It runs on a worker thread.</param>
public sealed class AudioClip(string name, float seconds, Action<Memory<Vector2>> render)
{
    public const int SampleRate = 32000;

    // Music is large, so between playings its samples may be collected.
    private const float LongestKept = 10;

    private readonly WeakReference<Task<short[]>?> looselyKept = new(null);
    private Task<short[]>? kept;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    /// <summary>Left and right in turn. Waits for them to be computed.</summary>
    public ReadOnlySpan<short> Samples => Compute().Result;

    internal Task<short[]> Compute()
    {
        if (seconds <= LongestKept)
            return kept ??= Task.Run(Render);
        if (!looselyKept.TryGetTarget(out Task<short[]>? samples))
            looselyKept.SetTarget(samples = Task.Run(Render));
        return samples;
    }

    private short[] Render()
    {
        using var frames = new Scratch<Vector2>((int)(seconds * SampleRate));
        render(frames.Memory);
        return Pack(frames.GetSpan());
    }

    private static short[] Pack(ReadOnlySpan<Vector2> frames)
    {
        short[] packed = new short[frames.Length * 2];
        for (int i = 0; i < packed.Length; i++)
            packed[i] = (short)(Math.Clamp(frames[i / 2][i % 2], -1, 1) * short.MaxValue);
        return packed;
    }
}
