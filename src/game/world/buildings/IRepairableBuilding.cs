/*
 * Defines what a building that wears must expose, and the repair rules shared by such buildings.
 * TryRepair checks, takes payment, and only then raises CurDurability. Limits and notification are
 * left to the implementer's setter, as in Nest.
 */
namespace Nolbex;

/// <summary>A building that wears out.</summary>
public interface IRepairableBuilding
{
    event Action? DurabilityChangeEvent;

    float CurDurability { get; set; }
    float MaxDurability { get; }
    float DurabilityPerRepair { get; }
    GameConditionList ConditionsForRepair { get; }
}

/// <summary>The rules of repairing.</summary>
public static class IRepairableBuildingExtension
{
    /// <summary>
    /// Broken starts below 1, not at 0: 0.5 is broken, 1 is not.
    /// </summary>
    public static bool IsBuildingBroken(this IRepairableBuilding building) => building.CurDurability < 1;

    public static bool IsWorn(this IRepairableBuilding building) => building.CurDurability < building.MaxDurability;

    public static bool IsCanRepair(this IRepairableBuilding building) => building.IsWorn() && building.ConditionsForRepair.IsMetOrWaived;

    public static bool TryRepair(this IRepairableBuilding building)
    {
        if (!building.IsCanRepair())
            return false;
        building.ConditionsForRepair.PayUnlessWaived();
        building.CurDurability += building.DurabilityPerRepair;
        return true;
    }
}
