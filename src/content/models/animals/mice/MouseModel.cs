/*
 * Sculpts the body and head that all mice share, leaving pelt, rig and clothes to the caller.
 * Sculpt shapes trunk and head as clay, adds the eyes, lets the caller's dress stain and clothe
 * the result, and only then adds both clays to the mouse. Forelock is called separately on the
 * finished mouse, since it depends on whether the skin has a hat.
 */
using static Crumbhollow.Content.BeastSculpture;

namespace Crumbhollow.Content;

/// <summary>The shape that every mouse has: a pear of a body, a big round head, and bigger ears.</summary>
internal static class MouseModel
{
    public const float FarFrom = 24;

    /// <summary>
    /// Shared by the ball of the head and the eyes, so that moving the head takes the eyes along.
    /// </summary>
    private static Vector3 HeadCentre => new(0, 0.86f, 0.58f);

    /// <param name="dress">Adds markings and clothes, once the clay has its shape and before it sets.</param>
    public static BeastSculpture Sculpt(MouseRig rig, Pelt pelt, bool isCoarse, Action<BeastSculpture>? dress, float scowl = 0)
    {
        var mouse = new BeastSculpture(rig, pelt, isCoarse);
        ShapeBody(mouse);
        ShapeHead(mouse);
        mouse.Eyes(HeadCentre, new(0.1f, 0.118f, 0.065f), scowl);
        // The order matters: clothes measure the shaped trunk to lie on it, and stains still have
        // to reach the clay before it is added below.
        dress?.Invoke(mouse);
        mouse.Add(mouse.Trunk, 0.078f);
        mouse.Add(mouse.Head, 0.058f);
        return mouse;
    }

    /// <summary>For a head that wears no hat.</summary>
    public static void Forelock(BeastSculpture mouse)
    {
        // With tuft at -1, 0 and 1 the tips spread to -0.11, 0 and 0.11 and stand at 1.32, 1.37
        // and 1.32, so the middle one is tallest.
        for (int tuft = -1; tuft <= 1; tuft++)
            mouse.Spike(mouse.Rig.Head, 0.05f, mouse.Pelt.Back * 1.08f, new(0.03f * tuft, 1.18f, 0.6f), new(0.05f * tuft, 1.29f, 0.63f),
                new(0.11f * tuft, 1.37f - 0.05f * tuft * tuft, 0.73f));
    }

    private static void ShapeBody(BeastSculpture mouse)
    {
        (BeastRig rig, Pelt pelt) = (mouse.Rig, mouse.Pelt);
        // Chest and rump are blended into one shape but belong to different bones, so the body can
        // bend between them. Stains then colour it by place: Back along the top and down over the
        // rump, Belly underneath.
        mouse.Trunk
            .On(rig.Rump).Ball(new(0, 0.58f, -0.38f), 0.48f, pelt.Fur, 0, new(1.1f, 0.98f, 1.04f))
            .On(rig.Chest).Limb(new(0, 0.52f, 0.05f), 0.36f, new(0, 0.58f, 0.3f), 0.31f, pelt.Fur, 0.24f)
            .Stain(new(0, 1.14f, -0.4f), new(0, 1.02f, 0.2f), 0.26f, pelt.Back, 0.3f)
            .Stain(new(0, 1.14f, -0.5f), new(0, 0.8f, -1), 0.22f, pelt.Back, 0.3f)
            .Stain(new(0, 0.16f, -0.8f), new(0, 0.05f, -0.3f), 0.27f, pelt.Belly, 0.16f)
            .Stain(new(0, 0.05f, -0.3f), new(0, 0.3f, 0.55f), 0.3f, pelt.Belly, 0.14f);
        mouse.Legs(rig.Forelegs, new(0.13f, 0.095f, 0.055f), pelt.Belly);
        mouse.Legs(rig.HindLegs, new(0.24f, 0.14f, 0.055f), pelt.Belly);
        mouse.Paws(rig.Forelegs, new(0.08f, 0.055f, 0.1f), pelt.Bare);
        mouse.Paws(rig.HindLegs, new(0.095f, 0.055f, 0.19f), pelt.Bare);
        mouse.BareTail(0.072f);
    }

    private static void ShapeHead(BeastSculpture mouse)
    {
        (BeastRig rig, Pelt pelt) = (mouse.Rig, mouse.Pelt);
        mouse.Head
            .Ball(HeadCentre, 0.37f, pelt.Fur, 0, new(1.06f, 1, 1))
            .Limb(new(0, 0.8f, 0.78f), 0.2f, new(0, 0.77f, 1.06f), 0.105f, pelt.Fur, 0.12f)
            .Stain(new(0, 1.28f, 0.4f), new(0, 1.2f, 0.85f), 0.17f, pelt.Back, 0.26f)
            .Stain(new(0, 1.2f, 0.3f), new(0, 0.9f, 0.15f), 0.2f, pelt.Back, 0.26f)
            .Stain(new(0, 0.52f, 0.66f), new(0, 0.68f, 1.1f), 0.22f, pelt.Belly, 0.1f, new(1.55f, 1, 1));
        Pair((_, side) =>
        {
            Vector3 cheek = new(0.37f * side, 0.76f, 0.8f);
            // The ball fills out the cheek; the stain has the same point at both ends, which makes
            // a round blush instead of a stripe.
            mouse.Head.Ball(new(0.2f * side, 0.73f, 0.66f), 0.21f, pelt.Fur, 0.08f)
                .Stain(cheek, cheek, 0.08f, pelt.Bare.Mixed(pelt.Fur, 0.2f), 0.14f);
            // Finds a point on the muzzle's skin by leaving its middle in the given direction,
            // with x mirrored by side. The four calls run from beneath the front of the muzzle,
            // round and back up the side, which draws half of the mouth's line. The muzzle must be
            // shaped first.
            Vector3 OnMuzzle(float x, float y, float z) => mouse.Head.Exit(new(0, 0.78f, z), new(x * side, y, 0));
            mouse.Spike(rig.Head, 0.007f, pelt.Bare * 0.5f,
                OnMuzzle(0.5f, -1, 1.07f), OnMuzzle(1, -0.75f, 0.99f), OnMuzzle(1, -0.42f, 0.92f), OnMuzzle(1, -0.12f, 0.9f));
        });
        mouse.Ears(new(0.31f, 0.33f), point: 0, splay: 32, pelt.Back, pelt.Bare);
        mouse.Nose(new(0.066f, 0.052f, 0.055f), pelt.Bare * new Colour(0.98f, 0.8f, 0.84f));
        mouse.Jaw(new(0.12f, 0.062f, 0.18f), pelt.Belly);
        mouse.Incisors(new(0, 0.668f, 1.06f), 0.038f, Sculpture.Ivory);
        mouse.Whiskers(new(0.085f, 0.785f, 1.05f), 0.5f, Sculpture.Ivory);
    }
}
