namespace Crumbhollow.Content;

/// <summary>The makings of noises and cries.</summary>
internal static class Foley
{
    /// <summary>Noise of about unit loudness round a pitch that may move with the seconds; the sharper, the more it whistles.</summary>
    public static Wave Air(Func<float, float> pitchAt, float sharpness, int seed = 1)
    {
        var random = new Random(seed);
        float band = 0, low = 0;
        return time =>
        {
            float tuning = MathF.Tan(MathF.PI * MathF.Min(pitchAt(time) / Tape.Rate, 0.45f));
            float high = (random.Range(-1, 1) - (1 / sharpness + tuning) * band - low) / (1 + tuning * (tuning + 1 / sharpness));
            float heard = band + tuning * high;
            low += 2 * tuning * heard;
            band = heard + tuning * high;
            return heard / MathF.Sqrt(sharpness * tuning) * 0.7f;
        };
    }

    /// <summary>A burst of noise that dies away: a crunch, a scrape, a footfall.</summary>
    public static Tone Crunch(float pitch, float seconds, int seed = 1)
    {
        Wave air = Air(time => pitch * (1 - 0.4f * time / seconds), 1.4f, seed);
        return new(seconds, time => air(time) * MathF.Exp(-5 * time / seconds));
    }

    /// <summary>Noise that swells and sinks: a hiss, a gust, a swish.</summary>
    public static Tone Breath(float fromPitch, float toPitch, float seconds, float sharpness = 2, int seed = 1)
    {
        Wave air = Air(time => float.Lerp(fromPitch, toPitch, time / seconds), sharpness, seed);
        return new(seconds, time => air(time) * Swell(time / seconds));
    }

    /// <summary>A pure tone that slides as it dies away: a pop, a drip, a thud.</summary>
    public static Tone Drop(float fromPitch, float toPitch, float seconds)
    {
        double phase = 0;
        return new(seconds, time =>
            Instruments.Sine(phase += float.Lerp(fromPitch, toPitch, time / seconds) / Tape.Rate) * MathF.Exp(-4 * time / seconds));
    }

    /// <summary>A voice that bends through three pitches.</summary>
    /// <param name="throat">How many harmonics it has: 1 for a bird, a dozen for a growl.</param>
    /// <param name="flutter">How many times a second it trembles; 0 for a clean voice.</param>
    public static Tone Cry(float from, float through, float to, float seconds, int throat = 2, float flutter = 0)
    {
        double phase = 0;
        return new(seconds, time =>
        {
            float share = time / seconds, swell = Swell(share), sum = 0;
            float pitch = float.Lerp(float.Lerp(from, through, share), float.Lerp(through, to, share), share);
            phase += pitch * (1 + (flutter > 0 ? 0.04f * Noise.At(new Vector2(time * flutter * 2, 0)) : 0)) / Tape.Rate;
            // The mouth opens with the swell, and lets more of the harmonics out.
            for (int harmonic = 1; harmonic <= throat && pitch * harmonic < Tape.Rate / 2.2f; harmonic++)
                sum += Instruments.Sine(phase * harmonic) / harmonic * MathF.Exp(-(harmonic - 1) * (2.5f - 2 * swell) / throat);
            return sum * swell * (flutter > 0 ? 0.6f + 0.4f * Instruments.Sine(flutter * time) : 1);
        });
    }

    private static float Swell(float share) => Maths.SmoothStep(0, 0.2f, share) * Maths.SmoothStep(1, 0.45f, share);
}
