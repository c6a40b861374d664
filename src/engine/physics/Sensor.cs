namespace Crumbhollow.Engine;

/// <summary>A component that hears, while it is running, of a <see cref="Sensor"/> and a collider meeting and parting.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Not called when either side was switched off or destroyed instead of moving away.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>
/// A sphere that notices, at each physics step, the colliders that it has begun or ceased to touch. Both sides are told: the
/// listeners on the other collider's object, and those on the sensor's parent, for which it senses.
/// </summary>
public sealed class Sensor : SphereCollider
{
    // Needs no reset: the end of a run disables every component.
    private static readonly List<Sensor> running = [];

    private readonly List<(Collider Collider, int Activations)> touched = [];
    private readonly List<Collider> overlapping = [];

    /// <summary>The count of changes to the colliders when it last looked, itself among them.</summary>
    private long changesSeen = -1;

    public Sensor(float radius) : base(radius) => IsTrigger = true;

    private SceneObject Bearer => Owner.Parent ?? Owner;

    internal static void StepAll()
    {
        for (int i = 0; i < running.Count; i++)
            running[i].Step();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        running.Remove(this);
        touched.Clear();
        changesSeen = -1;
    }

    private static void Tell(SceneObject target, Collider other, bool isEnter)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not (ITriggerListener listener and Component { IsRunning: true }))
                continue;
            try
            {
                if (isEnter)
                    listener.OnTriggerEnter(other);
                else
                    listener.OnTriggerExit(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Step()
    {
        // When nothing has come, gone or moved since, not even the sensor, it would find what it found, and have nothing to tell.
        // That is so at most steps after the first of a frame.
        if (ColliderTree.Changes == changesSeen)
            return;
        Refresh();
        Physics.OverlapSphere(Shape.Centre, Shape.Rounding, LayerMask.Everything, overlapping);
        // What a listener does about what it hears is a change too.
        changesSeen = ColliderTree.Changes;

        // Exits come first, so that after a leap a listener ends up with what is there now.
        for (int i = touched.Count - 1; i >= 0 && i < touched.Count; i--)
        {
            (Collider other, int activations) = touched[i];
            bool isUnbroken = other.IsRunning && other.Activations == activations;
            if (isUnbroken && overlapping.Remove(other))
                continue;
            touched.RemoveAt(i);
            if (isUnbroken)
                TellBoth(other, isEnter: false);
        }

        foreach (Collider other in overlapping)
        {
            if (!IsRunning || !other.IsRunning || other == this)
                continue;
            touched.Add((other, other.Activations));
            TellBoth(other, isEnter: true);
        }
    }

    private void TellBoth(Collider other, bool isEnter)
    {
        Tell(Bearer, other, isEnter);
        Tell(other.Owner, this, isEnter);
    }
}
