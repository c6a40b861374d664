namespace Nolbex;

/// <summary>The map of the forest: the mouse, the open ways into its hole, and whom it might marry.</summary>
public sealed class MapPanel : Component, IInitializableUI, IWindowChild
{
    public required Image mapImage;
    public required Sprite summerMap;
    public required Sprite winterMap;
    public required SceneObject buttonGO;
    public float terrainSize = 650;

    // These lie directly on the map's image.
    public required Widget playerPointerRect;
    public required Widget playerIconRect;
    public required IReadOnlyList<Widget> wildWifeRects;
    public required IReadOnlyList<Widget> holeEntranceRects;

    public void OnInitializeUI() => this.FollowPlayer<PlayerTeleporter>(teleporter =>
    {
        teleporter.ChangeLocationEvent += (_, _) => UpdateButtonState();
        teleporter.ChangeSceneEvent += (_, _) => UpdateButtonState();
        UpdateButtonState();
    });

    public void WindowChangeState(bool enabled)
    {
        if (!enabled || Managers.player.playerGO is not { } player)
            return;
        mapImage.Sprite = Managers.season.curSeason == SeasonType.Summer ? summerMap : winterMap;
        Place(playerIconRect, player);
        Place(playerPointerRect, player);
        playerPointerRect.Angle = -MathF.Atan2(player.Forward.X, player.Forward.Z) * Maths.ToDegrees;
        Mark(wildWifeRects, Managers.family.CanHaveWife ? World.FindAll<WildWife>(includeInactive: true) : []);
        Mark(holeEntranceRects, Teleport.FindHoleEnters().FindAll(entrance => entrance.Owner.IsActiveInHierarchy));
    }

    private void UpdateButtonState() => buttonGO.IsActive = Managers.player.CurLocation == LocationType.Forest;

    private void Mark(IReadOnlyList<Widget> icons, IReadOnlyList<Component> things)
    {
        foreach ((int index, Widget icon) in icons.Index())
            if (icon.Owner.IsActive = index < things.Count)
                Place(icon, things[index].Owner);
    }

    private void Place(Widget icon, SceneObject thing) => icon.Anchors = Rect.Around(thing.Position.OnMap() / terrainSize, Vector2.Zero);
}
