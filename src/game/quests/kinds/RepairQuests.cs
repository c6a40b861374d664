/*
 * Follows the durability of one nest from the start of the quest until it is full. The start and
 * each repair of that nest read the durability afresh, so it must be updated before RepairBuilding
 * is raised.
 */
namespace Nolbex;

/// <summary>Asks for a worn nest on the player's side to be made as good as new. Its progress is the durability.</summary>
public abstract class RepairQuest(QuestId id, ConstructionType nest, LocationType side) : QuestBehaviour(id)
{
    public float durableToStart = 50;

    public ConstructionType Nest => nest;

    private float CurDurable => Managers.holes.DurabilityOf(nest).curDurable;

    /// <summary>
    /// The mark itself is excluded: at 50 the quest is not offered, at 49 it is, if the nest is
    /// built and the player is on its side.
    /// </summary>
    protected override bool IsCalledFor(float target) =>
        Managers.holes.IsBuilt(nest) && CurDurable < durableToStart && Managers.player.CurLocation.IsIn(side);

    protected override void StartQuest()
    {
        NeedProgress = HolesManager.FullDurability;
        ProgressTo(CurDurable);
    }

    protected override void EventProcessing(QuestEventType type, QuestEventArgs? args)
    {
        if (type == QuestEventType.RepairBuilding && args is BuildingChangeQEA change && change.type == nest)
            ProgressTo(CurDurable);
    }
}

public sealed class RepairForestNestQuest()
    : RepairQuest(QuestId.RepairForestNest, ConstructionType.Forest_Bedroom_Nest, Locations.ForestSide);

public sealed class RepairHouseNestQuest()
    : RepairQuest(QuestId.RepairHouseNest, ConstructionType.House_Bedroom_Nest, Locations.HouseSide);
