using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>What has fallen from the trees, and what grows on it.</summary>
internal static class Deadwood
{
    public const float LogLength = 24;
    public const float LogRadius = 5;
    public const float BoughLength = 26;

    private static readonly Colour bark = 0x7A5A3E, rotten = 0x5E564C;

    /// <summary>Lies along z, sunk so far that the ground is its floor.</summary>
    public static Surface HollowLog(Detail detail)
    {
        const float Bore = LogRadius - 0.9f;
        int sides = detail.Pick(40, 14, 8), rings = detail.Pick(8, 3, 1);
        Surface Shell(int rows, Func<float, (float Radius, float Along)> profile, Func<Vector3, float, Colour> paint) =>
            Shapes.Sheet(sides, rows, (u, v) =>
            {
                (float radius, float along) = profile(v);
                Vector3 outward = Towards(-u % 1 * 360);
                float grain = detail != Detail.Near ? 0 : Noise.At(outward * 7 + new Vector3(0, along * 2, 0));
                Vector3 point = outward * (radius + 0.16f * grain)
                    + Vectors.Up * along * (LogLength / 2 + Noise.At(outward * 1.6f) + grain * 0.5f);
                return new(point, outward, paint(point, along) * (1 + 0.2f * grain));
            });
        Surface log = Shell(rings, v => (LogRadius, 2 * v - 1),
                (point, _) => bark.Mixed(0x6C9A3C, Maths.SmoothStep(0.5f, 0.9f, -point.Z / LogRadius + 0.6f * Noise.At(point * 0.3f))))
            .Append(Shell(1, v => (float.Lerp(LogRadius, Bore, v), 1), (_, _) => 0xD9B27C))
            .Append(Shell(rings, v => (Bore, 1 - 2 * v), (_, along) => ((Colour)0x5A3C26).Mixed(0xA87A4A, along * along)))
            .Append(Shell(1, v => (float.Lerp(Bore, LogRadius, v), -1), (_, _) => 0xD9B27C));
        return new Surface().Append(log, Vectors.Up * 0.6f, Rotations.Euler(90, 0, 0));
    }

    /// <summary>Lies along z, low enough for creatures to jump.</summary>
    public static Surface FallenBough(Detail detail) => Shapes.Tube(
            t => new(0.6f * MathF.Sin(t * 6), 0.1f, (t - 0.5f) * BoughLength),
            t => (1.7f - 0.5f * t) * MathF.Min(1, MathF.Min(t, 1 - t) * 30),
            bark, detail.Pick(20, 10, 6), detail.Pick(12, 7, 5))
        .Smooth()
        .Paint(vertex => (bark * (1 + 0.22f * Noise.At(vertex.Position * new Vector3(2, 2, 0.2f))))
            .Mixed(0x6C9A3C, Maths.SmoothStep(0.8f, 1.2f, vertex.Normal.Y + 0.7f * Noise.At(vertex.Position * 0.35f))));

    public static Surface Leaves(Detail detail, Colour one, Colour other, float lobes) => Many(detail.Pick(4, 4, 3), (litter, i) =>
        litter.Append(FallenLeaf(detail, one.Mixed(other, i / 3f), lobes), OnDisc(i, 4, 1.9f).WithY(0.07f + 0.02f * i),
            Aim(Vary(i, 2, 0, 360), 4, Vary(i, 3, -6, 6)), Vary(i, 1, 0.7f, 1)));

    public static Surface Needles(Detail detail) => Many(detail.Pick(18, 12, 6), (litter, i) =>
    {
        Vector3 from = OnDisc(i, 18, 2).WithY(0.05f), along = Towards(Vary(i, 1, 0, 360)) * 1.7f;
        litter.Append(Blade(t => from + along * t + Vectors.Up * 0.1f * t, 0.08f, 0x9A5F32, 0xD09A56, 1));
    });

    /// <summary>
    /// Crumbs of rotten twig, grey with lichen, mossy on top and half sunk among dark leaves. They are short and stubby, with no
    /// cut end and no green leaf, so that nobody takes them for the branches that the mouse gathers.
    /// </summary>
    /// <param name="amongLeaves">Whether dead leaves lie under them, as they do until the snow comes.</param>
    public static Surface RottenSticks(Detail detail, bool amongLeaves)
    {
        int bits = detail.Pick(4, 3, 1), rings = detail.Pick(4, 4, 2);
        // Most of its length at once, so that the ends are broken off short rather than tapered.
        static float Along(float t) => t < 0.25f ? t * 0.12f : t > 0.75f ? 1 - (1 - t) * 0.12f : 0.03f + (t - 0.25f) * 1.88f;
        Surface litter = Many(bits, (sticks, i) =>
        {
            float length = Vary(i, 1, 0.5f, 0.95f), radius = Vary(i, 2, 0.1f, 0.14f);
            Vector3 middle = OnDisc(i, 4, 0.75f), along = Towards(Vary(i, 3, 0, 360) + i * 70) * length;
            // Bedded in the litter, it shows only its back.
            sticks.Append(Shapes.Tube(
                t => middle + along * ((rings > 2 ? Along(t) : t) - 0.5f) + Vectors.Up * radius * (0.35f * MathF.Sin(MathF.PI * t) - 0.15f),
                t => t is 0 or 1 ? 0 : radius, rotten, rings, detail.Pick(5, 4, 3)));
        }).Paint(vertex =>
        {
            Vector3 at = vertex.Position;
            Colour wood = rotten.Mixed(0x40382F, Maths.SmoothStep(-0.4f, 0.6f, Noise.At(at * 4)));
            wood = wood.Mixed(0x56693A, 0.7f * Maths.SmoothStep(0.6f, 1.1f, vertex.Normal.Y + 0.6f * Noise.At(at * 2.5f)));
            return wood.Mixed(0xA9AD99, Maths.SmoothStep(0.45f, 0.7f, Noise.At(at * 9 + new Vector3(3, 0, 0))));
        });
        if (amongLeaves && detail != Detail.Far)
            litter.Append(Leaves(Detail.Far, 0x5A4A3C, 0x6E5E4A, lobes: 0), default, null, 0.55f);
        return litter;
    }

    public static Surface PineCone(Detail detail)
    {
        int scales = detail.Pick(56, 24, 0);
        Surface cone = Many(scales, (all, i) =>
        {
            float along = i / (float)scales, girth = MathF.Sin(MathF.PI * (0.15f + 0.75f * along));
            all.Append(Leaf(0.4f + 0.75f * girth, detail.Pick(0.6f, 0.9f, 0), 0xA06E42, 1, widestAt: 0.75f),
                Vectors.Up * (along * 2.2f - 1.3f), Aim(i * GoldenAngle, 30));
        }).Append(Shapes.Bead(new(0.66f, 1.35f, 0.66f), 0x553722, 6));
        return new Surface().Append(cone, Vectors.Up * 0.6f, Rotations.Euler(82, 0, 0));
    }

    /// <param name="lobes">How deeply its edge is scalloped, 0..1.</param>
    private static Surface FallenLeaf(Detail detail, Colour colour, float lobes)
    {
        int corners = detail.Pick(lobes > 0 ? 27 : 12, 7, 4);
        Surface leaf = Fan(corners, colour * 1.08f, colour * 0.9f, turn =>
        {
            Vector3 edge = Towards((turn + 0.5f / corners) * 360);
            float notch = detail == Detail.Near && (int)MathF.Round(turn * corners) % 3 == 1 ? 1 - lobes : 1;
            float across = edge.X * notch * 0.52f * (1 + 0.2f * edge.Z) * (0.75f + 0.25f * MathF.Abs(edge.X));
            return new(across, across * across * 0.5f, edge.Z * 0.85f * MathF.Sqrt(notch));
        });
        if (detail == Detail.Near)
            leaf.Append(Blade(t => new(0, 0.02f, 1.75f * t - 1.15f), 0.06f, colour * 0.6f, colour * 0.8f, 1));
        return leaf;
    }
}
