namespace Crumbhollow.Engine;

/// <summary>
/// A trigger of any shape, such as a forked twig or the edge of a pond, told by how far each point lies outside it (negative
/// inside). It follows its object, whose scale must be the same along every axis, and stops nothing.
/// </summary>
public sealed class ShapedTrigger : Collider
{
    private const float Step = 0.05f;

    private readonly Bounds shape;
    private readonly Func<Vector3, float> distance;

    /// <param name="shape">In its object's space: the shape lies within them.</param>
    /// <param name="distance">From a point in its object's space, in that space's units. It need be exact only near the surface.</param>
    public ShapedTrigger(Bounds shape, Func<Vector3, float> distance)
    {
        (this.shape, this.distance) = (shape, distance);
        IsTrigger = true;
    }

    public override Bounds Bounds => shape.Transformed(Owner.Matrix);

    public override (Vector3 Centre, Vector3 HalfSize) Box => (Owner.ToWorld(shape.Centre), shape.Size / 2 * Scale);

    private float Scale => MathF.Abs(Owner.Scale.X);

    /// <summary>How far a point of the world lies outside the shape, negative inside.</summary>
    public float DistanceTo(Vector3 point) => distance(Owner.ToLocal(point)) * Scale;

    /// <summary>Found by following the distance down its slope, which is enough for a smooth shape.</summary>
    public override Vector3 ClosestPoint(Vector3 point)
    {
        for (int i = 0; i < 4; i++)
        {
            float outside = DistanceTo(point);
            if (outside <= 0)
                return point;
            Vector3 slope = new(
                DistanceTo(point + Vectors.Right * Step) - DistanceTo(point - Vectors.Right * Step),
                DistanceTo(point + Vectors.Up * Step) - DistanceTo(point - Vectors.Up * Step),
                DistanceTo(point + Vectors.Forward * Step) - DistanceTo(point - Vectors.Forward * Step));
            if (slope.LengthSquared() < 1e-12f)
                return point;
            point -= slope.Normalized() * outside;
        }
        return point;
    }

    internal override Bounds Refresh() => Bounds;

    internal override Hit? Cast(Vector3 origin, Vector3 direction, float length, float radius) => null;

    internal override void FindTouches(Vector3 centre, float reach, List<Hit> touches) { }

    internal override bool Overlaps(Vector3 centre, float radius) => DistanceTo(centre) <= radius;
}
