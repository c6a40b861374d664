using System.Runtime.CompilerServices;

namespace Crumbhollow.Content;

/// <summary>
/// The volumes by which the mouse senses what it can act on. Each hugs its thing, so that the thing is in reach as soon as the
/// mouse's nose is at any part of it, and the rules' own distances still choose among what is in reach.
/// </summary>
internal static class Reaches
{
    /// <summary>
    /// How far within a thing's outline the volume that hugs it lies. The mouse senses from its middle, so what lies in front of
    /// it comes into reach this much nearer to its nose than the rest of its reach would bring it, and what lies beside it no
    /// farther from its flank than a body's width or so.
    /// </summary>
    public const float Inset = 0.25f;

    /// <summary>How finely a hugging volume follows its mesh, in the mesh's units.</summary>
    private const float Spacing = 0.12f;

    private static readonly ConditionalWeakTable<Mesh, Vector3[]> clouds = [];

    /// <summary>
    /// A volume that hugs a mesh wherever it has a surface: along a twig and its fork but not between them, under a sheet of
    /// paper or a sheaf, round a berry. Its surface lies a little within the mesh's, for the mouse senses from its middle, which
    /// is farther from a thing in front of it than from one beside it.
    /// </summary>
    /// <param name="scale">The scale of the object that the mesh is drawn on, for the inset is in the world's units.</param>
    public static ShapedTrigger Hugging(Mesh mesh, float scale = 1)
    {
        Vector3[] points = clouds.GetValue(mesh, Cloud);
        float inset = Inset / scale;
        return new(mesh.Bounds, point =>
        {
            float nearest = float.MaxValue;
            foreach (Vector3 sample in points)
                nearest = MathF.Min(nearest, Vector3.DistanceSquared(sample, point));
            return MathF.Sqrt(nearest) + inset;
        });
    }

    /// <summary>A disc, as far within a round thing's rim as <see cref="Inset"/>, for something that the mouse walks up to from any
    /// side, such as a pile or a bowl, at any height within <paramref name="halfHeight"/> of its middle.</summary>
    public static CapsuleCollider Disc(float radius, float halfHeight) =>
        new(radius - Inset, 2 * (radius - Inset + halfHeight)) { IsTrigger = true };

    /// <summary>Points strewn over a mesh's triangles, no two within one grid cell of <see cref="Spacing"/>.</summary>
    private static Vector3[] Cloud(Mesh mesh)
    {
        ReadOnlySpan<PackedVertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        Dictionary<(int, int, int), Vector3> cells = [];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = vertices[indices[i]].Position, b = vertices[indices[i + 1]].Position, c = vertices[indices[i + 2]].Position;
            int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Max(a.DistanceTo(b), MathF.Max(b.DistanceTo(c), c.DistanceTo(a))) / Spacing));
            for (int u = 0; u <= steps; u++)
                for (int v = 0; u + v <= steps; v++)
                {
                    Vector3 point = a + (b - a) * u / steps + (c - a) * v / steps;
                    cells.TryAdd(((int)MathF.Floor(point.X / Spacing), (int)MathF.Floor(point.Y / Spacing), (int)MathF.Floor(point.Z / Spacing)), point);
                }
        }
        return [.. cells.Values];
    }

    /// <summary>The radius of a disc round what a mesh shows from above.</summary>
    public static float Footprint(Mesh mesh) => MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) / 2;
}
