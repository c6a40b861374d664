namespace Nolbex;

/// <summary>Keeps the wild creatures of a scene in the numbers that the player's level calls for.</summary>
public sealed class AISpawner : Component
{
    public sealed record AIPrefab(AIType type, params Template[] gameObjects);

    /// <summary>The population for a range of levels. Both bounds count.</summary>
    public sealed record AIBalance(int minPlayerLvl, int maxPlayerLvl, int minAICount, int maxAICount, IReadOnlyList<AIAllocation> aiList);

    public sealed record AIAllocation(AIType type, int maxCount);

    public required IReadOnlyList<AIPrefab> aiPrefabs;
    public required IReadOnlyList<AIBalance> aiBalance;
    public required SceneObject habitatsParent;
    public required SceneObject objectPool;
    public required float nextSpawnInterval;

    /// <summary>The time between spawns while too few creatures live.</summary>
    public float minCountSpawnInterval = 0.8f;

    private readonly Dictionary<AIType, Pool> pools = [];
    private List<Habitat> habitats = [];
    private AIBalance curAIBalance = null!;
    private float nextSpawnCooldown;
    private int liveCount;

    protected override void Start()
    {
        habitats = habitatsParent.GetAllBelow<Habitat>();
        foreach (AIPrefab prefab in aiPrefabs)
            pools.TryAdd(prefab.type, new(objectPool, prefab.gameObjects));
        if (pools.ContainsKey(AIType.None))
            Log.Error("AISpawner: Bad prefabs AIType");
        curAIBalance = BandOfPlayer() ?? aiBalance[^1];
    }

    protected override void Update()
    {
        if (Managers.player.playerGO is not { IsAlive: true } player)
            return;
        if (Managers.player.levelingData.curLevel > curAIBalance.maxPlayerLvl)
            curAIBalance = BandOfPlayer() ?? curAIBalance;

        bool isDue = nextSpawnCooldown >= nextSpawnInterval
            || (liveCount < curAIBalance.minAICount && nextSpawnCooldown >= minCountSpawnInterval);
        if (isDue && liveCount < curAIBalance.maxAICount)
        {
            nextSpawnCooldown = 0;
            TryInitSpawn(player.Position);
        }
        else
        {
            nextSpawnCooldown += Time.Delta;
        }
    }

    private AIBalance? BandOfPlayer()
    {
        int level = Managers.player.levelingData.curLevel;
        for (int i = 0; i < aiBalance.Count; i++)
            if (aiBalance[i].minPlayerLvl <= level && level <= aiBalance[i].maxPlayerLvl)
                return aiBalance[i];
        return null;
    }

    private void TryInitSpawn(Vector3 playerPos)
    {
        // Each free place of a species that has a habitat ready is one lot in the draw.
        AIType[] lots =
        [
            .. curAIBalance.aiList
                .Where(entry => pools.ContainsKey(entry.type) && ReadyHabitats(entry.type).Any())
                .SelectMany(entry => Enumerable.Repeat(entry.type, Math.Max(entry.maxCount - pools[entry.type].Busy.Count, 0))),
        ];
        if (lots.Length == 0)
            return;

        AIType type = Chance.Pick(lots);
        Habitat habitat = Chance.Pick([.. ReadyHabitats(type).GroupBy(ready => ready.FreeCooldown).MaxBy(equals => equals.Key)!]);
        HabitatZone zone = habitat.ZoneFarthestFrom(playerPos);
        habitat.TakeHabitate();
        liveCount++;
        pools[type].Spawn(zone.SpawnPos!.Value, Rotations.Yaw(Chance.Range(0, 360f)), new AISpawnArgs(OnUnspawn, habitat, zone));

        void OnUnspawn(SpawnInfo creature)
        {
            if (!pools[type].TakeBack(creature))
                return;
            habitat.OnCreatureRemoved();
            liveCount--;
        }
    }

    private IEnumerable<Habitat> ReadyHabitats(AIType type) =>
        habitats.Where(habitat => habitat.IsValid && habitat.aiType.Contains(type) && habitat.Zones.Count > 0);
}

/// <summary>Where a creature was put into the world.</summary>
public sealed class AISpawnArgs(Action<SpawnInfo> unspawnCallback, Habitat habitat, HabitatZone spawnZone) : SpawnArgs(unspawnCallback)
{
    public readonly Habitat habitat = habitat;
    public readonly HabitatZone spawnZone = spawnZone;
}
