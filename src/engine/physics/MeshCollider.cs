using System.Runtime.InteropServices;

namespace Crumbhollow.Engine;

/// <summary>The triangles of a mesh. Only their fronts are solid, so whatever finds itself inside can always get out.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private static readonly List<Triangle> nearby = [];

    private readonly Lazy<TriangleTree> tree = TriangleTree.Of(mesh);
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;
    private float volumeScale;

    public override Bounds Bounds => (mesh.TriangleCount > 0 ? mesh.Bounds : default).Transformed(Owner.Matrix);

    public override (Vector3 Centre, Vector3 HalfSize) Box => (Owner.ToWorld(mesh.Bounds.Centre), mesh.Bounds.Size / 2 * Vector3.Abs(Owner.Scale));

    internal override Bounds Refresh()
    {
        toWorld = Owner.Matrix;
        volumeScale = Matrix4x4.Invert(toWorld, out toLocal) ? toWorld.GetDeterminant() : 0;
        return Bounds;
    }

    internal override Hit? Cast(Vector3 origin, Vector3 direction, float length, float radius)
    {
        Hit? nearest = null;
        foreach (ref readonly Triangle triangle in Nearby(origin, direction * length, radius))
        {
            if (Vector3.Dot(triangle.Facing, direction) >= 0)
                continue;
            if (radius > 0)
                nearest = Sweep.Against(this, triangle, origin, direction, length, radius) ?? nearest;
            else if (triangle.RayDistance(direction) is { } distance && distance <= length)
                nearest = new(this, origin + direction * distance, Vector3.Normalize(triangle.Facing), distance);
            length = nearest?.Distance ?? length;
        }
        return nearest;
    }

    internal override void FindTouches(Vector3 centre, float reach, List<Hit> touches)
    {
        if (IsFlat)
            return;
        Matrix4x4 pose = PoseFrom(centre);
        foreach (ref readonly Triangle inMesh in tree.Value.FindNear(BoxInMesh(centre, reach)))
        {
            Triangle triangle = Placed(inMesh, pose);
            if (Vector3.Dot(triangle.Facing, triangle.A) > 0)
                continue;
            Vector3 offset = triangle.NearestTo(default);
            float distance = offset.Length();
            if (distance <= reach)
                touches.Add(new(this, centre + offset, Vector3.Normalize(distance > 1e-4f ? -offset : triangle.Facing), distance));
        }
    }

    internal override bool Overlaps(Vector3 centre, float radius)
    {
        if (IsFlat)
            return false;
        // The first triangle that is touched settles it, so the others are neither placed nor looked for.
        Matrix4x4 pose = PoseFrom(centre);
        foreach (ref readonly Triangle triangle in tree.Value.FindNear(BoxInMesh(centre, radius)))
            if (Placed(triangle, pose).NearestTo(default).LengthSquared() <= radius * radius)
                return true;
        return false;
    }

    /// <summary>Squashed flat by its scale, it has no inside to meet.</summary>
    private bool IsFlat => MathF.Abs(volumeScale) < 1e-9f;

    /// <summary>The triangles that a travelling sphere may meet, as they lie in the world but relative to its start.</summary>
    /// <remarks>They are sifted only by the leaves of the tree: a ray slips through no seam, and so may meet a triangle a little
    /// beyond its edge.</remarks>
    private ReadOnlySpan<Triangle> Nearby(Vector3 origin, Vector3 travel, float radius)
    {
        nearby.Clear();
        if (IsFlat)
            return [];
        tree.Value.FindAlong(BoxInMesh(origin, radius), Vector3.TransformNormal(travel, toLocal), nearby);
        Matrix4x4 pose = PoseFrom(origin);
        Span<Triangle> triangles = CollectionsMarshal.AsSpan(nearby);
        foreach (ref Triangle triangle in triangles)
            triangle = Placed(triangle, pose);
        return triangles;
    }

    /// <summary>A box in the mesh round a sphere in the world. A sphere that stays put reaches no triangle that lies wholly
    /// outside it.</summary>
    private Bounds BoxInMesh(Vector3 centre, float radius) => new Bounds(centre, centre).Grown(radius + 1e-3f).Transformed(toLocal);

    /// <summary>From the mesh to the world, but relative to <paramref name="origin"/>.</summary>
    private Matrix4x4 PoseFrom(Vector3 origin) => toWorld with { Translation = toWorld.Translation - origin };

    private Triangle Placed(in Triangle triangle, in Matrix4x4 pose)
    {
        // A mirror would turn the triangles inside out.
        (Vector3 b, Vector3 c) = volumeScale > 0 ? (triangle.B, triangle.C) : (triangle.C, triangle.B);
        return new(Vector3.Transform(triangle.A, pose), Vector3.Transform(b, pose), Vector3.Transform(c, pose));
    }
}
