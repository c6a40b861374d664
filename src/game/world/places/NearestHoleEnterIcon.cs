namespace Nolbex;

/// <summary>Marks the nearest open way home on the screen, while the player is outdoors and it lies ahead.</summary>
public sealed class NearestHoleEnterIcon : Component, IInitializableUI
{
    public LocationType outsideHoleMask = Locations.Outdoors;
    public float recalcInterval = 2;

    private Widget iconImg = null!;
    private List<Teleport> holeEnters = [];
    private Teleport? curNearestEnter;
    private double nextRecalc;

    public void OnInitializeUI()
    {
        iconImg = Owner.Require<Widget>();
        this.FollowPlayer<PlayerTeleporter>(teleporter =>
        {
            holeEnters = Teleport.FindHoleEnters();
            teleporter.TeleportEvent += () => nextRecalc = 0;
            nextRecalc = 0;
        });
    }

    protected override void LateUpdate()
    {
        iconImg.Alpha = 0;
        if (Managers.player.playerGO is not { } player || !Managers.player.CurLocation.IsIn(outsideHoleMask))
            return;
        if (Time.Now >= nextRecalc)
            (curNearestEnter, nextRecalc) = (FindNearestTP(player), Time.Now + recalcInterval);
        if (curNearestEnter?.Owner.Position is not { } entrance || player.Forward.AngleTo(entrance - player.Position) >= 90)
            return;
        if (Camera.Main?.ToScreen(entrance) is not { Z: > 0 } seen)
            return;

        // On the doorstep it would only hide the door.
        iconImg.Alpha = Maths.Share(5, 10, entrance.DistanceTo(player.Position));
        Vector2 size = iconImg.ScreenRect.Size;
        Vector2 corner = size * iconImg.Pivot;
        iconImg.ScreenPosition = Vector2.Clamp(new(seen.X, seen.Y), corner, corner + App.ScreenSize - size);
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
