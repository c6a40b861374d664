/*
 * Sculpts the squirrel in two pelts and poses it sitting, moving and biting. Coats reaches Sculpt
 * through Make, and Sculpt leaves the tail to Brush, which sweeps a thick tube along the tail
 * joints and plants tapering locks of hair in it. SquirrelRig keeps the joints at rest; its tail
 * points also serve as the curve for the locks, so tail and hair change shape together. Rig must
 * be initialised before Coats, whose sculptures read it.
 */
using static Crumbhollow.Content.BeastSculpture;

namespace Crumbhollow.Content;

/// <summary>A squirrel: tufted ears, a white bib, and a tail as big as the rest of it.</summary>
internal static class SquirrelModel
{
    public static BeastRig Rig { get; } =
        new SquirrelRig { TopSpeed = 5.5f, TopCadence = 2.7f, BoundsFrom = 0.3f, Spring = 0.26f, TailStream = 0.55f };

    public static Coat[] Coats { get; } =
    [
        Make(new(0xCC7238, 0x9E4A24, 0xFDF0DA, 0xE9AE90, 0x6B3A1E)),
        Make(new(0xB4602F, 0x763A22, 0xF6E6CC, 0xDDA288, 0x6B3A1E)),
    ];

    private static Coat Make(Pelt pelt) => Sculpture.ToCoat(isCoarse => Sculpt(new(Rig, pelt, isCoarse)), farFrom: 30);

    private static BeastSculpture Sculpt(BeastSculpture squirrel)
    {
        Pelt pelt = squirrel.Pelt;
        squirrel.Trunk
            .On(Rig.Rump).Ball(new(0, 0.56f, -0.36f), 0.39f, pelt.Fur, 0, new(0.95f, 1, 1.1f))
            .On(Rig.Chest).Limb(new(0, 0.56f, 0.02f), 0.29f, new(0, 0.68f, 0.34f), 0.23f, pelt.Fur, 0.2f)
            .Stain(new(0, 1.05f, -0.45f), new(0, 1, 0.2f), 0.22f, pelt.Back, 0.3f)
            .Stain(new(0, 0.12f, -0.25f), new(0, 0.46f, 0.56f), 0.23f, pelt.Belly, 0.1f);
        squirrel.Legs(Rig.Forelegs, new(0.11f, 0.075f, 0.05f), pelt.Fur);
        squirrel.Legs(Rig.HindLegs, new(0.25f, 0.13f, 0.055f), pelt.Fur);
        squirrel.Paws(Rig.Forelegs, new(0.065f, 0.045f, 0.085f), pelt.Back);
        squirrel.Paws(Rig.HindLegs, new(0.085f, 0.05f, 0.2f), pelt.Back);
        Brush(squirrel);

        Vector3 skull = new(0, 0.92f, 0.56f);
        squirrel.Head.Ball(skull, 0.27f, pelt.Fur, 0, new(0.98f, 1, 1.08f))
            .Limb(new(0, 0.9f, 0.68f), 0.19f, new(0, 0.84f, 0.88f), 0.11f, pelt.Fur, 0.1f)
            .Stain(new(0, 0.64f, 0.58f), new(0, 0.73f, 0.92f), 0.15f, pelt.Belly, 0.07f, new(1.7f, 1, 1));
        squirrel.Ears(new(0.11f, 0.19f), point: 0.7f, splay: 12, pelt.Fur, pelt.Bare);
        Pair((i, side) =>
        {
            Vector3 eye = new(0.18f * side, 0.99f, 0.75f);
            squirrel.Head.Ball(new(0.14f * side, 0.81f, 0.64f), 0.15f, pelt.Fur, 0.06f).Stain(eye, eye, 0.11f, pelt.Belly, 0.05f);
            // Three hairs leave each ear from one root and spread at the tips, x going 0.18, 0.25,
            // 0.32 while the height drops. They are tied to the ear joint, so they move with the
            // ear.
            for (int tuft = 0; tuft < 3; tuft++)
                squirrel.Spike(Rig.Ears[i], 0.04f, pelt.Back, new(0.2f * side, 1.36f, 0.46f),
                    new((0.2f + 0.025f * tuft) * side, 1.5f, 0.44f), new((0.18f + 0.07f * tuft) * side, 1.66f - 0.04f * tuft, 0.38f));
        });
        squirrel.Eyes(skull, new(0.075f, 0.085f, 0.05f));
        squirrel.Nose(new(0.045f, 0.035f, 0.035f), 0x4A2C24);
        squirrel.Jaw(new(0.09f, 0.05f, 0.15f), pelt.Belly);
        squirrel.Incisors(new(0, 0.73f, 0.92f), 0.048f, Sculpture.Ivory);
        squirrel.Whiskers(new(0.08f, 0.83f, 0.9f), 0.34f, 0x4A2C24);
        squirrel.Add(squirrel.Trunk, 0.078f);
        squirrel.Add(squirrel.Head, 0.048f);
        return squirrel;
    }

    private static void Brush(BeastSculpture squirrel)
    {
        const int Locks = 26;
        Pelt pelt = squirrel.Pelt;
        // Swells from 0.1 to about 0.32 at t = 0.6 and closes to 0 at the tip. Past t = 1 the
        // square root would be of a negative number, so callers have to stay within 0 to 1.
        static float Girth(float t) => (0.1f + 0.23f * Maths.SmoothStep(0, 0.6f, t)) * MathF.Sqrt(1 - MathF.Pow(t, 5));
        // Reaches the fur colour half way along, then fades towards the belly colour from 0.7. As
        // the fade would finish at 1.25, the tip is only a little over half pale.
        Colour Fur(float t) => pelt.Back.Mixed(pelt.Fur, t * 2).Mixed(pelt.Belly, Maths.Share(0.7f, 1.25f, t));
        squirrel.Tail(Girth, (t, _) => Fur(t), rings: 20, sides: 12);

        Func<float, Vector3> spine = Sculpture.Curve(Rig.Anatomy.Tail);
        // The coarse shape goes without locks and shows the bare tube.
        for (int i = 0; i < Locks && !squirrel.IsCoarse; i++)
        {
            // The last lock starts at about 0.785 and reaches 0.2 further, to 0.985. Raising
            // either number could carry it beyond the end of the tail, where Girth fails.
            float t = 0.15f + 0.66f * i / Locks;
            // Turning by 137 degrees a lock, as in 0, 137, 274, 51, scatters them round the tail
            // without rows. The tail curve has no sideways part, so right is square to it and
            // outward is too.
            Vector3 outward = Rotations.About(spine(t + 0.2f) - spine(t), i * 137).Turn(Vectors.Right);
            // A point beside the tail, lift being a share of its radius. The lock is rooted inside
            // at 0.35, and its tip stands clear at 1.3.
            Vector3 Lock(float further, float lift) => spine(t + further) + outward * Girth(t + further) * lift;
            Surface hair = Shapes.Tube(Sculpture.Curve(Lock(0, 0.35f), Lock(0.1f, 0.7f), Lock(0.2f, 1.3f)),
                along => Girth(t) * 0.55f * (1 - along * along), Fur(t + 0.25f) * 1.05f, rings: 4, sides: 5);
            // Lit much as the tail beneath it is, a lock looks soft rather than scaly.
            squirrel.Add(Rig.Tail[(int)((t + 0.1f) * Rig.Tail.Length)],
                hair.Change(vertex => vertex with { Normal = (vertex.Normal * 0.3f + outward).Normalized() }));
        }
    }

    private sealed class SquirrelRig() : BeastRig(new()
    {
        Hips = new(0, 0.5f, -0.36f),
        Chest = new(0, 0.55f, 0.02f),
        Neck = new(0, 0.8f, 0.42f),
        Jaw = new(0, 0.76f, 0.66f),
        Nose = new(0, 0.88f, 0.98f),
        Eye = new(0.18f, 0.99f, 0.75f),
        Ear = new(0.14f, 1.11f, 0.48f),
        Foreleg = new(new(0.17f, 0.54f, 0.28f), new(0.2f, 0.3f, 0.22f), new(0.19f, 0.05f, 0.36f)),
        HindLeg = new(new(0.26f, 0.46f, -0.38f), new(0.33f, 0.25f, -0.22f), new(0.31f, 0.05f, -0.42f)),
        Tail =
        [
            new(0, 0.5f, -0.7f), new(0, 0.62f, -1), new(0, 0.95f, -1.12f), new(0, 1.32f, -1.06f),
            new(0, 1.66f, -1.14f), new(0, 1.8f, -1.44f), new(0, 1.66f, -1.72f),
        ],
        HalfWidth = 0.45f,
    })
    {
        /// <summary>It sits up whenever it stops, and flicks its tail.</summary>
        protected override void Stand(Pose pose, Moment now, float amount)
        {
            LookAbout(pose, now, amount);
            Rear(pose, 42 * amount);
            MoveFeet(pose, Forelegs, default, 40 * amount);
            // Every times Wave gives bursts of flicking with stillness between, rather than a
            // steady wag.
            CurlTail(pose, 5 * Every(2.9f, 0.6f, now.Clock) * Wave(now.Clock * 5) * amount);
        }

        protected override void Bite(Pose pose, Moment now)
        {
            base.Bite(pose, now);
            // The edges are reversed, so the factor is 1 at a standstill and 0 from pace 0.2. A
            // squirrel at rest is sitting up, and this tips it forwards and drops its forefeet to
            // reach its target; at a run it is already down. At pace 0.1 a full strike gives 15 of
            // the 30 degrees.
            pose.Turn(Hips, pitch: 30 * Strike(now) * Maths.SmoothStep(0.2f, 0, now.Pace));
            MoveFeet(pose, Forelegs, new(0, -0.45f * Strike(now) * Maths.SmoothStep(0.2f, 0, now.Pace), 0));
            pose.Turn(Tail[0], pitch: -50 * Strike(now));
        }
    }
}
