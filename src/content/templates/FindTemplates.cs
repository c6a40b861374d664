/*
 * Builds the gold cheese, the snow heap and the ruinable things, each as a root that carries the
 * behaviour and the models under it. The behaviour is handed the model objects it needs. Heaps and
 * ruinable things share AddClimbable, which gives the model a solid dome, while the root gets a
 * collider of its own from Reaches.
 */
namespace Crumbhollow.Content;

/// <summary>The things that are used up where they stand.</summary>
public static class FindTemplates
{
    public static Template GoldCheese { get; } = new(() =>
    {
        var root = new SceneObject("Gold cheese") { Layer = Layers.SpecialCheese };
        SceneObject model = root.AddModel("Model", ItemModels.GoldCheese, new() { Gloss = 0.8f });
        model.LocalPosition = new(0, 0.7f, 0);
        model.Add(new Hovering { bob = 0.2f });
        model.AddGlints();
        // The trigger is on the root, not the model, so it stays in place, from 0.4 to 1.6 high.
        root.Add(new SphereCollider(0.6f) { IsTrigger = true, Centre = new(0, 1, 0) });
        root.Add(new ItemSpawnInfo());
        root.Add(new SpecialCheese { expForPick = ItemTuning.GoldCheeseExperience, MeshObj = model, pickClip = new(Sounds.Pick, 0.6f) });
        return root;
    });

    public static Template SnowHeap { get; } = new(() =>
    {
        var root = new SceneObject("Snow heap");
        SceneObject body = AddClimbable(root, "Body", SnowModels.Heap);
        root.Add(Reaches.Hugging(SnowModels.Heap));
        root.Add(new SnowHeapSpawnInfo());
        root.Add(new SnowHeap { body = body, heapHeight = SnowModels.Heap.Bounds.Max.Y });
        return root;
    });

    public static Template Ruinable(RuinItemType kind) => new(() =>
    {
        var root = new SceneObject($"{kind}") { Layer = Layers.RuinItem };
        root.Add(new ItemSpawnInfo());
        // Both models are made at once, with the ruined one hidden. Only the whole one gets a
        // dome, and the root's collider is shaped to it too.
        root.Add(new RuinItem
        {
            expPerRuin = ItemTuning.RuinExperience,
            GoodObj = AddClimbable(root, "Whole", RuinModels.Whole(kind)),
            RuinedObj = root.AddModel("Ruined", RuinModels.Ruined(kind)).Hidden(),
            Col = root.Add(Reaches.Hugging(RuinModels.Whole(kind))),
        });
        return root.Named($"{kind}Name");
    });

    // A dome, whatever the shape: it leaves no crevice to be caught in, wherever it is put.
    private static SceneObject AddClimbable(SceneObject root, string name, Mesh mesh)
    {
        SceneObject model = root.AddModel(name, mesh);
        // The radius is two fifths of the average width: a mesh 2 by 3 gets 1. A mesh only 0.6
        // high has its sphere sunk by 0.4, so that the dome ends level with its top; a taller one
        // keeps the centre at the model's origin.
        float radius = (mesh.Bounds.Size.X + mesh.Bounds.Size.Z) / 5;
        model.Layer = Layers.Terrain;
        model.Add(new SphereCollider(radius) { Centre = Vectors.Up * MathF.Min(0, mesh.Bounds.Max.Y - radius) });
        return model;
    }
}
