using System.Runtime.InteropServices;

namespace Crumbhollow.Engine;

/// <param name="Uv">The place in the picture, in 0..1 from its top left.</param>
/// <param name="Tint">Multiplies the picture. Like the picture, it has its opacity multiplied into its colour.</param>
public readonly record struct WidgetVertex(Vector3 Position, Vector2 Uv, Vector4 Tint);

/// <summary>A stretch of the vertices that is drawn with one picture.</summary>
public readonly record struct WidgetBatch(Picture Picture, int First, int Count);

/// <summary>Two-sided triangles, three vertices to each, to be blended in their order. The lists are reused from frame to frame.</summary>
public sealed class WidgetDrawing
{
    private readonly List<WidgetVertex> vertices = [];
    private readonly List<WidgetBatch> batches = [];

    internal WidgetDrawing() => Painter = new(this);

    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal Painter Painter { get; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void AddTriangle(Picture picture, in WidgetVertex a, in WidgetVertex b, in WidgetVertex c)
    {
        if (batches.Count == 0 || batches[^1].Picture != picture)
            batches.Add(new(picture, vertices.Count, 0));
        batches[^1] = batches[^1] with { Count = batches[^1].Count + 3 };
        vertices.AddRange(a, b, c);
    }
}
