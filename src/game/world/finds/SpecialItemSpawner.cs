namespace Nolbex;

/// <summary>Lays out the special items not yet used up. The save knows each only by the order of the rows and of their points.</summary>
public sealed class SpecialItemSpawner : Component
{
    public required SpawnItem[] spawnItems;

    protected override void Start()
    {
        List<SpawnPointMeta>[] points = [.. spawnItems.Select(row => SpawnPointMeta.Below(row.spawnPointsParent))];
        List<List<bool>> usingState = LoadItemsUsingState(points);
        foreach ((int index, SpawnItem row) in spawnItems.Index())
            SpawnAllItems(row, points[index], usingState[index]);
    }

    /// <summary>The saved state if it fits the points, and otherwise a fresh one.</summary>
    private static List<List<bool>> LoadItemsUsingState(List<SpawnPointMeta>[] points)
    {
        if (!Managers.items.specialItemsUsingState.Select(used => used.Count).SequenceEqual(points.Select(row => row.Count)))
            Managers.items.specialItemsUsingState = [.. points.Select(row => row.ConvertAll(_ => false))];
        return Managers.items.specialItemsUsingState;
    }

    private static void TryDisableObjs(SpawnItem row, Pool pool, List<bool> itemUsingState)
    {
        if (itemUsingState.Count(isUsed => isUsed) < row.disableCount)
            return;
        Managers.items.specialItemsActiveState.Find(kind => kind.type == row.type)?.state = false;
        for (int i = 0; i < itemUsingState.Count; i++)
            itemUsingState[i] = true;
        foreach (SpawnInfo placed in pool.Busy)
        {
            // Its end is announced first, so that the player's senses let go of it.
            placed.Owner.Require<Item>().FireDestroyEvent();
            placed.Owner.Destroy();
        }
    }

    private void SpawnAllItems(SpawnItem row, List<SpawnPointMeta> points, List<bool> itemUsingState)
    {
        var pool = new Pool(Owner, row.prefabGO);
        foreach ((int index, SpawnPointMeta point) in points.Index())
            if (!itemUsingState[index])
                pool.Spawn(point.pos, point.rot, new SpawnArgs(_ => Unspawn(index)));

        void Unspawn(int index)
        {
            itemUsingState[index] = true;
            TryDisableObjs(row, pool, itemUsingState);
        }
    }

    /// <summary>The row of one kind of special item.</summary>
    public sealed class SpawnItem
    {
        public required ItemType type;

        /// <summary>Once this many are used up, the rest vanish.</summary>
        public required int disableCount;

        public required Template prefabGO;
        public required SceneObject spawnPointsParent;
    }
}
