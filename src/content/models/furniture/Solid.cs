/*
 * Describes one solid, and derives from it the bounds, the footprint on the map, the distance to a
 * point and the scene object with its collider.
 */
namespace Crumbhollow.Content;

/// <summary>The plain bulk of a thing: a rounded box or an upright drum. It is what gets climbed, walked round and casts shade.</summary>
internal sealed record Solid(Vector3 Centre, Vector3 Size, Quaternion Rotation, float Rounding)
{
    /// <summary>
    /// One wide and one high, so that Build can scale it by Size.
    /// </summary>
    private static readonly Mesh unitDrum = new Surface()
        .Turned(default, Colour.White, 16, (0.01f, -0.5f), (0.5f, -0.5f), (0.5f, 0.47f), (0.47f, 0.5f), (0.01f, 0.5f))
        .Spot(Vectors.Up / 2, Vectors.Up, 0.01f, Colour.White, 16).ToMesh();

    public bool IsDrum { get; init; }

    /// <summary>It reaches from floor to ceiling, and so hides what is behind it.</summary>
    public bool IsWall { get; init; }

    public Layer Layer { get; init; } = Layers.Terrain;

    public Bounds Bounds =>
        Bounds.Around(default, Size).Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Centre));

    public Obstacle Footprint => IsDrum
        ? Obstacle.Circle(Centre.OnMap(), Size.X / 2)
        : Obstacle.Box(Centre.OnMap(), UnturnedBounds.Size.OnMap(), Yaw);

    private float Yaw => Spot.Facing(default, Vector3.Cross(Rotation.Turn(Vectors.Right), Vectors.Up)).Yaw;

    /// <summary>
    /// Takes the yaw out before measuring, since Footprint hands it on separately. Otherwise a 10
    /// by 2 box turned by 45 degrees would measure about 8.5 each way.
    /// </summary>
    private Bounds UnturnedBounds => (this with { Rotation = Rotations.Yaw(-Yaw) * Rotation }).Bounds;

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        Vector3 local = Rotation.TurnBack(point - Centre);
        // Treats the distance from the axis as x, so the box formula below serves drums too.
        if (IsDrum)
            local = new(local.OnMap().Length(), local.Y, 0);
        Vector3 beyond = Vector3.Abs(local) - Size / 2 + new Vector3(Rounding);
        // The box was shrunk by the rounding, which is taken off again here: the centre of a
        // 10-wide cube rounded by 1 gives -4 - 1 = -5.
        return Vector3.Max(beyond, default).Length() + MathF.Min(beyond.LargestComponent(), 0) - Rounding;
    }

    public SceneObject Build()
    {
        var solid = new SceneObject("Solid") { Layer = Layer, LocalPosition = Centre, LocalRotation = Rotation };
        // Only drums are scaled; a box collider already has its size.
        if (IsDrum)
            solid.LocalScale = Size;
        solid.Add<Collider>(IsDrum ? new MeshCollider(unitDrum) : new BoxCollider(Size) { Rounding = Rounding });
        if (IsWall)
            solid.Add(new Occluder(Size.X));
        return solid;
    }
}
