using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Crumbhollow.Engine;

/// <summary>
/// The running colliders, sorted by where they are. One that has moved out of the room that the tree left it is sorted in again
/// by the next search.
/// </summary>
internal static class ColliderTree
{
    /// <summary>
    /// Room left about a collider that has once been moved, so that a creature walking on is sorted in again every few steps
    /// rather than at every one. What never moves keeps its own bounds.
    /// </summary>
    private const float Room = 0.5f;

    private static readonly List<Entry> moved = [];
    private static readonly List<Collider> found = [];
    private static readonly long[] changesOnLayer = new long[32];
    private static DynamicTree tree = NewTree();

    /// <summary>Counts the colliders that have come, gone or moved, so that a search that sees the same count again would find
    /// the same as before.</summary>
    public static long Changes { get; private set; }

    /// <summary>As <see cref="Changes"/>, for the colliders on these layers alone: a search on them that sees the same count
    /// again would find the same colliders, though perhaps not in the same order.</summary>
    public static long ChangesOn(LayerMask layers)
    {
        long changes = 0;
        for (int layer = 0; layer < changesOnLayer.Length; layer++)
            if ((layers.Bits & 1u << layer) != 0)
                changes += changesOnLayer[layer];
        return changes;
    }

    public static void Add(Entry entry)
    {
        Count(entry);
        entry.TakeNote();
        entry.Refresh();
        entry.Sorted = entry.Bounds;
        tree.AddProxy(entry, active: false);
    }

    public static void Remove(Entry entry)
    {
        Count(entry);
        tree.RemoveProxy(entry);
    }

    /// <summary>The colliders whose bounds meet a box, in the tree's order. The list serves until the next search.</summary>
    /// <param name="isSolid">Leaves out triggers.</param>
    /// <param name="isThroughGates">Leaves out the gates that let characters through one way.</param>
    public static List<Collider> Within(Bounds box, LayerMask layers, bool isSolid = false, bool isThroughGates = false)
    {
        CatchUp();
        found.Clear();
        // What is left out is known from the tree's own entries, without a look at the collider or its object.
        var sieve = new Sieve(box, layers, isSolid, isThroughGates);
        var bounds = new JBoundingBox(box.Min, box.Max);
        tree.Query(ref sieve, in bounds);
        return found;
    }

    public static void Reset()
    {
        moved.Clear();
        found.Clear();
        tree = NewTree();
        Changes++;
        for (int layer = 0; layer < changesOnLayer.Length; layer++)
            changesOnLayer[layer]++;
    }

    /// <summary>Counts an object's colliders, if it has any, as changed on the layer that they leave and the one they join.</summary>
    internal static void Relayered(Layer from, Layer to)
    {
        changesOnLayer[from.Number]++;
        changesOnLayer[to.Number]++;
    }

    private static void Count(Entry entry)
    {
        Changes++;
        changesOnLayer[entry.Collider.Layer.Number]++;
    }

    // Nobody asks which colliders meet each other, so the tree keeps no pairs.
    private static DynamicTree NewTree() => new(static (_, _) => false);

    private static void CatchUp()
    {
        foreach (Entry entry in moved)
        {
            if (!entry.Collider.IsRunning)
                continue;
            entry.Refresh();
            if (!entry.Sorted.Contains(entry.Bounds))
            {
                entry.Sorted = entry.Bounds.Grown(Room);
                tree.Update(entry);
            }
        }
        moved.Clear();
    }

    private readonly struct Sieve(Bounds box, LayerMask layers, bool isSolid, bool isThroughGates) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            // The tree finds by the room that it left each collider; the collider's own bounds must meet the box too.
            if (proxy is Entry entry && !(isSolid && entry.IsTrigger) && !(isThroughGates && entry.IsGate)
                && (layers == LayerMask.Everything || layers.Contains(entry.Layer)) && entry.Bounds.Overlaps(box))
                found.Add(entry.Collider);
        }
    }

    internal sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        private bool isMoved;

        public bool IsTrigger { get; private set; }
        public bool IsGate { get; private set; }
        public Layer Layer { get; private set; }

        public Collider Collider => collider;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;

        /// <summary>The collider's bounds when last refreshed.</summary>
        public Bounds Bounds { get; private set; }

        /// <summary>Where the tree has it: its bounds when it was put in, or those with room about them once it has moved.</summary>
        public Bounds Sorted { get; set; }

        public JBoundingBox WorldBoundingBox => new(Sorted.Min, Sorted.Max);

        /// <summary>Takes note of what the collider is, which is settled once it is made, and of its object's layer.</summary>
        public void TakeNote() => (IsTrigger, IsGate, Layer) = (collider.IsTrigger, collider.PassedTowards != Vector3.Zero, collider.Owner.Layer);

        public void MarkMoved()
        {
            Count(this);
            if (!isMoved)
                moved.Add(this);
            isMoved = true;
        }

        public void Refresh()
        {
            isMoved = false;
            Bounds = collider.Refresh();
        }
    }
}
