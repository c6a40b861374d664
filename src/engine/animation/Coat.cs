namespace Crumbhollow.Engine;

/// <summary>One look of a body. Colours and markings are part of a mesh, so a coat brings its own, made when it is first worn.</summary>
public sealed class Coat(Func<(Mesh Near, FarMesh[] Far)> sculpt, Material material)
{
    private readonly Lazy<(Mesh Near, FarMesh[] Far)> meshes = new(sculpt);

    public MeshRenderer NewBody() => new(meshes.Value.Near) { FarMeshes = meshes.Value.Far, Material = material };

    /// <summary>Whatever has settled on the body, such as snow, stays.</summary>
    public void PutOn(MeshRenderer body)
    {
        (body.Mesh, body.FarMeshes) = meshes.Value;
        body.Material = material with { Decal = body.Material.Decal };
    }
}
