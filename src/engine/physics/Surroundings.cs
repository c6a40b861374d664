namespace Crumbhollow.Engine;

/// <summary>
/// The solid colliders about a place, searched for once for the many casts that a camera makes in a frame from the one that it
/// follows. Each cast meets the same colliders as <see cref="Physics.SphereCast"/> would, and comes to the same distance; one
/// that reaches out of the place is made as that.
/// </summary>
public sealed class Surroundings
{
    // A collider is passed over only when it lies clearly beyond the reach of a cast, past any rounding of its bounds.
    private const float Slack = 0.01f;

    // The search is made about a somewhat wider place, and what it finds serves the frames after, while the place asked for
    // stays within and none of the colliders on the layers searched has come, gone or moved.
    private const float Margin = 2;

    // Room for a crowded room of the cottage from the start, so that coming into one allocates nothing in a frame.
    private readonly List<(Collider Collider, Bounds Bounds)> near = new(256);
    private Bounds place = Bounds.Empty;
    private Bounds searched = Bounds.Empty;
    private long changesSearched = -1;
    private LayerMask layers;
    private bool isThroughGates;

    public void Gather(Bounds place, LayerMask layers, bool isThroughGates = false)
    {
        bool isAsBefore = layers == this.layers && isThroughGates == this.isThroughGates;
        (this.place, this.layers, this.isThroughGates) = (place, layers, isThroughGates);
        if (isAsBefore && searched.Contains(place) && ColliderTree.ChangesOn(layers) == changesSearched)
            return;
        (searched, changesSearched) = (place.Grown(Margin), ColliderTree.ChangesOn(layers));
        near.Clear();
        foreach (Collider collider in ColliderTree.Within(searched, layers, isSolid: true, isThroughGates))
            near.Add((collider, collider.Bounds.Grown(Slack)));
    }

    /// <summary>
    /// As <see cref="Physics.SphereCast"/>, on the layers and through the gates that were gathered for. Of two colliders met at
    /// the same distance, either may be the one told.
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float length, out Hit hit)
    {
        Vector3 way = direction.Normalized();
        hit = default;
        if (way == Vector3.Zero)
            return false;
        Bounds swept = new Bounds(origin, origin).Including(origin + way * length).Grown(radius);
        if (!place.Contains(swept))
            return Physics.SphereCast(origin, radius, direction, length, layers, out hit, isThroughGates);
        foreach ((Collider collider, Bounds bounds) in near)
            if (bounds.Overlaps(swept) && collider.Cast(origin, way, length, radius) is { } nearer)
                (hit, length) = (nearer, nearer.Distance);
        return hit.Collider is not null;
    }
}
