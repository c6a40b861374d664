/*
 * Builds the skeleton of a four-legged animal from its Anatomy and poses it for idling, biting,
 * flinching and dying. The constructor stores the index of each bone, and the motions use these to
 * turn, move and grow parts of a Pose. AnimalRig registers the motions and has them called with a
 * Moment; they keep no state between calls, so a pose follows from the moment alone. Forward is +Z
 * and right is +X; a negative pitch lifts the front of the body, and a positive one lifts the
 * tail.
 */
namespace Crumbhollow.Content;

/// <summary>The bones of a four-legged animal, and its fidgets and fights. Pairs are left, then right.</summary>
internal partial class BeastRig : AnimalRig
{
    /// <summary>The bend at each joint of the tail as it was sculpted, in degrees upward.</summary>
    private readonly float[] tailBends;

    /// <summary>
    /// The base constructor has already run and read Deeds by now, so an override of Deeds must not
    /// read bone indices: they are not yet set. Parents are added before their children, whose
    /// calls need the parent's index.
    /// </summary>
    public BeastRig(Anatomy anatomy)
    {
        Anatomy = anatomy;
        Hips = Skeleton.Add(Skeleton.Root, anatomy.Hips);
        Rump = Skeleton.Add(Hips, anatomy.Hips);
        Chest = Skeleton.Add(Hips, anatomy.Chest);
        Head = Skeleton.Add(Chest, anatomy.Neck);
        Jaw = Skeleton.Add(Head, anatomy.Jaw);
        Nose = Skeleton.Add(Head, anatomy.Nose);
        Eyes = [.. Sides.Select(side => Skeleton.Add(Head, On(side, anatomy.Eye)))];
        Ears = [.. Sides.Select(side => Skeleton.Add(Head, On(side, anatomy.Ear)))];
        Forelegs = AddLegs(Chest, anatomy.Foreleg);
        HindLegs = AddLegs(Hips, anatomy.HindLeg);
        // The last point is only the tip, so the tail has one bone fewer than it has points.
        Tail = Skeleton.AddChain(Hips, anatomy.Tail[..^1]);

        // The tail runs backward, so from.Z - to.Z is positive and a rising segment has a positive
        // slope. Each bend is the slope less the one before, and the first is measured from the
        // level: slopes of 10, 30 and 20 degrees give bends of 10, 20 and -10.
        float[] slopes = [.. anatomy.Tail.Zip(anatomy.Tail[1..], (from, to) => MathF.Atan2(to.Y - from.Y, from.Z - to.Z))];
        tailBends = [.. slopes.Select((slope, i) => (slope - (i > 0 ? slopes[i - 1] : 0)) * Maths.ToDegrees)];
    }

    public Anatomy Anatomy { get; }
    public int Hips { get; }

    /// <summary>Carries the flesh round the hips and nothing else, so that it can swell with each breath.</summary>
    public int Rump { get; }

    public int Chest { get; }
    public int Head { get; }
    public int Jaw { get; }
    public int Nose { get; }
    public int[] Eyes { get; }
    public int[] Ears { get; }
    public Leg[] Forelegs { get; }
    public Leg[] HindLegs { get; }
    public int[] Tail { get; }

    protected override void Live(Pose pose, Moment now)
    {
        pose.Grow(Rump, new Vector3(0.025f, 0.02f, 0) * Wave(now.Clock * 0.7f));
        // The blink fills the last 0.2 of every 3.7 on the clock, with the eyes most nearly shut
        // at 3.6.
        Squint(pose, Every(3.7f, 0.2f, now.Clock));
        pose.Move(Nose, new(0, 0.014f * Wave(now.Clock * 7) * Every(2.3f, 1, now.Clock), 0));
        for (int i = 0; i < 2; i++)
        {
            // Periods of 4.3 and 5.9 keep the ears from twitching in step.
            float twitch = Every(4.3f + 1.6f * i, 0.3f, now.Clock) * Sides[i];
            pose.Turn(Ears[i], yaw: 28 * twitch, roll: -12 * twitch);
        }
        SwayTail(pose, now.Clock * 0.45f, 11);
    }

    protected override void Bite(Pose pose, Moment now)
    {
        float strike = Strike(now);
        pose.Move(Hips, new Vector3(0, 0.06f, 0.34f) * strike);
        pose.Turn(Chest, pitch: -10 * strike);
        // The gape offsets the strike at first, keeping the head up while the mouth is open. By
        // half-way the gape is 0 and what is left of the strike dips the head.
        pose.Turn(Head, pitch: 26 * strike - 28 * Gape(now));
        pose.Move(Head, new(0, 0, 0.1f * strike));
        pose.Turn(Jaw, pitch: 48 * Gape(now));
        MoveFeet(pose, Forelegs, new Vector3(0.05f, 0.22f, 0.55f) * strike, -30 * strike);
        MoveFeet(pose, HindLegs, new Vector3(0, 0.04f, 0.12f) * strike, 25 * strike);
        FoldEars(pose, 0.7f * strike);
        CurlTail(pose, 8 * strike);
    }

    protected override void Flinch(Pose pose, Moment now)
    {
        float shock = Swell(now.Progress, 0, 0.18f, 1);
        pose.Move(Hips, new Vector3(0, -0.07f, -0.2f) * shock);
        pose.Grow(Hips, new Vector3(0.1f, 0, -0.16f) * shock);
        pose.Turn(Hips, roll: 9 * shock * Wave(now.Progress * 2.5f));
        pose.Turn(Head, -16 * shock, 26 * shock, 14 * shock);
        pose.Turn(Jaw, pitch: 28 * shock);
        MoveFeet(pose, Forelegs, new Vector3(0.08f, 0, -0.15f) * shock);
        Squint(pose, shock);
        FoldEars(pose, shock);
        // Most of the sculpted curl is taken out first, so that the turn at the root lifts a
        // nearly straight tail.
        StraightenTail(pose, 0.8f * shock);
        pose.Turn(Tail[0], pitch: 55 * shock);
    }

    protected override void Die(Pose pose, Moment now)
    {
        // The kick fades to 0 at the end of the motion, so the pose held until respawn has only
        // the limp in it.
        float limp = Maths.SmoothStep(0, 0.6f, now.Progress), kick = Swell(now.Progress, 0.5f, 0.75f, 1) * Wave(now.Progress * 5);
        // The body rolls about the height of the hips and comes to rest at 0.92 of its half width,
        // a little lower than its full girth would put it.
        KeelOver(pose, now, 88, Anatomy.Hips.Y, Anatomy.HalfWidth * 0.92f, toss: 0.4f);
        pose.Turn(Head, -12 * limp, -6 * limp, -28 * limp);
        pose.Turn(Jaw, pitch: 26 * limp);
        pose.Turn(Ears[0], roll: -45 * limp);
        MoveFeet(pose, Forelegs, new Vector3(0, -0.08f, 0.2f) * limp, 35 * limp);
        MoveFeet(pose, HindLegs, new(0, -0.1f * limp, -0.15f * limp + 0.12f * kick), 50 * limp);
        Squint(pose, Maths.Share(0, 0.2f, now.Progress));
        StraightenTail(pose, 0.5f * limp);
        pose.Turn(Tail[0], yaw: 10 * limp);
    }

    protected void Squint(Pose pose, float amount)
    {
        foreach (int eye in Eyes)
            pose.Grow(eye, new(0, -0.86f * amount, 0));
    }

    /// <summary>Lays the ears back; a negative amount pricks them.</summary>
    protected void FoldEars(Pose pose, float amount)
    {
        // Both ears share the pitch, while yaw and roll change sign with the side to stay
        // mirrored.
        for (int i = 0; i < 2; i++)
            pose.Turn(Ears[i], -38 * amount, 18 * amount * Sides[i], -16 * amount * Sides[i]);
    }

    /// <param name="offset">For the right foot; the left mirrors it.</param>
    protected static void MoveFeet(Pose pose, Leg[] pair, Vector3 offset, float pitch = 0)
    {
        for (int i = 0; i < 2; i++)
        {
            pose.Move(pair[i].Foot, On(Sides[i], offset));
            pose.Turn(pair[i].Foot, pitch);
        }
    }

    /// <summary>Sits up on the haunches with the head level and the forepaws held in front.</summary>
    protected void Rear(Pose pose, float degrees)
    {
        // Turning the vector from hips to ankle and subtracting the original gives the shift the
        // paw would have if it swung with the body. The last term tucks the paws inward and up, in
        // full at 45 degrees; at 36 it is 0.8 of that.
        Vector3 paw = Anatomy.Foreleg.Ankle - Anatomy.Hips;
        pose.Turn(Hips, pitch: -degrees);
        pose.Turn(Head, pitch: degrees * 0.85f);
        // Slightly more than undoes the lean: at 36 degrees the tail's root is lifted by 39.6.
        pose.Turn(Tail[0], pitch: degrees * 1.1f);
        MoveFeet(pose, Forelegs, Rotations.Euler(-degrees, 0, 0).Turn(paw) - paw + new Vector3(-0.1f, 0.1f, -0.05f) * degrees / 45);
    }

    protected void CurlTail(Pose pose, float pitch, float yaw = 0)
    {
        foreach (int joint in Tail)
            pose.Turn(joint, pitch, yaw);
    }

    protected void StraightenTail(Pose pose, float amount)
    {
        // An amount of 1 cancels every bend, the root's included. At 0.6, bends of 10, 20 and -10
        // are turned by -6, -12 and 6.
        for (int i = 0; i < Tail.Length; i++)
            pose.Turn(Tail[i], pitch: -tailBends[i] * amount);
    }

    /// <summary>Sends a wave down the tail, from side to side.</summary>
    protected void SwayTail(Pose pose, float cycles, float degrees)
    {
        for (int i = 0; i < Tail.Length; i++)
        {
            float bend = degrees * Wave(cycles - i * 0.13f);
            // The roll grows from none at the root: with four joints the shares are 0, 1/4, 1/2
            // and 3/4. Multiplying by the float first matters, as i / Tail.Length alone would be
            // integer division and give 0.
            pose.Turn(Tail[i], yaw: bend, roll: bend * i / Tail.Length);
        }
    }

    /// <summary>
    /// The order of Sides puts the left leg at index 0, which the loops over pairs rely on to
    /// mirror offsets.
    /// </summary>
    private Leg[] AddLegs(int parent, LegJoints joints) =>
        [.. Sides.Select(side => Skeleton.AddLeg(parent, On(side, joints.Hip), On(side, joints.Knee), On(side, joints.Ankle)))];
}
