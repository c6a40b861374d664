/*
 * Draws the map when its window opens, from world positions scaled to fractions of the image. The
 * wives and entrances to be marked are collected once, when the player is bound, and each opening
 * only decides which of them to show and where. The button for the map follows the player's
 * location separately, through the teleporter's events.
 */
namespace Nolbex;

/// <summary>The map of the forest: the mouse, the open ways into its hole, and whom it might marry.</summary>
public sealed class MapPanel : Component, IInitializableUI, IWindowChild
{
    public required Image mapImage;
    public required Sprite summerMap;
    public required Sprite winterMap;
    public required SceneObject buttonGO;
    /// <summary>
    /// The world length that spans the map's image. A map coordinate of 325 gives 325 / 650 = 0.5,
    /// the middle.
    /// </summary>
    public float terrainSize = 650;

    // These lie directly on the map's image.
    public required Widget playerPointerRect;
    public required Widget playerIconRect;
    public required IReadOnlyList<Widget> wildWifeRects;
    public required IReadOnlyList<Widget> holeEntranceRects;

    private List<WildWife> wildWifes = [];
    private List<Teleport> holeEntrances = [];

    private static bool IsNeedShowWifes => Managers.family.CanHaveWife;

    public void OnInitializeUI() => this.FollowPlayer<PlayerTeleporter>(teleporter =>
    {
        teleporter.ChangeLocationEvent += (_, _) => UpdateButtonState();
        teleporter.ChangeSceneEvent += (_, _) => UpdateButtonState();
        UpdateButtonState();
        // Inactive ones are included because the list isn't gathered again when the map opens.
        wildWifes = World.FindAll<WildWife>(includeInactive: true);
        holeEntrances = Teleport.FindHoleEnters();
    });

    public void WindowChangeState(bool enabled)
    {
        // Closing needs no work, and without a player there is nothing to place. The icons don't
        // move while the window stays open.
        if (enabled && Managers.player.playerGO is { } player)
            SetupPanel(player);
    }

    private void UpdateButtonState() => buttonGO.IsActive = Managers.player.CurLocation == LocationType.Forest;

    private void SetupPanel(SceneObject player)
    {
        mapImage.Sprite = Managers.season.curSeason == SeasonType.Summer ? summerMap : winterMap;
        UpdatePlayerIcon(player);
        SetupWifeIcons();
        SetupHoleEntrances();
    }

    private void UpdatePlayerIcon(SceneObject player)
    {
        Place(playerIconRect, player);
        Place(playerPointerRect, player);
        // Atan2 with X first measures the heading from the Z axis: facing along Z gives 0, and
        // facing along X gives 90, which is negated to -90 for the widget.
        playerPointerRect.Angle = -MathF.Atan2(player.Forward.X, player.Forward.Z) * Maths.ToDegrees;
    }

    /// <summary>
    /// Whether a wife can be had decides for all the icons together, so the single creature isn't
    /// looked at.
    /// </summary>
    private void SetupWifeIcons() => Mark(wildWifeRects, wildWifes, _ => IsNeedShowWifes);

    private void SetupHoleEntrances() => Mark(holeEntranceRects, holeEntrances, entrance => entrance.IsActiveInHierarchy);

    /// <summary>
    /// Pairs icons and things by index. With three icons and two things the third icon is hidden,
    /// and the index test keeps things[2] from being read. Things beyond the number of icons get no
    /// mark.
    /// </summary>
    private void Mark(IReadOnlyList<Widget> icons, IReadOnlyList<Component> things, Predicate<SceneObject> isShown)
    {
        foreach ((int index, Widget icon) in icons.Index())
        {
            icon.Owner.IsActive = index < things.Count && isShown(things[index].Owner);
            if (icon.Owner.IsActive)
                Place(icon, things[index].Owner);
        }
    }

    private void Place(Widget icon, SceneObject thing) => icon.Anchors = Rect.Around(thing.Position.OnMap() / terrainSize, Vector2.Zero);
}
