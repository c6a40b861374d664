/*
 * Plants faults in the home's content, one at a time, and expects HomeChecks to name each. An
 * entry of Faults changes the shared survey in place and returns a Planted, which holds the words
 * expected in the report and the action that undoes the change. AssertFinds plants, runs the
 * check, mends and only then asserts, so a failed assertion still leaves the survey as it was. The
 * second spawner is instead put in a survey of its own, which needs no mending.
 */
namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class HomeCheckTests(Surveyed surveyed)
{
    private static readonly Dictionary<string, Func<Survey, Planted>> Faults = new()
    {
        ["a requirement above any capacity"] = survey =>
        {
            (Building building, int level, GameCondition cost) = survey.All<Building>().DistinctBy(building => building.type)
                .SelectMany(building => building.conditionsForUpgrade.Index().SelectMany(list =>
                    list.Item.conditions.Where(condition => condition.type != BuildConditionType.Level)
                        .Select(condition => (building, list.Index, condition))))
                .First();
            // The whole list is kept, since the next line puts one with a single condition in its
            // place. The with expression copies the cost, so the kept list still has the old
            // value.
            GameConditionList costs = building.conditionsForUpgrade[level];
            building.conditionsForUpgrade[level] = new(cost with { value = 100_000 });
            return new($"Level {level} of {building.type} costs 100000 {cost.type}", () => building.conditionsForUpgrade[level] = costs);
        },
        ["an item with no heap"] = survey =>
        {
            Scene scene = survey.Scenes.First(scene => scene.All<Storage>().Count > 0);
            Storage storage = scene.All<Storage>()[0];
            HashSet<ItemType> found = [.. scene.All<ItemSpawner>().SelectMany(spawner => spawner.spawnItems).Select(row => row.type)];
            // Only a heap whose type some item spawner of the scene lists will do, so the
            // storage's first heap may be passed over.
            StorageHeap heap = storage.buildingGOs[0].GetAllBelow<StorageHeap>(includeInactive: true).First(heap => found.Contains(heap.type));
            // Read before the heap is overwritten, as both the message and the mending need the
            // old type.
            ItemType kind = heap.type;
            heap.type = ItemType.None;
            return new($"{scene.Name}: {kind} has no heap at level 0 of {storage.type}.", () => heap.type = kind);
        },
        ["a level with no model"] = survey =>
        {
            Storage storage = survey.All<Storage>().First();
            SceneObject model = storage.buildingGOs[1];
            // A bare object takes the slot, so the other levels keep their indexes.
            storage.buildingGOs[1] = new("Bare");
            return new($"Level 1 of {storage.type} has no model.", () => storage.buildingGOs[1] = model);
        },
        ["a level with no picture and no texts"] = survey =>
        {
            BuildingPanel window = survey.All<BuildingPanel>().Single();
            BuildingPanel.BuildingUpgradeUI[] levels = window.buildingUpgradeUIs;
            BuildingPanel.BuildingUpgradeUI gone = levels[^1];
            // Makes a new array, so the old one stays whole for the mending.
            window.buildingUpgradeUIs = [.. levels.SkipLast(1)];
            return new($"Level {gone.upgradeLvl} of {gone.constructionType} has no picture and no texts.", () => window.buildingUpgradeUIs = levels);
        },
        ["too few special items for the statues"] = survey =>
        {
            SpecialItemSpawner.SpawnItem row = survey.All<SpecialItemSpawner>().Single().spawnItems[0];
            int count = row.disableCount;
            row.disableCount = 0;
            return new($"{row.type}, and only 0 can be had.", () => row.disableCount = count);
        },
        ["gold cheese that one season hides elsewhere"] = survey =>
        {
            Scene winter = survey.Scenes.Last(scene => scene.All<SpecialCheeseSpawner>().Count > 0);
            // Swapping the first two points leaves the same places in another order: A, B, C
            // becomes B, A, C. Swapping them again mends it.
            List<SpawnPoint> points = winter.All<SpecialCheeseSpawner>()[0].Owner.GetAllBelow<SpawnPoint>(includeInactive: true);
            (SceneObject first, SceneObject second) = (points[0].Owner, points[1].Owner);
            (first.Position, second.Position) = (second.Position, first.Position);
            return new($"{winter.Name}: its gold cheeses are not the other season's, in the same order.",
                () => (first.Position, second.Position) = (second.Position, first.Position));
        },
    };

    public static TheoryData<string> Names => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_fault_of_the_home_is_named(string fault) => surveyed.AssertFinds(new HomeChecks(), Faults[fault]);

    [Fact]
    public void A_second_spawner_of_special_items_is_named()
    {
        // Its rows differ in number from the cottage's, so entering its scene would wipe the saved list.
        var survey = new Survey(
            [.. Survey.EveryScene, new("Attic", scene => scene.Add("Finds").Add(new SpecialItemSpawner { spawnItems = [] }))]);

        Assert.Contains("exactly one spawner", Surveyed.ProblemsOf(new HomeChecks(), survey));
    }
}
