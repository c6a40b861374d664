namespace Crumbhollow.Content;

/// <summary>A wave as a function of the seconds since it began. It is asked for each sample once, in order.</summary>
internal delegate float Wave(float time);

/// <summary>A sound of a certain length, ready to be put on a <see cref="Tape"/>.</summary>
internal readonly record struct Tone(float Seconds, Wave Wave);

/// <summary>Tones are laid on it one over another. On a loop, what runs off the end comes in again at the beginning.</summary>
internal sealed class Tape
{
    public const float Rate = AudioClip.SampleRate;

    private readonly Memory<Vector2> reel;
    private readonly bool isLoop;

    private Tape(Memory<Vector2> reel, bool isLoop) => (this.reel, this.isLoop) = (reel, isLoop);

    public Random Random { get; } = new(7);

    /// <param name="peak">The level that the loudest sample is brought to.</param>
    /// <param name="echo">How much of a room is heard round it.</param>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Tape> record, float echo = 0, bool isLoop = false) =>
        new(name, seconds, frames =>
        {
            var tape = new Tape(frames, isLoop);
            record(tape);
            if (echo > 0)
                tape.Reverberate(echo);
            tape.Finish(peak);
        });

    /// <param name="pan">From -1 on the left to 1 on the right.</param>
    public Tape Add(float start, Tone tone, float gain = 1, float pan = 0)
    {
        Span<Vector2> frames = reel.Span;
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int first = (int)(start * Rate), count = (int)(tone.Seconds * Rate);
        for (int i = 0; i < count && (isLoop || first + i < frames.Length); i++)
        {
            // Every tone begins and ends in silence, or it would click.
            float edge = MathF.Min(1, MathF.Min(i / 40f, (count - i) / 300f));
            frames[(first + i) % frames.Length] += new Vector2(left, right) * (tone.Wave(i / Rate) * gain * edge);
        }
        return this;
    }

    /// <summary>A row of tones, one every <paramref name="interval"/> seconds.</summary>
    public Tape Repeat(int count, float interval, Func<int, Tone> tone, float gain = 1, float start = 0)
    {
        for (int i = 0; i < count; i++)
            Add(start + i * interval, tone(i), gain);
        return this;
    }

    /// <summary>Several damped echoes of unrelated lengths, which cross from ear to ear and blur into a room.</summary>
    private void Reverberate(float echo)
    {
        Span<Vector2> frames = reel.Span;
        int[] delays = [1123, 1367, 1601, 1871, 2213, 2647, 3089, 3571];
        Vector2[][] lines = [.. delays.Select(delay => new Vector2[delay])];
        float[] feedbacks = [.. delays.Select(delay => MathF.Pow(0.001f, delay / Rate / 1.8f))];
        var damped = new Vector2[delays.Length];
        int warmUp = isLoop ? Math.Min(frames.Length, 3 * AudioClip.SampleRate) : 0;
        for (int i = -warmUp; i < frames.Length; i++)
        {
            Vector2 dry = frames[i < 0 ? i + frames.Length : i];
            for (int line = 0; line < lines.Length; line++)
            {
                ref Vector2 slot = ref lines[line][(i + warmUp) % delays[line]];
                Vector2 heard = damped[line] = Vector2.Lerp(damped[line], slot, 0.45f);
                slot = dry + new Vector2(heard.Y, -heard.X) * feedbacks[line];
                if (i >= 0)
                    frames[i] += heard * echo / 3;
            }
        }
    }

    private void Finish(float peak)
    {
        Span<Vector2> frames = reel.Span;
        float loudest = 0;
        foreach (Vector2 frame in frames)
            loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        float scale = peak / loudest, fade = MathF.Min(frames.Length / 6f, Rate);
        for (int i = 0; i < frames.Length; i++)
            frames[i] *= scale * (isLoop ? 1 : MathF.Min(1, (frames.Length - 1 - i) / fade));
    }
}
