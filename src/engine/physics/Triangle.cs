using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Crumbhollow.Engine;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Points out of the front; its length is twice the area.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A);

    public Vector3 NearestTo(Vector3 point)
    {
        Vector3 facing = Facing;
        Vector3 onPlane = point - facing * (Vector3.Dot(point - A, facing) / facing.LengthSquared());
        if (Holds(onPlane, facing))
            return onPlane;
        return Nearer(point, point.NearestOnSegment(A, B), Nearer(point, point.NearestOnSegment(B, C), point.NearestOnSegment(C, A)));
    }

    /// <summary>How far a ray from the origin goes before it meets the front of the triangle.</summary>
    public float? RayDistance(Vector3 direction)
    {
        Vector3 facing = Facing;
        float distance = Vector3.Dot(A, facing) / Vector3.Dot(direction, facing);
        return distance >= 0 && Holds(direction * distance, facing) ? distance : null;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        (float a, float b, float c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= MathF.Max(b, c) ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    private static Vector3 Nearer(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.DistanceSquared(point, a) <= Vector3.DistanceSquared(point, b) ? a : b;

    private bool Holds(Vector3 point, Vector3 facing)
    {
        // The allowance keeps a ray from slipping through the seam between two triangles.
        float least = -1e-4f * facing.LengthSquared();
        return Vector3.Dot(Vector3.Cross(B - A, point - A), facing) >= least
            && Vector3.Dot(Vector3.Cross(C - B, point - B), facing) >= least
            && Vector3.Dot(Vector3.Cross(A - C, point - C), facing) >= least;
    }
}
