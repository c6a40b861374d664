/*
 * Makes two striped cats from one sculpture and one rig, and gives them a low, creeping way of
 * moving. Make hands ToCoat a function that runs Sculpt, which calls ShapeBody and ShapeHead to
 * fill the Trunk and Head and then adds the two to the result. The joint positions in CatRig and
 * the shape positions in the two Shape methods describe the same resting animal, so they have to
 * be changed together. The overrides in CatRig pose it by offsets from that rest, scaled by an
 * amount, a pace or the progress of an action.
 */
using static Crumbhollow.Content.BeastSculpture;

namespace Crumbhollow.Content;

/// <summary>The cat: tall, silent and striped, with its head low and its lamp-like eyes on the floor.</summary>
internal static class CatModel
{
    /// <summary>
    /// Set before Coats, because Make hands this same rig to the sculptures.
    /// </summary>
    public static BeastRig Rig { get; } =
        new CatRig { TopSpeed = 2.3f, TopCadence = 1.8f, BoundsFrom = 3, Waddle = 2.5f, TailStream = 0.5f };

    public static Coat[] Coats { get; } =
    [
        Make(new(0x767986, 0x30303A, 0xDAD6D0, 0xD98E92, 0xD8F03C)),
        Make(new(0xD98A3C, 0x94481C, 0xF8E8CE, 0xE59A94, 0x9CF04A)),
    ];

    /// <summary>
    /// The shape is given as a function of isCoarse rather than ready made, so that it can be
    /// sculpted at either level of detail from the same code.
    /// </summary>
    private static Coat Make(Pelt pelt) => Sculpture.ToCoat(isCoarse => Sculpt(new(Rig, pelt, isCoarse)), farFrom: 60);

    private static BeastSculpture Sculpt(BeastSculpture cat)
    {
        ShapeBody(cat, cat.Pelt);
        ShapeHead(cat, cat.Pelt);
        // ShapeBody and ShapeHead must both have run by now: they leave balls, limbs and stains on
        // Trunk and Head, and these calls put the finished lumps into the sculpture.
        cat.Add(cat.Trunk, 0.052f);
        cat.Add(cat.Head, 0.034f);
        return cat;
    }

    private static void ShapeBody(BeastSculpture cat, Pelt pelt)
    {
        cat.Trunk
            .On(Rig.Rump).Limb(new(0, 0.98f, -0.62f), 0.28f, new(0, 0.96f, -0.25f), 0.27f, pelt.Fur, 0)
            .On(Rig.Chest).Limb(new(0, 0.92f, -0.05f), 0.28f, new(0, 0.9f, 0.28f), 0.31f, pelt.Fur, 0.14f)
            .Limb(new(0, 0.98f, 0.36f), 0.23f, new(0, 1.08f, 0.6f), 0.2f, pelt.Fur, 0.12f);
        // Paints six bands, at z = -0.75, -0.53, -0.31, -0.09, 0.13 and 0.35; the next, 0.57, is
        // past the limit. Start and end are the same point, so each stain is a ball, and the 0.11
        // squeezes it along z into a thin slice over the back.
        for (float z = -0.75f; z < 0.45f; z += 0.22f)
            cat.Trunk.Stain(new(0, 1.25f, z), new(0, 1.25f, z), 0.52f, pelt.Back, 0.02f, new(1.1f, 1, 0.11f));
        cat.Trunk.Stain(new(0, 0.55f, -0.2f), new(0, 0.78f, 0.62f), 0.19f, pelt.Belly, 0.1f);
        cat.Legs(Rig.Forelegs, new(0.15f, 0.105f, 0.08f), pelt.Belly);
        cat.Legs(Rig.HindLegs, new(0.23f, 0.125f, 0.07f), pelt.Belly);
        cat.Paws(Rig.Forelegs, new(0.115f, 0.075f, 0.13f), pelt.Belly, clawLength: 0.13f);
        cat.Paws(Rig.HindLegs, new(0.105f, 0.07f, 0.14f), pelt.Belly);
        // The fourteenth power keeps the tail thick almost to its end: the radius is still about
        // 0.075 at t = 0.9, then closes to 0. The cosine makes five dark and pale rings. Its mix
        // runs from -1 to 2, well past both colours, which relies on Mixed stopping at either one
        // and gives broad bands with short edges. The tip, at t = 1, is dark.
        cat.Tail(t => 0.085f * MathF.Sqrt(1 - MathF.Pow(t, 14)),
            (t, _) => pelt.Fur.Mixed(pelt.Back, 0.5f + 1.5f * MathF.Cos(t * 5 * MathF.Tau)), rings: 30, sides: 8);
    }

    private static void ShapeHead(BeastSculpture cat, Pelt pelt)
    {
        Vector3 skull = new(0, 1.16f, 0.76f);
        cat.Head.Ball(skull, 0.29f, pelt.Fur, 0, new(1.15f, 0.95f, 0.98f))
            .Limb(new(0, 1.17f, 0.96f), 0.06f, new(0, 1.11f, 1.04f), 0.045f, pelt.Fur, 0.06f)
            .Stain(new(0, 0.9f, 0.8f), new(0, 1, 1.04f), 0.11f, pelt.Belly, 0.06f, new(1.6f, 1, 1))
            .Stain(new(0, 1.3f, 1), new(0, 1.46f, 0.7f), 0.03f, pelt.Back, 0.03f, new(1, 2.5f, 2.5f));
        Pair((_, side) =>
        {
            cat.Head.Ball(new(0.19f * side, 1.06f, 0.78f), 0.16f, pelt.Fur, 0.08f)
                .Ball(new(0.06f * side, 1.05f, 1.02f), 0.072f, pelt.Belly, 0.03f)
                .Stain(new(0.09f * side, 1.36f, 0.94f), new(0.12f * side, 1.44f, 0.7f), 0.024f, pelt.Back, 0.03f, new(1, 2.5f, 2.5f));
            for (int i = 0; i < 2; i++)
            {
                // Both the cheek stripe and the tuft below it hang from this height, 1.13 and then
                // 1.04, so they stay paired.
                float y = 1.13f - 0.09f * i;
                cat.Head.Stain(new(0.27f * side, y, 0.9f), new(0.36f * side, y, 0.7f), 0.02f, pelt.Back, 0.03f, new(3, 1, 2));
                cat.Spike(Rig.Head, 0.08f, pelt.Fur, new(0.26f * side, y - 0.03f, 0.76f), new((0.48f - 0.04f * i) * side, y - 0.1f, 0.68f));
            }
        });
        cat.Ears(new(0.16f, 0.2f), point: 1, splay: 22, pelt.Back, pelt.Bare);
        cat.Eyes(skull, new(0.098f, 0.075f, 0.04f), scowl: 28, slit: 0.2f);
        cat.Nose(new(0.04f, 0.028f, 0.028f), pelt.Bare);
        cat.Jaw(new(0.1f, 0.05f, 0.15f), pelt.Belly);
        cat.Fangs(new(0.07f, 1.01f, 1.04f), 0.12f);
        cat.Whiskers(new(0.1f, 1.05f, 1.05f), 0.46f, Sculpture.Ivory);
    }

    private sealed class CatRig() : BeastRig(new()
    {
        Hips = new(0, 0.96f, -0.55f),
        Chest = new(0, 0.94f, -0.05f),
        Neck = new(0, 1.06f, 0.56f),
        Jaw = new(0, 0.985f, 0.82f),
        Nose = new(0, 1.11f, 1.085f),
        Eye = new(0.145f, 1.21f, 1),
        Ear = new(0.19f, 1.34f, 0.72f),
        Foreleg = new(new(0.19f, 0.92f, 0.3f), new(0.2f, 0.5f, 0.22f), new(0.17f, 0.07f, 0.3f)),
        HindLeg = new(new(0.18f, 0.92f, -0.62f), new(0.22f, 0.52f, -0.48f), new(0.2f, 0.07f, -0.7f)),
        Tail =
        [
            new(0, 1.06f, -0.8f), new(0, 1.1f, -1.06f), new(0, 1.26f, -1.27f), new(0, 1.5f, -1.36f),
            new(0, 1.76f, -1.35f), new(0, 1.98f, -1.42f), new(0, 2.05f, -1.62f),
        ],
        HalfWidth = 0.34f,
    })
    {
        /// <summary>It never merely stands: it crouches, chin to the floor and rump in the air, where a mouse can see its face.</summary>
        protected override void Stand(Pose pose, Moment now, float amount)
        {
            // Looks about at less than half strength, so that the lowered face does not swing far
            // from the floor.
            LookAbout(pose, now, 0.4f * amount);
            pose.Move(Hips, new Vector3(0, -0.13f, -0.14f) * amount);
            // A positive pitch tips the front down and leaves the rump high. The head is then
            // turned 25 degrees the other way, which keeps the face forward instead of pressed
            // into the ground.
            pose.Turn(Hips, pitch: 17 * amount, roll: 4 * Wave(now.Clock * 1.6f) * amount);
            pose.Turn(Head, pitch: -25 * amount);
            MoveFeet(pose, Forelegs, new Vector3(0.16f, 0, 0.36f) * amount);
        }

        /// <summary>The faster it comes, the lower it slinks.</summary>
        protected override void Move(Pose pose, Moment now)
        {
            base.Move(pose, now);
            // Pace is 1 at top speed, and the cap stops anything faster from pushing the body
            // lower. The hips sink by 0.06 at pace 0 and by 0.18 at pace 1 or more.
            float slink = MathF.Min(now.Pace, 1);
            pose.Move(Hips, new(0, -0.06f - 0.12f * slink, 0));
            pose.Turn(Chest, pitch: 10 + 6 * slink);
            pose.Turn(Head, pitch: -2 - 10 * slink);
        }

        /// <summary>It hisses, and brings a paw down.</summary>
        protected override void Bite(Pose pose, Moment now)
        {
            // The three curves overlap on purpose of timing: the paw is up early and its lift is
            // over by 0.42, while the hiss lasts to the end of the bite and keeps the mouth open
            // and the ears back behind the blow.
            float strike = Strike(now), raised = Swell(now.Progress, 0, 0.16f, 0.42f), hiss = Swell(now.Progress, 0, 0.2f, 1);
            pose.Move(Hips, new Vector3(0, 0.04f, 0.12f) * strike);
            pose.Turn(Chest, 0, -8 * strike, 10 * raised);
            pose.Turn(Head, pitch: -14 * hiss);
            pose.Turn(Jaw, pitch: 46 * hiss);
            // One forepaw does the striking. It swings 0.35 outwards as it lifts, then comes 0.12
            // inwards and 0.5 forwards with the strike.
            pose.Move(Forelegs[1].Foot, new(0.35f * raised - 0.12f * strike, 0.65f * raised, 0.5f * strike));
            pose.Turn(Forelegs[1].Foot, pitch: -60 * raised);
            pose.Grow(Forelegs[1].Foot, new(0.3f * strike));
            FoldEars(pose, hiss);
            SwayTail(pose, now.Progress, 14 * strike);
        }

        /// <summary>It arches its back.</summary>
        protected override void Flinch(Pose pose, Moment now)
        {
            float shock = Swell(now.Progress, 0, 0.2f, 1);
            pose.Move(Hips, new Vector3(0, 0.05f, -0.08f) * shock);
            pose.Turn(Hips, pitch: -16 * shock);
            // Hips and chest turn opposite ways, and that difference is what bends the back into
            // an arch. Everything here is scaled by shock, so the body is back at rest when shock
            // returns to 0.
            pose.Turn(Chest, pitch: 30 * shock);
            pose.Turn(Head, pitch: -20 * shock, yaw: 14 * shock);
            pose.Turn(Jaw, pitch: 30 * shock);
            pose.Grow(Tail[0], new(0.6f * shock, 0, 0));
            Squint(pose, 0.7f * shock);
            FoldEars(pose, shock);
        }
    }
}
