namespace Nolbex;

/// <summary>Gathers materials for a building, and builds it.</summary>
public sealed class BuildQC : QuestChainBehaviour;

/// <summary>Steals things from the cottage, and makes a statue of them.</summary>
public sealed class RemasterBuildQC : QuestChainBehaviour;

public sealed class RepairBuildingQC : QuestChainBehaviour;

/// <summary>Leads through the rooms of the forest hole, for as long as any is unseen.</summary>
public sealed class ForestHoleExploreQC : QuestChainBehaviour
{
    protected override bool ChainValidTest() => true;
}

/// <summary>Leads to a nest's first upgrade, while the player is on its side.</summary>
public abstract class UpgradeNestQC(ConstructionType nest, LocationType side) : QuestChainBehaviour
{
    /// <summary>The player's level must be above this.</summary>
    public int playerLvlUpper = 5;

    protected override bool ChainValidTest() => Managers.holes.LevelOf(nest) == 0 && base.ChainValidTest()
        && Managers.player.CurLocation.IsIn(side) && Managers.player.levelingData.curLevel > playerLvlUpper;
}

public sealed class UpgradeForestNestQC() : UpgradeNestQC(ConstructionType.Forest_Bedroom_Nest, Locations.ForestSide);

public sealed class UpgradeHouseNestQC() : UpgradeNestQC(ConstructionType.House_Bedroom_Nest, Locations.HouseSide);
