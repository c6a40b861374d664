namespace Nolbex;

/// <summary>An item to court with. While the player may marry, distance never takes one away.</summary>
public sealed class Gift : Item
{
    protected override bool IsRemovedWhenFar => !Managers.family.CanHaveWife;
}

/// <summary>Puts a gift on every point when the time for courting comes, and keeps a few about after the wedding.</summary>
public sealed class GiftSpawner : ForageSpawner
{
    public required SpawnRow gifts;

    /// <summary>The share of the row's interval that is waited while there are too few gifts.</summary>
    public float minCountSpawnFrequencyMulti = 0.2f;

    protected override IEnumerable<SpawnRow> Rows => [gifts];

    private static bool IsSpawnPermitted => Managers.family.CanHaveWife || Managers.family.haveWife;

    protected override void OnPlayerSpawned(SceneObject player)
    {
        base.OnPlayerSpawned(player);
        player.Require<PlayerWifeKeeper>().GetWifeEvent += UnspawnExcessGifts;

        LevelingData leveling = Managers.player.levelingData;
        leveling.LvlUpEvent += CheckHaveWife;
        WhenDestroyed(() => leveling.LvlUpEvent -= CheckHaveWife);
        CheckHaveWife();
    }

    protected override void Update()
    {
        if (IsRefilling && IsSpawnPermitted)
            gifts.SpawnWhenDue(gifts.IsBelowMinimum && gifts.nextSpawnCooldown >= gifts.nextSpawnInterval * minCountSpawnFrequencyMulti);
    }

    // The first candidate is the one to fall back on, and is drawn only when it is alone.
    protected override SpawnPointMeta Draw(List<SpawnPointMeta> candidates) =>
        candidates.Count == 1 ? candidates[0] : candidates[Chance.Range(1, candidates.Count)];

    private void CheckHaveWife()
    {
        if (!Managers.family.CanHaveWife)
            return;
        Managers.player.levelingData.LvlUpEvent -= CheckHaveWife;
        SpawnAllGifts();
    }

    private void SpawnAllGifts()
    {
        foreach (SpawnPointMeta point in gifts.spawnPointsMeta)
            if (!point.IsBusy)
                gifts.Spawn(point);
    }

    private void UnspawnExcessGifts()
    {
        foreach (SpawnInfo excess in gifts.InPlay.Skip(gifts.maxItemsCount).ToArray())
            excess.Owner.Require<Item>().SelfDestroy();
    }
}
