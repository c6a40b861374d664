/*
 * Checks how an Animator turns triggers, flags and floats into the pose of a body. The motions of
 * the Stilt rig shift its hips by round amounts, and a hat tied to the hips by a Socket shows the
 * outcome, so that expected places can be worked out by hand. The Stage supplies the time, at 50
 * frames a second.
 */
namespace Crumbhollow.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Stilt rig = new();
    private readonly MeshRenderer body = new(new Mesh([], []));
    private readonly SceneObject hat;
    private readonly Animator animator;

    public AnimatorTests()
    {
        // As with the player, the body is not below the animator.
        hat = stage.Add(body).Owner.AddChild("Hat");
        animator = stage.Add(new Animator(rig, body, new Socket(hat, rig.Hips, new(0, 2, 0))));
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_flag_fades_its_motion_in_and_out_and_an_overlay_adds_to_it_once()
    {
        animator.SetFlag("isCrouching", true);
        stage.Seconds(0.1f);
        // Half of the 0.2 s fade has passed; an even fade would have lowered the hat by 0.25, to
        // 1.75.
        Assert.InRange(hat.Position.Y, 1.6f, 1.9f);

        animator.SetTrigger("Lunge");
        stage.Seconds(0.3f);
        // The crouch takes 0.5 off the height and the lunge adds 1 forward. After another 0.5 s
        // the lunge has run out and the crouch remains.
        AssertNear(new(0, 1.5f, 1), hat.Position);
        stage.Seconds(0.5f);
        AssertNear(new(0, 1.5f, 0), hat.Position);

        animator.SetFlag("isCrouching", false);
        stage.Seconds(0.3f);
        AssertNear(new(0, 2, 0), hat.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Death_hides_all_else_until_a_respawn_or_a_reuse(bool isRespawned)
    {
        animator.SetTrigger("Die");
        stage.Seconds(5);
        animator.SetTrigger("Lunge");
        stage.Seconds(0.2f);
        // A roll of 90 degrees about the root takes (0, 2, 0) to (-2, 0, 0); a lunge showing
        // through would move z.
        AssertNear(new(-2, 0, 0), hat.Position);

        if (isRespawned)
            animator.SetTrigger("Respawn");
        // After a respawn these two lines change nothing; otherwise they switch the object off and
        // on, as a reuse does. Either way one frame must raise the hat fully, without a fade.
        animator.Owner.IsActive = isRespawned;
        animator.Owner.IsActive = true;
        stage.Frames();
        Assert.Equal(2, hat.Position.Y, 0.001f);
    }

    [Fact]
    public void A_body_lost_in_the_fog_holds_still_until_it_may_be_seen_again()
    {
        stage.Add(new Camera(), new(0, 2, -10));
        body.Owner.Position = Vectors.Forward * 300;
        animator.SetFlag("isCrouching", true);
        stage.Seconds(0.5f);
        // The 0.5 s outlast the fade, yet the hat has not sunk. Back in sight, a single frame
        // takes it all the way to 1.5, so the fade must have run on unseen.
        Assert.Equal(2, hat.LocalPosition.Y, 0.001f);

        body.Owner.Position = default;
        stage.Frames();
        Assert.Equal(1.5f, hat.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData("crouch")]
    [InlineData("lunge")]
    public void A_leg_stays_joined_from_hip_to_planted_foot(string motion)
    {
        animator.Freeze(motion);
        Vector3 Posed(int joint, int bone) => Vector3.Transform(rig.Skeleton.Pivot(joint), body.Bones![bone]);

        (int upper, int lower, int foot) = rig.Leg;
        // Two bones that share a joint must carry it to the same place. The crouch leaves the hips
        // 1.5 from the foot, so the leg, about 2.04 long, has to bend; the lunge puts them about
        // 2.24 away, beyond its length.
        AssertNear(Posed(upper, rig.Hips), Posed(upper, upper));
        AssertNear(Posed(lower, upper), Posed(lower, lower));
        AssertNear(Vector3.Zero, Posed(foot, lower));
    }

    [Theory]
    [InlineData(10, 1, 1)]
    [InlineData(-5, 0.5f, 0.5f)]
    [InlineData(10, 0, 0)]
    public void The_pace_is_that_of_the_ground_covered_on_foot(float unitsPerSecond, float speed, float pace)
    {
        // Going backwards still gives a positive pace, and being moved while "speed" is zero gives
        // none.
        animator.SetFloat("speed", speed);
        for (int i = 0; i < 50; i++)
        {
            animator.Owner.Position += Vectors.Forward * unitsPerSecond / stage.FrameRate;
            stage.Frames();
        }
        Assert.Equal(pace, rig.LastPace, 0.01f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(expected.DistanceTo(actual) < 0.001f, $"{actual}");

    private sealed class Stilt : Rig
    {
        public Stilt()
        {
            Hips = Skeleton.Add(Skeleton.Root, new(0, 2, 0));
            Leg = Skeleton.AddLeg(Hips, new(0, 2, 0), new(0, 1, 0.2f), Vector3.Zero);
            // The last motion has neither trigger nor flag and leaves the pose alone; it records
            // the pace for the test to read.
            Motions =
            [
                new("death", (pose, now) => pose.Turn(Skeleton.Root, roll: 90 * now.Progress)) { Trigger = "Die", HeldUntil = "Respawn" },
                new("lunge", (pose, _) => pose.Move(Hips, Vectors.Forward)) { Trigger = "Lunge", Duration = 0.5f, IsOverlay = true },
                new("crouch", (pose, _) => pose.Move(Hips, new(0, -0.5f, 0))) { Flag = "isCrouching", Fade = 0.2f },
                new("move", (_, now) => LastPace = now.Pace),
            ];
        }

        public int Hips { get; }
        public Leg Leg { get; }
        public float LastPace { get; private set; }

        public override float Cadence(float pace) => pace;
    }
}
