namespace Crumbhollow.Content;

/// <summary>The small assemblies that templates and furnishings are put together from.</summary>
internal static class ObjectKit
{
    private static readonly Material gloom = new() { Shading = Shading.Unlit, IsSeeThrough = true, Tint = 0x28140C };

    private static readonly Lazy<Mesh> shade = new(() => Shapes.Sheet(20, 3, (u, v) =>
        new(Placing.OnCircle(u * MathF.Tau, 1 - v), Vectors.Up, Colour.White.WithAlpha(0.6f * Maths.SmoothStep(0, 0.6f, v)))).ToMesh());

    /// <summary>A loose object that shows a mesh.</summary>
    public static SceneObject Model(string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name).Add(new MeshRenderer(mesh) { Material = material ?? Material.Default, DrawDistance = 110 }).Owner;

    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Material? material = null) =>
        parent.Add(Model(name, mesh, material));

    /// <summary>A model with a soft dark under it, which sets it on the floor of a hole, where no sun gives it a shadow.</summary>
    public static SceneObject AddFurniture(this SceneObject parent, string name, Mesh mesh)
    {
        SceneObject model = parent.AddModel(name, mesh), under = model.AddModel("Shade", shade.Value, gloom);
        (under.LocalPosition, under.LocalScale) = (mesh.Bounds.Centre.WithY(0.05f), (mesh.Bounds.Size / 2 + new Vector3(1.8f)).WithY(1));
        return model;
    }

    /// <summary>Makes a mouse of the family wear whatever skin the player wears.</summary>
    public static SceneObject Dressed(this SceneObject mouse, MouseFigure figure) =>
        mouse.Add(new FamilySkin { meshRend = figure.Body, skinMaterials = figure.Coats, ghostHalo = figure.Halo }).Owner;

    public static SceneObject Named(this SceneObject thing, string key) => thing.Add(new NameBehaviour { name = new(key) }).Owner;
}
