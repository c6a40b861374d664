/*
 * Sculpts the rat in two pelts over a shared rig. Coats goes through Make to Sculpt, which shapes
 * the body, attaches feet, tail and face to the rig's joints, and finally adds the Trunk and Head.
 * RatRig supplies the resting joints and leaves standing, walking and flinching to BeastRig; it
 * extends the bite alone. Rig is read by the sculpting, so it has to be initialised before Coats.
 */
using static Crumbhollow.Content.BeastSculpture;

namespace Crumbhollow.Content;

/// <summary>A hump-backed rat with a long snout, red eyes, yellow teeth and a tail that drags.</summary>
internal static class RatModel
{
    public static BeastRig Rig { get; } = new RatRig { TopSpeed = 6, TopCadence = 3.6f, BoundsFrom = 0.85f, Spring = 0.06f, Waddle = 6 };

    public static Coat[] Coats { get; } =
    [
        Make(new(0x6F6B74, 0x403D48, 0xB9B2AC, 0xDB9C98, 0xF03A28)),
        Make(new(0x7A614C, 0x46362C, 0xBFAE94, 0xD69A8E, 0xF03A28)),
    ];

    private static Coat Make(Pelt pelt) => Sculpture.ToCoat(isCoarse => Sculpt(new(Rig, pelt, isCoarse)), farFrom: 28);

    private static BeastSculpture Sculpt(BeastSculpture rat)
    {
        Pelt pelt = rat.Pelt;
        // The hump comes from the sizes. The rump ball tops out near 1.03, the chest begins at
        // 0.88 and its front end is down at 0.76, so the back slopes all the way to the neck.
        rat.Trunk
            .On(Rig.Rump).Ball(new(0, 0.58f, -0.42f), 0.43f, pelt.Fur, 0, new(0.95f, 1.05f, 1.2f))
            .On(Rig.Chest).Limb(new(0, 0.55f, 0), 0.33f, new(0, 0.52f, 0.42f), 0.24f, pelt.Fur, 0.22f)
            .Stain(new(0, 1.1f, -0.55f), new(0, 0.88f, 0.4f), 0.28f, pelt.Back, 0.3f)
            .Stain(new(0, 0.08f, -0.3f), new(0, 0.22f, 0.55f), 0.24f, pelt.Belly, 0.15f);
        rat.Legs(Rig.Forelegs, new(0.12f, 0.075f, 0.045f), pelt.Bare);
        rat.Legs(Rig.HindLegs, new(0.22f, 0.1f, 0.05f), pelt.Bare);
        rat.Paws(Rig.Forelegs, new(0.07f, 0.04f, 0.09f), pelt.Bare, clawLength: 0.09f);
        rat.Paws(Rig.HindLegs, new(0.08f, 0.045f, 0.17f), pelt.Bare, clawLength: 0.09f);
        rat.BareTail(0.09f);
        rat.Hackles(-0.7f, 0.35f, count: 9, length: 0.19f);

        Vector3 skull = new(0, 0.63f, 0.66f);
        rat.Head.Ball(skull, 0.25f, pelt.Fur, 0, new(1, 0.95f, 1.1f))
            .Limb(new(0, 0.62f, 0.8f), 0.18f, new(0, 0.54f, 1.22f), 0.07f, pelt.Fur, 0.1f)
            .Stain(new(0, 0.92f, 0.5f), new(0, 0.72f, 1), 0.12f, pelt.Back, 0.2f)
            .Stain(new(0, 0.36f, 0.7f), new(0, 0.47f, 1.25f), 0.13f, pelt.Belly, 0.1f, new(1.5f, 1, 1));
        rat.Ears(new(0.15f, 0.17f), point: 0.15f, splay: 38, pelt.Back, pelt.Bare);
        rat.Eyes(skull, new(0.065f, 0.06f, 0.04f), scowl: 32);
        rat.Nose(new(0.05f, 0.04f, 0.045f), pelt.Bare);
        rat.Jaw(new(0.09f, 0.05f, 0.23f), pelt.Belly);
        rat.Incisors(new(0, 0.44f, 1.19f), 0.075f, 0xF2CF6A);
        rat.Whiskers(new(0.06f, 0.55f, 1.16f), 0.45f, pelt.Belly);
        // A single tuft on each cheek, with side mirroring x. It leans outwards and back, and
        // covers the place where the narrow head meets the neck.
        Pair((_, side) => rat.Spike(Rig.Head, 0.07f, pelt.Fur, new(0.18f * side, 0.56f, 0.68f), new(0.36f * side, 0.5f, 0.52f)));
        rat.Add(rat.Trunk, 0.08f);
        rat.Add(rat.Head, 0.05f);
        return rat;
    }

    /// <summary>
    /// The tail joints sink from 0.42 at the root to 0.08 at the fourth, then rise again to 0.3 at
    /// the tip, so the middle lies near the ground and the end curls up. The tail is built along
    /// them, so their heights have to leave room for its thickness.
    /// </summary>
    private sealed class RatRig() : BeastRig(new()
    {
        Hips = new(0, 0.52f, -0.42f),
        Chest = new(0, 0.52f, 0.05f),
        Neck = new(0, 0.58f, 0.48f),
        Jaw = new(0, 0.5f, 0.78f),
        Nose = new(0, 0.56f, 1.28f),
        Eye = new(0.15f, 0.72f, 0.88f),
        Ear = new(0.15f, 0.79f, 0.58f),
        Foreleg = new(new(0.18f, 0.46f, 0.3f), new(0.23f, 0.25f, 0.24f), new(0.23f, 0.05f, 0.38f)),
        HindLeg = new(new(0.27f, 0.48f, -0.5f), new(0.35f, 0.25f, -0.35f), new(0.34f, 0.05f, -0.54f)),
        Tail =
        [
            new(0, 0.42f, -0.85f), new(0, 0.24f, -1.15f), new(0, 0.12f, -1.48f), new(0, 0.08f, -1.82f),
            new(0, 0.09f, -2.16f), new(0, 0.16f, -2.48f), new(0, 0.3f, -2.76f),
        ],
        HalfWidth = 0.45f,
    })
    {
        /// <summary>It hangs on and worries what it has bitten.</summary>
        protected override void Bite(Pose pose, Moment now)
        {
            // The ordinary bite is posed first and the shaking is laid over it.
            base.Bite(pose, now);
            // The Swell keeps the head still until 0.3 of the bite has passed, so the teeth close
            // before the worrying starts, and brings it to rest by the end. Wave repeats once for
            // each whole number, which leaves about two and a half shakes in the remaining 0.7.
            // Yaw and roll share the value and so swing together.
            float shake = Swell(now.Progress, 0.3f, 0.5f, 1) * Wave(now.Progress * 3.5f);
            pose.Turn(Head, yaw: 22 * shake, roll: 18 * shake);
        }
    }
}
