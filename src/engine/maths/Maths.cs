namespace Crumbhollow.Engine;

/// <summary>Shares and easings. Angles in the engine are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="float.Lerp"/>, stays between its ends.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far <paramref name="value"/> has come from <paramref name="from"/> to <paramref name="to"/>, in 0..1.</summary>
    public static float Share(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Share"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float share = Share(from, to, value);
        return share * share * (3 - 2 * share);
    }

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>
    /// Turns an easing tuned as "this share each frame at 60 frames a second" into the share for the present frame, so that
    /// it feels the same at any frame rate.
    /// </summary>
    public static float FrameShare(float shareAt60) => shareAt60 >= 1 ? 1 : 1 - MathF.Pow(1 - shareAt60, Time.Delta * 60);
}
