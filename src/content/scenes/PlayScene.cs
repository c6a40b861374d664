namespace Crumbhollow.Content;

/// <summary>A play scene in the making: first the scenery of its layout, then everything that has rules, topic by topic.</summary>
public sealed class PlayScene
{
    /// <summary>In the order in which their objects get their calls. Each serves the forest and the cottage alike.</summary>
    private static readonly Action<PlayScene>[] furnishings =
    [
    ];

    private PlayScene(Scene scene, Layout layout)
    {
        Scene = scene;
        Layout = layout;
        scene.Atmosphere = layout.Daylight with { };
        scene.Add(layout.Ground.Build());
        Scenery = [.. layout.Scenery.Select(group => (scene.Add(group.Template.Build()), group.SeenFrom))];
        Entrances = scene.Add(new SceneObject("Entrances") { Tag = "Hole" });
    }

    public Scene Scene { get; }
    public Layout Layout { get; }

    /// <summary>The layout's scenery groups as they were built.</summary>
    public IReadOnlyList<(SceneObject Root, Bounds SeenFrom)> Scenery { get; }

    /// <summary>The parent of every way into the hole, where the map and the entrance icon look for them.</summary>
    public SceneObject Entrances { get; }

    public static SceneDefinition Define(string name, Func<Layout> layout) => new(name, scene =>
    {
        var place = new PlayScene(scene, layout());
        foreach (Action<PlayScene> furnish in furnishings)
            furnish(place);
    });
}
