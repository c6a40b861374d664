/*
 * Lists the conditions for raising each building and for repairing the two nests. In `Levels` the
 * index into a building's array is the level, counted from 0, so a building with three lists ends
 * at level 2 and a statue with one list ends at 0. Both tables are filled once, when the class is
 * initialised, and `Needs` turns their short pairs into the engine's condition lists.
 */
using static Nolbex.BuildConditionType;
using static Nolbex.ConstructionType;

namespace Crumbhollow.Content;

/// <summary>What each level of each building requires and costs, and how nests wear.</summary>
public static class BuildingTuning
{
    /// <summary>
    /// On one scale with the two wear values below: 25 makes up for 50 crossings at 0.5, or for
    /// three sleeps at 8 with 1 left over.
    /// </summary>
    public const float DurabilityPerRepair = 25;
    public const float WearPerCrossing = 0.5f;
    public const float WearPerSleep = 8;

    /// <summary>One list for each level. The storages start at their first, which is why it is empty.</summary>
    public static IReadOnlyDictionary<ConstructionType, GameConditionList[]> Levels { get; } =
        new Dictionary<ConstructionType, GameConditionList[]>
        {
            [Forest_Storage] = [Needs(), Needs((Level, 3), (Branch, 8), (Hay, 4)), Needs((Level, 11), (Branch, 15), (Hay, 10))],
            [Forest_Bedroom_Nest] =
                [Needs((Branch, 4), (Hay, 3)), Needs((Level, 5), (Branch, 7), (Hay, 7)), Needs((Level, 13), (Branch, 12), (Hay, 13))],
            [Forest_WaterStorage_Statue] = [Needs((Level, 4), (Branch, 7), (Hay, 3))],
            [Forest_Squirel_Statue] = [Needs((Level, 6), (Branch, 6), (Stores, 12))],
            [Forest_Tree_Statue] = [Needs((Level, 8), (Branch, 14), (Hay, 6))],
            [Forest_Heart_Statue] = [Needs((Level, 10), (Branch, 6), (Hay, 10), (Stores, 10))],
            [Forest_HoleEntrance1] = [Needs((Level, 3), (Branch, 5), (Stores, 5))],
            [Forest_HoleEntrance2] = [Needs((Level, 5), (Branch, 7), (Stores, 8))],
            [Forest_HoleEntrance3] = [Needs((Level, 6), (Branch, 8), (Stores, 10))],
            [Forest_HoleEntrance4] = [Needs((Level, 7), (Branch, 9), (Stores, 12))],
            [House_Storage] = [Needs(), Needs((Level, 8), (Paper, 8), (Twine, 5)), Needs((Level, 16), (Paper, 15), (Twine, 10))],
            [House_Bedroom_Nest] =
                [Needs((Paper, 6), (Twine, 4)), Needs((Level, 10), (Paper, 9), (Twine, 7)), Needs((Level, 18), (Paper, 13), (Twine, 12))],
            [House_SpoungeDuck_Statue] = [Needs((Level, 9), (DuckToy, 1), (Spounge, 1), (Paper, 8))],
            [House_Moneybag_Statue] = [Needs((Level, 12), (Coin, 5), (Handkerchief, 1), (Twine, 6))],
            [House_Mousetrap_Statue] = [Needs((MousetrapPart1, 1), (MousetrapPart2, 1), (MousetrapPart3, 1), (Twine, 8))],
            [House_HoleEntrance1] = [Needs((Level, 8), (Stores, 24))],
            [House_HoleEntrance2] = [Needs((Level, 10), (Stores, 36))],
        };

    /// <summary>
    /// Only the nests have an entry, so indexing with another building throws; use `TryGetValue`
    /// where the type may vary. Each repair takes one of both materials that the nest itself is
    /// built from.
    /// </summary>
    public static IReadOnlyDictionary<ConstructionType, GameConditionList> Repairs { get; } =
        new Dictionary<ConstructionType, GameConditionList>
        {
            [Forest_Bedroom_Nest] = Needs((Branch, 1), (Hay, 1)),
            [House_Bedroom_Nest] = Needs((Paper, 1), (Twine, 1)),
        };

    // The names of these two are taken by classes.
    private static BuildConditionType Stores => BuildConditionType.Food;
    /// <summary>
    /// Like the property above, this is computed at each read. Static initialisers run from top to
    /// bottom, so a field down here would still be zero while the tables above are being filled.
    /// </summary>
    private static BuildConditionType Twine => BuildConditionType.Thread;

    /// <summary>
    /// Makes one condition of each pair and keeps their order: `Needs((Level, 3), (Branch, 8),
    /// (Hay, 4))` gives three conditions, and `Needs()` an empty list.
    /// </summary>
    private static GameConditionList Needs(params (BuildConditionType Type, int Value)[] needs) =>
        new([.. needs.Select(need => new GameCondition(need.Type, need.Value))]);
}
