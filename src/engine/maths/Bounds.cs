/*
 * Boxes are grown by folding points or other boxes into one, then tested or carried through a
 * matrix, each step giving a new value. Empty is inverted, so the first point included becomes
 * both corners.
 */
namespace Crumbhollow.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the starting point for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// The margin goes on at both ends, so each side lengthens by twice as much.
    /// </summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Clamping leaves a point unmoved only if it is inside or on a face, so faces count.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Contains(Bounds other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Bounds other) =>
        Vector3.Max(Min, other.Min) is var low && Vector3.Min(Max, other.Max) is var high && low.X <= high.X && low.Y <= high.Y
        && low.Z <= high.Z;

    public float DistanceTo(Vector3 point) => Vector3.Distance(Vector3.Clamp(point, Min, Max), point);

    /// <summary>The aligned box round this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 pose)
    {
        Vector3 size = Size;
        // Each matrix row is where one box axis goes; absolute values add up the farthest reach. A
        // 2 by 2 square turned 45 degrees gets sides of about 2.83.
        Vector3 reach = Vector3.Abs(new(pose.M11, pose.M12, pose.M13)) * size.X
            + Vector3.Abs(new(pose.M21, pose.M22, pose.M23)) * size.Y
            + Vector3.Abs(new(pose.M31, pose.M32, pose.M33)) * size.Z;
        return Around(Vector3.Transform(Centre, pose), reach);
    }
}
