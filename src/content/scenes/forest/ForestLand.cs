using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The forest's hills, paths, water and edge. North is z, and east is x.</summary>
internal static class ForestLand
{
    public static Vector2 OldOak => new(300, 300);
    public static Vector2 Hilltop => new(190, 512);
    public static Vector2 Sett => new(140, 478);
    public static Vector2 Spring => new(327, 256);

    /// <summary>The middle of the cottage's west wall.</summary>
    public static Vector2 CottageFront => new(586, 420);

    /// <summary>From the oak's door round the pond to the cottage.</summary>
    public static Course PondWay { get; } = new(3.4f, (300, 280), (298, 260), (295, 238), (305, 214), (328, 190), (348, 162), (358, 130),
        (366, 92), (415, 68), (478, 80), (526, 125), (534, 195), (516, 260), (500, 330), (500, 385), (530, 415), (582, 420));

    /// <summary>From the oak through the thicket and over the rise to the meadow.</summary>
    public static Course HillWay { get; } = new(3.2f, (298, 260), (265, 258), (230, 274), (190, 268), (150, 272), (120, 302), (112, 360),
        (135, 420), (165, 462), (202, 480), (250, 497), (320, 505), (390, 476), (450, 432), (495, 418), (530, 415));

    public static Course Stream { get; } = new(3.4f, (Spring.X, Spring.Y), (345, 238), (347, 212), (370, 190), (402, 164));

    /// <summary>The pond is these three run together.</summary>
    public static Course[] Pools { get; } = [new(44, (432, 132)), new(30, (472, 152)), new(26, (398, 114))];

    public static Land Survey(Func<Vector2, Soil> soilAt) => new(Forest.Size, Hills, soilAt,
        paths:
        [
            PondWay, HillWay,
            new(2.8f, (299, 268), (326, 282), (345, 310), (385, 340), (430, 385), (452, 430)),
            new(2.6f, (265, 258), (260, 300), (255, 350), (235, 410), (206, 478)),
            new(2.6f, (150, 272), (150, 210), (185, 150), (250, 130), (310, 145), (348, 162)),
            new(2.6f, (326, 282), (365, 268), (396, 232), (408, 198), (414, 174)),
            new(7.5f, (300, 276)), new(8, (578, 420)), new(6, (Sett.X, Sett.Y), (156, 464)),
            new(2.6f, (358, 134), (366, 134), (382, 135)), new(2.4f, (190, 477), (189, 490), (190, 499)),
        ],
        waters: [new(7, (Spring.X, Spring.Y)), Stream, .. Pools]);

    /// <summary>How far inside the forest's edge a point lies, roughly.</summary>
    public static float ToEdge(Vector2 point)
    {
        Vector2 offset = point - new Vector2(Forest.Size / 2);
        return offset.LengthSquared() < 230 * 230 ? 45 : EdgeRadius(Vector2.Normalize(offset)) - offset.Length();
    }

    /// <summary>The edge as a ring of points, clockwise on the map, moved inward by <paramref name="inset"/>.</summary>
    public static Vector2[] Edge(int points, float inset) => [.. Enumerable.Range(0, points)
        .Select(i => Towards(i * 360f / points).OnMap())
        .Select(way => new Vector2(Forest.Size / 2) + way * (EdgeRadius(way) - inset))];

    private static float EdgeRadius(Vector2 way) =>
        284 / MathF.Sqrt((way * way).Length()) + 8 * Noise.At(way * 4) * Maths.Share(0.95f, 0.8f, way.X);

    private static float Hills(Vector2 point)
    {
        float Near(Vector2 place, float within, float beyond) => Maths.SmoothStep(beyond, within, Vector2.Distance(point, place));
        float rolling = 3.4f + 2.4f * Noise.At(point / 62) + 0.6f * Noise.At(point / 17)
            + 1.4f * Near(Hilltop, 60, 130) * Noise.At(point / 21);
        float banks = 17 * Maths.SmoothStep(5, -26, ToEdge(point));
        float height = float.Lerp(rolling + banks, 3, Near(Hilltop, 18, 44)) + 24 * Near(Hilltop, 18, 150);
        height = float.Lerp(height, 21, Near(Sett, 18, 40));
        height = float.Lerp(height, 2.6f, Near(OldOak, 30, 55));
        return float.Lerp(height, 3, Near(CottageFront with { Y = Math.Clamp(point.Y, 365, 475) }, 22, 50));
    }
}
