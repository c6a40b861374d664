namespace Nolbex;

/// <summary>The happenings that the current quest is told of.</summary>
public enum QuestEventType
{
    SatisfyHunger,
    SatisfyThirst,
    Cure,
    GetWarm,
    GetSleep,
    SpendItem,
    AddItem,
    UpgradeBuilding,
    RepairBuilding,
    ChangeLocation,
    GoldCheese,
    Ruining,
    KillSpider,
    KillMouse,
    EnemyRetreat,
    GetSpouse,
    MakeChild,
    FamilyMigration,
    AddWifeLove,
    AddChildLove,
    GiveGift,
    FeedChild,
    TeachChild,
    ExploreArea,
    ReleaseChild,
}

/// <summary>What a happening tells beyond its kind. Most tell nothing, and pass null.</summary>
public abstract record QuestEventArgs;

/// <param name="value">The count that was really added to the storage.</param>
public sealed record CollectQEA(ItemType type, int value) : QuestEventArgs;

public sealed record BuildingChangeQEA(ConstructionType type) : QuestEventArgs;

public sealed record ExploreQEA(ExploreAreaId id) : QuestEventArgs;

public sealed record FloatQEA(float val) : QuestEventArgs;

public sealed record AIQEA(AIType type) : QuestEventArgs;
