namespace Crumbhollow.Engine;

/// <param name="Sway">How far the wind moves this point, in units.</param>
/// <param name="Glow">The share of its colour that it shows whatever the light, 0..1.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, float Sway = 0, float Glow = 0);

/// <summary>The bones that carry a vertex, and their weights, which add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Only(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}

/// <summary>
/// Triangles that never change, so one mesh serves any number of objects, threads and runs. A triangle a, b, c faces along
/// the cross product of b - a and c - a: seen from the front, it runs clockwise.
/// </summary>
public sealed class Mesh
{
    private readonly PackedVertex[] vertices;
    private readonly int[] indices;
    private readonly BoneWeights[]? skin;

    public Mesh(ReadOnlySpan<Vertex> vertices, int[] indices, BoneWeights[]? skin = null) : this(vertices.Length, indices)
    {
        this.skin = skin;
        for (int i = 0; i < vertices.Length; i++)
            (this.vertices[i], Bounds) = (new(vertices[i]), Bounds.Including(vertices[i].Position));
    }

    /// <summary>Room for vertices that the engine will <see cref="Refill"/>.</summary>
    internal Mesh(int vertexCount, int[] indices) => (vertices, this.indices) = (new PackedVertex[vertexCount], indices);

    public ReadOnlySpan<PackedVertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>One entry for each vertex, or none for a rigid mesh.</summary>
    public ReadOnlySpan<BoneWeights> Skin => skin;

    public Bounds Bounds { get; } = Bounds.Empty;
    public int TriangleCount => indices.Length / 3;

    /// <summary>Goes up when the engine refills a mesh that it keeps to itself, as it does for grass and particles.</summary>
    public int Revision { get; private set; }

    internal Span<PackedVertex> Refill()
    {
        Revision++;
        return vertices;
    }
}
