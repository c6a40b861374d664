using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Crumbhollow.Engine;

/// <summary>A box with a skin of even thickness: with no skin a box, with no size a sphere, and with one length a capsule.</summary>
internal readonly record struct RoundedBox(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Rounding) : ISupportMappable
{
    public Bounds Bounds => new Bounds(-HalfSize, HalfSize)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Centre)).Grown(Rounding);

    /// <summary>The normal of the surface nearest to a point, and the distance to it, which is negative from inside.</summary>
    public (Vector3 Normal, float Distance) SurfaceFrom(Vector3 point)
    {
        Vector3 local = Quaternion.Conjugate(Rotation).Turn(point - Centre);
        Vector3 outside = local - Vector3.Clamp(local, -HalfSize, HalfSize);
        if (outside.Length() is > 1e-5f and float distance)
            return (Rotation.Turn(outside / distance), distance - Rounding);

        Vector3 depth = HalfSize - Vector3.Abs(local);
        Vector3 axis = depth.Y <= MathF.Min(depth.X, depth.Z) ? Vectors.Up : depth.X <= depth.Z ? Vectors.Right : Vectors.Forward;
        return (Rotation.Turn(Vector3.CopySign(axis, local)), -Vector3.Dot(depth, axis) - Rounding);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 corner = Vector3.CopySign(HalfSize, Quaternion.Conjugate(Rotation).Turn(direction));
        result = Centre + Rotation.Turn(corner) + ((Vector3)direction).Normalized() * Rounding;
    }

    public void GetCenter(out JVector point) => point = Centre;
}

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
        return Nearer(point, OnEdge(point, A, B), Nearer(point, OnEdge(point, B, C), OnEdge(point, C, A)));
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

    private static Vector3 OnEdge(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to)));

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

internal static class Sweep
{
    /// <param name="solid">Relative to <paramref name="origin"/>, which keeps the search exact far from the world's own.</param>
    public static Hit? Against<T>(Collider collider, in T solid, Vector3 origin, Vector3 direction, float length, float radius)
        where T : ISupportMappable
    {
        var ball = new RoundedBox(default, Quaternion.Identity, default, radius);
        bool isMet = NarrowPhase.Sweep(solid, ball, JQuaternion.Identity, JVector.Zero, direction,
            out JVector point, out _, out JVector normal, out float distance);
        return isMet && distance > 0 && distance <= length
            ? new(collider, origin + (Vector3)point, ((Vector3)normal).Normalized(), distance)
            : null;
    }
}
