/*
 * Compares what the scenes offer with what the home's records, prices and windows expect, and
 * gives a line for each mismatch. Problems fetches the one HolesManager, the one BuildingPanel and
 * one building of each type, and hands them to five iterators that share no state. HeapsOf and
 * FoundIn are the common ground: the first tells what a storage holds at a level, the second what
 * a scene's spawners can yield. A level is an index from 0 throughout, into models, price lists
 * and records alike.
 */
namespace Crumbhollow.Playtest;

/// <summary>What can be found can be stored, what can be built can be afforded and shown, and the save loses no find.</summary>
internal sealed class HomeChecks : ICheck
{
    /// <summary>These are eaten or given away, and never stored.</summary>
    private const ItemType Unstored = ItemType.MushroomBad | ItemType.Flower | ItemType.Ring;

    public IEnumerable<string> Problems(Survey survey)
    {
        HolesManager home = survey.All<HolesManager>().Single();
        // The same type may stand in several scenes. The first one met speaks for all, so that no
        // price is counted twice.
        List<Building> buildings = [.. survey.All<Building>().DistinctBy(building => building.type)];
        return
        [
            .. survey.Scenes.SelectMany(scene => Heaps(scene, home)),
            .. Requirements(survey, buildings),
            .. Levels(buildings, home, survey.All<BuildingPanel>().Single()),
            .. GoldCheese(survey),
            .. SpecialItems(survey, buildings),
        ];
    }

    /// <summary>
    /// Inactive heaps count too, so a level can be examined without being the one on show. The
    /// level must be a valid index of buildingGOs.
    /// </summary>
    private static List<StorageHeap> HeapsOf(Storage storage, int level) =>
        storage.buildingGOs[level].GetAllBelow<StorageHeap>(includeInactive: true);

    private static IEnumerable<ItemType> FoundIn(Scene scene) => scene.All<ItemSpawner>()
        .SelectMany(spawner => spawner.spawnItems).Select(row => row.type)
        .Concat(scene.All<SpecialItemSpawner>().SelectMany(spawner => spawner.spawnItems).Select(row => row.type));

    private static IEnumerable<string> Heaps(Scene scene, HolesManager home)
    {
        foreach (Storage storage in scene.All<Storage>())
        {
            ItemType[] stored = [.. FoundIn(scene).Where(kind => !kind.IsIn(Unstored))];
            // Except also drops repeats, so a kind with several spawners is reported once for each
            // level that lacks it.
            for (int level = 0; level < storage.buildingGOs.Length; level++)
                foreach (ItemType kind in stored.Except(HeapsOf(storage, level).Select(heap => heap.type)))
                    yield return $"{scene.Name}: {kind} has no heap at level {level} of {storage.type}.";
            // A kind without a record gives null here, which differs from any capacity and is
            // reported as well.
            foreach (StorageHeap heap in HeapsOf(storage, 0))
                if (home.storageResources.Find(record => record.type == heap.type)?.maxCount != heap.maxCount)
                    yield return $"{scene.Name}: the first heap of {heap.type} and its record differ in capacity.";
        }
    }

    private static IEnumerable<string> Requirements(Survey survey, List<Building> buildings)
    {
        // Finds of all scenes are pooled, so a thing from one scene may pay for a building in
        // another.
        HashSet<ItemType> found = [.. survey.Scenes.SelectMany(FoundIn)];
        foreach (Building building in buildings)
        {
            foreach ((int level, GameConditionList list) in building.conditionsForUpgrade.Index())
                foreach (string problem in Unpayable(list, building, level))
                    yield return $"Level {level} of {building.type} {problem}";
            // The 0 has no effect unless the building is itself in the list of storages, as only
            // then does Unpayable read the level.
            if (building is Nest nest)
                foreach (string problem in Unpayable(nest.conditionsForRepair, nest, 0))
                    yield return $"A repair of {nest.type} {problem}";
        }

        // Weighs each price alone against the room for its kinds in all storages together. With
        // heaps of 20 and 12 for kinds that can be found, a cost of 32 passes and 33 is reported.
        // A heap whose kind is found nowhere adds no room. A storage's own level 0 must have no
        // price but a player level, since the level below it would be index -1.
        IEnumerable<string> Unpayable(GameConditionList list, Building building, int level)
        {
            foreach ((BuildConditionType type, int cost) in list.conditions.Where(condition => condition.type != BuildConditionType.Level))
            {
                ItemType kinds = type == BuildConditionType.Food ? ItemTypes.Food : type.ToItemType();
                // A storage is paid for out of its level below.
                int room = buildings.OfType<Storage>()
                    .SelectMany(storage => HeapsOf(storage, storage == building ? level - 1 : storage.buildingGOs.Length - 1))
                    .Where(heap => heap.type.IsIn(kinds) && found.Contains(heap.type)).Sum(heap => heap.maxCount);
                if (cost > room)
                    yield return $"costs {cost} {type}, and only {room} can be found and stored.";
            }
        }
    }

    private static IEnumerable<string> Levels(List<Building> buildings, HolesManager home, BuildingPanel window)
    {
        foreach (HolesManager.BuildingUpgradeState record in home.buildingsUpgradeState)
        {
            Building? building = buildings.Find(candidate => candidate.type == record.type);
            // maxUpgrade is the highest index, so a record with 2 needs three price lists. A
            // missing building gives null and fails the same comparison, which is why the loop
            // below may use it unchecked.
            if (building?.conditionsForUpgrade.Length != record.maxUpgrade + 1)
            {
                yield return $"{record.type} is in no scene, or has not as many levels as its record.";
                continue;
            }
            for (int level = 0; level <= record.maxUpgrade; level++)
            {
                SceneObject? model = building.ModelsOf(level).FirstOrDefault();
                // A missing model, renderer or mesh and a mesh without triangles all fail this one
                // pattern.
                if (model?.GetBelow<MeshRenderer>(includeInactive: true) is not { Mesh.TriangleCount: > 0 })
                    yield return $"Level {level} of {record.type} has no model.";
                // Whether the tables have those texts is checked with all the others.
                if (!window.buildingUpgradeUIs.Any(ui => ui.constructionType == record.type && ui.upgradeLvl == level))
                    yield return $"Level {level} of {record.type} has no picture and no texts.";
            }
        }
    }

    private static IEnumerable<string> GoldCheese(Survey survey)
    {
        List<Vector2>? first = null;
        foreach (Scene scene in survey.Scenes)
        {
            // A scene without a landscape counts as no forest, and so must have no spawner.
            bool isForest = scene.All<Landscape>().Any(landscape => landscape.Layout.IsForest);
            List<SpecialCheeseSpawner> spawners = [.. scene.All<SpecialCheeseSpawner>()];
            if (spawners.Count != (isForest ? 1 : 0))
                yield return $"{scene.Name} has {spawners.Count} spawners of gold cheese. Each forest, and only a forest, needs one.";
            foreach (SpecialCheeseSpawner spawner in spawners)
            {
                List<Vector2> points = spawner.Owner.GetAllBelow<SpawnPoint>(includeInactive: true)
                    .ConvertAll(point => point.Owner.Position.OnMap());
                if (points.Count != ItemTuning.GoldCheeses)
                    yield return $"{scene.Name} hides {points.Count} gold cheeses, and the menu promises {ItemTuning.GoldCheeses}.";
                // The first spawner met sets the pattern and passes against itself; later ones
                // must match it point for point, order included.
                if (!points.SequenceEqual(first ??= points))
                    yield return $"{scene.Name}: its gold cheeses are not the other season's, in the same order.";
            }
        }
    }

    private static IEnumerable<string> SpecialItems(Survey survey, List<Building> buildings)
    {
        // The rest reads that one spawner's rows, so any other number of spawners ends the search
        // here.
        if (survey.All<SpecialItemSpawner>().ToList() is not [var spawner])
        {
            yield return "The save has one list of special items, so the game must have exactly one spawner of them.";
            yield break;
        }
        foreach (SpecialItemSpawner.SpawnItem row in spawner.spawnItems)
        {
            // Unlike the storage check, this adds up the prices of all levels of all buildings,
            // because the supply is limited: with a disableCount of 3 and five spawn points only 3
            // can be had, so two levels at 2 each are reported.
            int needed = buildings.SelectMany(building => building.conditionsForUpgrade).SelectMany(list => list.conditions)
                .Where(condition => condition.type.ToItemType() == row.type).Sum(condition => condition.value);
            int obtainable = Math.Min(row.disableCount, row.spawnPointsParent.Children.Count);
            if (obtainable < needed)
                yield return $"The buildings cost {needed} {row.type}, and only {obtainable} can be had.";
        }
    }
}
