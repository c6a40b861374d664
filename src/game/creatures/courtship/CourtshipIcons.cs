namespace Nolbex;

/// <summary>A heart on the screen, over the nearest candidate while she is ahead and not yet close.</summary>
public sealed class PotentialWifeIcon : Component, IInitializableUI
{
    public required Image img;
    public float iconDisableDist = 10;

    /// <summary>Seconds between looks for the nearest candidate.</summary>
    public float recalcInterval = 1;

    private WifeSpawner? wifeSpawner;
    private WildWife? nearestWife;
    private float curDistToWife;
    private float recalcCooldown;

    private bool IsMustShow => wifeSpawner is { IsAlive: true, isWifesActive: true } && Managers.player.CurLocation == LocationType.Forest;

    // The interface outlives the scenes, and each has its own candidates or none.
    public void OnInitializeUI() => this.FollowPlayer(_ =>
    {
        wifeSpawner = World.Find<WifeSpawner>();
        wifeSpawner?.ChangeWifeStateEvent += LookAgain;
        LookAgain();
    });

    protected override void LateUpdate()
    {
        // Switched once a frame, as switching a widget has the interface gone through again.
        Vector2? onScreen = WhereShown();
        img.Enabled = onScreen is not null;
        if (onScreen is { } at)
            img.ScreenPosition = at;
    }

    private Vector2? WhereShown()
    {
        if (!IsMustShow || Managers.player.playerGO is not { } player || Camera.Main is not { } camera)
            return null;

        recalcCooldown += Time.Delta;
        if (recalcCooldown >= recalcInterval)
        {
            recalcCooldown = 0;
            nearestWife = wifeSpawner!.NearestTo(player);
            curDistToWife = nearestWife?.Owner.DistanceTo(player) ?? float.MaxValue;
        }
        if (nearestWife is null || curDistToWife <= iconDisableDist)
            return null;

        Vector3 onScreen = camera.ToScreen(nearestWife.canvasObj.Position);
        return onScreen.Z > 0 && player.Forward.AngleTo(nearestWife.Owner.Position - player.Position) < 90
            ? Vector2.Clamp(new(onScreen.X, onScreen.Y), Vector2.Zero, App.ScreenSize)
            : null;
    }

    private void LookAgain() => recalcCooldown = recalcInterval;
}

/// <summary>A heart on the map, for as long as the player may marry.</summary>
public sealed class MapHeartIcon : Component, IInitializableUI
{
    public void OnInitializeUI()
    {
        Managers.player.levelingData.LvlUpEvent += UpdateIconState;
        this.FollowPlayer<PlayerWifeKeeper>(keeper =>
        {
            keeper.GetWifeEvent += UpdateIconState;
            UpdateIconState();
        });
    }

    private void UpdateIconState() => Owner.IsActive = Managers.family.CanHaveWife;
}
