namespace Crumbhollow.Engine;

/// <summary>Questions about the running colliders. Casts meet only solid ones, and only from outside.</summary>
public static class Physics
{
    /// <summary>How far the middle of each collider found by an overlap lies from the sphere's, in the same order.</summary>
    private static readonly List<float> distances = [];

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
