using System.Runtime.CompilerServices;

namespace Crumbhollow.Engine;

/// <summary>The triangles of one mesh in nested boxes, made once and shared by every collider of that mesh.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private static readonly ConditionalWeakTable<Mesh, Lazy<TriangleTree>> known = [];

    private readonly Triangle[] triangles;
    private readonly Node[] nodes;

    private TriangleTree(Mesh mesh)
    {
        List<Triangle> sound = new(mesh.TriangleCount);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = new Triangle(Corner(i), Corner(i + 1), Corner(i + 2));
            if (triangle.Facing.LengthSquared() > 1e-14f)
                sound.Add(triangle);
        }
        triangles = [.. sound];
        List<Node> built = [];
        Split(0, triangles.Length, built);
        nodes = [.. built];

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    /// <summary>Sets a worker to building the tree. Whoever needs it sooner waits for it, or builds it.</summary>
    public static Lazy<TriangleTree> Of(Mesh mesh) => known.GetValue(mesh, static mesh =>
    {
        var tree = new Lazy<TriangleTree>(() => new(mesh));
        Task.Run(() => tree.Value);
        return tree;
    });

    /// <summary>Whether the mesh's tree is built; if it is not yet begun, a worker is set to it.</summary>
    public static bool IsReady(Mesh mesh) => Of(mesh).IsValueCreated;

    /// <summary>Adds the triangles that a box may touch as it travels from <paramref name="start"/> by <paramref name="travel"/>.</summary>
    public void FindAlong(Bounds start, Vector3 travel, List<Triangle> found)
    {
        Vector3 pace = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(travel), new(1e-9f)), travel);
        int index = 0;
        while (index < nodes.Length)
        {
            ref readonly Node node = ref nodes[index];
            (Vector3 near, Vector3 far) = ((node.Bounds.Min - start.Max) * pace, (node.Bounds.Max - start.Min) * pace);
            (near, far) = (Vector3.MinNative(near, far), Vector3.MaxNative(near, far));
            bool isMet = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0)) <= Math.Min(Math.Min(far.X, far.Y), Math.Min(far.Z, 1));
            if (isMet && node.Count <= LeafSize)
                found.AddRange(triangles.AsSpan(node.First, node.Count));
            index = isMet ? index + 1 : node.Next;
        }
    }

    /// <summary>The triangles whose bounds meet a box, which are all that may come within it, found one by one as they are
    /// asked for, so that a search that is settled by the first of them goes no further.</summary>
    public Near FindNear(Bounds box) => new(this, box);

    private static bool Meets(Vector3 min, Vector3 max, Bounds box) =>
        min.X <= box.Max.X && min.Y <= box.Max.Y && min.Z <= box.Max.Z && max.X >= box.Min.X && max.Y >= box.Min.Y && max.Z >= box.Min.Z;

    private Bounds Split(int first, int count, List<Node> nodes)
    {
        int index = nodes.Count;
        nodes.Add(default);
        Span<Triangle> members = triangles.AsSpan(first, count);
        Bounds bounds = Bounds.Empty;
        if (count <= LeafSize)
        {
            foreach (Triangle triangle in members)
                bounds = bounds.Including(triangle.A).Including(triangle.B).Including(triangle.C);
        }
        else
        {
            int lower = Partition(members);
            bounds = Split(first, lower, nodes).Including(Split(first + lower, count - lower, nodes));
        }
        nodes[index] = new(bounds, first, count, nodes.Count);
        return bounds;
    }

    /// <summary>Parts the triangles across the middle of their widest spread, and says how many are in the first part.</summary>
    private static int Partition(Span<Triangle> members)
    {
        Bounds spread = Bounds.Empty;
        foreach (Triangle triangle in members)
            spread = spread.Including(triangle.A + triangle.B + triangle.C);
        Vector3 size = spread.Size;
        int axis = size.X >= MathF.Max(size.Y, size.Z) ? 0 : size.Y >= size.Z ? 1 : 2;
        float middle = spread.Centre[axis];

        int lower = 0;
        for (int i = 0; i < members.Length; i++)
        {
            if ((members[i].A + members[i].B + members[i].C)[axis] >= middle)
                continue;
            (members[i], members[lower]) = (members[lower], members[i]);
            lower++;
        }
        return lower == 0 || lower == members.Length ? members.Length / 2 : lower;
    }

    /// <summary>Walks the tree in its order: the triangles of one leaf that it meets, then on to the next leaf that it meets.</summary>
    public ref struct Near(TriangleTree tree, Bounds box)
    {
        private int node;
        private int member = -1;
        private int end;

        public readonly ref readonly Triangle Current => ref tree.triangles[member];

        public readonly Near GetEnumerator() => this;

        public bool MoveNext()
        {
            do
            {
                while (++member < end)
                {
                    ref readonly Triangle triangle = ref tree.triangles[member];
                    if (Meets(Vector3.Min(triangle.A, Vector3.Min(triangle.B, triangle.C)), Vector3.Max(triangle.A, Vector3.Max(triangle.B, triangle.C)), box))
                        return true;
                }
            }
            while (NextLeaf());
            return false;
        }

        private bool NextLeaf()
        {
            Node[] nodes = tree.nodes;
            while (node < nodes.Length)
            {
                ref readonly Node here = ref nodes[node];
                bool isMet = Meets(here.Bounds.Min, here.Bounds.Max, box);
                node = isMet ? node + 1 : here.Next;
                if (isMet && here.Count <= LeafSize)
                {
                    (member, end) = (here.First - 1, here.First + here.Count);
                    return true;
                }
            }
            return false;
        }
    }

    /// <param name="Next">The node that follows all those inside this one.</param>
    private readonly record struct Node(Bounds Bounds, int First, int Count, int Next);
}
