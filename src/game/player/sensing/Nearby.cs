namespace Nolbex;

/// <summary>Things of one kind within the player's senses, in the order of their arrival.</summary>
/// <param name="changed">Called after each change.</param>
internal sealed class Nearby<T>(Action changed) where T : Component
{
    private readonly List<(T Thing, Collider Collider)> entries = [];

    public bool Any => entries.Count > 0;

    public void Add(T? thing, Collider collider)
    {
        if (thing is null || IndexOf(thing) >= 0)
            return;
        entries.Add((thing, collider));
        changed();
    }

    public void Remove(T? thing)
    {
        int index = IndexOf(thing);
        if (index < 0)
            return;
        entries.RemoveAt(index);
        changed();
    }

    /// <summary>Forgets what was switched off, of which no exit notice tells.</summary>
    public void Sweep()
    {
        if (entries.RemoveAll(static entry => !entry.Collider.IsRunning) > 0)
            changed();
    }

    public void Clear()
    {
        entries.Clear();
        changed();
    }

    public T? First(Func<T, bool> test)
    {
        foreach ((T thing, Collider collider) in entries)
            if (collider.IsRunning && test(thing))
                return thing;
        return null;
    }

    /// <summary>Among equally near ones, the first to arrive.</summary>
    public T? NearestTo(SceneObject player)
    {
        T? nearest = null;
        foreach ((T thing, Collider collider) in entries)
            if (collider.IsRunning && (nearest is null || thing.Owner.DistanceTo(player) < nearest.Owner.DistanceTo(player)))
                nearest = thing;
        return nearest;
    }

    private int IndexOf(T? thing)
    {
        int index = entries.Count - 1;
        while (index >= 0 && entries[index].Thing != thing)
            index--;
        return index;
    }
}
