/*
 * Sends the player to rooms, sides, unexplored areas and gold cheese, each done at a single
 * fitting happening through DeedQuest. Room and crossing quests ignore what the happening carries
 * and look at the player's state, so that state must be up to date before ChangeLocation is
 * raised.
 */
namespace Nolbex;

/// <summary>Sends the player into a room that it has never been in.</summary>
public abstract class RoomQuest(QuestId id, LocationType room) : DeedQuest(id, QuestEventType.ChangeLocation)
{
    private bool IsVisited => Managers.player.VisitedLocations.HasFlag(room);

    protected override bool IsCalledFor(float target) => !IsVisited;

    /// <summary>
    /// A change to some other room leaves the quest open, as this room's flag is still missing.
    /// </summary>
    protected override bool Fits(QuestEventArgs? args) => IsVisited;
}

public sealed class ForestHoleEnterQuest() : RoomQuest(QuestId.ForestHoleEnter, LocationType.ForestHole_Lobby);

public sealed class ForestHoleNestQuest() : RoomQuest(QuestId.ForestHoleNest, LocationType.ForestHole_Bedroom);

public sealed class ForestHoleStorageQuest() : RoomQuest(QuestId.ForestHoleStorage, LocationType.ForestHole_Storage);

/// <summary>Sends the player over to a side after a long run of quests on the other.</summary>
public abstract class CrossingQuest : DeedQuest
{
    private readonly LocationType side;

    protected CrossingQuest(QuestId id, LocationType side, int fromLevel) : base(id, QuestEventType.ChangeLocation) =>
        (this.side, lvlToStart) = (side, fromLevel);

    private bool IsThere => Managers.player.CurLocation.IsIn(side);

    /// <summary>
    /// With a limit of 15, the fifteenth quest completed since the counter was last reset makes
    /// this one available. QuestSpawner resets it when the player changes sides or cancels the
    /// crossing.
    /// </summary>
    protected override bool IsCalledFor(float target) =>
        !IsThere && Managers.quest.curSceneQuestCounter >= Managers.quest.maxSceneQuestCounter;

    protected override bool Fits(QuestEventArgs? args) => IsThere;
}

public sealed class HouseEnterQuest() : CrossingQuest(QuestId.HouseEnter, Locations.HouseSide, 5);

public sealed class VisitTheForest() : CrossingQuest(QuestId.VisitTheForest, Locations.ForestSide, 13)
{
    /// <summary>
    /// Runs after the target is set, and so overrides whatever the caller asked for.
    /// </summary>
    protected override void StartQuest() => NeedProgress = 1;
}

public sealed class ExploringForestQuest() : DeedQuest(QuestId.ExploringForest, QuestEventType.ExploreArea)
{
    protected override bool IsCalledFor(float target) => !Managers.player.IsForestExplored;

    protected override bool Fits(QuestEventArgs? args) => args is ExploreQEA area && PlayerManager.forestExploreAreaMask.HasFlag(area.id);
}

public sealed class ExploringHouseQuest() : DeedQuest(QuestId.ExploringHouse, QuestEventType.ExploreArea)
{
    protected override bool IsCalledFor(float target) => !Managers.player.IsHouseExplored;

    /// <summary>
    /// The complement of the forest test: an area that is not in the forest mask counts for the
    /// house.
    /// </summary>
    protected override bool Fits(QuestEventArgs? args) => args is ExploreQEA area && !PlayerManager.forestExploreAreaMask.HasFlag(area.id);
}

public sealed class GoldCheeseQuest() : DeedQuest(QuestId.GoldCheese, QuestEventType.GoldCheese)
{
    protected override bool IsCalledFor(float target) => Managers.items.CurGoldCheese < Managers.items.MaxGoldCheese;
}
