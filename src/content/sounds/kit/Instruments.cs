namespace Crumbhollow.Content;

/// <summary>Plays one note: its pitch in hertz, and the seconds for which it is held.</summary>
internal delegate Tone Instrument(float pitch, float seconds);

/// <summary>The band: things that are plucked or struck and ring out, and things that are breathed.</summary>
internal static class Instruments
{
    public static Tone Harp(float pitch, float seconds) =>
        Struck(pitch, seconds + 1.4f, (1, 1, 2.2f), (2, 0.42f, 3.6f), (3, 0.2f, 5.5f), (4, 0.09f, 8), (5, 0.05f, 12));

    public static Tone Kalimba(float pitch, float seconds) => Struck(pitch, seconds + 0.9f, (1, 1, 3.6f), (2, 0.1f, 7), (5.4f, 0.14f, 28));

    public static Tone MusicBox(float pitch, float seconds) =>
        Struck(pitch, seconds + 1.6f, (1, 1, 2.4f), (2.003f, 0.25f, 3.5f), (4.1f, 0.12f, 9), (6.27f, 0.05f, 18));

    public static Tone Bass(float pitch, float seconds) => Struck(pitch, seconds + 0.5f, (1, 1, 2.4f), (2, 0.5f, 4), (3, 0.18f, 7));

    public static Tone Woodblock(float pitch, float seconds) => Struck(pitch, seconds, (1, 1, 55), (2.4f, 0.4f, 90), (3.9f, 0.15f, 140));

    public static Tone Flute(float pitch, float seconds) => Blown(pitch, seconds, breath: 0.16f, 1, 0.18f, 0.07f);

    public static Tone Clarinet(float pitch, float seconds) => Blown(pitch, seconds, breath: 0.07f, 1, 0.04f, 0.38f, 0.03f, 0.14f);

    /// <summary>Two voices a hair apart, which swell and sink over the whole note.</summary>
    public static Tone Hum(float pitch, float seconds) => new(seconds, time =>
        MathF.Sin(MathF.PI * time / seconds)
        * (Sine(pitch * 0.998f * time) + Sine(pitch * 1.002f * time) * 0.7f + Sine(pitch * 2 * time) * 0.2f));

    /// <summary>The sine of a number of whole turns.</summary>
    public static float Sine(double turns) => MathF.Sin((float)(turns - Math.Floor(turns)) * MathF.Tau);

    /// <summary>Overtones that each die away at their own rate, the highest soonest.</summary>
    private static Tone Struck(
        float pitch, float seconds, params (float Ratio, float Level, float Decay)[] overtones) => new(seconds, time =>
    {
        float sum = 0;
        foreach ((float ratio, float level, float decay) in overtones)
            if (decay * time < 8 && pitch * ratio < Tape.Rate / 2)
                sum += Sine(pitch * ratio * time) * level * MathF.Exp(-decay * time);
        return sum * MathF.Min(1, time / 0.004f) * MathF.Min(1, (seconds - time) / (seconds / 4));
    });

    private static Tone Blown(float pitch, float seconds, float breath, params float[] harmonics)
    {
        const float Release = 0.12f;
        Wave air = Foley.Air(_ => pitch * 2, sharpness: 3);
        double phase = 0;
        return new(seconds + Release / 2, time =>
        {
            // The vibrato comes in only on the longer notes, as a player's does.
            phase += pitch * (1 + 0.005f * Maths.Share(0.2f, 0.7f, time) * Sine(5.1f * time)) / Tape.Rate;
            float sum = air(time) * breath * (1 + 2 * MathF.Exp(-14 * time));
            for (int i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * Sine(phase * (i + 1));
            float swell = Maths.SmoothStep(0, 0.06f, time) * Maths.SmoothStep(seconds + Release / 2, seconds - Release, time);
            return sum * swell * (0.75f + 0.25f * MathF.Exp(-2 * time));
        });
    }
}
