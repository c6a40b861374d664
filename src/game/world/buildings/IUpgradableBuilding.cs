namespace Nolbex;

/// <summary>A building with levels: -1 is not built, 0 the first level.</summary>
public interface IUpgradableBuilding
{
    int CurUpgrade { get; set; }

    /// <summary>What reaching each level requires and costs.</summary>
    IReadOnlyList<GameConditionList> ConditionsForUpgrade { get; }
}

/// <summary>The rules of building.</summary>
public static class IUpgradableBuildingExstension
{
    public static bool IsMaxLvl(this IUpgradableBuilding building) => building.CurUpgrade >= building.ConditionsForUpgrade.Count - 1;

    /// <summary>What the next level takes. There must be one.</summary>
    public static GameConditionList NextConditions(this IUpgradableBuilding building) =>
        building.ConditionsForUpgrade[building.CurUpgrade + 1];

    public static bool IsCanUpgrade(this IUpgradableBuilding building) => !building.IsMaxLvl() && building.NextConditions().IsMetOrWaived;

    public static bool TryUpgrade(this IUpgradableBuilding building)
    {
        if (!building.IsCanUpgrade())
            return false;
        building.NextConditions().PayUnlessWaived();
        building.CurUpgrade++;
        return true;
    }
}
