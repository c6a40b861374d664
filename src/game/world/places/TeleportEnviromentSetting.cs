namespace Nolbex;

/// <summary>Changes the light and air as the player passes between the outdoors and the hole.</summary>
public sealed class TeleportEnviromentSetting : Component
{
    public required Atmosphere outdoors;
    public required Atmosphere underground;

    /// <summary>The zones that are opened on coming underground.</summary>
    public List<GOVisibilityTrigger> tpInTriggers = [];
    public LocationType notHoleMask = Locations.Outdoors;

    protected override void OnCreate() => this.FollowPlayer<PlayerTeleporter>(teleporter =>
    {
        teleporter.ChangeLocationEvent += OnPlayerChangeLoc;
        OnPlayerTeleportHole(IsInHole(Managers.player.CurLocation));
    });

    private bool IsInHole(LocationType location) => !location.IsIn(notHoleMask);

    private void OnPlayerChangeLoc(LocationType previous, LocationType next)
    {
        if (IsInHole(previous) != IsInHole(next))
            OnPlayerTeleportHole(IsInHole(next));
    }

    private void OnPlayerTeleportHole(bool isPlayerInHole)
    {
        Scenes.Active.Atmosphere = isPlayerInHole ? underground : outdoors;
        if (isPlayerInHole)
            tpInTriggers.ForEach(zone => zone.Enter());
    }
}
