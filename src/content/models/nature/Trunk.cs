/*
 * Turns a few measurements into a tree. At gives the smooth surface for a bearing and a height,
 * and the sides, the cut top, the boughs, the ivy and the birch marks take their positions from
 * it, so a change to its formula moves them together. Side and Top make the trunk that Body, Tree
 * and Stump share, and Side alone adds the furrows. Bough is the curve behind the tubes in Tree
 * and also the anchor for Crown and Tresses, which therefore have to be built from the same Trunk
 * values as the tree they dress.
 */
using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The shape of a tree from its roots up. One of the hollows between its six roots faces along z.</summary>
/// <param name="Spread">How far the roots reach out, in radii.</param>
/// <param name="Furrows">How deep the bark is grooved, in units.</param>
internal sealed record Trunk(float Radius, float Height, float Spread, Colour Bark, float Furrows, int Seed)
{
    private static readonly Colour moss = 0x648C38;

    /// <summary>The smooth surface at a bearing and a height.</summary>
    public Vector3 At(float yaw, float y)
    {
        // Both branches give 1 at the ground, so there is no step there. Above it the flare
        // shrinks to 0.37 at 0.7 radii up; below it the foot goes on widening slowly.
        float flare = y < 0 ? 1 - y * 0.06f : MathF.Exp(-y / (Radius * 0.7f));
        // This is 0 at bearings 0, 60, 120 and so on, and peaks midway between them. The strength
        // of each root changes only at those zeros, so no seam shows. Negative bearings are
        // wrapped first: -30 becomes 330 and belongs to root 5.
        float root = MathF.Pow(0.5f - 0.5f * MathF.Cos(6 * yaw * Maths.ToRadians), 2)
            * Vary((int)((yaw % 360 + 360) % 360 / 60), Seed, 0.55f, 1.2f);
        // Above ground the roots fade with the square of the flare, faster than the general
        // swelling; the cap at 1 keeps them from growing by the square below ground.
        float reach = Radius * (1 - y * 0.0035f + 0.06f * root + flare * 0.22f + flare * MathF.Min(flare, 1) * Spread * root);
        // Subtracting the sine of the seed makes the lean zero at y = 0, so the tree stands on its
        // origin whatever the seed.
        Vector3 lean = new Vector3(MathF.Sin(y * 0.045f + Seed) - MathF.Sin(Seed), 0, 0) * 1.3f;
        return Towards(yaw) * reach + lean + Vectors.Up * y;
    }

    /// <summary>What the mouse climbs: the trunk without its furrows, closed at the top.</summary>
    public Surface Body() => Side(36, 14, furrows: 0).Append(Top(36, 1));

    public Surface Tree(Detail detail)
    {
        // Only Near passes real furrows, since coarser sides have too few columns to carry them.
        Surface tree = Side(detail.Pick(72, 24, 12), detail.Pick(15, 8, 5), detail.Pick(Furrows, 0, 0)).Append(Top(12, 1));
        for (int i = 0; i < detail.Pick(6, 6, 4); i++)
            tree.Append(Shapes.Tube(Bough(i), t => Radius * 0.36f * (1 - 0.92f * t), Bark * 0.9f, detail.Pick(5, 3, 2),
                detail.Pick(7, 4, 3)));
        return tree;
    }

    /// <summary>
    /// A stump has fewer rows up its side than a tree but more rings on top, because its cut face
    /// is in view.
    /// </summary>
    public Surface Stump(Detail detail) =>
        Side(detail.Pick(72, 24, 12), detail.Pick(7, 4, 3), detail.Pick(Furrows, 0, 0))
            .Append(Top(detail.Pick(24, 24, 12), detail.Pick(9, 3, 1)));

    /// <summary>The dark dashes on a birch.</summary>
    public Surface Marks(Detail detail) => Many(detail.Pick(90, 50, 22), (marks, i) =>
    {
        // The product of two random numbers crowds the marks towards the foot, between 2.2 and
        // about 62 units up.
        float yaw = i * GoldenAngle, y = 2.2f + Vary(i, Seed, 0, 1) * Vary(i, Seed + 1, 20, 60), width = Vary(i, 2, 25, 70);
        marks.Append(Shapes.Sheet(detail.Pick(4, 2, 2), 1, 0x4A4440, (u, v) =>
        {
            float bearing = yaw - width * u;
            // The sine is about 0.15 at either end and 1 in the middle, which tapers the dash. The
            // push outwards keeps it clear of the bark.
            return At(bearing, y + (v - 0.5f) * Vary(i, 3, 0.25f, 0.8f) * MathF.Sin(0.15f + u * 2.84f))
                + Towards(bearing) * detail.Pick(0.1f, 0.15f, 0.2f);
        }));
    });

    /// <summary>Stems of ivy that wander up the bark from these bearings.</summary>
    public Surface Ivy(Detail detail, params float[] bearings) => Many(bearings.Length, (ivy, stem) =>
    {
        float Bearing(float t) => bearings[stem] + 5 * MathF.Sin(t * 11 + stem * 2);
        // The stem starts 2 units up, climbs another 30 to 44, and floats 0.3 off the bark.
        Vector3 Stem(float t) => At(Bearing(t), 2 + t * Vary(stem, Seed, 30, 44)) + Towards(Bearing(t)) * 0.3f;
        int leaves = detail.Pick(64, 64, 24);
        ivy.Cord(Stem, 0.11f, 0x6C7C3C, detail.Pick(24, 24, 10), 3).Repeat(leaves, (spray, i) => spray.Append(
            Leaf(1.7f, 1.45f, ((Colour)0x3E8C40).Mixed(0x8CC450, Vary(i, stem, 0, 1)), detail.Pick(3, 2, 1), widestAt: 0.3f).Glowing(0.2f),
            Stem((i + 0.5f) / leaves), Aim(Bearing((i + 0.5f) / leaves), -78) * Rotations.Yaw((i % 2 * 2 - 1) * Vary(i, 1, 35, 110)),
            Vary(i, 2, 0.65f, 1.15f)));
    });

    /// <summary>Sprays of leaves round the boughs. Mostly it is their dappled shade that is seen.</summary>
    public Surface Crown(Detail detail, Colour green) => Many(detail.Pick(330, 190, 50), (crown, i) =>
    {
        Vector3 offset = Aim(i * GoldenAngle, Vary(i, 1, -40, 60)).Turn(Vectors.Forward) * Vary(i, 2, 2, 6 + Radius * 0.7f);
        // Far has 50 leaves against 330, so each is two and a half times as long.
        float size = detail.Pick(2.8f, 3.3f, 7) * (0.8f + Radius * 0.05f);
        crown.Append(Leaf(size, size * 0.66f, green * Vary(i, 3, 0.75f, 1.2f), detail.Pick(2, 2, 1)).Glowing(0.35f),
            Bough(i % 6)(Vary(i, 4, 0.55f, 1)) + offset, Aim(i * GoldenAngle, Vary(i, 5, -35, 15), Vary(i, 6, -25, 25)));
    }).Swaying(0.6f);

    /// <summary>The curtains of a weeping willow.</summary>
    public Surface Tresses(Detail detail, Colour colour, float leafiness) => Many(detail.Pick(84, 84, 50), (tresses, i) =>
    {
        Vector3 top = Bough(i % 6)(Vary(i, 1, 0.5f, 1)), outward = Towards(i * GoldenAngle) * Vary(i, 2, 3, 15);
        float fall = top.Y - Vary(i, 3, 6, 20);
        // The strand goes outwards early and drops late: at t = 0.25 it is halfway out but has
        // done only a sixteenth of its fall.
        Vector3 Strand(float t) => top + outward * MathF.Sqrt(t) - Vectors.Up * fall * t * t;
        tresses.Append(Blade(Strand, detail.Pick(0.16f, 0.2f, 0.3f + leafiness), colour * 0.75f, colour, 4));
        // Far gets no separate leaves; its strands are widened by the leafiness instead.
        int leaves = (int)(detail.Pick(22, 12, 0) * leafiness);
        float leafLength = detail == Detail.Near ? 2.6f : 3.8f;
        // The square root cancels the square in Strand, so leaves are spaced evenly by height:
        // four of them hang a quarter, a half, three quarters and all of the way down.
        for (int leaf = 0; leaf < leaves; leaf++)
            tresses.Append(Leaf(leafLength, leafLength * 0.27f, colour * Vary(leaf, i, 0.85f, 1.15f), 1).Glowing(0.35f),
                Strand(MathF.Sqrt((leaf + 1f) / leaves)), Aim(leaf * GoldenAngle, -58));
    }).Change(vertex => vertex with { Sway = Maths.Share(Height, 0, vertex.Position.Y) * 1.1f });

    // Boughs start high, where the mouse seldom is, for they are not solid.
    private Func<float, Vector3> Bough(int index)
    {
        float y = Height * Vary(index, Seed + 4, 0.8f, 0.95f);
        // Bearings 0 and 180 both lie in hollows, where the roots add nothing, so their midpoint
        // is the leaning axis of the trunk.
        return Arc((At(0, y) + At(180, y)) / 2, index * 60 + Vary(index, Seed + 5, -20, 20), 15 + Radius * 1.6f,
            Vary(index, Seed + 6, 0.8f, 1.25f));
    }

    /// <summary>
    /// Row 0 is sunk 3.5 units into the ground, row 1 lies at y = 0 and the last at Height, so
    /// there must be at least two rows. With five rows and a Height of 100, row 2 is only about 4
    /// units up.
    /// </summary>
    private Surface Side(int sides, int rows, float furrows) => Shapes.Sheet(sides, rows, (u, v) =>
    {
        // Rings crowd near the ground, where the shape changes most and the mouse looks closest.
        float yaw = 360 - u % 1 * 360, y = v == 0 ? -3.5f : Height * MathF.Pow((v * rows - 1) / (rows - 1), Height > 20 ? 2.3f : 1.5f);
        // Height counts for little in the grain, which stretches the noise into streaks along the
        // trunk.
        Vector3 outward = Towards(yaw), grain = outward * 7 + new Vector3(Seed, y * 0.16f, 0);
        // One ridge takes three columns, so 72 sides give 24 ridges. A furrowed side count must
        // divide by three for the pattern to close.
        float ridge = furrows > 0 ? Math.Clamp(MathF.Cos(u * sides * MathF.Tau / 3) * 0.7f + Noise.At(grain * 1.3f), -1, 1) : 0;
        Vector3 point = At(yaw + (furrows > 0 ? 2.2f * Noise.At(grain * 1.7f) : 0), y) + outward * furrows * (ridge - 0.4f);
        // This reads the property Furrows, not the parameter, so the bark keeps its mottling at
        // levels drawn without grooves.
        Colour bark = Bark * (1 + MathF.Min(Furrows, 0.22f) * (1.0f * ridge + 0.8f * Noise.At(grain * 0.5f)));
        // With the noise at zero the foot scores 0.55, almost full moss, and the moss is gone by
        // 0.6 radii up.
        float damp = Maths.SmoothStep(0.15f, 0.6f, Noise.At(point * (0.9f / Radius) + new Vector3(Seed)) + 0.55f - y / (Radius * 1.1f));
        return new(point, outward, bark.Mixed(moss * (1 + 0.1f * ridge), damp * 0.9f) * float.Lerp(0.75f, 1, Maths.Share(-1, 2.5f, y)));
    });

    private Surface Top(int sides, int rings) => Shapes.Sheet(sides, rings, (u, v) =>
    {
        // The middle is raised a little, so the cut face is slightly domed.
        Vector3 centre = (At(0, Height) + At(180, Height)) / 2 + Vectors.Up * 0.25f;
        Colour wood = MathF.Round(v * rings) % 2 == 0 ? 0xDDB67E : 0xC0935C;
        return new(Vector3.Lerp(At(360 - u * 360, Height), centre, v), Vectors.Up, v == 0 && rings > 1 ? Bark : wood);
    });
}
