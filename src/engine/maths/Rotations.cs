namespace Crumbhollow.Engine;

/// <summary>A positive turn about up turns right. The product <c>a * b</c> turns by b first, then by a.</summary>
public static class Rotations
{
    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.ToRadians);

    public static Quaternion Yaw(float degrees) => About(Vectors.Up, degrees);

    /// <summary>Rolls about z, then pitches about x (positive is nose down), then turns about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Faces along <paramref name="forward"/> with the top as near to <paramref name="up"/> as can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        Vector3 z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        Vector3 x = Vector3.Cross(up ?? Vectors.Up, z).Normalized();
        if (x == Vector3.Zero)
            x = z.Perpendicular();
        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from, to).Normalized();
        return About(axis == Vector3.Zero ? from.Perpendicular() : axis, from.AngleTo(to));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Undoes <see cref="Turn"/>.</summary>
    public static Vector3 TurnBack(this Quaternion rotation, Vector3 vector) => Quaternion.Conjugate(rotation).Turn(vector);

    public static float AngleTo(this Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * Maths.ToDegrees;

    public static Quaternion TurnTowards(this Quaternion from, Quaternion to, float degrees)
    {
        float angle = from.AngleTo(to);
        return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
    }
}
