/*
 * Builds bushes, brambles and saplings as meshes whose cost falls with the level of detail. The
 * public methods place parts by index through Many: GoldenAngle spreads the bearings, Vary gives
 * each part its own offsets, and a curve such as an Arc gives the points where leaves and fruit
 * sit. In detail.Pick the first value is for Near and the last for Far, where fewer parts are
 * drawn larger to fill the same outline. BushCore lies under both kinds of bush, so its radii bind
 * whatever is laid on it.
 */
using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Woody plants between the ferns and the trees. Given no leaf colour, each is bare.</summary>
internal static class Shrubs
{
    private static readonly Colour wood = 0x86684A;

    /// <summary>The dense heart of a bush, which the mouse can climb.</summary>
    public static Surface BushCore(Detail detail) => Stones.Lump(detail, new(6, 7.4f, 6), seed: 3, sharpness: 3);

    public static Surface Bush(Detail detail, Colour deep, Colour bright, Colour? dots = null)
    {
        int leaves = detail.Pick(270, 130, 48);
        return Many(leaves, (bush, i) =>
        {
            // Heights step evenly from just above -0.2 to just below 1: with 48 leaves, from
            // -0.1875 to 0.9875. They must stay within -1 and 1, or the square root below gets a
            // negative number.
            float height = (i + 0.5f) / leaves * 1.2f - 0.2f, yaw = i * GoldenAngle;
            Vector3 outward = Towards(yaw) * MathF.Sqrt(1 - height * height) + Vectors.Up * height;
            // The radii repeat those of BushCore and the factor of about 1.08 holds the leaves
            // just outside it, so change both together.
            Vector3 at = outward * new Vector3(6, 7.4f, 6) * (1.08f + 0.14f * Noise.At(outward * 2.6f)) + Vectors.Up * 0.9f;
            Colour green = deep.Mixed(bright, 0.2f + 0.55f * height + Vary(i, 1, -0.25f, 0.25f));
            float size = detail.Pick(2.3f, 3, 4.8f) * Vary(i, 2, 0.8f, 1.2f);
            bush.Append(Leaf(size, size * 0.62f, green, detail.Pick(2, 1, 1)).Glowing(0.2f), at,
                Aim(yaw + Vary(i, 3, -40, 40), -48 + 62 * height + Vary(i, 4, -16, 16), Vary(i, 5, -25, 25)));
            // Taking each sixth, fourth or third leaf gives 45, 33 or 16 dots, one unit further
            // out than their leaves so that these do not cover them.
            if (dots is { } dot && i % detail.Pick(6, 4, 3) == 0)
                bush.Append(Shapes.Bead(new(detail.Pick(0.34f, 0.46f, 0.7f)), dot, detail.Pick(7, 4, 3)).Glowing(0.25f), at + outward);
        }).Swaying(0.22f).Append(BushCore(detail.Pick(Detail.Middle, Detail.Far, Detail.Far)).Paint(_ => deep * 0.8f));
    }

    /// <summary>A bush that the snow has bowed down and buried, with twigs and a few berries showing.</summary>
    public static Surface BuriedBush(Detail detail) => Many(detail.Pick(26, 18, 9), (bush, i) =>
    {
        // Twigs start inside the core, whose snow hides their feet; a berry goes on the tip,
        // twig(1).
        var twig = Arc(Towards(i * GoldenAngle) * Vary(i, 1, 1, 4.6f) + Vectors.Up * 2, i * GoldenAngle, Vary(i, 2, 6, 9.5f),
            Vary(i, 3, 0.2f, 0.7f));
        bush.Append(Stalk(twig, detail.Pick(0.2f, 0.24f, 0.34f), wood, detail.Pick(3, 2, 1)));
        if (detail != Detail.Far && i % 2 == 0)
            bush.Append(Shapes.Bead(new(0.34f), 0xD8302C, detail.Pick(6, 4, 3)).Glowing(0.3f), twig(1));
    }).Append(BushCore(detail).Paint(vertex => ((Colour)0xBCCDE6).Mixed(0xF6F9FF, vertex.Normal.Y + 0.35f)));

    /// <summary>Canes that arch over the mouse's head, hung with fruit.</summary>
    public static Surface Bramble(Detail detail, Colour? green, Colour fruit) => Many(5, (bramble, i) =>
    {
        float yaw = i * GoldenAngle, span = Vary(i, 1, 8, 12), height = Vary(i, 2, 6, 10);
        // The sine peaks at t = 0.59 and has fallen to 0.47 at t = 1, so the cane arches over and
        // its tip hangs at nearly half of its height.
        Vector3 Cane(float t) => Towards(yaw + 25 * t) * (0.5f + span * t * (0.5f + 0.5f * t)) + Vectors.Up * height * MathF.Sin(t * 2.65f);
        bramble.Append(Stalk(Cane, detail.Pick(0.2f, 0.22f, 0.3f), 0xA06C58, detail.Pick(8, 5, 3)));
        int nodes = detail.Pick(8, 7, 4);
        for (int node = 0; green is not null && node < nodes; node++)
        {
            // Leaves begin a fifth of the way along and the last sits on the tip. The divisor
            // needs at least two nodes.
            float t = 0.2f + 0.8f * node / (nodes - 1), size = detail.Pick(1.7f, 1.9f, 3.6f);
            Surface leaflet = Leaf(size, size * 0.66f, green.Value * Vary(node, i, 0.8f, 1.25f), detail.Pick(2, 1, 1)).Glowing(0.25f);
            Quaternion aim = Aim(yaw + node % 2 * 150 - 75, Vary(node, i + 9, -35, 10));
            // Near and Middle get three leaflets, at -62, 0 and 62 degrees; Far gets a single
            // larger one.
            for (int side = detail.Pick(-1, -1, 0); side <= detail.Pick(1, 1, 0); side++)
                bramble.Append(leaflet, Cane(t), aim * Rotations.Yaw(side * 62));
        }
        // Fruit sits at t = 0.98, 0.87 and 0.76, and the second is red whatever the fruit colour.
        // A bare cane keeps only the one at its tip.
        for (int berry = 0; berry < (green is null ? 1 : detail.Pick(3, 3, 2)); berry++)
            bramble.Append(Berry(detail, berry == 1 ? 0xE0443C : fruit),
                Cane(0.98f - berry * 0.11f) + new Vector3(berry % 2 * 0.6f - 0.3f, -0.7f, 0));
    }).Swaying(0.2f);

    /// <summary>A young tree, low enough for its leaves to show.</summary>
    public static Surface Sapling(Detail detail, Colour? green)
    {
        // The stem starts one unit below the ground, so that its foot does not show on a slope.
        var stem = Arc(-Vectors.Up, 0, 23, 0.1f);
        return Many(9, (sapling, i) =>
        {
            float yaw = i * GoldenAngle;
            // Higher twigs are shorter, from 7.5 units for the lowest down to 3.9 for the ninth,
            // which tapers the crown.
            var twig = Arc(stem(0.36f + 0.075f * i), yaw, 7.5f - 0.45f * i, 1.15f);
            sapling.Append(Stalk(twig, 0.17f, wood, detail.Pick(4, 2, 1)));
            int leaves = detail.Pick(9, 7, 4);
            for (int leaf = 0; green is not null && leaf < leaves; leaf++)
            {
                float size = detail.Pick(2.6f, 3, 4.2f);
                Surface blade = Leaf(size, size * 0.66f, green.Value * Vary(leaf, i, 0.82f, 1.2f), detail.Pick(3, 2, 1)).Glowing(0.25f);
                // Leaf 0 sits on the tip and follows the twig's bearing; the rest alternate 65
                // degrees to either side, working back towards the stem.
                Quaternion aim = Aim(yaw + (leaf == 0 ? 0 : leaf % 2 * 130 - 65), Vary(leaf, i + 9, -45, 0));
                sapling.Append(blade, twig(1 - 0.7f * leaf / leaves), aim);
            }
        }).Append(Stalk(stem, 0.5f, wood, detail.Pick(5, 3, 2), detail.Pick(7, 4, 3))).Swaying(0.5f);
    }

    private static Surface Berry(Detail detail, Colour colour)
    {
        if (detail != Detail.Near)
            return Shapes.Bead(new Vector3(0.42f, 0.5f, 0.42f) * detail.Pick(1, 1.1f, 1.5f), colour, detail.Pick(0, 4, 3)).Glowing(0.35f);
        return Many(14, (berry, i) =>
        {
            // Equal steps in height, from 0.93 down to -0.93, cover the ball evenly. The 7 is half
            // of the 14 drupelets, so change them together to keep the arcsine in range.
            Vector3 outward = Aim(i * GoldenAngle, MathF.Asin(1 - (i + 0.5f) / 7) * Maths.ToDegrees).Turn(Vectors.Forward);
            Surface drupelet = Fan(5, colour.Mixed(Colour.White, 0.3f), colour * 0.75f,
                turn => Towards(turn * 360) * 0.27f - Vectors.Up * 0.15f);
            berry.Append(drupelet, outward * new Vector3(0.4f, 0.47f, 0.4f), Rotations.FromTo(Vectors.Up, outward));
        }).Glowing(0.35f);
    }
}
