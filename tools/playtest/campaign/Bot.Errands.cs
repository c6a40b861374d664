/*
 * Turns the current quest into steps of work, and puts goals of its own ahead of it once there is
 * a child. Step asks FollowAmbitions first, and FollowQuest calls TryWorkOn only if that gives
 * false. True means that the step was put to use, not that the goal is met; false passes the turn
 * on, from an ambition to the quest, and from a quest to GiveUp. An errand is called again at the
 * next step, and reads from the game how far it has got.
 */
namespace Crumbhollow.Playtest;

// What each quest takes.
internal sealed partial class Bot
{
    /// <summary>Takes one step, or is false if the quest cannot be done.</summary>
    private bool TryWorkOn(QuestBehaviour quest) => quest switch
    {
        SatisfyHungerQuest or CureQuest => Do(Eat),
        SatisfyThirstQuest => Do(Drink),
        GetSleepQuest => Do(Sleep),
        GetWarmQuest or ForestHoleEnterQuest => Do(() => GoTo(Hole.Lobby)),
        ForestHoleStorageQuest => Do(() => GoTo(Hole.Storage)),
        ForestHoleNestQuest => Do(() => GoTo(Hole.Bedroom)),
        CrossingQuest => Do(() => GoToSide(isForest: quest is VisitTheForest)),
        StorageQuest stock => Gather(stock.Kinds),
        BuildQuest build => Build(build.Buildings),
        RepairQuest repair => Repair(repair.Nest),
        ExploringForestQuest or ExploringHouseQuest => Visit<ExploreArea>(area => !Me.exploredAreas[area.myId]),
        GoldCheeseQuest => Visit<SpecialCheese>(_ => true),
        RuiningQuest => Do(Gnaw),
        HuntingBugQuest => Do(() => Hunt(AIType.Spider)),
        HuntingMouseQuest => Do(() => Hunt(AIType.Mouse)),
        AngryPredatorQuest tease => Do(() => Hunt(tease.aiMask)),
        GetSpouseQuest => Do(Marry),
        CareOfTheSpouseQuest => GiveGift(),
        MakeChildQuest => Do(HaveChild),
        FeedChildQuest => Do(FeedBaby),
        WalkWithWifeQuest => TakeOut<SummonWifeButton>(Followers.isWifeSummoned),
        TeachChildQuest or WalkWithChildQuest => TakeOut<SummonChildButton>(Followers.isChildSummoned),
        FamilyMigrationQuest => Do(() => GoToSide(!Me.IsPlayerInForest)),
        _ => false,
    };

    /// <summary>
    /// Serves errands that do not tell when they are hopeless: they count as possible at each step,
    /// and the Patience in FollowQuest ends them.
    /// </summary>
    private static bool Do(Action step)
    {
        step();
        return true;
    }

    /// <summary>Once it has a child, it puts whatever it has not done yet before all but the important quests.</summary>
    private bool FollowAmbitions()
    {
        if (!Managers.family.wasHaveChild || Managers.quest.questSpawner.CurQuest?.Category == QuestCategory.Important)
            return false;
        // The step is spent while it is still on its way to the forest. Once there, Build decides,
        // and its false lets the quest go on.
        if (!Chronicle.HasBuilt(Chronicle.Tunnels))
            return !GoToSide(isForest: true) || Build(ConstructionType.Forest_HoleEntrance1);
        if (!Chronicle.HasBuilt(Chronicle.Statues))
            return !GoToSide(isForest: true) || Build(ConstructionType.Forest_WaterStorage_Statue);
        // Until it can buy the skin it gathers food, but only while it wears the Simple one; in
        // any other skin the step goes to the quest.
        if (!Managers.skin.skinBuyer.CanBuySkinFood(SkinType.Gray))
            return Managers.skin.curSkin == SkinType.Simple && Gather(ItemTypes.Food);
        game.OpenShopAt(SkinType.Gray);
        game.Click("Buy");
        game.Click("Wear");
        return true;
    }

    /// <summary>Raises the first of these buildings that can rise.</summary>
    private bool Build(ConstructionType buildings)
    {
        ConstructionSite? site = World.FindAll<ConstructionSite>()
            .Find(site => buildings.HasFlag(site.Type) && !site.upgradableBuilding.IsMaxLvl());
        if (site is null)
            return false;
        if (Lack(site.upgradableBuilding.NextConditions()) is { } lacking)
            return Gather(lacking);
        if (!GoTo(site.myMeshObj.Position.WithY(site.Owner.Position.Y)))
            return true;
        game.Seconds(0.3f);
        // A nest has two named buttons, tried in turn, and other buildings one type of button. If
        // there is none to click, a broken nest is repaired instead.
        if (site.upgradableBuilding is Nest ? TryClick("buildNestTxt") || TryClick("upgradeNestTxt") : TryClick<OpenBuildingWindowButton>())
            Confirm("Build");
        else if (site.upgradableBuilding is Nest nest && nest.IsBuildingBroken())
            return Repair(nest.type);
        return true;
    }

    private bool Repair(ConstructionType nest)
    {
        if (Lack(BuildingTuning.Repairs[nest]) is { } lacking)
            return Gather(lacking);
        if (GoTo(Hole.Nest.Position, near: 4) && TryClick("repairNestTxt"))
            Confirm("Repair");
        return true;
    }

    /// <summary>What there is too little of. A level that is too low cannot be gathered, and gives no kind.</summary>
    private static ItemType? Lack(GameConditionList needs) =>
        needs.conditions.FirstOrDefault(need => !Managers.holes.gameConditionChecker.CheckCondition(need))?.type switch
        {
            BuildConditionType.Food => ItemTypes.Food,
            var type => type?.ToItemType(),
        };

    private bool Visit<T>(Predicate<T> fits) where T : Component
    {
        if (Choose(fits, WalkTo) is not { } place)
            return false;
        // At near 0 it keeps running into the thing, until that no longer fits or Approach marks
        // its place as out of reach.
        Approach(place, near: 0);
        return true;
    }

    private void Gnaw()
    {
        if (game.Player.Require<PlayerRuiner>().CanRuin() && TryClick<RuinButton>())
            game.Seconds(2.1f);
        else
            Visit<RuinItem>(thing => !thing.isRuined);
    }

    private void Hunt(AIType species)
    {
        // Choose adds Fear, 400, for each creature within 35 of the prey that is too strong for
        // it, the prey included. So weak prey 100 away beside one such creature costs 500, and
        // prey 450 away on its own is taken first.
        if (Choose<AIBrain>(creature => species.HasFlag(creature.type) && !creature.Health.IsDead, WalkTo) is { } prey)
            Bite(prey);
    }
}
