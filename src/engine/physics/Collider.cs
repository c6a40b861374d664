namespace Crumbhollow.Engine;

/// <summary>Where a cast met a surface, or where a sphere touches one. The normal points out of the surface.</summary>
/// <param name="Distance">How far the cast had come, or how far the point is from the sphere's centre.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>A shape that follows its object, and that physics meets while it is enabled.</summary>
public abstract class Collider : Component
{
    private readonly Action markMoved;

    private protected Collider()
    {
        Entry = new(this);
        markMoved = Entry.MarkMoved;
    }

    /// <summary>A trigger is sensed and found by overlaps, but stops neither casts nor characters.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>
    /// A way, in its object's axes, in which a character passes through it as through a gate that opens only one way: what heads
    /// any part of that way goes through, and the rest is stopped. Zero, the usual, stops whatever meets it.
    /// </summary>
    public Vector3 PassedTowards { get; init; }

    /// <summary>Whether a character that is heading this way in the world goes through it.</summary>
    internal bool LetsThrough(Vector3 heading) => PassedTowards != Vector3.Zero && Vector3.Dot(heading, Owner.Rotation.Turn(PassedTowards)) > 0;

    public Layer Layer => Owner.Layer;

    /// <summary>In the world, whether it is enabled or not.</summary>
    public abstract Bounds Bounds { get; }

    internal ColliderTree.Entry Entry { get; }

    /// <summary>How often it has been switched on, which tells an unbroken overlap from a new one.</summary>
    internal int Activations { get; private set; }

    /// <summary>Takes up the object's present pose for the queries below, and gives the bounds in it.</summary>
    internal abstract Bounds Refresh();

    /// <summary>Moves a sphere, or with no radius a point, until it meets the shape from outside.</summary>
    internal abstract Hit? Cast(Vector3 origin, Vector3 direction, float length, float radius);

    /// <summary>Adds the nearest point of each face that is within reach.</summary>
    internal abstract void FindTouches(Vector3 centre, float reach, List<Hit> touches);

    internal abstract bool Overlaps(Vector3 centre, float radius);

    /// <summary>A box along its object's axes that holds the shape: its middle in the world, and half its size in the world's
    /// units.</summary>
    public virtual (Vector3 Centre, Vector3 HalfSize) Box => (Bounds.Centre, Bounds.Size / 2);

    /// <summary>The point of the shape nearest to a point in the world, which is the point itself if it lies inside.</summary>
    /// <remarks>Unless a kind of collider knows better, the shape is taken to be its bounds.</remarks>
    public virtual Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Bounds.Min, Bounds.Max);

    protected override void OnEnable()
    {
        Activations++;
        Owner.MovedEvent += markMoved;
        ColliderTree.Add(Entry);
    }

    protected override void OnDisable()
    {
        Owner.MovedEvent -= markMoved;
        ColliderTree.Remove(Entry);
    }
}
