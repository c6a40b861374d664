/*
 * Quests that are met by an UpgradeBuilding event for a fitting building. BuildQuest holds the
 * building or buildings as flags, and uses them both to decide whether the quest is called for and
 * to pick out the events that count. The sealed classes supply id, buildings and starting level,
 * and the two nest quests add where the player must be. UpgradeQuest keeps the event test but
 * replaces the offer test with one on the exact level.
 */
using static Nolbex.ConstructionType;

namespace Nolbex;

/// <summary>Asks for any one of some buildings to be raised a level. It is offered while one of them is not built.</summary>
public abstract class BuildQuest : DeedQuest
{
    protected BuildQuest(QuestId id, ConstructionType buildings, int fromLevel = 0) : base(id, QuestEventType.UpgradeBuilding) =>
        (Buildings, lvlToStart) = (buildings, fromLevel);

    /// <summary>
    /// One flag, or several joined. UpgradeQuest hands it to LevelOf as a single building, so its
    /// subclasses pass one flag.
    /// </summary>
    public ConstructionType Buildings { get; }

    /// <summary>
    /// A negative curUpgrade means not built. One such building is enough: with three of the four
    /// tunnels dug, the tunnel quest is still called for.
    /// </summary>
    protected override bool IsCalledFor(float target) =>
        Managers.holes.buildingsUpgradeState.Exists(building => Buildings.HasFlag(building.type) && building.curUpgrade < 0);

    /// <summary>
    /// The set is asked whether it holds the changed building; the other way round, a quest with
    /// several buildings would never fit. Null or other arguments do not fit.
    /// </summary>
    protected override bool Fits(QuestEventArgs? args) => args is BuildingChangeQEA change && Buildings.HasFlag(change.type);
}

public sealed class BuildForestNestQuest() : BuildQuest(QuestId.BuildForestNest, Forest_Bedroom_Nest)
{
    protected override bool IsCalledFor(float target) => base.IsCalledFor(target) && Managers.player.IsPlayerInForest;
}

public sealed class BuildHouseNestQuest() : BuildQuest(QuestId.BuildHouseNest, House_Bedroom_Nest)
{
    /// <summary>
    /// The forest nest needs just the right side, but this one also needs the house hole to have
    /// been visited.
    /// </summary>
    protected override bool IsCalledFor(float target) =>
        base.IsCalledFor(target) && Managers.player is { IsHouseHoleVisited: true, IsPlayerInForest: false };
}

public sealed class BuildWaterStorageQuest() : BuildQuest(QuestId.BuildWaterStorage, Forest_WaterStorage_Statue, 35);

public sealed class BuildQuilloryQuest() : BuildQuest(QuestId.BuildQuillory, Forest_Squirel_Statue, 35);

public sealed class BuildTreeQuest() : BuildQuest(QuestId.BuildTree, Forest_Tree_Statue, 35);

public sealed class BuildHeartQuest() : BuildQuest(QuestId.BuildHeart, Forest_Heart_Statue, 5);

public sealed class BuildDuckOnWashclothQuest() : BuildQuest(QuestId.BuildDuckOnWashcloth, House_SpoungeDuck_Statue, 20);

public sealed class BuildMoneybagQuest() : BuildQuest(QuestId.BuildMoneybag, House_Moneybag_Statue, 35);

public sealed class BuildMousetrapQuest() : BuildQuest(QuestId.BuildMousetrap, House_Mousetrap_Statue, 20);

public sealed class DigTunnelQuest() : BuildQuest(QuestId.DigTunnel, tunnelsMask, 5)
{
    /// <summary>
    /// A constant, because arguments to the base constructor cannot read instance members.
    /// </summary>
    private const ConstructionType tunnelsMask = Forest_HoleEntrance1 | Forest_HoleEntrance2 | Forest_HoleEntrance3 | Forest_HoleEntrance4;
}

public sealed class GnawTheWallQuest() : BuildQuest(QuestId.GnawTheWall, wallsMask, 10)
{
    private const ConstructionType wallsMask = House_HoleEntrance1 | House_HoleEntrance2;
}

/// <summary>Is offered while its building stands exactly one level below <see cref="upgrLvl"/>.</summary>
public abstract class UpgradeQuest(QuestId id, ConstructionType building, int fromLevel) : BuildQuest(id, building, fromLevel)
{
    public int upgrLvl = 1;

    /// <summary>
    /// Does not call the base, which would demand an unbuilt building. With upgrLvl 1 the building
    /// must be at level 0, built but not yet improved; with 2, at level 1.
    /// </summary>
    protected override bool IsCalledFor(float target) => Managers.holes.LevelOf(Buildings) == upgrLvl - 1;
}

public sealed class UpgradeForestNestQuest() : UpgradeQuest(QuestId.UpgradeForestNest, Forest_Bedroom_Nest, 15);

public sealed class UpgradeHouseNestQuest() : UpgradeQuest(QuestId.UpgradeHouseNest, House_Bedroom_Nest, 20);

public sealed class UpgradeForestStorage() : UpgradeQuest(QuestId.UpgradeForestStorage, Forest_Storage, 0);
