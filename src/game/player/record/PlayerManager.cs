/*
 * Keeps the player's lasting state and relays the arrival and departure of its object. Init
 * listens for the spawn and destroy broadcasts, whose handlers set and clear playerGO and raise
 * the events that PlayerBinding and others follow. SavedFields names what is stored, and Settle
 * brings those values back within their rules. What is missing from that list, such as
 * isSceneTransition and drinkAbilityCooldown, lives only as long as this object.
 */
namespace Nolbex;

/// <summary>What the player is between scenes and between runs. The player's object itself lasts for one scene.</summary>
public sealed class PlayerManager : SavedManager
{
    /// <summary>
    /// The complement of this mask stands for the house in IsHouseExplored, so an area added to the
    /// enum counts as the house's until it is listed here.
    /// </summary>
    public const ExploreAreaId forestExploreAreaMask = ExploreAreaId.ForestArea1 | ExploreAreaId.ForestArea2
        | ExploreAreaId.ForestArea3 | ExploreAreaId.ForestArea4 | ExploreAreaId.ForestArea5;

    public readonly LocationType forestMask = Locations.ForestSide;
    public readonly LocationType houseMask = Locations.HouseSide;

    public required LevelingData levelingData;

    // The player's components keep no values of their own, only these fractions of their maxima.
    public float curHealthPercent = 1;
    public float curSatietyPercent = 1;
    public float curCheerfulPercent = 1;
    public float curHeatPercent = 1;

    public Dictionary<ExploreAreaId, bool> exploredAreas = EnumUtil.GetValues<ExploreAreaId>().ToDictionary(area => area, _ => false);
    public int curLoadingAdvice;

    /// <summary>The player left the last scene by a passage, and arrives at the next one's end of it.</summary>
    public bool isSceneTransition;

    /// <summary>Seconds since the last drink.</summary>
    public float drinkAbilityCooldown;

    private LocationType curLocation = LocationType.Forest;
    private LocationType visitedLocations = LocationType.Forest;
    /// <summary>
    /// The leveling data as it stood before base.Init. Settle takes the level ranges from here,
    /// because levelingData is itself a saved field and may hold another object by then.
    /// </summary>
    private LevelingData? sceneLeveling;

    /// <summary>Raised once for each player object, that is once a scene. See <see cref="PlayerBinding"/>.</summary>
    public event Action<SceneObject>? PlayerSpawnEvent;

    public event Action<SceneObject>? PlayerDestroyEvent;
    public event Action? SceneChangeStartEvent;

    /// <summary>The root object of the present player, if there is one.</summary>
    public SceneObject? playerGO
    {
        // An object that has died reads as null even before its destroy broadcast has cleared the
        // field.
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public LocationType CurLocation
    {
        get => curLocation;
        set
        {
            curLocation = value;
            // Places are only ever added here, so VisitedLocations still holds the forest after a
            // move into the house.
            visitedLocations |= value;
        }
    }

    public LocationType VisitedLocations => visitedLocations;
    public bool IsPlayerInForest => curLocation.IsIn(forestMask);
    public bool IsPlayerOutside => curLocation.IsIn(Locations.Outdoors);
    public bool IsForestHoleVisited => visitedLocations.IsIn(Locations.ForestHole);
    public bool IsHouseHoleVisited => visitedLocations.IsIn(Locations.HouseHole);
    /// <summary>
    /// The comparison is exact: at 0.001 the player still lives, so whatever lowers health must
    /// bring it to 0 itself.
    /// </summary>
    public bool IsDead => curHealthPercent == 0;
    public bool IsForestExplored => AreExplored(forestExploreAreaMask);
    public bool IsHouseExplored => AreExplored(~forestExploreAreaMask);

    protected override string[] SavedFields =>
    [
        nameof(levelingData), nameof(curLocation), nameof(visitedLocations), nameof(curHealthPercent), nameof(curSatietyPercent),
        nameof(curCheerfulPercent), nameof(curHeatPercent), nameof(exploredAreas), nameof(curLoadingAdvice),
    ];

    public override void Init()
    {
        Broadcaster.AddListener<SceneObject>(GameEvent.PLAYER_SPAWNED, OnPlayerSpawned);
        Broadcaster.AddListener<SceneObject>(GameEvent.PLAYER_DESTROY, OnPlayerDestroy);
        // This must come before base.Init, or Settle could find no level ranges.
        sceneLeveling = levelingData;
        levelingData.InitMaxExp();
        base.Init();
    }

    /// <summary>False without a player.</summary>
    public bool IsPlayerWithin(float distance, Vector3 of) => playerGO?.Position.DistanceTo(of) < distance;

    public void OnSceneChange() => SceneChangeStartEvent?.Invoke();

    protected override void Settle()
    {
        levelingData.Settle(sceneLeveling!.levelRanges);
        Mend.Member(ref curLocation, LocationType.Forest);
        // Only bits that belong to the forest side or the house side are kept.
        Mend.Unless((visitedLocations & ~(forestMask | houseMask)) == 0, ref visitedLocations, visitedLocations & (forestMask | houseMask));
        Mend.Fraction(ref curHealthPercent);
        Mend.Fraction(ref curSatietyPercent);
        Mend.Fraction(ref curCheerfulPercent);
        Mend.Fraction(ref curHeatPercent);

        // The mending works on a list, with one unexplored entry for each area as its pattern. The
        // dictionary is then rebuilt, which throws if an area occurs twice.
        List<KeyValuePair<ExploreAreaId, bool>> areas = [.. exploredAreas];
        Mend.Records(areas, [.. EnumUtil.GetValues<ExploreAreaId>().Select(area => KeyValuePair.Create(area, false))], area => area.Key);
        exploredAreas = new(areas);
    }

    protected override void OnDestroy()
    {
        Broadcaster.RemoveListener<SceneObject>(GameEvent.PLAYER_SPAWNED, OnPlayerSpawned);
        Broadcaster.RemoveListener<SceneObject>(GameEvent.PLAYER_DESTROY, OnPlayerDestroy);
    }

    /// <summary>
    /// Areas outside the mask pass unexamined: with only ForestArea3 unexplored, the forest fails
    /// and the house passes.
    /// </summary>
    private bool AreExplored(ExploreAreaId mask) => exploredAreas.All(area => area.Value || (area.Key & mask) == 0);

    private void OnPlayerSpawned(SceneObject player)
    {
        // Set before the event, so that a handler that reads playerGO finds the new player.
        playerGO = player;
        PlayerSpawnEvent?.Invoke(player);
    }

    private void OnPlayerDestroy(SceneObject player)
    {
        // Raised before the clearing, so that handlers can still reach playerGO while the object
        // is alive.
        PlayerDestroyEvent?.Invoke(player);
        playerGO = null;
    }
}
