/*
 * Keeps the numbers for the homes and makes the records that a new game starts from. `Capacity`
 * picks a column by the kind of item, and `StorageRecords` asks it at level 0, leaving out the
 * kinds for which it gives nothing. `BuildingRecords` goes through `Levels` in the order of the
 * enum's values: the storages start at upgrade 0 and the rest at -1, which stands before the first
 * list. The highest upgrade is the number of lists less one, so a nest with three lists goes from
 * -1 to 2 and a statue with one from -1 to 0.
 */
using static Nolbex.BuildConditionType;
using static Nolbex.ConstructionType;

namespace Crumbhollow.Content;

/// <summary>What the storages hold, and what each level of each building requires and costs.</summary>
public static class HomeTuning
{
    /// <summary>
    /// Outweighs 25 crossings at 1 each, or three sleeps at 8 with 1 left over.
    /// </summary>
    public const float DurabilityPerRepair = 25;
    public const float WearPerCrossing = 1;
    public const float WearPerSleep = 8;

    /// <summary>
    /// Indexed by the storage's level, so it needs as many numbers as the storages have lists in
    /// `Levels`, now three. A level outside 0 to 2 throws. Each level doubles the last: food at
    /// level 1 is 80.
    /// </summary>
    private static readonly int[] foodCapacities = [40, 80, 160];
    /// <summary>
    /// Shared by the forest's and the house's materials, each kind having the whole number to
    /// itself: at level 0 a storage holds 30 branches and also 30 hay.
    /// </summary>
    private static readonly int[] materialCapacities = [30, 60, 120];

    /// <summary>One list for each level. The storages start at their first, which is why it is empty.</summary>
    public static IReadOnlyDictionary<ConstructionType, GameConditionList[]> Levels { get; } =
        new Dictionary<ConstructionType, GameConditionList[]>
        {
            [Forest_Storage] = [Needs(), Needs((Level, 3), (Branch, 8), (Hay, 4)), Needs((Level, 11), (Branch, 15), (Hay, 10))],
            [Forest_Bedroom_Nest] =
                [Needs((Branch, 4), (Hay, 3)), Needs((Level, 5), (Branch, 7), (Hay, 7)), Needs((Level, 13), (Branch, 12), (Hay, 13))],
            [Forest_WaterStorage_Statue] = [Needs((Level, 4), (Branch, 7), (Hay, 3))],
            [Forest_Squirel_Statue] = [Needs((Level, 6), (Branch, 6), (BuildConditionType.Food, 12))],
            [Forest_Tree_Statue] = [Needs((Level, 8), (Branch, 14), (Hay, 6))],
            [Forest_Heart_Statue] = [Needs((Level, 10), (Branch, 6), (Hay, 10), (BuildConditionType.Food, 10))],
            [Forest_HoleEntrance1] = [Needs((Level, 3), (Branch, 5), (BuildConditionType.Food, 5))],
            [Forest_HoleEntrance2] = [Needs((Level, 6), (Branch, 7), (BuildConditionType.Food, 8))],
            [Forest_HoleEntrance3] = [Needs((Level, 9), (Branch, 9), (BuildConditionType.Food, 10))],
            [Forest_HoleEntrance4] = [Needs((Level, 12), (Branch, 11), (BuildConditionType.Food, 14))],
            [House_Storage] = [Needs(), Needs((Level, 8), (Paper, 8), (Twine, 5)), Needs((Level, 16), (Paper, 15), (Twine, 10))],
            [House_Bedroom_Nest] =
                [Needs((Paper, 6), (Twine, 4)), Needs((Level, 10), (Paper, 9), (Twine, 7)), Needs((Level, 18), (Paper, 13), (Twine, 12))],
            [House_SpoungeDuck_Statue] = [Needs((Level, 9), (DuckToy, 1), (Spounge, 1), (Paper, 8))],
            [House_Moneybag_Statue] = [Needs((Level, 12), (Coin, 5), (Handkerchief, 1), (Twine, 6))],
            [House_Mousetrap_Statue] = [Needs((MousetrapPart1, 1), (MousetrapPart2, 1), (MousetrapPart3, 1), (Twine, 8))],
            [House_HoleEntrance1] = [Needs((Level, 8), (BuildConditionType.Food, 24))],
            [House_HoleEntrance2] = [Needs((Level, 14), (BuildConditionType.Food, 40))],
        };

    /// <summary>
    /// Has entries for the nests only, so indexing with another building throws. A repair costs one
    /// of each material, far below the price of a level: the forest nest's first takes 4 branches
    /// and 3 hay.
    /// </summary>
    public static IReadOnlyDictionary<ConstructionType, GameConditionList> Repairs { get; } =
        new Dictionary<ConstructionType, GameConditionList>
        {
            [Forest_Bedroom_Nest] = Needs((Branch, 1), (Hay, 1)),
            [House_Bedroom_Nest] = Needs((Paper, 1), (Twine, 1)),
        };

    // Spelt apart from the runtime's class of the same name.
    private static BuildConditionType Twine => BuildConditionType.Thread;

    /// <summary>How many of a kind a storage holds at a level; none of a kind that is not stored.</summary>
    public static int Capacity(ItemType kind, int level) =>
        kind.IsIn(ItemTypes.Food) ? foodCapacities[level]
        : kind.IsIn(ItemTypes.ForestMaterials | ItemTypes.HouseMaterials) ? materialCapacities[level]
        : ItemTuning.SpecialItems.FirstOrDefault(special => special.Kind == kind).Count;

    /// <summary>The stores of a new game.</summary>
    public static List<HolesManager.StorageRes> StorageRecords() =>
        [.. Enum.GetValues<ItemType>().Where(kind => Capacity(kind, 0) > 0).Select(kind => new HolesManager.StorageRes(kind, 0, Capacity(kind, 0)))];

    /// <summary>The buildings of a new game.</summary>
    public static List<HolesManager.BuildingUpgradeState> BuildingRecords() =>
    [
        .. Levels.OrderBy(building => building.Key).Select(building => new HolesManager.BuildingUpgradeState
        {
            type = building.Key,
            curUpgrade = building.Key is Forest_Storage or House_Storage ? 0 : -1,
            maxUpgrade = building.Value.Length - 1,
        }),
    ];

    /// <summary>
    /// Makes new states at each call, one for each entry of `ItemTuning.SpecialItems` and in its
    /// order. Only the type is set; whatever else a state holds keeps its default.
    /// </summary>
    public static List<SpecialItemState> SpecialItemRecords() => [.. ItemTuning.SpecialItems.Select(special => new SpecialItemState { type = special.Kind })];

    /// <summary>
    /// Turns each pair into a condition, in the order given. Without arguments the list is empty
    /// but not null, which is what the storages' first level relies on.
    /// </summary>
    private static GameConditionList Needs(params (BuildConditionType Type, int Value)[] needs) =>
        new() { conditions = [.. needs.Select(need => new GameCondition { type = need.Type, value = need.Value })] };
}
