/*
 * Builds the badger's coloured shape in two pelts, together with the skeleton and movements that
 * carry it. Coats calls Make, whose function wraps Rig, the pelt and the coarse flag in a new
 * BeastSculpture; Sculpt lays balls, limbs and stains on its Trunk and Head, hangs the details on
 * the rig's joints, and adds both lumps near the end. Both coats share the one Rig, so a change to
 * its anatomy has to be matched by the positions written out in Sculpt. BadgerRig holds the joints
 * at rest and overrides how the animal stands and bites.
 */
using static Crumbhollow.Content.BeastSculpture;

namespace Crumbhollow.Content;

/// <summary>A badger: a broad, low wedge of grizzled fur, with a striped face and digging claws.</summary>
internal static class BadgerModel
{
    /// <summary>
    /// Static initialisers run in the order they are written. Rig stays above Coats, since a sculpt
    /// run while Coats is being filled would otherwise read a null Rig.
    /// </summary>
    public static BeastRig Rig { get; } = new BadgerRig { TopSpeed = 2.8f, TopCadence = 2.4f, BoundsFrom = 3, Waddle = 5 };

    public static Coat[] Coats { get; } =
    [
        Make(new(0x76787F, 0x35323A, 0xF6F2E8, 0x3A3236, 0xE0A030)),
        Make(new(0x80756A, 0x3A3230, 0xF2EAD8, 0x3A3236, 0xE0A030)),
    ];

    private static Coat Make(Pelt pelt) => Sculpture.ToCoat(isCoarse => Sculpt(new(Rig, pelt, isCoarse)), farFrom: 45);

    private static BeastSculpture Sculpt(BeastSculpture badger)
    {
        Pelt pelt = badger.Pelt;
        badger.Trunk
            .On(Rig.Rump).Ball(new(0, 0.62f, -0.45f), 0.46f, pelt.Fur, 0, new(1.12f, 0.98f, 1.15f))
            .On(Rig.Chest).Limb(new(0, 0.6f, 0), 0.39f, new(0, 0.58f, 0.42f), 0.28f, pelt.Fur, 0.22f, new(1.12f, 1, 1))
            .Stain(new(0, 1.15f, -0.55f), new(0, 1, 0.3f), 0.3f, pelt.Fur * 1.3f, 0.4f)
            .Stain(new(0, 0.1f, -0.55f), new(0, 0.2f, 0.5f), 0.34f, pelt.Back, 0.2f, new(2.2f, 1, 1));
        badger.Legs(Rig.Forelegs, new(0.18f, 0.125f, 0.095f), pelt.Back, pelt.Back);
        badger.Legs(Rig.HindLegs, new(0.22f, 0.13f, 0.095f), pelt.Back, pelt.Back);
        badger.Paws(Rig.Forelegs, new(0.125f, 0.07f, 0.14f), pelt.Back, clawLength: 0.19f);
        badger.Paws(Rig.HindLegs, new(0.115f, 0.07f, 0.15f), pelt.Back, clawLength: 0.12f);
        // The radius shrinks slowly and then closes in a round end: 0.13 at the root, still 0.113
        // half way, 0 at t = 1.
        badger.Tail(t => 0.13f * MathF.Sqrt(1 - t * t), (t, _) => pelt.Fur.Mixed(pelt.Belly, t), rings: 8, sides: 8);

        Vector3 skull = new(0, 0.64f, 0.68f);
        // The head starts out wholly in the belly colour, so the face is made by staining dark
        // stripes on pale fur.
        badger.Head.Ball(skull, 0.28f, pelt.Belly, 0, new(1.12f, 0.95f, 1.05f))
            .Limb(new(0, 0.62f, 0.8f), 0.19f, new(0, 0.52f, 1.17f), 0.085f, pelt.Belly, 0.1f);
        Pair((_, side) =>
        {
            // Three stains make one stripe, from beside the nose through the eye to behind the
            // ear. Each starts where the last one ended, so a shared point has to be moved in both
            // calls or the stripe breaks.
            Vector3 eye = new(0.15f * side, 0.73f, 0.9f);
            badger.Head.Stain(new(0.075f * side, 0.58f, 1.14f), eye, 0.052f, pelt.Back, 0.035f)
                .Stain(eye, new(0.2f * side, 0.83f, 0.68f), 0.085f, pelt.Back, 0.035f)
                .Stain(new(0.2f * side, 0.83f, 0.68f), new(0.2f * side, 0.8f, 0.45f), 0.1f, pelt.Back, 0.035f);
            // The second tuft starts 0.08 lower than the first but ends 0.13 lower, which fans the
            // cheek fur downwards.
            for (int tuft = 0; tuft < 2; tuft++)
                badger.Spike(Rig.Head, 0.08f, pelt.Belly, new(0.24f * side, 0.6f - 0.08f * tuft, 0.7f),
                    new(0.42f * side, 0.58f - 0.13f * tuft, 0.54f));
        });
        badger.Ears(new(0.095f, 0.09f), point: 0, splay: 38, pelt.Belly, pelt.Back);
        badger.Eyes(skull, new(0.048f, 0.045f, 0.03f), scowl: 28);
        badger.Nose(new(0.075f, 0.055f, 0.055f), Sculpture.Ink);
        badger.Jaw(new(0.11f, 0.055f, 0.24f), pelt.Belly * 0.85f);
        badger.Fangs(new(0.065f, 0.47f, 1.11f), 0.11f);
        badger.Hackles(0.05f, 0.4f, count: 4, length: 0.17f, pelt.Fur * 1.2f);
        badger.Add(badger.Trunk, 0.075f);
        badger.Add(badger.Head, 0.034f);
        // Comes after both Adds, so that trunk and head are already in the Surface it works on.
        badger.Surface.Mottle(0.09f, 0.07f);
        return badger;
    }

    private sealed class BadgerRig() : BeastRig(new()
    {
        Hips = new(0, 0.56f, -0.45f),
        Chest = new(0, 0.58f, 0.05f),
        Neck = new(0, 0.6f, 0.5f),
        Jaw = new(0, 0.48f, 0.77f),
        Nose = new(0, 0.55f, 1.24f),
        Eye = new(0.15f, 0.73f, 0.92f),
        Ear = new(0.22f, 0.82f, 0.6f),
        Foreleg = new(new(0.28f, 0.52f, 0.26f), new(0.35f, 0.29f, 0.18f), new(0.33f, 0.07f, 0.3f)),
        HindLeg = new(new(0.33f, 0.52f, -0.55f), new(0.38f, 0.29f, -0.44f), new(0.37f, 0.07f, -0.58f)),
        Tail = [new(0, 0.62f, -0.88f), new(0, 0.56f, -1.1f), new(0, 0.48f, -1.3f)],
        HalfWidth = 0.55f,
    })
    {
        /// <summary>It snuffles along the ground.</summary>
        protected override void Stand(Pose pose, Moment now, float amount)
        {
            LookAbout(pose, now, amount);
            // Doubling before the clamp holds the snuffle at full depth for as long as Every is
            // 0.5 or more; at 0.25 it is half.
            float snuffle = Maths.Clamp01(2 * Every(6, 3, now.Clock)) * amount;
            pose.Turn(Chest, pitch: 8 * snuffle);
            pose.Turn(Head, (20 + 2 * Wave(now.Clock * 5)) * snuffle, 12 * Wave(now.Clock * 0.8f) * snuffle);
        }

        /// <summary>It throws itself forward and comes down with both sets of claws.</summary>
        protected override void Bite(Pose pose, Moment now)
        {
            float up = Swell(now.Progress, 0, 0.2f, 0.48f), strike = Strike(now);
            Rear(pose, 22 * up);
            pose.Move(Hips, new(0, 0, 0.2f * strike));
            // Gape takes away the same 22 degrees that the Swell adds, so the nose lifts as the
            // mouth opens and dips as it shuts. The jaw turns 44 the other way.
            pose.Turn(Head, pitch: 22 * Swell(now.Progress, 0.25f, 0.5f, 1) - 22 * Gape(now));
            pose.Turn(Jaw, pitch: 44 * Gape(now));
            MoveFeet(pose, Forelegs, new(0.16f * up, 0.1f * up, 0.5f * strike), -35 * up);
        }
    }
}
