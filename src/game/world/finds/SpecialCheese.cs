namespace Nolbex;

/// <summary>A gold cheese, which is found once in a game, by touch.</summary>
public sealed class SpecialCheese : Component
{
    private const float rendUpdateInterval = 1;

    public float expForPick = 10;
    public required SceneObject MeshObj;
    public required AudioClipVolume pickClip;

    private float rendUpdateCooldown = rendUpdateInterval;

    /// <param name="audioSource">The finder's, for the cheese's own would fall silent as it vanishes.</param>
    public void PickCheese(AudioSource audioSource)
    {
        pickClip.PlayOn(audioSource);
        Owner.LeavePlay();
    }

    protected override void Update()
    {
        rendUpdateCooldown += Time.Delta;
        if (rendUpdateCooldown >= rendUpdateInterval)
            UpdateRenderer();
    }

    private void UpdateRenderer()
    {
        rendUpdateCooldown = 0;
        MeshObj.IsActive = Managers.player.IsPlayerWithin(Managers.items.ForestDisableRenderDist, Owner.Position);
    }
}

/// <summary>Lays out the gold cheeses not yet found. The save knows each only by the order of the points below the spawner.</summary>
public sealed class SpecialCheeseSpawner : Component
{
    public required Template cheesePrefab;

    private static List<bool> CheeseState
    {
        get => Managers.items.goldCheeseState;
        set => Managers.items.goldCheeseState = value;
    }

    protected override void Start()
    {
        List<SpawnPoint> cheeseSpawnPoints = Owner.GetAllBelow<SpawnPoint>(includeInactive: true);
        if (CheeseState.Count != cheeseSpawnPoints.Count)
            CheeseState = cheeseSpawnPoints.ConvertAll(_ => true);
        SpawnAll(cheeseSpawnPoints);
    }

    private void SpawnAll(List<SpawnPoint> points)
    {
        var pool = new Pool(Owner, cheesePrefab);
        foreach ((int index, SpawnPoint point) in points.Index())
            if (CheeseState[index])
                pool.Spawn(point.Owner.Position, point.Owner.Rotation, new SpawnArgs(_ => CheeseState[index] = false));
    }
}
