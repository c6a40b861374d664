namespace Crumbhollow.Content;

/// <summary>A point on the ground, or on whatever carries a thing, and the way that the thing faces.</summary>
/// <param name="Yaw">In degrees: 0 faces along z, 90 along x.</param>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Rotations.Yaw(Yaw);
    public Matrix4x4 Pose => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
    public Vector3 Forward => Rotation.Turn(Vectors.Forward);

    public static Spot Facing(Vector3 position, Vector3 target) =>
        new(position, MathF.Atan2(target.X - position.X, target.Z - position.Z) * Maths.ToDegrees);

    public Spot Ahead(float distance) => this with { Position = Position + Forward * distance };

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    /// <summary>The spot this far ahead that faces back at this one.</summary>
    public Spot Opposite(float distance) => Ahead(distance).Turned(180);

    /// <summary>A loose object that stands here.</summary>
    public SceneObject Mark(string name) => new(name) { LocalPosition = Position, LocalRotation = Rotation };
}

/// <summary>A ball of space, usually round a point on the ground.</summary>
public readonly record struct Patch(Vector3 Centre, float Radius);
