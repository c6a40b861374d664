namespace Crumbhollow.Content;

// Standing about, trotting, and bounding once the pace is high enough.
internal partial class BeastRig
{
    /// <summary>The pace about which a trot breaks into bounds.</summary>
    public float BoundsFrom { get; init; } = 0.62f;

    /// <summary>How high a bound carries the body.</summary>
    public float Spring { get; init; } = 0.13f;

    /// <summary>How far the body rolls and swings at a trot, in degrees.</summary>
    public float Waddle { get; init; } = 4;

    /// <summary>How much of its curl the tail loses at top speed.</summary>
    public float TailStream { get; init; } = 0.6f;

    protected override void Move(Pose pose, Moment now)
    {
        float moving = Maths.SmoothStep(0, 0.2f, now.Pace), haste = MathF.Min(now.Pace, 1);
        float bounding = Maths.SmoothStep(BoundsFrom - 0.15f, BoundsFrom + 0.15f, now.Pace);
        Stand(pose, now, 1 - moving);
        Trot(pose, now, moving * (1 - bounding));
        Bound(pose, now, bounding);

        // Diagonal feet move together in a trot, and each pair nearly together in a bound.
        for (int i = 0; i < 2; i++)
        {
            float lag = i * float.Lerp(0.5f, 0.09f, bounding), lift = 0.13f + 0.1f * bounding;
            pose.Turn(Forelegs[i].Foot, pitch: 45 * Step(pose, now, Forelegs[i].Foot, lag, 0.72f, lift));
            pose.Turn(HindLegs[i].Foot, pitch: (35 + 45 * bounding) * Step(pose, now, HindLegs[i].Foot, lag + 0.5f, 0.78f, lift));
        }

        FoldEars(pose, 0.3f * haste);
        StraightenTail(pose, TailStream * haste);
        pose.Turn(Hips, roll: -11 * now.Veer * haste);
        pose.Turn(Chest, yaw: 12 * now.Veer);
        pose.Turn(Head, yaw: 18 * now.Veer);
        CurlTail(pose, 0, -12 * now.Veer);
    }

    /// <summary>Looks about, and now and then sits up to sniff the air.</summary>
    protected virtual void Stand(Pose pose, Moment now, float amount)
    {
        LookAbout(pose, now, amount);
        float sitting = Maths.Clamp01(2 * Every(13, 3.5f, now.Clock)) * amount;
        Rear(pose, 36 * sitting);
        pose.Turn(Head, pitch: -12 * sitting);
    }

    protected void LookAbout(Pose pose, Moment now, float amount)
    {
        float glance = Math.Clamp(3 * (Every(7, 2.4f, now.Clock) - Every(11, 2.4f, now.Clock)), -1, 1) * amount;
        pose.Turn(Chest, yaw: 7 * glance);
        pose.Turn(Head, 2 * Wave(now.Clock * 0.7f) * amount, 30 * glance, -9 * glance);
    }

    private void Trot(Pose pose, Moment now, float amount)
    {
        float swing = Wave(now.Stride) * amount, bob = Wave(now.Stride * 2) * amount;
        pose.Move(Hips, new(0, 0.018f * bob - 0.02f * amount, 0));
        pose.Turn(Hips, yaw: Waddle * swing, roll: Waddle * swing);
        pose.Turn(Chest, yaw: -1.8f * Waddle * swing, roll: -Waddle * swing);
        pose.Turn(Head, pitch: 2 * bob + 4 * amount, yaw: 0.8f * Waddle * swing);
        SwayTail(pose, now.Stride, 6 * amount);
    }

    /// <summary>The forefeet land at the start of a stride, and the hind feet drive the body into the air at its end.</summary>
    private void Bound(Pose pose, Moment now, float amount)
    {
        float rise = Wave(now.Stride - 0.62f) * amount, dive = Wave(now.Stride + 0.1f) * amount, reach = Wave(now.Stride - 0.68f) * amount;
        pose.Move(Skeleton.Root, Vectors.Up * Spring * MathF.Max(rise, 0));
        pose.Move(Hips, Vectors.Up * 0.05f * (dive + amount));
        pose.Turn(Hips, pitch: 9 * dive);
        pose.Grow(Hips, new Vector3(-0.04f, -0.05f, 0.11f) * reach);
        pose.Turn(Head, pitch: 5 * amount - 7 * dive);
        FoldEars(pose, 0.3f * Wave(now.Stride - 0.55f) * amount);
        for (int i = 0; i < Tail.Length; i++)
            pose.Turn(Tail[i], pitch: 9 * Wave(now.Stride - 0.3f - i * 0.13f) * amount);
    }
}
