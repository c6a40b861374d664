/*
 * Turns a quest into its entry in the quest panel: a key for the name and one page of text and
 * pictures. EntryFor makes a new QuestUI for each call but takes the page from a static cache
 * keyed by quest id. When the id is not there yet, Stem gives the start of the text key,
 * PicturesOf picks the sprites from Vignettes, and Page joins the two.
 */
using System.Collections.Concurrent;
using static Crumbhollow.Content.Footing;
using static Crumbhollow.Content.Vignettes;
using static Nolbex.ConstructionType;
using static Nolbex.QuestId;

namespace Crumbhollow.Content;

/// <summary>What each quest is called, and the page that explains it.</summary>
internal static class QuestPages
{
    /// <summary>
    /// Kept by id alone: the first quest asked about under an id settles the pictures, and a later
    /// one with the same id but other kinds or buildings gets that same page.
    /// </summary>
    private static readonly ConcurrentDictionary<QuestId, InfoUnitChain> pages = [];

    /// <summary>
    /// Two threads that miss together may both draw the page, but one result is stored and handed
    /// to both. BuildMoneybag, for example, reads "buildMoneyBagName" and "buildMoneyBagInfo".
    /// </summary>
    public static QuestPanel.QuestUI EntryFor(QuestBehaviour quest) => new(quest, new($"{Stem(quest.Id)}Name"),
        [pages.GetOrAdd(quest.Id, id => Page($"{Stem(id)}Info", PicturesOf(quest)))]);

    /// <summary>The beginning of a quest's text keys. Two are spelt otherwise than their quests.</summary>
    private static string Stem(QuestId id) => id switch
    {
        StealSpounge => "stealSponge",
        BuildMoneybag => "buildMoneyBag",
        _ => TextKeys.Stem(id),
    };

    /// <summary>
    /// The type of the quest is tried before its id, so an id listed below has no effect on a
    /// storage, build or repair quest. Page needs one picture and shows two at most, which bounds
    /// the length of every arm.
    /// </summary>
    private static Sprite[] PicturesOf(QuestBehaviour quest) => quest switch
    {
        StorageQuest gathering => Fetching(gathering.Kinds == ItemTypes.Food ? ItemTypes.ForestFood : gathering.Kinds),
        BuildQuest building => [Admiring(building.Buildings, building is UpgradeQuest ? 1 : 0)],
        RepairQuest repair => [Admiring(repair.Nest), Icons.Repair],
        _ => quest.Id switch
        {
            SatisfyHunger => [Eating(ItemType.Corn), Icons.Eat],
            Cure => [Eating(ItemType.Berry), Icons.Heart],
            SatisfyThirst => [Drinking, Icons.Drink],
            GetWarm => [GoingHome, Icons.Flame],
            GetSleep => [Admiring(Forest_Bedroom_Nest), Icons.Sleep],
            ForestHoleEnter => [GoingHome, Icons.Enter],
            ForestHoleStorage => [Storing(ItemTypes.ForestFood)],
            ForestHoleNest => [Admiring(Forest_Bedroom_Nest)],
            HouseEnter => [ToTheCottage, Icons.Map],
            QuestId.VisitTheForest or ExploringForest => [Roaming(Meadow), Icons.Map],
            ExploringHouse => [Roaming(Floorboards), Icons.Cottage],
            GoldCheese => [FindingGold],
            Ruining => [Gnawing, Icons.Gnaw],
            HuntingSpider => [Fighting(AIType.Spider), Icons.Bite],
            HuntingMouse => [Fighting(AIType.Mouse), Icons.Bite],
            AngryPredator => [Roaming(Floorboards), Icons.Speed],
            GetSpouse => [Courting(Figures.Candidate), Icons.Love],
            CareOfTheSpouse => [Courting(_ => Figures.Spouse()), Icons.Gift],
            MakeChild => [Parents, Icons.Cradle],
            FamilyMigration => [Parents, Admiring(House_Bedroom_Nest, 1)],
            FeedChild => [FeedingTheBaby],
            WalkWithWife => [Strolling, Icons.Spouse],
            TeachChild => [Outing(ChildLevelingData.Pupil), Icons.Child],
            _ => [Outing(ChildLevelingData.Adult), Icons.Child],
        },
    };
}
