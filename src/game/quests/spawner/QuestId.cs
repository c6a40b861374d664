/*
 * Identifies quests and sorts them into the categories by which QuestSpawner picks them.
 */
namespace Nolbex;

/// <summary>
/// Values follow from position, so an entry added in the middle shifts the numbers of those after
/// it. QuestSpawner treats VisitTheForest and HouseEnter specially when they are cancelled.
/// </summary>
public enum QuestId
{
    SatisfyHunger, SatisfyThirst, Cure, GetWarm, GetSleep,
    CollectFood, CollectBranch, CollectHay, CollectPaper, CollectThread,
    StealMousetrap, StealCoin, StealDuckToy, StealSpounge, StealHandkerchief,
    CollectCorn, CollectMushroom, CollectBerries, CollectBread, CollectCheese, CollectCatFood,
    RepairForestNest, RepairHouseNest, BuildForestNest, BuildHouseNest,
    BuildWaterStorage, BuildQuillory, BuildTree, BuildHeart, BuildDuckOnWashcloth, BuildMoneybag, BuildMousetrap,
    UpgradeForestNest, UpgradeHouseNest, UpgradeForestStorage, DigTunnel, GnawTheWall,
    GetSpouse, MakeChild, FamilyMigration, WalkWithWife, WalkWithChild, CareOfTheSpouse, FeedChild, TeachChild,
    Ruining, HuntingMouse, HuntingSpider, AngryPredator,
    ForestHoleEnter, ForestHoleNest, ForestHoleStorage, HouseEnter,
    ExploringForest, ExploringHouse, GoldCheese, FrostCheese, VisitTheForest,
}

/// <summary>Important quests come first, in their order. The others are drawn by the weight of their category.</summary>
public enum QuestCategory
{
    /// <summary>
    /// The values are separate bits, but QuestSpawner compares them for equality, so a combined
    /// value would match only quests with that same combination.
    /// </summary>
    Important = 1,
    Building = 2,
    Family = 4,
    HuntingRuining = 8,
    Exploring = 16,
    Collecting = 32,
    Child = 64,
    SpecialItems = 128,
}
