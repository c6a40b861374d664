/*
 * Holds the snake's skeleton and works out its poses. The spine joints all hang straight from the
 * root, so moving one does not carry the next; Wind and Crane therefore place them one by one,
 * reading their resting pivots. Head follows the first spine joint and carries the jaw, tongue and
 * eyes. The overrides for moving, biting, flinching and dying combine these two helpers with turns
 * of the head and mouth.
 */
namespace Crumbhollow.Content;

/// <summary>A raised neck and a long body, each part of which slides through the bends that the part before it made.</summary>
internal sealed class SnakeRig : AnimalRig
{
    private const int Joints = 30;
    /// <summary>
    /// Shared by Cadence and Wind. One stride must cover exactly this length of ground, or the
    /// bends would slip over it.
    /// </summary>
    private const float Wavelength = 2.1f;

    public SnakeRig()
    {
        Spine = [.. Enumerable.Range(0, Joints).Select(i => Skeleton.Add(Skeleton.Root, Line(Share(i))))];
        Head = Skeleton.Add(Spine[0], Line(0));
        Jaw = Skeleton.Add(Head, new(0, 0.98f, 0.5f));
        Tongue = Skeleton.Add(Head, new(0, 0.97f, 0.8f));
        Eyes = Skeleton.Add(Head, new(0, 1.12f, 0.7f));
    }

    /// <summary>The middle of the body at rest, from the back of the head (0) to the tip of the tail.</summary>
    public static Func<float, Vector3> Line { get; } = Sculpture.Curve(
    [
        new(0, 1.04f, 0.5f), new(0, 0.86f, 0.2f), new(0, 0.48f, 0.2f), new(0, 0.22f, -0.05f),
        .. Enumerable.Range(1, 11).Select(i => new Vector3(0, 0.2f - 0.0013f * i * i, -0.05f - 0.4f * i)),
    ]);

    public int[] Spine { get; }
    public int Head { get; }
    public int Jaw { get; }
    public int Tongue { get; }
    public int Eyes { get; }

    // One wave for each wavelength of ground, so that the bends stay where they are.
    public override float Cadence(float pace) => pace * TopSpeed / Wavelength;

    protected override void Live(Pose pose, Moment now)
    {
        float flick = Maths.Clamp01(2 * Every(1.7f, 0.6f, now.Clock + 1.4f));
        // Grow adds to a size of 1, so a flick of 0 gives -1 and hides the tongue, while 1 shows
        // it whole.
        pose.Grow(Tongue, new(flick - 1));
        pose.Turn(Tongue, pitch: 14 * Wave(now.Clock * 9));
        Crane(pose, new(0.07f * Wave(now.Clock * 0.35f), 0.025f * Wave(now.Clock * 0.7f), 0));
    }

    protected override void Move(Pose pose, Moment now)
    {
        Wind(pose, now.Stride, 0.36f, now.Veer);
        Crane(pose, new Vector3(0, -0.25f, 0.2f) * MathF.Min(now.Pace, 1));
        pose.Turn(Head, pitch: 8, yaw: 20 * now.Veer);
    }

    protected override void Bite(Pose pose, Moment now)
    {
        Crane(pose, new Vector3(0, -0.42f, 0.7f) * Strike(now), lean: 40 * Strike(now));
        pose.Turn(Head, pitch: -30 * Gape(now));
        pose.Turn(Jaw, pitch: 75 * Gape(now));
    }

    protected override void Flinch(Pose pose, Moment now)
    {
        float shock = Swell(now.Progress, 0, 0.18f, 1);
        Crane(pose, new Vector3(0.15f * Wave(now.Progress * 2), 0.08f, -0.35f) * shock, lean: -18 * shock);
        pose.Turn(Head, pitch: -25 * shock);
        pose.Turn(Jaw, pitch: 30 * shock);
        pose.Grow(Eyes, new(0, -0.8f * shock, 0));
    }

    /// <summary>It writhes, and its neck falls over sideways.</summary>
    protected override void Die(Pose pose, Moment now)
    {
        float limp = Maths.SmoothStep(0.1f, 0.75f, now.Progress);
        // The first half of the SmoothStep is skipped, so the phase runs from 0.75 to 1.5, fastest
        // at the start and slowing to a stop.
        Wind(pose, 1.5f * Maths.SmoothStep(-1, 1, now.Progress), 0.36f + 0.15f * Swell(now.Progress, 0, 0.3f, 1), 0);
        Vector3 ground = new(0, 0.18f, 0);
        Quaternion fall = Rotations.Euler(0, 0, 90 * limp);
        for (int i = 0; i < Joints; i++)
        {
            // Each joint swings about a line at height 0.18, keeping its own z. A joint at 1.04
            // lands at 0.18, 0.86 to the side. One resting at 0.05 would be lifted to 0.18, so the
            // last term takes those 0.13 off again.
            Vector3 raised = (Skeleton.Pivot(Spine[i]) - ground) with { Z = 0 };
            pose.Move(Spine[i], fall.Turn(raised) - raised + Vectors.Up * MathF.Min(raised.Y, 0) * limp);
            pose.Turn(Spine[i], roll: 90 * limp);
        }
        pose.Turn(Jaw, pitch: 25 * limp);
        pose.Grow(Eyes, new(0, -0.85f * limp, 0));
    }

    /// <summary>
    /// Runs from 0 at the first joint to 1 at the last. The 1f matters: whole-number division would
    /// give 0 for all but the last.
    /// </summary>
    private static float Share(int joint) => joint / (Joints - 1f);

    private void Wind(Pose pose, float phase, float width, float veer)
    {
        // The bends grow from nothing at z = 0.4 to full width at -0.9, which keeps the head
        // steady. Veer bends the body by the square of z, so the tail swings widest.
        float Aside(float z) => width * Maths.SmoothStep(0.4f, -0.9f, z) * Wave(phase + z / Wavelength) + 0.09f * veer * z * z;
        foreach (int joint in Spine)
        {
            // The slope is measured across 0.1 of body, and the joint is yawed to lie along the
            // curve.
            float z = Skeleton.Pivot(joint).Z, slope = (Aside(z + 0.05f) - Aside(z - 0.05f)) / 0.1f;
            pose.Move(joint, new(Aside(z), 0, 0));
            pose.Turn(joint, yaw: MathF.Atan(slope) * Maths.ToDegrees);
        }
    }

    /// <summary>Moves the head, with the neck following less and less.</summary>
    private void Crane(Pose pose, Vector3 offset, float lean = 0)
    {
        const int Neck = 7;
        for (int i = 0; i < Neck; i++)
        {
            // The share falls from about 0.96 at the first joint through 0.5 at the fourth to 0.04
            // at the seventh, so the neck joins the still body without a step.
            pose.Move(Spine[i], offset * Maths.SmoothStep(Neck, -1, i));
            pose.Turn(Spine[i], pitch: lean * Swell(i, 0, 3, Neck));
        }
    }
}
