using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Crumbhollow.Content;

/// <summary>A mesh in the making. Models face +z and stand on y = 0.</summary>
public sealed class Surface
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<BoneWeights> skin = [];

    public IReadOnlyList<Vertex> Vertices => vertices;
    public int TriangleCount => indices.Count / 3;

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Add(Vertex vertex, BoneWeights? weights = null)
    {
        if (weights is { } given)
        {
            PadSkin();
            skin.Add(given);
        }
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Corners go clockwise as seen from the front.</summary>
    public void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    /// <inheritdoc cref="Triangle"/>
    public void Quad(int a, int b, int c, int d) => indices.AddRange([a, b, c, a, c, d]);

    /// <summary>Adds a copy of <paramref name="part"/>, scaled, then turned, then moved.</summary>
    [OverloadResolutionPriority(1)]
    public Surface Append(Surface part, Vector3 at = default, Quaternion? turn = null, float scale = 1) =>
        Append(part, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(at));

    public Surface Append(Surface part, Matrix4x4 pose)
    {
        Matrix4x4.Invert(pose, out Matrix4x4 inverse);
        var normalPose = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        vertices.EnsureCapacity(first + part.vertices.Count);
        indices.EnsureCapacity(indices.Count + part.indices.Count);
        for (int i = 0; i < part.vertices.Count; i++)
        {
            Vertex vertex = part.vertices[i];
            Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, pose),
                Normal = Vector3.TransformNormal(vertex.Normal, normalPose).Normalized(),
            }, i < part.skin.Count ? part.skin[i] : null);
        }

        int swap = pose.GetDeterminant() < 0 ? 1 : 0;
        for (int i = 0; i < part.indices.Count; i += 3)
            Triangle(first + part.indices[i], first + part.indices[i + 1 + swap], first + part.indices[i + 2 - swap]);
        return this;
    }

    /// <summary>A stretched copy; a negative factor mirrors it.</summary>
    public Surface Scaled(Vector3 factors) => new Surface().Append(this, Matrix4x4.CreateScale(factors));

    /// <summary>Changes every vertex in place. After moving them much, call <see cref="Smooth"/>.</summary>
    public Surface Change(Func<Vertex, Vertex> change)
    {
        for (int i = 0; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    public Surface Paint(Func<Vertex, Colour> colour) => Change(vertex => vertex with { Colour = colour(vertex) });

    /// <summary>Makes the colours uneven, in patches about <paramref name="size"/> across.</summary>
    public Surface Mottle(float size, float strength) =>
        Paint(vertex => vertex.Colour * (1 + strength * Noise.At(vertex.Position / size)));

    public Surface Glowing(float glow = 1) => Change(vertex => vertex with { Glow = glow });

    /// <summary>Hangs the whole surface on one bone.</summary>
    public Surface On(int bone) => Skinned(_ => BoneWeights.Only(bone));

    public Surface Skinned(Func<Vertex, BoneWeights> weights)
    {
        skin.Clear();
        skin.AddRange(vertices.Select(weights));
        return this;
    }

    /// <summary>Works the normals out afresh from the triangles, evenly across seams where vertices coincide.</summary>
    public Surface Smooth()
    {
        Dictionary<Vector3, Vector3> sums = [];
        static Vector3 Place(Vertex vertex) => Vector3.Round(vertex.Position * 2048);
        for (int i = 0; i < indices.Count; i += 3)
        {
            Vertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            foreach (Vertex corner in (ReadOnlySpan<Vertex>)[a, b, c])
                sums[Place(corner)] = sums.GetValueOrDefault(Place(corner)) + normal;
        }
        return Change(vertex => sums.GetValueOrDefault(Place(vertex)) is var sum && sum.LengthSquared() > 0
            ? vertex with { Normal = Vector3.Normalize(sum) }
            : vertex);
    }

    /// <summary>A copy of a rigid surface in which vertices that are alike in every way are one.</summary>
    public Surface Welded()
    {
        var welded = new Surface();
        Dictionary<Vertex, int> known = [];
        foreach (Vertex vertex in indices.Select(index => vertices[index]))
            welded.indices.Add(known.TryGetValue(vertex, out int index) ? index : known[vertex] = welded.Add(vertex));
        return welded;
    }

    public Mesh ToMesh()
    {
        if (skin.Count == 0)
            return new(CollectionsMarshal.AsSpan(vertices), [.. indices]);
        PadSkin();
        return new(CollectionsMarshal.AsSpan(vertices), [.. indices], [.. skin]);
    }

    private void PadSkin()
    {
        while (skin.Count < vertices.Count)
            skin.Add(BoneWeights.Only(0));
    }
}
