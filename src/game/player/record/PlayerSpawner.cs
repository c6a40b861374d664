namespace Nolbex;

/// <summary>Creates the player of a play scene, and brings it back after each death.</summary>
public sealed class PlayerSpawner : Component
{
    public required Template playerPrefab;

    /// <summary>Where the player arrives from the other side.</summary>
    public required SceneObject transitionSpawn;
    public required LocationType transitionLoc;

    /// <summary>Where it starts until it has been in this side's hole.</summary>
    public required SceneObject outsideHouseSpawn;
    public required LocationType outsideLoc;

    public required SceneObject insideHouseSpawn;
    public required LocationType insideLoc;

    private static PlayerManager Record => Managers.player;

    private (SceneObject Point, LocationType Location) Home =>
        (insideLoc.IsIn(Record.forestMask) ? Record.IsForestHoleVisited : Record.IsHouseHoleVisited)
            ? (insideHouseSpawn, insideLoc)
            : (outsideHouseSpawn, outsideLoc);

    protected override void Start()
    {
        (SceneObject point, LocationType location) = Record.isSceneTransition ? (transitionSpawn, transitionLoc) : Home;
        Record.isSceneTransition = false;

        SceneObject player = playerPrefab.Instantiate(point.Position, point.Rotation);
        PlayerTeleporter teleporter = player.Require<PlayerTeleporter>();
        teleporter.ChangeSceneEvent += (_, _) => Record.isSceneTransition = true;
        teleporter.ChangeLoc(location);

        player.Require<PlayerDamageTaker>().deadEvent += _ =>
        {
            Revive(player);
            teleporter.Teleporting(Home.Location, Home.Point.Position, Home.Point.Rotation);
        };
        // The game is saved at the moment of death.
        if (Record.IsDead)
            Revive(player);
    }

    private static void Revive(SceneObject player)
    {
        foreach (IRespawnable part in player.GetAll<IRespawnable>())
            part.OnRespawn();
    }
}
