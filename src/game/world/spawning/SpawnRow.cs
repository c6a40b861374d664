namespace Nolbex;

/// <summary>One kind of thing that a spawner keeps in number: what it is, where it may stand, and how many there should be.</summary>
public class SpawnRow
{
    public required Template itemPrefab;
    public required SceneObject spawnPointsParent;
    public int minItemsCount;
    public int maxItemsCount;

    /// <summary>Seconds between the spawns that take the count from the minimum up to the maximum.</summary>
    public float nextSpawnInterval;

    internal float nextSpawnCooldown;

    private Pool pool = null!;
    private Func<List<SpawnPointMeta>, SpawnPointMeta?> choosePoint = null!;
    private Action<SpawnPointMeta>? onPick;

    internal List<SpawnPointMeta> spawnPointsMeta { get; private set; } = [];
    internal IReadOnlyList<SpawnInfo> InPlay => pool.Busy;
    internal bool IsBelowMinimum => curItemsCount < minItemsCount;

    private int curItemsCount => InPlay.Count;

    internal void SetUp(SceneObject objectPool, Func<List<SpawnPointMeta>, SpawnPointMeta?> choose, Action<SpawnPointMeta>? picked = null)
    {
        pool = new Pool(objectPool, itemPrefab);
        spawnPointsMeta = SpawnPointMeta.Below(spawnPointsParent);
        (choosePoint, onPick) = (choose, picked);
        nextSpawnCooldown = nextSpawnInterval;
    }

    /// <summary>Spawns once the interval is over, or now if <paramref name="isUrgent"/>; otherwise counts this frame towards it.</summary>
    internal void SpawnWhenDue(bool isUrgent)
    {
        if (isUrgent || nextSpawnCooldown >= nextSpawnInterval)
            TrySpawn();
        else
            nextSpawnCooldown += Time.Delta;
    }

    internal void FillToMinimum()
    {
        while (IsBelowMinimum)
            if (!TrySpawn())
                return;
    }

    internal void Spawn(SpawnPointMeta point)
    {
        point.TakePoint();
        pool.Spawn(point.pos, point.rot, ArgsFor(point, Unspawn));
    }

    protected virtual PointSpawnArgs ArgsFor(SpawnPointMeta point, Action<SpawnInfo> unspawn) =>
        new ItemSpawnArgs(unspawn, point) { PickItemCallback = onPick };

    private bool TrySpawn()
    {
        nextSpawnCooldown = 0;
        if (curItemsCount >= maxItemsCount || choosePoint(spawnPointsMeta) is not { } point)
            return false;
        Spawn(point);
        return true;
    }

    private void Unspawn(SpawnInfo info)
    {
        if (pool.TakeBack(info) && info.args is PointSpawnArgs args)
            args.mySpawnPoint.ReleasePoint();
    }
}
