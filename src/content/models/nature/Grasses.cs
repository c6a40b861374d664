/*
 * Builds grass, hay, reeds, clover, heather, fern and broad-leaved rosettes as Surface meshes.
 * Each method has Many place numbered blades or leaves, mostly along an Arc and spread by the
 * golden angle. A plant's number and not its Detail decides where a blade grows, so a coarser
 * model drops the later ones and leaves the rest in place. Swaying comes last because it measures
 * the finished plant's height and sets the sway of every vertex.
 */
using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Grass, hay, reeds and the other low greenery between the flowers.</summary>
internal static class Grasses
{
    public static Surface Tuft(Detail detail, float height, Colour root, Colour tip) => Many(detail.Pick(13, 11, 6), (tuft, i) =>
    {
        Vector3 foot = Towards(i * GoldenAngle) * Vary(i, 1, 0.15f, 1.05f);
        var spine = Arc(foot, i * GoldenAngle + Vary(i, 2, -70, 70), height * Vary(i, 3, 0.6f, 1.2f), Vary(i, 4, 0.25f, 0.7f));
        // Far has 6 blades to Near's 13, at about twice the width, so that the tuft keeps its
        // bulk.
        tuft.Append(Blade(spine, detail.Pick(0.17f, 0.19f, 0.36f), root, tip * Vary(i, 5, 0.88f, 1.08f), detail.Pick(3, 1, 1)));
    }).Swaying(height * 0.14f);

    /// <summary>Tall grass gone to seed.</summary>
    public static Surface Hay(Detail detail, Colour root, Colour tip) => Many(detail.Pick(12, 9, 6), (hay, i) =>
    {
        Vector3 foot = Towards(i * GoldenAngle) * Vary(i, 1, 0.2f, 1.3f);
        float yaw = i * GoldenAngle + Vary(i, 2, -60, 60);
        // Even stems are tall and straight and carry seed; odd ones are short, drooping leaves.
        bool hasEar = i % 2 == 0;
        var spine = Arc(foot, yaw, hasEar ? Vary(i, 3, 4, 6.2f) : Vary(i, 3, 2.2f, 3.6f), hasEar ? Vary(i, 4, 0.12f, 0.35f) : 0.6f);
        hay.Append(Blade(spine, (hasEar ? 0.11f : 0.24f) * detail.Pick(1, 1.3f, 2.2f), root, tip, detail.Pick(3, 2, 1)));
        if (!hasEar)
            return;
        // The stem is nearly upright, so the bearing serves as the up direction; Vectors.Up would
        // lie almost along the line of sight.
        Quaternion along = Rotations.Look(spine(1) - spine(0.8f), Towards(yaw));
        if (detail != Detail.Near)
        {
            // One leaf of 1.5 stands in for the seven grains, which together reach 6 * 0.16 + 0.5,
            // or 1.46.
            hay.Append(Leaf(1.5f, 0.42f, tip * 1.08f, 1).Change(vertex => vertex with { Normal = Vectors.Forward }), spine(0.88f), along);
            return;
        }
        // Grains lean 28 degrees to either side in turn, and the last points straight on.
        for (int grain = 0; grain < 7; grain++)
            hay.Append(Leaf(0.5f, 0.19f, tip * 1.08f, 1).Change(vertex => vertex with { Normal = Vectors.Forward }),
                spine(0.88f) + along.Turn(new(0, 0, grain * 0.16f)), along * Rotations.Yaw(grain == 6 ? 0 : grain % 2 * 56 - 28));
    }).Swaying(0.55f);

    public static Surface Reeds(Detail detail, Colour root, Colour tip) => Many(detail.Pick(11, 9, 6), (reeds, i) =>
    {
        // The 11 stays fixed while the count falls, so that each reed keeps its foot at every
        // level.
        Vector3 foot = OnDisc(i, 11, 1.7f).WithY(-0.5f);
        // Every fourth reed is a thin, almost straight stalk with a brown head at 0.84 of its
        // length, which leaves the tip showing above.
        bool isBulrush = i % 4 == 0;
        var spine = Arc(foot, i * GoldenAngle, Vary(i, 1, 7, 12), isBulrush ? 0.08f : Vary(i, 2, 0.15f, 0.55f));
        reeds.Append(Blade(spine, (isBulrush ? 0.2f : 0.5f) * detail.Pick(1, 1, 1.6f), root, tip, detail.Pick(5, 3, 2)));
        if (isBulrush)
            reeds.Append(Shapes.Bead(new(0.32f, 1.2f, 0.32f), 0x6E4426, detail.Pick(7, 5, 3)), spine(0.84f));
    }).Swaying(0.6f);

    public static Surface Clover(Detail detail) => Many(detail.Pick(7, 6, 4), (clover, i) =>
    {
        Colour green = ((Colour)0x4F9A45).Mixed(0x7DBB55, Vary(i, 1, 0, 1));
        var stem = Arc(OnDisc(i, 7, 1.1f), i * GoldenAngle, Vary(i, 2, 0.4f, 0.95f), 0.3f);
        // Three leaflets, widest two thirds of the way out, sit at the stem's tip even at the
        // levels where no stem is drawn.
        clover.Append(Whorl(Leaf(0.42f, 0.42f, green, detail.Pick(2, 1, 1), widestAt: 0.66f), 3, 10), stem(1), Aim(i * 50, -10));
        if (detail == Detail.Near)
            clover.Append(Blade(stem, 0.05f, green * 0.8f, green, 1));
    }).Swaying(0.06f);

    /// <summary>A rosette of broad leaves, such as dock.</summary>
    public static Surface Rosette(Detail detail, Colour green) => Many(detail.Pick(8, 8, 6), (rosette, i) =>
        rosette.Append(Leaf(Vary(i, 1, 2.6f, 3.8f), 1.5f, green * Vary(i, 2, 0.85f, 1.15f), detail.Pick(4, 2, 1), widestAt: 0.55f),
            turn: Aim(i * GoldenAngle, 22 + i * 5))).Swaying(0.12f);

    public static Surface Heather(Detail detail) => Many(detail.Pick(22, 16, 8), (heather, i) =>
    {
        var sprig = Arc(Towards(i * GoldenAngle) * Vary(i, 1, 0.1f, 1.3f), i * GoldenAngle, Vary(i, 2, 1.3f, 2.4f), Vary(i, 3, 0.1f, 0.6f));
        Colour bloom = ((Colour)0xA560B8).Mixed(0xE79BD0, Vary(i, 4, 0, 1));
        // Only Near has separate bells. Elsewhere the blade's own tip takes the colour of the
        // bloom, so the plant does not turn green with distance.
        heather.Append(Blade(sprig, detail.Pick(0.16f, 0.34f, 0.7f), 0x46602F, detail.Pick(0x6F7F45, bloom, bloom), detail.Pick(1, 2, 2)));
        for (int bell = 0; bell < detail.Pick(6, 0, 0); bell++)
            heather.Append(Leaf(0.3f, 0.2f, bloom, 1), sprig(0.5f + bell * 0.09f), Aim(bell * GoldenAngle, 35));
    }).Swaying(0.1f);

    public static Surface Fern(Detail detail, Colour deep, Colour bright) => Many(detail.Pick(9, 9, 7), (fern, i) =>
    {
        float yaw = i * GoldenAngle;
        // Each further frond droops more, from 0.45 to 1.01, so the first stand up and the last
        // spread out.
        var frond = Arc(Towards(yaw) * 0.3f, yaw, Vary(i, 1, 5.5f, 7.5f), 0.45f + 0.07f * i);
        // Far has no leaflets, so the blade widens from 0.13 to 1.7 to fill the frond's outline.
        fern.Append(Blade(frond, detail.Pick(0.13f, 0.13f, 1.7f), deep, detail.Pick(bright, bright, deep.Mixed(bright, 0.8f)),
            detail.Pick(5, 3, 3)));
        int pairs = detail.Pick(14, 7, 0);
        for (int pair = 0; pair < pairs; pair++)
        {
            // Leaflets start at 0.24 of the frond. Their length grows from 0.86 to 1.35 about a
            // third of the way along, then shrinks to 0.39 at the last of 14 pairs.
            float along = pair / (float)pairs, t = 0.24f + 0.76f * along, length = 1.35f * MathF.Sin(MathF.PI * (0.22f + 0.74f * along));
            // Dividing by pairs doubles the width when there are half as many, which keeps the
            // frond as full.
            Surface pinna = Leaf(length, 4.8f / pairs * (1.1f - 0.4f * along), deep.Mixed(bright, t), 1, widestAt: 0.25f);
            // The frond's direction is taken from two points 0.02 apart, and the leaflets are
            // turned 68 degrees to either side of it.
            Quaternion rib = Rotations.Look(frond(t + 0.02f) - frond(t), Vectors.Up - Towards(yaw) * 0.5f);
            fern.Append(pinna, frond(t), rib * Aim(-68, -8)).Append(pinna, frond(t), rib * Aim(68, -8));
        }
    }).Change(vertex => vertex with { Normal = (vertex.Normal + Vectors.Up).Normalized() }).Swaying(0.25f);
}
