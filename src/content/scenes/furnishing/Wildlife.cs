/*
 * Puts walkable ground, habitats and a creature spawner into a scene. Each haunt of each area
 * becomes a habitat object with a child for each of its zones, and they hang together under one
 * parent. The spawner is added last, for it is handed that parent, the population tables and a
 * parent for its creatures.
 */
namespace Crumbhollow.Content;

/// <summary>The ground that creatures walk on, their habitats, and the spawner that fills them.</summary>
internal static class Wildlife
{
    public static void Furnish(PlayScene place)
    {
        Layout layout = place.Layout;
        SceneObject root = place.Scene.Add("Wildlife");
        foreach (NavigationMesh mesh in NavigationMeshes.Of(layout))
            root.Add(new NavigationGround(mesh));

        SceneObject habitats = root.AddChild("Habitats");
        foreach (Area area in layout.Areas)
            foreach (Haunt haunt in area.Haunts)
                habitats.Add(HabitatOf(haunt, area));

        // The bodies and the prefabs below are made from the first balance alone, so a creature
        // needs an entry in that list to have either.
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

    private static SceneObject HabitatOf(Haunt haunt, Area area)
    {
        var habitat = new SceneObject($"{area.Name}: {string.Join(", ", haunt.Species)}");
        habitat.Add(new Habitat { aiType = haunt.Species });
        foreach ((int number, Patch zone) in haunt.Zones.Index())
            habitat.AddChild($"Zone {number}", zone.Centre).Add(new HabitatZone { radius = zone.Radius });
        return habitat;
    }
}
