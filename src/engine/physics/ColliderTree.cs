using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Crumbhollow.Engine;

/// <summary>The running colliders, sorted by where they are. One that has moved is sorted in again by the next search.</summary>
internal static class ColliderTree
{
    private static readonly List<Entry> moved = [];
    private static readonly List<IDynamicTreeProxy> proxies = [];
    private static readonly List<Collider> found = [];
    private static DynamicTree tree = NewTree();

    public static void Add(Entry entry)
    {
        entry.Refresh();
        tree.AddProxy(entry, active: false);
    }

    public static void Remove(Entry entry) => tree.RemoveProxy(entry);

    /// <summary>The colliders whose bounds meet a box. The list serves until the next search.</summary>
    public static List<Collider> Within(Bounds box, LayerMask layers)
    {
        CatchUp();
        proxies.Clear();
        found.Clear();
        tree.Query(proxies, new JBoundingBox(box.Min, box.Max));
        foreach (IDynamicTreeProxy proxy in proxies)
            if (proxy is Entry { Collider: var collider } && layers.Contains(collider.Layer))
                found.Add(collider);
        return found;
    }

    public static void Reset()
    {
        moved.Clear();
        proxies.Clear();
        found.Clear();
        tree = NewTree();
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

    internal sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        private bool isMoved;

        public Collider Collider => collider;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox { get; private set; }

        public void MarkMoved()
        {
            if (!isMoved)
                moved.Add(this);
            isMoved = true;
        }

        public void Refresh()
        {
            isMoved = false;
            collider.Refresh();
            Bounds bounds = collider.Bounds;
            WorldBoundingBox = new(bounds.Min, bounds.Max);
        }
    }
}
