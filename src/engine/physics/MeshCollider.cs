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
        foreach (ref readonly Triangle triangle in Nearby(centre, null, reach))
        {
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
        // The first triangle that is touched settles it, so the others are never placed.
        Matrix4x4 pose = PoseFrom(centre);
        foreach (ref readonly Triangle triangle in Candidates(centre, null, radius))
            if (Placed(triangle, pose).NearestTo(default).LengthSquared() <= radius * radius)
                return true;
        return false;
    }

    /// <summary>The triangles that a sphere, travelling or not, may touch, as they lie in the world but relative to its start.</summary>
    private ReadOnlySpan<Triangle> Nearby(Vector3 origin, Vector3? travel, float radius)
    {
        Matrix4x4 pose = PoseFrom(origin);
        Span<Triangle> triangles = Candidates(origin, travel, radius);
        foreach (ref Triangle triangle in triangles)
            triangle = Placed(triangle, pose);
        return triangles;
    }

    /// <summary>The same, as they lie in the mesh.</summary>
    private Span<Triangle> Candidates(Vector3 origin, Vector3? travel, float radius)
    {
        nearby.Clear();
        if (MathF.Abs(volumeScale) < 1e-9f)
            return [];
        Bounds start = new Bounds(origin, origin).Grown(radius + 1e-3f).Transformed(toLocal);
        // A sphere that stays put reaches no triangle that lies wholly outside the box round it. One that travels is sifted only
        // by the leaves of the tree: a ray slips through no seam, and so may meet a triangle a little beyond its edge.
        if (travel is { } way)
            tree.Value.FindAlong(start, Vector3.TransformNormal(way, toLocal), nearby);
        else
            tree.Value.FindNear(start, nearby);
        return CollectionsMarshal.AsSpan(nearby);
    }

    /// <summary>From the mesh to the world, but relative to <paramref name="origin"/>.</summary>
    private Matrix4x4 PoseFrom(Vector3 origin) => toWorld with { Translation = toWorld.Translation - origin };

    private Triangle Placed(in Triangle triangle, in Matrix4x4 pose)
    {
        // A mirror would turn the triangles inside out.
        (Vector3 b, Vector3 c) = volumeScale > 0 ? (triangle.B, triangle.C) : (triangle.C, triangle.B);
        return new(Vector3.Transform(triangle.A, pose), Vector3.Transform(b, pose), Vector3.Transform(c, pose));
    }
}
