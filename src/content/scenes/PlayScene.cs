namespace Crumbhollow.Content;

/// <summary>A play scene in the making: first the scenery of its layout, then everything that has rules, topic by topic.</summary>
public sealed class PlayScene
{
    /// <summary>In the order in which their objects get their calls. Each serves the forest and the cottage alike.</summary>
    private static readonly Action<PlayScene>[] furnishings =
    [
        Surroundings.Furnish,
        Passages.Furnish,
        Signs.Furnish,
        Spawners.Furnish,
        Storages.Furnish,
        Buildings.Furnish,
        place => place.Scene.Add("Publisher").Add(new GameScene()),
        Wildlife.Furnish,
        Household.Furnish,
        Soundtrack.Furnish,
    ];

    private readonly List<GOVisibilityTrigger> zones;

    private PlayScene(Scene scene, Layout layout)
    {
        Scene = scene;
        Layout = layout;
        scene.Atmosphere = layout.Daylight with { };
        scene.Add(layout.Ground.Build()).Add(new Landscape(layout));
        var visibility = new ZoneVisibility();
        SceneObject volumes = scene.Add("Zones");
        zones = [.. layout.Scenery.Select(group => volumes.AddVolume("Zone", Layer.Default, group.SeenFrom)
            .Add(new GOVisibilityTrigger { visibility = visibility, triggerList = [scene.Add(group.Template.Build())] }))];
        Entrances = scene.Add(new SceneObject("Entrances") { Tag = Teleport.HoleTag });
    }

    public Scene Scene { get; }
    public Layout Layout { get; }

    /// <summary>The parent of every way into the hole, where the map and the entrance icon look for them.</summary>
    public SceneObject Entrances { get; }

    public static SceneDefinition Define(string name, Func<Layout> layout) => new(name, scene =>
    {
        Layout plan = layout();
        // The creatures' ground is worked out while the scenery is being built.
        Task.Run(() => NavigationMeshes.Of(plan));
        var place = new PlayScene(scene, plan);
        foreach (Action<PlayScene> furnish in furnishings)
            furnish(place);
    });

    /// <summary>The zones of scenery that are seen from a spot.</summary>
    public List<GOVisibilityTrigger> ZonesAt(Spot spot) =>
        zones.FindAll(zone => zone.Owner.Require<Collider>().Bounds.Contains(spot.Position));
}
