/*
 * Creates the quests and sorts them into two branches of the scene: those the spawner may offer,
 * and those that are only steps of a chain. The constructor makes both branches and the spawner,
 * then fills them group by group. Single quests go through Add, sometimes by way of Foraging.
 * Chains go through Chain, where Project and Mending work out the gathering steps from the
 * building's costs and put the goal last. Each chain also leaves an entry in Chains, with its name
 * and picture for the quest panel.
 */
using static Nolbex.ConstructionType;
using static Nolbex.QuestCategory;
using static Nolbex.QuestChainBehaviour;

namespace Crumbhollow.Content;

/// <summary>Every quest of the game, with its category, its side and its worth.</summary>
internal sealed class QuestBook
{
    private const LocationType InForest = LocationType.Forest, InHouse = LocationType.House, Anywhere = InForest | InHouse;
    /// <summary>
    /// Project treats a building that is not listed here as a forest one, so a new house building
    /// must be added or its chain lands on the wrong side.
    /// </summary>
    private const ConstructionType HouseBuildings = House_Storage | House_Bedroom_Nest | House_HoleEntrance1 | House_HoleEntrance2
        | House_SpoungeDuck_Statue | House_Moneybag_Statue | House_Mousetrap_Statue;

    /// <summary>
    /// These are relative weights, which add up to 19.5 rather than to 1 or 100. Important is used
    /// below but has no weight here.
    /// </summary>
    private static readonly QuestCategoryChance[] weights =
    [
        new(QuestCategory.Building, 6), new(Collecting, 2.5f), new(Child, 3), new(QuestCategory.Family, 2), new(HuntingRuining, 2),
        new(Exploring, 2), new(SpecialItems, 2),
    ];

    private readonly SceneObject offered;

    // Kept apart from those on offer, or the spawner would hand them out by themselves.
    private readonly SceneObject elements;

    /// <summary>
    /// The order matters: the spawner is handed the offered branch, and the Add methods need both
    /// branches to exist.
    /// </summary>
    public QuestBook(SceneObject root)
    {
        offered = root.AddChild("On offer");
        elements = root.AddChild("Elements of chains");
        Spawner = root.Add(new QuestSpawner { questsParent = offered, categoriesChances = weights });
        AddNeeds();
        AddStory();
        AddHomeMaking();
        AddErrands();
    }

    public QuestSpawner Spawner { get; }
    /// <summary>
    /// Chain adds one entry for each chain, in the order in which they are built.
    /// </summary>
    public List<QuestPanel.QCUI> Chains { get; } = [];

    /// <summary>The quest that brings in what a requirement asks for.</summary>
    private static QuestBehaviour Gathering(BuildConditionType need, bool inStages) => need switch
    {
        BuildConditionType.Food => Staged(new CollectFoodQuest(), inStages),
        BuildConditionType.Branch => Staged(new CollectBranchQuest(), inStages),
        BuildConditionType.Hay => Staged(new CollectHayQuest(), inStages),
        BuildConditionType.Paper => Staged(new CollectPaperQuest(), inStages),
        BuildConditionType.Thread => Staged(new CollectThreadQuest(), inStages),
        // One at a time, because this quest does not count the coins that are stored already.
        BuildConditionType.Coin => new StealCoinQuest { UseLocalProgress = true, ExpForQuest = 60 },
        BuildConditionType.Handkerchief => new StealHandkerchiefQuest(),
        BuildConditionType.Spounge => new StealSpoungeQuest(),
        BuildConditionType.DuckToy => new StealDuckToyQuest(),
        _ => new StealMousetrapQuest(),
    };

    /// <summary>
    /// The bounds 3 and 5 are written in either case; only the flag follows inStages. The quest is
    /// changed in place and handed back so that the call can stand inside the switch above.
    /// </summary>
    private static QuestBehaviour Staged(QuestBehaviour quest, bool inStages)
    {
        (quest.UseLocalProgress, quest.localProgressStartVal, quest.localProgressEndVal) = (inStages, 3, 5);
        return quest;
    }

    /// <summary>
    /// Requirements other than a level count as 0, so a building without one gives 0 and its quest
    /// sets no minimum. Two level requirements would be added together.
    /// </summary>
    private static int LevelFor(GameConditionList needs) =>
        needs.conditions.Sum(need => need.type == BuildConditionType.Level ? need.value : 0);

    private void AddNeeds()
    {
        // Mind the units in this group: heat and cheerfulness are written as fractions of 1, but
        // health and satiety as numbers out of 100.
        Add(Important, new GetWarmQuest { heatPercentToStart = 0.35f, NeedProgress = 0.9f, ExpForQuest = 50 });
        Add(Important, new CureQuest { hpPercentToStart = 35, NeedProgress = 60, ExpForQuest = 50 });
        Add(Important, new SatisfyHungerQuest { satietyPercToStart = 30, NeedProgress = 70, ExpForQuest = 50 });
        Add(Important, new GetSleepQuest { cheerfulPercentToStart = 0.3f, ExpForQuest = 50 });
        Add(Important, new SatisfyThirstQuest { ExpForQuest = 50 });
    }

    /// <summary>The order of these is the order in which the game is taught.</summary>
    private void AddStory()
    {
        // The steps run in the order listed. The last one also names the chain's scene object, so
        // the order shows there too.
        Chain(Important, InForest, new ForestHoleExploreQC(), "exploreHoleName", Icons.Hole,
        [
            new(new ForestHoleEnterQuest { ExpForQuest = 60 }),
            new(new ForestHoleStorageQuest { ExpForQuest = 30 }),
            new(new ForestHoleNestQuest { ExpForQuest = 30 }),
        ]);
        Add(Important, new CollectFoodQuest { NeedProgress = 3 });
        // Being Important, these projects are worth 100 rather than 200, and their gathering steps
        // are not split into stages.
        Project(Important, new BuildQC(), new BuildForestNestQuest());
        Project(Important, new BuildQC(), new BuildHouseNestQuest());
        // Mending takes the costs from the nest's repair table and not from its building levels.
        Mending(InForest, new RepairForestNestQuest());
        Mending(InHouse, new RepairHouseNestQuest());
        Add(Important, new GetSpouseQuest { ExpForQuest = 300 });
        Add(Important, new MakeChildQuest { ExpForQuest = 300 });
        Add(Important, new FeedChildQuest { NeedProgress = 3 });
        // A younger mouse would not live through its first meeting with the cat.
        Add(Important, new HouseEnterQuest { lvlToStart = 7, ExpForQuest = 200 });
        Add(Important, new VisitTheForest { lvlToStart = 0 });
        // Cancelling the last important quest silences them all for a while, so the last comes up only for a player who has
        // given up every lesson before it.
        Add(Important, new ForestHoleEnterQuest());
    }

    private void AddHomeMaking()
    {
        // The upgrade level selects the row of costs, the name and the picture. The second upgrade
        // sets it to 2, while this one keeps the quest's own default.
        Project(QuestCategory.Building, new BuildQC(), new UpgradeForestStorage());
        Project(QuestCategory.Building, new BuildQC(), new UpgradeForestStorage { upgrLvl = 2 });
        Project(QuestCategory.Building, new UpgradeForestNestQC(), new UpgradeForestNestQuest());
        Project(QuestCategory.Building, new BuildQC(), new UpgradeForestNestQuest { upgrLvl = 2 });
        Project(QuestCategory.Building, new UpgradeHouseNestQC(), new UpgradeHouseNestQuest());
        Project(QuestCategory.Building, new BuildQC(), new UpgradeHouseNestQuest { upgrLvl = 2 });
        Project(QuestCategory.Building, new BuildQC(), new BuildWaterStorageQuest());
        Project(QuestCategory.Building, new BuildQC(), new BuildQuilloryQuest());
        Project(QuestCategory.Building, new BuildQC(), new BuildTreeQuest());
        Project(QuestCategory.Building, new BuildQC(), new BuildHeartQuest());
        Project(QuestCategory.Building, new BuildQC(), new DigTunnelQuest());
        Project(QuestCategory.Building, new BuildQC(), new GnawTheWallQuest());
        Project(SpecialItems, new RemasterBuildQC(), new BuildDuckOnWashclothQuest());
        Project(SpecialItems, new RemasterBuildQC(), new BuildMoneybagQuest());
        // Its parts lie where the rats and the cat prowl.
        Project(SpecialItems, new RemasterBuildQC(), new BuildMousetrapQuest(), fromLevel: 15);
    }

    private void AddErrands()
    {
        // Foraging derives the lower bound by taking two off the upper one, so forest foods get 3
        // to 5 and house foods 2 to 4.
        Foraging(new CollectCornQuest(), InForest, mostPieces: 5);
        Foraging(new CollectBerriesQuest(), InForest, mostPieces: 5);
        Foraging(new CollectMushroomQuest(), InForest, mostPieces: 5);
        Foraging(new CollectBreadQuest(), InHouse, mostPieces: 4);
        Foraging(new CollectCheeseQuest(), InHouse, mostPieces: 4);
        Foraging(new CollectCatFoodQuest(), InHouse, mostPieces: 4);

        // A side is given where the quest belongs to only one; those added without it count for
        // both forest and house.
        Add(Exploring, new ExploringForestQuest(), InForest);
        Add(Exploring, new ExploringHouseQuest(), InHouse);
        Add(Exploring, new GoldCheeseQuest(), InForest);

        // The first two can always start, so that there is never nothing to do.
        Add(HuntingRuining, new HuntingBugQuest { lvlToStart = 0, NeedProgress = 2 }, InForest);
        Add(HuntingRuining, new RuiningQuest { NeedProgress = 2 }, InHouse);
        Add(HuntingRuining, new HuntingMouseQuest { NeedProgress = 2, ExpForQuest = 150 });
        Add(HuntingRuining, new AngryPredatorQuest { lvlToStart = 8, ExpForQuest = 200 });

        Add(QuestCategory.Family, new CareOfTheSpouseQuest { ExpForQuest = 60 });
        Add(QuestCategory.Family, new WalkWithWifeQuest { NeedProgress = 20, ExpForQuest = 150 });
        Add(QuestCategory.Family, new FamilyMigrationQuest());
        Add(Child, new TeachChildQuest { NeedProgress = 80, ExpForQuest = 200 });
        Add(Child, new WalkWithChildQuest { ExpForQuest = 300 });
    }

    /// <summary>
    /// The category and sides are set before the quest joins the scene, so they are in place for
    /// anything that reads them from then on.
    /// </summary>
    private void Add(QuestCategory category, QuestBehaviour quest, LocationType sides = Anywhere)
    {
        (quest.category, quest.isForestQuest, quest.isHouseQuest) = (category, sides.IsIn(InForest), sides.IsIn(InHouse));
        // Each quest gets its own child object, named after its type. Two quests of one type
        // therefore share a name and cannot be told apart by it.
        offered.AddChild(quest.GetType().Name).Add(quest);
    }

    /// <summary>A piece may be worth five units, and a pile that filled before the last piece would leave the quest undone.</summary>
    private void Foraging(ForageQuest quest, LocationType side, int mostPieces)
    {
        (quest.startRandVal, quest.endRandVal, quest.maxPartToStart) = (mostPieces - 2, mostPieces, 0.6f);
        Add(Collecting, quest, side);
    }

    /// <summary>Gathering what a building costs, then building it. Where the goal is any of several, the dearest sets the terms.</summary>
    private void Project(QuestCategory category, QuestChainBehaviour chain, BuildQuest goal, int fromLevel = 0)
    {
        // Last takes the final match in the order that GetValues gives, so the enum has to list
        // the dearest building last. It throws if the goal names no known building.
        ConstructionType building = EnumUtil.GetValues<ConstructionType>().Last(type => goal.Buildings.HasFlag(type));
        // A plain building quest has no upgrade level and uses row 0.
        int level = (goal as UpgradeQuest)?.upgrLvl ?? 0;
        GameConditionList needs = BuildingTuning.Levels[building][level];
        (goal.lvlToStart, goal.ExpForQuest) = (Math.Max(LevelFor(needs), fromLevel), category == Important ? 100 : 200);

        // The three parts of the mousetrap are one errand.
        IEnumerable<QuestChainElem> gathering = needs.conditions
            .Where(need => need.type != BuildConditionType.Level)
            .Select(need => (Quest: Gathering(need.type, inStages: category != Important), Amount: need.value))
            .GroupBy(errand => errand.Quest.Id, (_, same) => new QuestChainElem(same.First().Quest, same.Sum(errand => errand.Amount)));
        // The side follows from the building alone, never from the caller, and a project belongs
        // to exactly one side.
        bool isInHouse = HouseBuildings.HasFlag(building);
        // The gathering query is lazy and runs once, as it is spread into the steps here. Running
        // it again would create a second set of quest objects. By then requirements served by the
        // same quest have been merged: three mousetrap parts of one each become a single step with
        // an amount of 3.
        Chain(category, isInHouse ? InHouse : InForest, chain, BuildingTexts.Name(building, level), BuildingPictures.Of(building, level),
            [.. gathering, new(goal)]);
    }

    private void Mending(LocationType side, RepairQuest goal)
    {
        // Rounding up covers a last, partial repair: if full durability were 100 and a repair gave
        // 30, this would be 4. Each cost is multiplied by it, so the player gathers enough to mend
        // a nest from nothing.
        int repairs = (int)MathF.Ceiling(HolesManager.FullDurability / BuildingTuning.DurabilityPerRepair);
        Chain(Important, side, new RepairBuildingQC(), "repairNestTxt", Icons.Repair,
        [
            .. BuildingTuning.Repairs[goal.Nest].conditions
                .Select(need => new QuestChainElem(Gathering(need.type, inStages: false), need.value * repairs)),
            new(goal, (int)HolesManager.FullDurability),
        ]);
    }

    /// <summary>
    /// Expects at least one step, with the goal last, because the name is read from the final
    /// element. The side must be InForest or InHouse alone: these are exact comparisons, so
    /// Anywhere would set neither flag.
    /// </summary>
    private void Chain(
        QuestCategory category, LocationType side, QuestChainBehaviour chain, string nameKey, Sprite picture, QuestChainElem[] steps)
    {
        (chain._category, chain.isForestQC, chain.isHouseQC, chain.questChain) = (category, side == InForest, side == InHouse, steps);
        // The upgrade level keeps the names of a first and second upgrade apart; for other goals
        // it is null and adds nothing.
        string name = $"{chain.GetType().Name} to {steps[^1].quest.Id}{(steps[^1].quest as UpgradeQuest)?.upgrLvl}";
        offered.AddChild(name).Add(chain);
        // The steps share one object under the elements branch, named like the chain's own object
        // under the offered one, so the two are easy to match.
        SceneObject holder = elements.AddChild(name);
        foreach (QuestChainElem step in steps)
            holder.Add(step.quest);
        // The panel entry holds the same chain object that was added to the scene, so the panel
        // and the spawner work on one chain.
        Chains.Add(new(chain, new(nameKey), picture));
    }
}
