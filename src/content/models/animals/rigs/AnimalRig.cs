namespace Crumbhollow.Content;

/// <summary>What every animal can do, whatever it walks on. All are sculpted about two units long, and enlarged afterwards.</summary>
internal abstract class AnimalRig : Rig
{
    protected AnimalRig() => Motions =
    [
        new("death", Die) { Trigger = "Die", HeldUntil = "Respawn", Duration = 0.8f, Fade = 0.06f },
        new("life", Live) { IsOverlay = true },
        new("hurt", Flinch) { Trigger = "TakeDamage", Duration = 0.4f, Fade = 0.04f, IsOverlay = true },
        new("bite", Bite) { Trigger = "Attack", Duration = 0.45f, Fade = 0.04f, IsOverlay = true },
        .. Deeds,
        new("move", Move),
    ];

    /// <summary>Left and right, as factors of x.</summary>
    public static float[] Sides { get; } = [-1, 1];

    /// <summary>Strides a second at top speed.</summary>
    public float TopCadence { get; init; } = 4;

    /// <summary>The motions that take the place of standing and walking.</summary>
    protected virtual Motion[] Deeds => [];

    /// <summary>A point given for the right side, on either side.</summary>
    public static Vector3 On(float side, Vector3 point) => point with { X = point.X * side };

    public override float Cadence(float pace) => TopCadence * MathF.Pow(pace, 0.4f);

    protected static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>Rises from 0 to 1 and sinks back.</summary>
    protected static float Swell(float time, float start, float peak, float end) =>
        Maths.SmoothStep(start, peak, time) - Maths.SmoothStep(peak, end, time);

    /// <summary>A <see cref="Swell"/> at the end of every period.</summary>
    protected static float Every(float period, float seconds, float clock) =>
        Swell(clock % period, period - seconds, period - seconds / 2, period);

    /// <summary>The blow lands as the bite begins, so there is no time to wind up.</summary>
    protected static float Strike(Moment now) => Swell(now.Progress, 0, 0.25f, 1);

    /// <summary>Wide open during the lunge, and shut at its end.</summary>
    protected static float Gape(Moment now) => Swell(now.Progress, 0, 0.2f, 0.5f);

    /// <summary>Throws the whole body up and rolls it over, about a point <paramref name="height"/> above the ground.</summary>
    protected static void KeelOver(Pose pose, Moment now, float degrees, float height, float heightLying, float toss)
    {
        float over = Maths.SmoothStep(0, 0.55f, now.Progress), roll = degrees * over;
        float bounce = toss * (MathF.Sin(MathF.PI * Maths.Share(0, 0.6f, now.Progress)) + 0.15f * Swell(now.Progress, 0.6f, 0.72f, 0.85f));
        pose.Turn(Skeleton.Root, roll: roll);
        pose.Move(Skeleton.Root,
            Vectors.Up * (float.Lerp(height, heightLying, over) + bounce) - Rotations.Euler(0, 0, roll).Turn(Vectors.Up * height));
    }

    /// <summary>Carries a foot back along the ground as fast as the ground goes by, then forward through the air.</summary>
    /// <returns>How high the foot is in its swing, 0..1.</returns>
    protected float Step(Pose pose, Moment now, int foot, float lag, float longestSweep, float lift)
    {
        float stride = now.Pace * TopSpeed / MathF.Max(Cadence(now.Pace), 1e-3f);
        float sweep = MathF.Min(longestSweep, stride * 0.6f), planted = MathF.Max(sweep / MathF.Max(stride, 1e-3f), 0.3f);
        float phase = (now.Stride + 1 - lag % 1) % 1, swing = Maths.Share(planted, 1, phase);
        float ahead = phase < planted ? 0.5f - phase / planted : Maths.SmoothStep(0, 1, swing) - 0.5f;
        float height = MathF.Sin(swing * MathF.PI) * Maths.SmoothStep(0, 0.2f, now.Pace);
        pose.Move(foot, new(0, height * lift, ahead * sweep));
        return height;
    }

    /// <summary>Breathing, blinking and fidgeting, on top of whatever else it does.</summary>
    protected abstract void Live(Pose pose, Moment now);

    /// <summary>Standing, walking or running, as the pace has it.</summary>
    protected abstract void Move(Pose pose, Moment now);

    protected abstract void Bite(Pose pose, Moment now);

    protected abstract void Flinch(Pose pose, Moment now);

    protected abstract void Die(Pose pose, Moment now);
}
