namespace Crumbhollow.Engine;

/// <summary>Questions about the running colliders. Casts meet only solid ones, and only from outside.</summary>
public static class Physics
{
    /// <summary>How far the middle of each collider found by an overlap lies from the sphere's, in the same order.</summary>
    private static readonly List<float> distances = [];

    /// <summary>
    /// Sweeps a ball once against a box and once against a triangle. The code of a sweep is made for each kind of solid when it
    /// is first swept against, which would otherwise be in the frame in which the camera or a creature first meets one.
    /// </summary>
    public static void Rehearse()
    {
        var ball = new SphereCollider(1);
        Sweep.Against(ball, new RoundedBox(new(0, 0, 3), Quaternion.Identity, Vector3.One, 0.1f), default, Vectors.Forward, 5, 0.5f);
        Sweep.Against(ball, new Triangle(new(-1, -1, 3), new(1, -1, 3), new(0, 1, 3)), default, Vectors.Forward, 5, 0.5f);
    }

    public static bool RayCast(Vector3 origin, Vector3 direction, float length, LayerMask layers, out Hit hit) =>
        SphereCast(origin, 0, direction, length, layers, out hit);

    /// <summary>
    /// Surfaces that the sphere already touches where it starts do not stop it. With <paramref name="isThroughGates"/>, neither
    /// do the gates that let characters through one way, which are there to lead them and are never seen.
    /// </summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float length, LayerMask layers, out Hit hit, bool isThroughGates = false)
    {
        direction = direction.Normalized();
        hit = default;
        if (direction == Vector3.Zero)
            return false;
        Bounds swept = new Bounds(origin, origin).Including(origin + direction * length).Grown(radius);
        foreach (Collider collider in ColliderTree.Within(swept, layers, isSolid: true, isThroughGates))
            if (collider.Cast(origin, direction, length, radius) is { } nearer)
                (hit, length) = (nearer, nearer.Distance);
        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders, solid or not, that a sphere touches, nearest first.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        distances.Clear();
        foreach (Collider collider in ColliderTree.Within(new Bounds(centre, centre).Grown(radius), layers))
        {
            if (!collider.Overlaps(centre, radius))
                continue;
            float distance = collider.Owner.Position.DistanceTo(centre);
            int place = found.Count;
            while (place > 0 && distances[place - 1] > distance)
                place--;
            found.Insert(place, collider);
            distances.Insert(place, distance);
        }
    }

    /// <summary>Fills <paramref name="touches"/> with the nearest point of every solid face within reach.</summary>
    internal static void FindTouches(Vector3 centre, float reach, List<Hit> touches)
    {
        touches.Clear();
        foreach (Collider collider in ColliderTree.Within(new Bounds(centre, centre).Grown(reach), LayerMask.Everything, isSolid: true))
            collider.FindTouches(centre, reach, touches);
    }
}
