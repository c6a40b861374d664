namespace Nolbex;

/// <summary>Marks the nearest open way home on the screen, while the player is outdoors and it lies ahead.</summary>
public sealed class NearestHoleEnterIcon : Component, IInitializableUI
{
    public LocationType outsideHoleMask = Locations.Outdoors;
    public float recalcInterval = 2;

    private Image iconImg = null!;
    private List<Teleport> holeEnters = [];
    private Teleport? curNearestEnter;
    private double nextRecalc;

    public void OnInitializeUI()
    {
        iconImg = Owner.Require<Image>();
        this.FollowPlayer<PlayerTeleporter>(teleporter =>
        {
            holeEnters = Teleport.FindHoleEnters();
            teleporter.TeleportEvent += () => nextRecalc = 0;
            nextRecalc = 0;
        });
    }

    protected override void LateUpdate()
    {
        Vector2? pixel = Managers.player.playerGO is { } player && Managers.player.CurLocation.IsIn(outsideHoleMask) ? Locate(player) : null;
        iconImg.Enabled = pixel is not null;
        if (pixel is null)
            return;
        Vector2 size = iconImg.ScreenRect.Size;
        iconImg.ScreenPosition = Vector2.Clamp(pixel.Value, size * iconImg.Pivot, App.ScreenSize - size * (Vector2.One - iconImg.Pivot));
    }

    private Vector2? Locate(SceneObject player)
    {
        if (Time.Now >= nextRecalc)
            (curNearestEnter, nextRecalc) = (FindNearestTP(player), Time.Now + recalcInterval);
        if (curNearestEnter?.Owner.Position is not { } entrance || player.Forward.AngleTo(entrance - player.Position) >= 90)
            return null;
        return Camera.Main?.ToScreen(entrance) is { Z: > 0 } seen ? new(seen.X, seen.Y) : null;
    }

    private Teleport? FindNearestTP(SceneObject player)
    {
        Teleport? nearest = null;
        foreach (Teleport enter in holeEnters)
            if (enter.Owner.IsActiveInHierarchy && (nearest is null || enter.Owner.DistanceTo(player) < nearest.Owner.DistanceTo(player)))
                nearest = enter;
        return nearest;
    }
}
