/*
 * Treats boxes, spheres and capsules alike, as a core box with a rounding radius about it. Each
 * kind only supplies those two measures for a given scale, and the base class places them in the
 * world. Casts, touches and overlaps use the shape stored by the last Refresh, which ColliderTree
 * calls on adding a collider and before a search once it has moved, while the bounds, the box and
 * the closest point are worked out afresh from the owner's pose.
 */
namespace Crumbhollow.Engine;

/// <summary>A box, sphere or capsule. Its measures are in its object's space, and scale with it.</summary>
public abstract class ConvexCollider : Collider
{
    public Vector3 Centre { get; init; }

    public override Bounds Bounds => Placed().Bounds;

    public override (Vector3 Centre, Vector3 HalfSize) Box
    {
        get
        {
            RoundedBox shape = Placed();
            return (shape.Centre, shape.HalfSize + new Vector3(shape.Rounding));
        }
    }

    internal RoundedBox Shape { get; private set; }

    internal override Bounds Refresh()
    {
        Shape = Placed();
        return Shape.Bounds;
    }

    /// <summary>
    /// A sphere that already touches the shape at its start gets no hit. The shape is handed on
    /// relative to that start.
    /// </summary>
    internal override Hit? Cast(Vector3 origin, Vector3 direction, float length, float radius) => Overlaps(origin, radius)
        ? null
        : Sweep.Against(this, Shape with { Centre = Shape.Centre - origin }, origin, direction, length, radius);

    /// <summary>
    /// Adds one touch at most. For a sphere of radius 1 at zero and a centre at X = 3, the distance
    /// is 2 and the point lies at X = 1.
    /// </summary>
    internal override void FindTouches(Vector3 centre, float reach, List<Hit> touches)
    {
        (Vector3 normal, float distance) = Shape.SurfaceFrom(centre);
        if (distance <= reach)
            touches.Add(new(this, centre - normal * distance, normal, distance));
    }

    internal override bool Overlaps(Vector3 centre, float radius) => Shape.SurfaceFrom(centre).Distance <= radius;

    public override Vector3 ClosestPoint(Vector3 point)
    {
        (Vector3 normal, float distance) = Placed().SurfaceFrom(point);
        return distance > 0 ? point - normal * distance : point;
    }

    private protected abstract (Vector3 HalfSize, float Rounding) Measure(Vector3 scale);

    /// <summary>
    /// The scale is taken without its signs, so a mirrored object doesn't get negative sizes.
    /// </summary>
    private RoundedBox Placed()
    {
        (Vector3 halfSize, float rounding) = Measure(Vector3.Abs(Owner.Scale));
        return new(Owner.ToWorld(Centre), Owner.Rotation, halfSize, rounding);
    }
}

public sealed class BoxCollider(Vector3 size) : ConvexCollider
{
    /// <summary>The radius of its edges, in the world's units.</summary>
    public float Rounding { get; init; }

    /// <summary>
    /// The rounding is taken out of the core, so the outside keeps its size: 2 wide at scale 3 with
    /// rounding 0.5 gives a core half of 2.5. The core stops at zero if the rounding is larger.
    /// </summary>
    private protected override (Vector3, float) Measure(Vector3 scale) =>
        (Vector3.Max(size * scale / 2 - new Vector3(Rounding), default), Rounding);
}

public class SphereCollider(float radius) : ConvexCollider
{
    /// <summary>
    /// The core is a single point. Under an uneven scale it stays a sphere, sized by the largest
    /// component.
    /// </summary>
    private protected override (Vector3, float) Measure(Vector3 scale) => (default, radius * scale.LargestComponent());
}

/// <param name="length">From tip to tip.</param>
public sealed class CapsuleCollider(float radius, float length) : ConvexCollider
{
    /// <summary>The axis of its object along which it lies.</summary>
    public Vector3 Axis { get; init; } = Vectors.Up;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        float rounding = radius * scale.OnPlane(Axis).LargestComponent();
        // The core is a line along the axis, short of each tip by the rounding: radius 0.5 and
        // length 2 leave 0.5 each way. If the length is under twice the rounding, a sphere
        // remains.
        return (Axis * MathF.Max(0, length / 2 * Vector3.Dot(scale, Axis) - rounding), rounding);
    }
}
