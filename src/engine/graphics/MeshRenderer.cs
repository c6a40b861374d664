namespace Crumbhollow.Engine;

/// <summary>A coarser mesh, used from a distance to the camera onward.</summary>
public readonly record struct FarMesh(float From, Mesh Mesh);

/// <summary>Draws a mesh at its object's pose. Distances are measured to the nearest point of its bounds.</summary>
public class MeshRenderer(Mesh mesh) : Renderer
{
    public const int MostBones = 64;

    // How far limbs may reach out of the bind pose's bounds, as a share of their diagonal.
    private const float PoseAllowance = 0.3f;

    /// <summary>Steps of opacity in which it is drawn as it thins, so that each is a material made once.</summary>
    private const int ThinningSteps = 8;

    private (Mesh? Mesh, int PoseVersion) boundsSource;
    private Thinning thinning = Thinning.None;
    private (Thinning.Sight? Sight, int PoseVersion) thinnedFor;
    private (Material? Of, Material[] Steps) faint;

    public Mesh Mesh { get; set => Change(ref field, value); } = mesh;

    /// <summary>For a skinned mesh, what takes each bone from the bind pose to its present one, in the object's space.</summary>
    public Matrix4x4[]? Bones { get; set; }

    /// <summary>In order of distance.</summary>
    public FarMesh[] FarMeshes { get; set; } = [];

    /// <summary>
    /// When it comes between the main camera and its <see cref="Camera.Subject"/>, it thins out, drawn faint and hiding nothing,
    /// as a canopy that the subject walks in under.
    /// </summary>
    public bool ThinsInTheWay { get; set => Change(ref field, value); }

    /// <summary>A box in the world that holds the mesh in any pose.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsSource.Mesh != Mesh || boundsSource.PoseVersion != Owner.PoseVersion)
            {
                boundsSource = (Mesh, Owner.PoseVersion);
                field = Mesh.Bounds.Grown(Mesh.Skin.IsEmpty ? 0 : Mesh.Bounds.Size.Length() * PoseAllowance).Transformed(Owner.Matrix);
            }
            return field;
        }
    }

    /// <summary>Where in the world a vertex is drawn.</summary>
    public Vector3 PosedVertex(int index)
    {
        Vector3 point = Mesh.Vertices[index].Position;
        if (Bones is null || Mesh.Skin.IsEmpty)
            return Owner.ToWorld(point);
        (byte a, byte b, byte c, byte d, Vector4 weights) = Mesh.Skin[index];
        Matrix4x4 blend = Bones[a] * weights.X + Bones[b] * weights.Y + Bones[c] * weights.Z + Bones[d] * weights.W;
        return Owner.ToWorld(Vector3.Transform(point, blend));
    }

    internal override void Submit(DrawList list)
    {
        if (Mesh.TriangleCount == 0)
            return;
        Bounds bounds = Bounds;
        float distance = bounds.DistanceTo(list.View.Position);
        Thin();
        float opacity = thinning.OpacityAt(Time.RealNow);
        if (distance <= DrawDistance && list.Sees(bounds, distance))
            list.Add(opacity < 1 ? DrawAt(distance) with { Material = Faint(opacity) } : DrawAt(distance), bounds);
        if (CastsShadow && !Material.IsSeeThrough && Material.Shading == Shading.Lit)
            list.Shadows.Offer(this, bounds, distance);
    }

    internal override void Offer(Bounds region, List<Outlook.Piece> pieces)
    {
        if (!Mesh.Skin.IsEmpty || Bounds is var bounds && !bounds.Overlaps(region))
            return;
        Outlook.Piece.Add(pieces, this, Mesh, Owner.Matrix, bounds);
    }

    internal override bool MayReach(Bounds region) => Bounds.Overlaps(region) && Mesh.Skin.IsEmpty;

    internal override bool MayThinOut => ThinsInTheWay;

    internal override bool IsThinnedOut(int copy)
    {
        Thin();
        return thinning.ThinnessAt(Time.RealNow) >= Thinning.SeenThrough;
    }

    /// <summary>Each look at it takes in the latest line of sight, and how far it has thinned since then goes by the clock.</summary>
    private void Thin()
    {
        if (!ThinsInTheWay)
            return;
        // Until the mesh's triangles are sorted, on a worker, nothing is known to stand in the way, and it is asked again.
        Thinning.Sight? sight = Thinning.Now;
        if (thinnedFor == (sight, Owner.PoseVersion) || !TriangleTree.IsReady(Mesh))
            return;
        thinnedFor = (sight, Owner.PoseVersion);
        bool isInTheWay = sight is { } line && Mesh.TriangleCount > 0 && Bounds.Overlaps(line.Bounds)
            && line.Meets(Mesh, Owner.Matrix, edges: 2);
        thinning = thinning.Turned(isInTheWay, Time.RealNow);
    }

    private Material Faint(float opacity)
    {
        if (!ReferenceEquals(faint.Of, Material))
            faint = (Material, [.. Enumerable.Range(0, ThinningSteps).Select(step =>
                Material with { IsSeeThrough = true, Tint = Material.Tint.WithAlpha(Material.Tint.A * step / ThinningSteps) })]);
        return faint.Steps[Math.Clamp((int)(opacity * ThinningSteps), 0, ThinningSteps - 1)];
    }

    internal Draw DrawAt(float distance)
    {
        Mesh chosen = Mesh;
        foreach (FarMesh far in FarMeshes)
            if (distance >= far.From)
                chosen = far.Mesh;
        return new(chosen, chosen.TriangleCount, Owner.Matrix, Material, chosen.Skin.IsEmpty ? null : Bones);
    }
}
