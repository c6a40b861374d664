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
        Vector3 local = Rotation.TurnBack(point - Centre);
        Vector3 outside = local - Vector3.Clamp(local, -HalfSize, HalfSize);
        if (outside.Length() is > 1e-5f and float distance)
            return (Rotation.Turn(outside / distance), distance - Rounding);

        Vector3 depth = HalfSize - Vector3.Abs(local);
        Vector3 axis = depth.Y <= MathF.Min(depth.X, depth.Z) ? Vectors.Up : depth.X <= depth.Z ? Vectors.Right : Vectors.Forward;
        return (Rotation.Turn(Vector3.CopySign(axis, local)), -Vector3.Dot(depth, axis) - Rounding);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 corner = Vector3.CopySign(HalfSize, Rotation.TurnBack(direction));
        result = Centre + Rotation.Turn(corner) + ((Vector3)direction).Normalized() * Rounding;
    }

    public void GetCenter(out JVector point) => point = Centre;
}
