namespace Nolbex;

/// <summary>A gold cheese, which is found once in a game, by touch.</summary>
public sealed class SpecialCheese : Component
{
    private const float RendUpdateInterval = 1;

    public float expForPick = 10;
    public required SceneObject meshObj;
    public required AudioClipVolume pickClip;

    private float rendUpdateCooldown = RendUpdateInterval;

    /// <param name="audioSource">The finder's, for the cheese's own would fall silent as it vanishes.</param>
    public void PickCheese(AudioSource audioSource)
    {
        pickClip.PlayOn(audioSource);
        Owner.LeavePlay();
    }

    protected override void Update()
    {
        if ((rendUpdateCooldown += Time.Delta) < RendUpdateInterval)
            return;
        rendUpdateCooldown = 0;
        meshObj.IsActive = Managers.player.IsPlayerWithin(Managers.items.ForestDisableRenderDist, Owner.Position);
    }
}

/// <summary>Lays out the gold cheeses not yet found. The save knows each only by the order of the points below the spawner.</summary>
public sealed class SpecialCheeseSpawner : Component
{
    public required Template cheesePrefab;

    protected override void Start()
    {
        List<SpawnPoint> points = Owner.GetAllBelow<SpawnPoint>(includeInactive: true);
        if (Managers.items.goldCheeseState.Count != points.Count)
            Managers.items.goldCheeseState = [.. points.Select(_ => true)];

        List<bool> isWaiting = Managers.items.goldCheeseState;
        var pool = new Pool(Owner, cheesePrefab);
        foreach ((int index, SpawnPoint point) in points.Index())
            if (isWaiting[index])
                pool.Spawn(point.Owner.Position, point.Owner.Rotation, new SpawnArgs(_ => isWaiting[index] = false));
    }
}
