using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Crumbhollow.Engine;

/// <summary>The running colliders, sorted by where they are. One that has moved is sorted in again by the next search.</summary>
internal static class ColliderTree
{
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
        var sieve = new Sieve(layers, isSolid, isThroughGates);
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
            if (!tree.Nodes[entry.NodePtr].ExpandedBox.Contains(entry.WorldBoundingBox))
                tree.Update(entry);
        }
        moved.Clear();
    }

    private readonly struct Sieve(LayerMask layers, bool isSolid, bool isThroughGates) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            if (proxy is Entry entry && !(isSolid && entry.IsTrigger) && !(isThroughGates && entry.IsGate)
                && (layers == LayerMask.Everything || layers.Contains(entry.Layer)))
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
        public JBoundingBox WorldBoundingBox { get; private set; }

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
            Bounds bounds = collider.Refresh();
            WorldBoundingBox = new(bounds.Min, bounds.Max);
        }
    }
}
