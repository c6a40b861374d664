namespace Crumbhollow.Content;

/// <summary>The small assemblies that templates and furnishings are put together from.</summary>
internal static class Parts
{
    /// <summary>A child that shows a mesh.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Material? material = null)
    {
        SceneObject model = parent.AddChild(name);
        model.Add(new MeshRenderer(mesh) { Material = material ?? Material.Default, DrawDistance = 110 });
        return model;
    }

    /// <summary>A child that the player senses, on a layer, from within a radius.</summary>
    public static SceneObject AddReach(this SceneObject parent, Layer layer, float radius)
    {
        SceneObject reach = parent.Add(new SceneObject("Reach") { Layer = layer });
        reach.Add(new SphereCollider(radius) { IsTrigger = true });
        return reach;
    }

    public static SceneObject Hidden(this SceneObject part)
    {
        part.IsActive = false;
        return part;
    }

    public static SceneObject Named(this SceneObject thing, string key)
    {
        thing.Add(new NameBehaviour { name = new(key) });
        return thing;
    }
}
