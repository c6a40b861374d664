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
        LevelingData level = Managers.player.levelingData;
        level.ExpGainEvent += OnPlayerExpGain;
        WhenDestroyed(() => level.ExpGainEvent -= OnPlayerExpGain);
    }

    protected override void Update()
    {
        if (Managers.player.playerGO is not { } player)
            return;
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

    private void OnPlayerExpGain()
    {
        if (Managers.ai.CurPlayerLvl > curAIBalance.maxPlayerLvl)
            curAIBalance = BandOfPlayer() ?? curAIBalance;
    }

    private AIBalance? BandOfPlayer() =>
        aiBalance.FirstOrDefault(band => band.minPlayerLvl <= Managers.ai.CurPlayerLvl && Managers.ai.CurPlayerLvl <= band.maxPlayerLvl);

    private void TryInitSpawn(Vector3 playerPos)
    {
        AIType type = ChooseNextAIType();
        if (type == AIType.None)
            return;
        Habitat habitat = ChooseNextHabitat(type);
        Spawn(habitat, habitat.ZoneFarthestFrom(playerPos), type);
    }

    /// <summary>Each free place of a species that has a habitat ready is one lot in the draw.</summary>
    private AIType ChooseNextAIType()
    {
        List<AIType> lots = [];
        foreach ((AIType type, int maxCount) in curAIBalance.aiList)
            if (pools.TryGetValue(type, out Pool? pool) && pool.Busy.Count < maxCount && ReadyHabitats(type).Any())
                lots.AddRange(Enumerable.Repeat(type, maxCount - pool.Busy.Count));
        return lots.Count > 0 ? Chance.Pick(lots) : AIType.None;
    }

    /// <summary>One of those that have been left alone longest.</summary>
    private Habitat ChooseNextHabitat(AIType type)
    {
        float longest = ReadyHabitats(type).Max(habitat => habitat.FreeCooldown);
        List<Habitat> equalTimeHabs = [.. ReadyHabitats(type).Where(habitat => habitat.FreeCooldown == longest)];
        return Chance.Pick(equalTimeHabs);
    }

    private void Spawn(Habitat habitat, HabitatZone spawnZone, AIType type)
    {
        habitat.TakeHabitate();
        liveCount++;
        pools[type].Spawn(spawnZone.SpawnPos!.Value, Rotations.Yaw(Chance.Range(0, 360f)), new AISpawnArgs(OnUnspawn, habitat, spawnZone));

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

/// <summary>On every creature: its way back to the spawner.</summary>
public sealed class AISpawnInfo : SpawnInfo;

/// <summary>Where a creature was put into the world.</summary>
public sealed class AISpawnArgs(Action<SpawnInfo> unspawnCallback, Habitat habitat, HabitatZone spawnZone) : SpawnArgs(unspawnCallback)
{
    public readonly Habitat habitat = habitat;
    public readonly HabitatZone spawnZone = spawnZone;
}
