namespace Nolbex;

/// <summary>A heart on the screen, over the nearest candidate while she is ahead and not yet close.</summary>
public sealed class PotentialWifeIcon : Component, IInitializableUI
{
    public required Image img;
    public float iconDisableDist = 10;

    private WifeSpawner? wifeSpawner;

    // The interface outlives the scenes, and each has its own candidates or none.
    public void OnInitializeUI() => this.FollowPlayer(_ => wifeSpawner = World.Find<WifeSpawner>());

    protected override void LateUpdate()
    {
        img.Enabled = false;
        if (wifeSpawner is not { IsAlive: true, isWifesActive: true }
            || Managers.player is not { CurLocation: LocationType.Forest, playerGO: { } player }
            || wifeSpawner.NearestTo(player) is not { } candidate
            || Camera.Main is not { } camera)
            return;

        Vector3 onScreen = camera.ToScreen(candidate.canvasObj.Position);
        img.Enabled = player.DistanceTo(candidate.Owner) > iconDisableDist && onScreen.Z > 0
            && player.Forward.AngleTo(candidate.Owner.Position - player.Position) < 90;
        if (img.Enabled)
            img.ScreenPosition = Vector2.Clamp(new(onScreen.X, onScreen.Y), Vector2.Zero, App.ScreenSize);
    }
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
