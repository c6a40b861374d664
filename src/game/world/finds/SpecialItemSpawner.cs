namespace Nolbex;

/// <summary>Lays out the special items not yet used up. The save knows each only by the order of the rows and of their points.</summary>
public sealed class SpecialItemSpawner : Component
{
    public required SpawnItem[] spawnItems;

    protected override void Start()
    {
        List<SpawnPointMeta>[] points = [.. spawnItems.Select(row => SpawnPointMeta.Below(row.spawnPointsParent))];
        if (!Managers.items.specialItemsUsingState.Select(used => used.Count).SequenceEqual(points.Select(row => row.Count)))
            Managers.items.specialItemsUsingState = [.. points.Select(row => row.ConvertAll(_ => false))];

        foreach ((int index, SpawnItem row) in spawnItems.Index())
            LayOut(row, points[index], Managers.items.specialItemsUsingState[index]);
    }

    private static void Disable(ItemType type, Pool pool, List<bool> isUsed)
    {
        if (Managers.items.specialItemsActiveState.Find(kind => kind.type == type) is { } state)
            state.state = false;
        for (int i = 0; i < isUsed.Count; i++)
            isUsed[i] = true;
        foreach (SpawnInfo placed in pool.Busy)
        {
            // Taken out of play first, so that the player's senses let go of it.
            placed.args = null;
            placed.Owner.Require<Item>().SelfDestroy();
            placed.Owner.Destroy();
        }
    }

    private void LayOut(SpawnItem row, List<SpawnPointMeta> points, List<bool> isUsed)
    {
        var pool = new Pool(Owner, row.prefabGO);
        foreach ((int index, SpawnPointMeta point) in points.Index())
            if (!isUsed[index])
                pool.Spawn(point.pos, point.rot, new SpawnArgs(_ => UseUp(index)));

        void UseUp(int index)
        {
            isUsed[index] = true;
            if (isUsed.Count(used => used) >= row.disableCount)
                Disable(row.type, pool, isUsed);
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
