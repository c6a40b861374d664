using System.Runtime.CompilerServices;

namespace Crumbhollow.Content;

/// <summary>The ground that creatures walk on, their habitats, and the spawner that fills them.</summary>
public static class Wildlife
{
    /// <summary>Small creatures slip through gaps that the badger and the cat must go round.</summary>
    private static readonly float[] clearances = [0.8f, 3];

    private static readonly ConditionalWeakTable<IReadOnlyList<WalkableArea>, Lazy<NavigationMesh[]>> meshes = [];

    public static void Furnish(PlayScene place)
    {
        Layout layout = place.Layout;
        SceneObject root = place.Scene.Add("Wildlife");
        foreach (NavigationMesh mesh in MeshesOf(layout))
            root.Add(new NavigationGround(mesh));

        SceneObject habitats = root.AddChild("Habitats");
        foreach (Area area in layout.Areas)
            foreach (Haunt haunt in area.Haunts)
                habitats.Add(HabitatOf(haunt, area));

        AISpawner.AIBalance[] population = WildlifeTuning.Population(layout.IsForest);
        // Sculpted now, behind the scenes, a creature's first appearance costs no frame.
        foreach (Coat coat in population[0].aiList.SelectMany(entry => Species.Of(entry.type).Coats))
            Task.Run(coat.NewBody);
        root.Add(new AISpawner
        {
            aiPrefabs = [.. population[0].aiList.Select(entry => new AISpawner.AIPrefab(entry.type, CreatureTemplate.Of(entry.type)))],
            aiBalance = population,
            habitatsParent = habitats,
            objectPool = root.AddChild("Creatures"),
            nextSpawnInterval = 25,
        });
    }

    /// <summary>From the narrowest clearance to the widest.</summary>
    public static NavigationMesh[] MeshesOf(Layout layout) => meshes.GetValue(layout.Walkable, areas => new(() =>
        [.. clearances.AsParallel().AsOrdered().Select(clearance => new NavigationMesh(areas, layout.Links, clearance))])).Value;

    private static SceneObject HabitatOf(Haunt haunt, Area area)
    {
        var habitat = new SceneObject($"{area.Name}: {string.Join(", ", haunt.Species)}");
        habitat.Add(new Habitat { aiType = haunt.Species });
        foreach ((int number, Patch zone) in haunt.Zones.Index())
            habitat.AddChild($"Zone {number}", zone.Centre).Add(new HabitatZone { radius = zone.Radius });
        return habitat;
    }
}
