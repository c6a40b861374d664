namespace Nolbex;

/// <summary>Takes the jump button's place at a teleport point, and shows whether the way leads in or out.</summary>
public sealed class TeleportButton : SpecialButton, IInitializableUI
{
    public required Image buttonImg;
    public required Sprite tpInSprite;
    public required Sprite tpOutSprite;
    public required SceneObject jumpButtonGO;
    public LocationType outLocMask = Locations.Outdoors;

    public void OnInitializeUI() => this.FollowPlayer<PlayerTeleporter>(teleporter =>
    {
        teleporter.NearTeleportEvent += UpdateButtonState;
        UpdateButtonState(null);
    });

    public void Teleport()
    {
        Input.isTeleportPressed = true;
        Managers.service.curTPArrowCount++;
    }

    private void UpdateButtonState(Teleport? tp)
    {
        if (tp is not null)
            UpdateButtonSprite(tp);
        (IsShown, jumpButtonGO.IsActive) = (tp is not null, tp is null);
    }

    private void UpdateButtonSprite(Teleport tp) => buttonImg.Sprite = tp.teleportOutLocation.IsIn(outLocMask) ? tpOutSprite : tpInSprite;
}

/// <summary>Points at the teleport button for its first few uses, and in the cottage until the player has found the way out.</summary>
public sealed class TPArrow : Component, IInitializableUI
{
    private static ServiceManager Counters => Managers.service;

    private static bool IsNewToTheHouse => Counters.curHouseEnterArrowCount < Counters.maxHouseEnterArrowCount;

    private static bool NeedTPArrow =>
        Counters.curTPArrowCount < Counters.maxTPArrowCount || (IsNewToTheHouse && !Managers.player.IsPlayerInForest);

    public void OnInitializeUI() => this.FollowPlayer<PlayerTeleporter>(teleporter =>
    {
        teleporter.ChangeLocationEvent += OnChangeLoc;
        Owner.IsActive = NeedTPArrow;
    });

    private void OnChangeLoc(LocationType previous, LocationType next)
    {
        if (next == LocationType.House && IsNewToTheHouse)
            Counters.curHouseEnterArrowCount++;
        Owner.IsActive = NeedTPArrow;
    }
}
