namespace Nolbex;

/// <summary>Marks the nearest open way home on the screen, while the player is outdoors and it lies ahead.</summary>
public sealed class NearestHoleEnterIcon : Component, IInitializableUI
{
    public LocationType outsideHoleMask = Locations.Outdoors;
    public float recalcInterval = 2;

    private Widget iconImg = null!;
    private List<Teleport> holeEnters = [];
    private Teleport? curNearestEnter;
    private float recalcCooldown;

    public void OnInitializeUI()
    {
        iconImg = Owner.Require<Widget>();
        this.FollowPlayer<PlayerTeleporter>(_ => (holeEnters, curNearestEnter) = (Teleport.FindHoleEnters(), null));
    }

    protected override void LateUpdate()
    {
        // Set once a frame, so that the interface is not laid out again for a mark that stays as it was.
        Vector2? onScreen = WhereShown();
        ChangeIconState(onScreen is not null);
        if (onScreen is { } at)
            CorrectIconPos(at);
    }

    private Vector2? WhereShown()
    {
        if (Managers.player.playerGO is not { } player)
            return null;

        recalcCooldown += Time.Delta;
        if (recalcCooldown >= recalcInterval)
            (curNearestEnter, recalcCooldown) = (FindNearestTP(player), 0);

        if (curNearestEnter?.Owner.Position is not { } entrance || !Managers.player.CurLocation.IsIn(outsideHoleMask))
            return null;
        // What lies ahead of the mouse may still be behind a camera that was swung round.
        return IsImgAngleCorrect(player, entrance) && Camera.Main?.ToScreen(entrance) is { Z: > 0 } seen ? new(seen.X, seen.Y) : null;
    }

    private static bool IsImgAngleCorrect(SceneObject player, Vector3 entrance) => player.Forward.AngleTo(entrance - player.Position) < 90;

    private void ChangeIconState(bool enabled) => iconImg.Alpha = enabled ? 1 : 0;

    private void CorrectIconPos(Vector2 onScreen)
    {
        Vector2 size = iconImg.ScreenRect.Size;
        Vector2 corner = size * iconImg.Pivot;
        iconImg.ScreenPosition = Vector2.Clamp(onScreen, corner, corner + App.ScreenSize - size);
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
