namespace Nolbex;

/// <summary>A building with levels: -1 is not built, 0 the first level.</summary>
public interface IUpgradableBuilding
{
    int CurUpgrade { get; set; }

    /// <summary>What reaching each level requires and costs.</summary>
    IReadOnlyList<GameConditionList> ConditionsForUpgrade { get; }
}

/// <summary>A building that wears out.</summary>
public interface IRepairableBuilding
{
    event Action? DurabilityChangeEvent;

    float CurDurability { get; set; }
    float MaxDurability { get; }
    float DurabilityPerRepair { get; }
    GameConditionList ConditionsForRepair { get; }
}

/// <summary>The rules of building and repairing. A watched video stands in once for both the requirements and the cost.</summary>
public static class BuildingRules
{
    public static bool IsMaxLvl(this IUpgradableBuilding building) => building.CurUpgrade >= building.ConditionsForUpgrade.Count - 1;

    /// <summary>What the next level takes. There must be one.</summary>
    public static GameConditionList NextConditions(this IUpgradableBuilding building) =>
        building.ConditionsForUpgrade[building.CurUpgrade + 1];

    public static bool IsCanUpgrade(this IUpgradableBuilding building) => !building.IsMaxLvl() && CanAfford(building.NextConditions());

    public static bool TryUpgrade(this IUpgradableBuilding building)
    {
        if (!building.IsCanUpgrade())
            return false;
        Pay(building.NextConditions());
        building.CurUpgrade++;
        return true;
    }

    public static bool IsBuildingBroken(this IRepairableBuilding building) => building.CurDurability < 1;

    public static bool IsWorn(this IRepairableBuilding building) => building.CurDurability < building.MaxDurability;

    public static bool IsCanRepair(this IRepairableBuilding building) => building.IsWorn() && CanAfford(building.ConditionsForRepair);

    public static bool TryRepair(this IRepairableBuilding building)
    {
        if (!building.IsCanRepair())
            return false;
        Pay(building.ConditionsForRepair);
        building.CurDurability += building.DurabilityPerRepair;
        return true;
    }

    private static bool CanAfford(GameConditionList list) => Managers.holes.isCompeleteVideo || list.IsMet;

    private static void Pay(GameConditionList list)
    {
        if (!Managers.holes.isCompeleteVideo)
            list.Pay();
        Managers.holes.isCompeleteVideo = false;
    }
}
