namespace Crumbhollow.Engine;

/// <summary>Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() < 1e-12f ? default : Vector3.Normalize(vector);

    public static Vector3 WithY(this Vector3 vector, float y) => new(vector.X, y, vector.Z);

    /// <summary>The point as a map shows it: (x, z).</summary>
    public static Vector2 OnMap(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The place above a point of the map.</summary>
    public static Vector3 AtHeight(this Vector2 mapPoint, float y) => new(mapPoint.X, y, mapPoint.Y);

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    /// <summary>What is left of the vector in the plane with this unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.ToDegrees;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float step) =>
        from.DistanceTo(to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>The point between two different points that is nearest to this one.</summary>
    public static Vector3 NearestOnSegment(this Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to)));

    /// <inheritdoc cref="NearestOnSegment(Vector3, Vector3, Vector3)"/>
    public static Vector2 NearestOnSegment(this Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)));

    public static float LargestComponent(this Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

    public static float SmallestComponent(this Vector3 vector) => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

    /// <summary>Some unit vector at a right angle to this one.</summary>
    public static Vector3 Perpendicular(this Vector3 vector) =>
        Vector3.Cross(MathF.Abs(vector.Y) < 0.9f * vector.Length() ? Up : Forward, vector).Normalized();

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);
}
