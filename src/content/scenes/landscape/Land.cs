namespace Crumbhollow.Content;

/// <summary>The colours of the ground in one part of a landscape, and the grass on it.</summary>
/// <param name="Bare">Where nothing grows: in patches, and at the feet of trees and rocks.</param>
/// <param name="Cover">How much of the ground is grassed, 0..1.</param>
internal readonly record struct Soil(Colour Sunny, Colour Lush, Colour Bare, Colour Path, float Cover, float GrassHeight)
{
    public Soil Mixed(Soil other, float share) => new(
        Sunny.Mixed(other.Sunny, share), Lush.Mixed(other.Lush, share), Bare.Mixed(other.Bare, share), Path.Mixed(other.Path, share),
        float.Lerp(Cover, other.Cover, share), float.Lerp(GrassHeight, other.GrassHeight, share));
}

/// <summary>The lie of a square of land: its hills, its paths and its water, which stands at height 0.</summary>
internal sealed class Land
{
    /// <summary>The spacing of the heights.</summary>
    public const float Step = 2.5f;

    /// <summary>Water only looks deep: the mouse can wade anywhere in it.</summary>
    public const float WadingDepth = 0.4f;

    private const float ShoreWidth = 22;

    private readonly Field heights;

    /// <param name="hills">The height that the land would have without its water.</param>
    public Land(float size, Func<Vector2, float> hills, Func<Vector2, Soil> soilAt, IEnumerable<Course> paths, IEnumerable<Course> waters)
    {
        (Size, SoilAt) = (size, soilAt);
        ToPath = Trace(paths, horizon: 22, waviness: 0.9f);
        ToWater = Trace(waters, ShoreWidth, waviness: 1.2f);
        heights = new(size, Step, point => ToWater[point] is var inland && inland < 0
            ? MathF.Max(inland * 0.2f, -WadingDepth)
            : float.Lerp(MathF.Min(inland * 0.2f, 0.5f), hills(point), Maths.SmoothStep(0, ShoreWidth - 2, inland)));
    }

    public float Size { get; }
    public Func<Vector2, Soil> SoilAt { get; }
    public Field ToPath { get; }
    public Field ToWater { get; }

    /// <summary>The point of the ground at a point of the map.</summary>
    public Vector3 this[Vector2 point] => point.AtHeight(heights[point]);

    public Vector3 NormalAt(Vector2 point)
    {
        float Fall(Vector2 way) => heights[point - way * Step] - heights[point + way * Step];
        return Vector3.Normalize(new(Fall(Vector2.UnitX), 2 * Step, Fall(Vector2.UnitY)));
    }

    private Field Trace(IEnumerable<Course> courses, float horizon, float waviness)
    {
        var exact = Field.OfDistances(Size, Step, horizon);
        foreach (Course course in courses)
            for (int i = 0; i < course.Points.Count; i++)
                exact.Mark(course.Points[Math.Max(i - 1, 0)], course.Points[i], course.Radius);
        return new(Size, Step, point => exact[point] + waviness * Noise.At(point / 7));
    }
}
