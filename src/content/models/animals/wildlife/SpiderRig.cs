/*
 * Lays out the spider's joints and poses them by moving the feet and turning the body. Fangs and
 * legs are stored in the order of Sides, and the leg index is used throughout to tell side and
 * row: i % 2 is the side, i / 2 the pair. The overrides for idling, walking, biting, flinching and
 * dying share two helpers, DrawInLegs and SpreadFangs.
 */
namespace Crumbhollow.Content;

/// <summary>Eight legs that step in two sets of four.</summary>
internal sealed class SpiderRig : AnimalRig
{
    private const int Pairs = 4;

    public SpiderRig()
    {
        Body = Skeleton.Add(Skeleton.Root, new(0, 0.45f, 0.1f));
        Abdomen = Skeleton.Add(Body, new(0, 0.5f, -0.08f));
        Fangs = [.. Sides.Select(side => Skeleton.Add(Body, new(0.09f * side, 0.42f, 0.52f)))];
        Legs = [.. Enumerable.Range(0, Pairs * 2).Select(i =>
        {
            // The pairs point 32, 69, 106 and 143 degrees away from straight ahead, mirrored by
            // side. Along that direction the hip is 0.2 out, the knee 0.72 out and highest, and
            // the foot 1.25 out on the ground.
            Vector3 outward = Rotations.Yaw((32 + 37 * (i / 2)) * Sides[i % 2]).Turn(Vectors.Forward), centre = new(0, 0, 0.2f);
            return Skeleton.AddLeg(Body, (centre + outward * 0.2f).WithY(0.44f), (centre + outward * 0.72f).WithY(0.92f),
                centre + outward * 1.25f);
        })];
    }

    public int Body { get; }
    public int Abdomen { get; }
    public int[] Fangs { get; }

    /// <summary>From front to back, left before right.</summary>
    public Leg[] Legs { get; }

    protected override void Live(Pose pose, Moment now)
    {
        pose.Move(Body, new(0, 0.02f * Wave(now.Clock * 0.6f), 0));
        pose.Grow(Abdomen, new(0.02f * Wave(now.Clock * 0.9f)));
        SpreadFangs(pose, 0.3f * Every(2.1f, 0.7f, now.Clock) * Wave(now.Clock * 6));
        // The front feet lift by different timings, 3.1 and 4.4, so they seldom move as a pair.
        for (int i = 0; i < 2; i++)
            pose.Move(Legs[i].Foot, new(0, 0.35f * Every(3.1f + 1.3f * i, 0.7f, now.Clock), 0));
    }

    protected override void Move(Pose pose, Moment now)
    {
        float moving = Maths.SmoothStep(0, 0.2f, now.Pace);
        for (int i = 0; i < Legs.Length; i++)
            Step(pose, now, Legs[i].Foot, (i + i / 2) % 2 * 0.5f + i / 2 * 0.06f, 0.6f, 0.24f);
        // Two bobs to a stride, one for each set of legs; moving fades them out as the spider
        // halts.
        pose.Move(Body, new(0, 0.025f * Wave(now.Stride * 2) * moving, 0));
        pose.Turn(Abdomen, yaw: 5 * Wave(now.Stride) * moving - 14 * now.Veer);
    }

    protected override void Bite(Pose pose, Moment now)
    {
        float strike = Strike(now), up = Gape(now);
        pose.Move(Body, new(0, 0.2f * up, 0.42f * strike));
        pose.Turn(Body, pitch: 10 * strike - 40 * up);
        pose.Turn(Abdomen, pitch: 30 * up);
        SpreadFangs(pose, up);
        // The two front pairs are raised to threaten, the foremost about twice as high, while the
        // back four stay planted.
        for (int i = 0; i < 4; i++)
            pose.Move(Legs[i].Foot, new(0, (i < 2 ? 1.25f : 0.6f) * up, 0.4f * strike));
    }

    protected override void Flinch(Pose pose, Moment now)
    {
        float shock = Swell(now.Progress, 0, 0.18f, 1);
        pose.Move(Body, new Vector3(0, -0.18f, -0.25f) * shock);
        pose.Turn(Body, roll: 14 * shock * Wave(now.Progress * 3));
        DrawInLegs(pose, 0.25f * shock);
    }

    protected override void Die(Pose pose, Moment now)
    {
        float twitch = 0.15f * Swell(now.Progress, 0.3f, 0.7f, 1);
        KeelOver(pose, now, 180, 0.55f, 0.45f, toss: 0.7f);
        DrawInLegs(pose, 0.7f * Maths.SmoothStep(0.2f, 1, now.Progress));
        // The legs twitch out of step because each is shifted by 0.3 of a wave, and the Swell
        // holds them still until 0.3 of the way through.
        for (int i = 0; i < Legs.Length; i++)
            pose.Move(Legs[i].Foot, Vectors.Up * (twitch * Wave(now.Time * 6 + i * 0.3f) - 0.35f * now.Progress));
    }

    private void DrawInLegs(Pose pose, float share)
    {
        // Pulls each foot level towards the body: 0 leaves it where it is, 1 would put it under
        // the body's pivot. Height is left alone.
        foreach (Leg leg in Legs)
            pose.Move(leg.Foot, (Skeleton.Pivot(Body) - Skeleton.Pivot(leg.Foot)).WithY(0) * share);
    }

    private void SpreadFangs(Pose pose, float amount)
    {
        for (int i = 0; i < 2; i++)
            pose.Turn(Fangs[i], pitch: -35 * amount, roll: 35 * amount * Sides[i]);
    }
}
