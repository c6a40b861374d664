namespace Nolbex;

/// <summary>A spawner of things to work on, which keeps them in number wherever the player is.</summary>
public abstract class WorkSpawner<TRow> : Component where TRow : SpawnRow
{
    public required TRow[] spawnItems;

    protected override void Start()
    {
        foreach (SpawnRow row in spawnItems)
            row.SetUp(Owner, TryGetSpawnPoint);
    }

    protected override void Update()
    {
        foreach (SpawnRow row in spawnItems)
            row.SpawnWhenDue(isUrgent: row.IsBelowMinimum);
    }

    // Each free point has an even chance of displacing the choice so far, so the last points of a row are the likeliest.
    private static SpawnPointMeta? TryGetSpawnPoint(List<SpawnPointMeta> points)
    {
        SpawnPointMeta? chosen = null;
        foreach (SpawnPointMeta point in points)
            if (!point.IsBusy && (chosen is null || Chance.Value < 0.5f))
                chosen = point;
        return chosen;
    }
}

/// <summary>Keeps up the things that can be gnawed apart, a row for each kind.</summary>
public sealed class RuinItemSpawner : WorkSpawner<RuinItemSpawner.RuinSpawnItem>
{
    public sealed class RuinSpawnItem : SpawnRow;
}

/// <summary>Raises snow heaps on its <see cref="SnowHeapSpawnPoint"/>s.</summary>
public sealed class SnowHeapSpawner : WorkSpawner<SnowHeapSpawner.HeapRow>
{
    public sealed class HeapRow : SpawnRow
    {
        protected override PointSpawnArgs ArgsFor(SpawnPointMeta point, Action<SpawnInfo> unspawn) => new SnowHeapSIArgs(unspawn, point);
    }
}
