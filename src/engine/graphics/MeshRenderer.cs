namespace Crumbhollow.Engine;

/// <summary>Something that is drawn in the world while it is enabled.</summary>
public abstract class Renderer : Listed<Renderer>
{
    public Material Material { get; set; } = Material.Default;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Beyond this distance from the camera it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;
}

/// <summary>A coarser mesh, used from a distance to the camera onward.</summary>
public readonly record struct FarMesh(float From, Mesh Mesh);

public class MeshRenderer(Mesh mesh) : Renderer
{
    public const int MostBones = 64;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>For a skinned mesh, what takes each bone from the bind pose to its present one, in the object's space.</summary>
    public Matrix4x4[]? Bones { get; set; }

    /// <summary>In order of distance.</summary>
    public FarMesh[] FarMeshes { get; set; } = [];
}
