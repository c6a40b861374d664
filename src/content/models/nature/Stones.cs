using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Rocks and heaps. Their waists lie at the ground, so they have no overhang to get wedged under.</summary>
internal static class Stones
{
    public const float RockSharpness = 22;

    /// <summary>A white lump cut by random planes. The sharper it is, the less its edges are worn.</summary>
    public static Surface Lump(Detail detail, Vector3 radii, int seed, float sharpness)
    {
        Vector3[] faces = [.. Enumerable.Range(0, 15).Select(i =>
            Aim(i * GoldenAngle + Vary(i, seed, -25, 25), i == 0 ? 84 : Vary(i, seed + 50, -5, 58)).Turn(Vectors.Forward)
            / Vary(i, seed + 99, 0.86f, 1.1f))];
        float Reach(Vector3 way) =>
            MathF.Pow(faces.Sum(face => MathF.Pow(MathF.Max(Vector3.Dot(way, face), 0), sharpness)), -1 / sharpness);
        float toUnitHeight = 1 / Reach(Vectors.Up);
        int rows = detail.Pick(14, 6, 3);
        return Shapes.Sheet(detail.Pick(28, 12, 7), rows, Colour.White, (u, v) =>
        {
            // The lowest ring goes straight down, to meet the ground on a slope.
            float lift = MathF.Max(v * rows - 1, 0) / (rows - 1) * 90;
            Vector3 way = Aim(-u * 360, lift).Turn(Vectors.Forward);
            return (way * MathF.Min(Reach(way) * toUnitHeight, 1.25f) - Vectors.Up * (v == 0 ? 0.6f : 0)) * radii;
        });
    }

    public static Surface Rock(Detail detail, Vector3 radii, int seed, Colour stone, Colour moss, float mossiness) =>
        Lump(detail, radii, seed, RockSharpness).Paint(vertex =>
        {
            Vector3 at = vertex.Position / radii;
            Colour bare = stone * (0.8f + 0.24f * Maths.Clamp01(at.Y * 1.6f) + 0.26f * Noise.Layered(at * new Vector3(1.5f, 9, 1.5f)));
            float damp = MathF.Max(vertex.Normal.Y + mossiness, 1.5f - vertex.Position.Y * 0.3f)
                + 0.55f * Noise.At(at * 2.7f + new Vector3(seed));
            return bare.Mixed(moss, Maths.SmoothStep(1.35f, 1.6f, damp));
        }).Lichened(detail.Pick(66, 0, 0), MathF.Sqrt(radii.Length()) * 0.12f);

    public static Surface Pebbles(Detail detail) => Many(detail.Pick(5, 4, 2), (pebbles, i) => pebbles.Append(
        Shapes.Bead(new Vector3(1.2f, 0.6f, 0.9f) * (0.36f - 0.05f * i), ((Colour)0xB9B2A4).Mixed(0x8E939C, Vary(i, 1, 0, 1)),
            detail.Pick(7, 5, 4)),
        OnDisc(i, 5, 1.5f), Rotations.Yaw(i * 50)));

    /// <summary>A soft mound of one colour: moss, or drifted snow.</summary>
    public static Surface Cushion(Detail detail, Vector3 radii, Colour foot, Colour crest) =>
        Lump(detail + 1, radii, seed: 5, sharpness: 3).Paint(vertex => foot.Mixed(crest, vertex.Position.Y / radii.Y * 1.3f));

    /// <summary>A mound whose front is cut off at z = 0, for an opening to be set into.</summary>
    public static Surface Bank(Detail detail, Vector3 radii, Colour face, Colour top) => Lump(detail, radii, seed: 8, sharpness: 3)
        .Change(vertex => vertex with { Position = vertex.Position with { Z = MathF.Min(vertex.Position.Z - radii.Z * 0.45f, 0) } })
        .Smooth()
        .Paint(vertex => face.Mixed(top, Maths.SmoothStep(0.3f, 0.65f, vertex.Normal.Y)))
        .Mottle(1.5f, 0.12f);

    /// <summary>A round-headed opening that stands on the origin and faces along z, painted rather than hollow.</summary>
    public static Surface Mouth(float width, float height, Colour depth, Colour rim) => Shapes
        .Sheet(16, 1, (u, v) => new(Arch(width, height)(u) * v - Vectors.Up * 0.6f * (1 - v), Vectors.Forward, depth.Mixed(rim, v)))
        .Glowing();

    /// <summary>The outline of a <see cref="Mouth"/>, from below the ground on one side to below it on the other.</summary>
    public static Func<float, Vector3> Arch(float width, float height) => t =>
    {
        (float sine, float cosine) = MathF.SinCos(t * MathF.PI);
        return new(MathF.CopySign(MathF.Pow(MathF.Abs(cosine), 0.75f), cosine) * width / 2,
            MathF.Pow(MathF.Abs(sine), 0.75f) * (height + 0.6f) - 0.6f, 0);
    };

    private static Surface Lichened(this Surface rock, int rosettes, float size)
    {
        Vertex[] ground = [.. rock.Vertices.Where(vertex => vertex.Position.Y > 0.3f)];
        return rock.Repeat(rosettes, (_, i) =>
        {
            Vertex at = ground[(int)Vary(i, 1, 0, ground.Length - 1)];
            Colour colour = at.Colour.Mixed(i % 3 == 0 ? 0xE8B84C : 0xD8E0BC, 0.6f);
            float reach = size * Vary(i, 2, 0.4f, 1.1f);
            rock.Append(Fan(12, colour, colour.Mixed(at.Colour, 0.55f),
                turn => Towards(turn * 360) * reach * (1 + 0.12f * MathF.Sin(turn * MathF.Tau * 3 + i))),
                at.Position + at.Normal * 0.02f, Rotations.FromTo(Vectors.Up, at.Normal));
        });
    }
}
