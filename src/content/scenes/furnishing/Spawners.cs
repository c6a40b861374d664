/*
 * Sets up the spawners of a side, each with the template it copies, the points it may use and the
 * least and most it keeps out. Furnish adds the forage and the gifts without a check, and the
 * other spawners only where the layout has spots for them. The spots become child objects through
 * Points, whose parent is then handed to the spawner. Nothing is spawned here: the counts and
 * intervals are only passed on.
 */
namespace Crumbhollow.Content;

/// <summary>Whatever lies about to be carried, gnawed, dug or found.</summary>
internal static class Spawners
{
    /// <summary>Of each kind, within the spawner's reach of the player.</summary>
    private const int LeastForage = 28, MostForage = 36;

    public static void Furnish(PlayScene place)
    {
        Layout layout = place.Layout;
        SceneObject root = place.Scene.Add("Spawners");
        AddForage(root.AddChild("Items"), layout);
        AddGifts(root.AddChild("Gifts"), layout);

        // A spawner with no points would wipe the saved list that belongs to the other side.
        if (layout.GoldCheese.Count > 0)
            Points(root, "Gold cheese", layout.GoldCheese).Add(new SpecialCheeseSpawner { cheesePrefab = FindTemplates.GoldCheese });
        if (layout.SpecialItems.Count > 0)
            AddSpecialItems(root.AddChild("Special items"), layout);
        if (layout.Ruinables.Count > 0)
            AddRuinables(root.AddChild("Ruinables"), layout);
        if (layout.SnowHeaps.Count > 0)
            AddSnowHeaps(root.AddChild("Snow heaps"), layout);
    }

    /// <summary>
    /// Forage comes grouped by item type, and each group becomes an entry with a points object of
    /// its own, so the kinds do not compete for places.
    /// </summary>
    private static void AddForage(SceneObject spawner, Layout layout) => spawner.Add(new ItemSpawner
    {
        spawnItems =
        [
            .. layout.Forage.Select(spots => new ItemSpawner.SpawnItem
            {
                type = spots.Key,
                itemPrefab = ItemTemplates.Of(spots.Key),
                spawnPointsParent = Points(spawner, $"{spots.Key} points", spots),
                minItemsCount = LeastForage,
                maxItemsCount = MostForage,
                nextSpawnInterval = 4,
            }),
        ],
    });

    /// <summary>
    /// A single entry serves the whole side, with flowers in the forest and rings in the cottage.
    /// </summary>
    private static void AddGifts(SceneObject spawner, Layout layout) => spawner.Add(new GiftSpawner
    {
        gifts = new()
        {
            itemPrefab = ItemTemplates.Of(layout.IsForest ? ItemType.Flower : ItemType.Ring),
            spawnPointsParent = Points(spawner, "Points", layout.Gifts),
            minItemsCount = 1,
            maxItemsCount = 3,
            nextSpawnInterval = 40,
        },
    });

    /// <summary>
    /// The entries follow the tuning table, not the layout: a kind without spots here still gets an
    /// entry, with an empty points object, and a spot whose kind is not in the table is left out.
    /// Sorting by key keeps the order of the entries independent of the table's own.
    /// </summary>
    private static void AddSpecialItems(SceneObject spawner, Layout layout) => spawner.Add(new SpecialItemSpawner
    {
        spawnItems =
        [
            .. StorageTuning.SpecialItems.OrderBy(wanted => wanted.Key).Select(wanted => new SpecialItemSpawner.SpawnItem
            {
                type = wanted.Key,
                disableCount = wanted.Value,
                prefabGO = ItemTemplates.Of(wanted.Key),
                spawnPointsParent = Points(
                    spawner, $"{wanted.Key} points", layout.SpecialItems.Where(item => item.Kind == wanted.Key).Select(item => item.Spot)),
            }),
        ],
    });

    /// <summary>
    /// Here the entries follow the layout, so each group has at least one spot. Five spots give a
    /// range of 4 to 5, and a single spot 0 to 1.
    /// </summary>
    private static void AddRuinables(SceneObject spawner, Layout layout) => spawner.Add(new RuinItemSpawner
    {
        spawnItems =
        [
            .. layout.Ruinables.GroupBy(ruin => ruin.Kind, ruin => ruin.Spot).Select(spots => new RuinItemSpawner.RuinSpawnItem
            {
                itemPrefab = FindTemplates.Ruinable(spots.Key),
                spawnPointsParent = Points(spawner, $"{spots.Key} points", spots),
                // One short, or the thing just gnawed would be back in the frame that its remains go.
                minItemsCount = spots.Count() - 1,
                maxItemsCount = spots.Count(),
                nextSpawnInterval = 60,
            }),
        ],
    });

    /// <summary>
    /// The least count multiplies before it divides, in whole numbers: ten heaps give 20 / 3, so 6
    /// to 10, and a single heap 0 to 1. Dividing 2 by 3 first would make it zero for any count.
    /// </summary>
    private static void AddSnowHeaps(SceneObject spawner, Layout layout) => spawner.Add(new SnowHeapSpawner
    {
        spawnItems =
        [
            new()
            {
                itemPrefab = FindTemplates.SnowHeap,
                // The spawner favours the last points, so those are the ones near home.
                spawnPointsParent = Points<SnowHeapSpawnPoint>(
                    spawner, "Points", layout.SnowHeaps.OrderByDescending(spot => spot.Position.DistanceTo(layout.Spawn.Position))),
                minItemsCount = layout.SnowHeaps.Count * 2 / 3,
                maxItemsCount = layout.SnowHeaps.Count,
                nextSpawnInterval = 20,
            },
        ],
    });

    private static SceneObject Points(SceneObject parent, string name, IEnumerable<Spot> spots) => Points<SpawnPoint>(parent, name, spots);

    /// <summary>
    /// Adds the points in the order of the spots given, which the snow heaps rely on for their
    /// sorting by distance. The type parameter picks the component put on each point. An empty
    /// sequence still yields the parent object, without children.
    /// </summary>
    private static SceneObject Points<T>(SceneObject parent, string name, IEnumerable<Spot> spots) where T : SpawnPoint, new()
    {
        SceneObject points = parent.AddChild(name);
        foreach (Spot spot in spots)
            points.Add(spot.Mark("Point")).Add(new T());
        return points;
    }
}
