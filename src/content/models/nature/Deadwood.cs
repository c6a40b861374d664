using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>What has fallen from the trees, and what grows on it.</summary>
internal static class Deadwood
{
    public const float LogLength = 24;
    public const float LogRadius = 5;
    public const float BoughLength = 26;

    private static readonly Colour bark = 0x7A5A3E;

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

    /// <summary>Thin and grey, unlike the branches that the mouse gathers.</summary>
    public static Surface Twig(Detail detail) =>
        Stalk(t => new(0.12f * MathF.Sin(t * 7), 0.06f, 3.2f * t - 1.6f), 0.075f, 0x7E6A54, detail.Pick(5, 3, 1))
            .Append(Stalk(t => new(0.6f * t - 0.08f, 0.06f + 0.1f * t, 0.9f * t), 0.05f, 0x7E6A54, 1));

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
