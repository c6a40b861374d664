namespace Crumbhollow.Content;

/// <summary>The small assemblies that templates and furnishings are put together from.</summary>
internal static class ObjectKit
{
    /// <summary>A loose object that shows a mesh.</summary>
    public static SceneObject Model(string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name).Add(new MeshRenderer(mesh) { Material = material ?? Material.Default, DrawDistance = 110 }).Owner;

    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Material? material = null) =>
        parent.Add(Model(name, mesh, material));

    /// <summary>Makes a mouse of the family wear whatever skin the player wears.</summary>
    public static SceneObject Dressed(this SceneObject mouse, MouseFigure figure) =>
        mouse.Add(new FamilySkin { meshRend = figure.Body, skinMaterials = figure.Coats, ghostHalo = figure.Halo }).Owner;

    public static SceneObject Named(this SceneObject thing, string key) => thing.Add(new NameBehaviour { name = new(key) }).Owner;
}
