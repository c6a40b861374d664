/*
 * Plays the quests and chains listed in the menu scene to their end with simulated keys and
 * buttons. OnOffer supplies the names; the test narrows the offer to one, lets CallFor bring about
 * what its last step needs, then repeats Do until that step is reported complete. The spawner's
 * start and complete events set the variable running, which tells the loop what to work on. Do
 * chooses a deed by quest type first, then by id, and hands the rest to DoForFamily.
 */
using static Nolbex.ConstructionType;
using static Nolbex.QuestId;

namespace Crumbhollow.Game.Tests;

/// <summary>Each quest and chain of the scene is made the only one on offer, and is played to its end.</summary>
public sealed class EveryQuestTests
{
    /// <summary>
    /// The names come from a freshly assembled scene, so a quest added under questsParent becomes a
    /// test case with no change here.
    /// </summary>
    public static TheoryData<string> OnOffer => new(Launch.SceneOrder(new()).Single(scene => scene.Name == PlayButton.MenuScene)
        .Assemble().All<QuestSpawner>().Single().questsParent.Children.Select(quest => quest.Name));

    [Theory, MemberData(nameof(OnOffer))]
    public void It_starts_when_it_is_called_for_and_real_deeds_complete_it(string name)
    {
        using var game = Playground.InMenu();
        IQuest offered = game.OfferOnly(name)[0];
        QuestBehaviour[] steps = offered is QuestChainBehaviour chain
            ? [.. chain.questChain.Select(step => step.quest)] : [(QuestBehaviour)offered];
        Managers.player.levelingData.curLevel = 30;
        if (!offered.IsForestQuest || offered.Id is QuestId.VisitTheForest)
            Managers.player.CurLocation = LocationType.House_Lobby;
        CallFor(game, steps[^1]);

        HashSet<QuestBehaviour> started = [], done = [];
        QuestBehaviour? running = null;
        // A chain is passed as itself, so its current step is taken instead. Both handlers are
        // attached before play starts, or the first start could be missed.
        Managers.quest.questSpawner.QuestStartEvent += quest =>
            started.Add(running = (quest as QuestChainBehaviour)?.CurQuest ?? (QuestBehaviour)quest);
        Managers.quest.questSpawner.QuestCompleteEvent += _ =>
        {
            // The event's argument is ignored: the step completed is taken to be the one last
            // started. Two completions in a row would add null and fail the last comparison.
            done.Add(running!);
            running = null;
        };
        game.Play().WithoutWildlife();
        // One deed may bring just part of the progress, so the same step can come round several
        // times. The limit of 60 covers the whole chain, not one step.
        for (int deed = 0; !done.Contains(steps[^1]); deed++)
        {
            Assert.True(deed < 60, $"{running} does not come to an end.");
            // Between steps nothing is running, and an open window can hold the clock at 0; a deed
            // begun then would serve no quest or wait on stopped time.
            game.Until(() => running is not null && Time.Scale == 1);
            Do(game, running!);
        }
        // Sets ignore order; together the two checks prove that no step was skipped, no other
        // quest began and nothing started was left unfinished.
        Assert.Equal(steps.ToHashSet(), started);
        Assert.Equal(started, done);
    }

    private static void CallFor(Playground game, QuestBehaviour goal)
    {
        PlayerManager player = Managers.player;
        // Null means that nothing needs arranging here. An upgrade is prepared one level short:
        // for upgrLvl 2 the building is put up at level 1. Thirst is set high rather than low
        // because its counter grows from the last drink.
        Action? arrange = goal switch
        {
            UpgradeQuest upgrade => () => game.Build(upgrade.Buildings, upgrade.upgrLvl - 1),
            RepairQuest repair => () =>
                (Managers.holes.BuildingOf(repair.Nest).curUpgrade, Managers.holes.DurabilityOf(repair.Nest).curDurable) = (0, 20),
            CrossingQuest => () => Managers.quest.curSceneQuestCounter = Managers.quest.maxSceneQuestCounter,
            SatisfyHungerQuest => () => player.curSatietyPercent = 0.2f,
            CureQuest => () => player.curHealthPercent = 0.2f,
            GetSleepQuest => () => player.curCheerfulPercent = 0.2f,
            GetWarmQuest => () => (player.curHeatPercent, Managers.season.curSeason) = (0.2f, SeasonType.Winter),
            SatisfyThirstQuest => () => player.drinkAbilityCooldown = 1000,
            MakeChildQuest or CareOfTheSpouseQuest or WalkWithWifeQuest or FamilyMigrationQuest => () => Playground.HaveFamily(),
            FeedChildQuest => () => Playground.HaveFamily(ChildLevelingData.Baby),
            TeachChildQuest => () => Playground.HaveFamily(ChildLevelingData.Pupil),
            WalkWithChildQuest => () => Playground.HaveFamily(ChildLevelingData.Adult),
            _ => null,
        };
        arrange?.Invoke();
        // Runs after the family exists; FamilyMigration meets both conditions and so gets a nest
        // in the forest and one in the house.
        if (goal.Id is FamilyMigration or MakeChild or FeedChild)
            game.Build(Forest_Bedroom_Nest);
        if (goal.Id is FamilyMigration)
            game.Build(House_Bedroom_Nest, level: 1);
    }

    /// <summary>One deed towards a quest, done with keys and buttons.</summary>
    private static void Do(Playground game, QuestBehaviour quest)
    {
        Layout layout = game.Layout;
        // A type arm wins over the ids below it. Searches with First pick what is still undone,
        // such as the next unexplored area, so repeating the deed moves the quest on. Buildings
        // use Last because HasFlag is true for a zero value whatever the flags are, and a first
        // match could be such a value.
        Action deed = quest switch
        {
            StealQuest theft => () => game.Store(game.Fetch(World.FindAll<SpecialItem>().First(item => item.Type.IsIn(theft.Kinds)))),
            StorageQuest gathering => () =>
                game.Store(game.Carry(layout.Hole.Piles.Keys.Order().First(kind => kind.IsIn(gathering.Kinds)))),
            BuildQuest building => () =>
                game.BuildAt(EnumUtil.GetValues<ConstructionType>().Last(type => building.Buildings.HasFlag(type))),
            RepairQuest repair => () => Repair(game, repair.Nest),
            CrossingQuest or FamilyMigrationQuest => () => game.Pass(layout.Crack),
            _ => quest.Id switch
            {
                ForestHoleEnter => () => game.Pass(layout.Hole.FrontDoor.Outside),
                ForestHoleStorage => game.VisitStorage,
                ForestHoleNest => () => game.Put(layout.Hole.Nest),
                GetWarm => () => Rest(game),
                SatisfyHunger or Cure => () => Eat(game),
                SatisfyThirst => () =>
                    ClickAt(game, new(layout.Areas.SelectMany(area => area.Water).First().Centre), game.Click<DrinkButton>),
                GetSleep => () => ClickAt(game, layout.Hole.Nest, game.Click<SleepButton>),
                ExploringForest or ExploringHouse => () =>
                    game.Put(new(layout.Areas.First(area => !Managers.player.exploredAreas[area.Id]).Heart.Centre)),
                GoldCheese => () => game.Put(layout.GoldCheese[0]),
                Ruining => () => ClickAt(game, new(World.FindAll<RuinItem>().First(thing => !thing.isRuined).Owner.Position),
                    game.Click<RuinButton>),
                HuntingSpider => () => game.Fight(game.Meet(AIType.Spider, ahead: 3)),
                HuntingMouse => () => game.Fight(game.Meet(AIType.Mouse, ahead: 3)),
                AngryPredator => () => ShakeOff(game),
                _ => () => DoForFamily(game, quest.Id),
            },
        };
        deed();
    }

    private static void DoForFamily(Playground game, QuestId id)
    {
        Hole hole = game.Layout.Hole;
        void Visit(Spot figure, Action click, ItemType present = ItemType.None)
        {
            if (present != ItemType.None)
                game.Carry(present);
            ClickAt(game, figure.Opposite(2.5f), click);
        }

        // The closing branch takes any id not named above it, so a new quest without a deed of its
        // own ends up at a picnic with the child.
        if (id is GetSpouse)
            Visit(game.Layout.SpouseCandidates[0], game.Click<GetWifeButton>, ItemType.Flower);
        else if (id is CareOfTheSpouse)
            Visit(hole.Spouse, game.Click<GiveGiftButton>, ItemType.Flower);
        else if (id is FeedChild)
            Visit(hole.Child, game.Click<MakeChildEatButton>, ItemType.Berry);
        else if (id is MakeChild)
            Visit(hole.Spouse, () => HaveBaby(game));
        else
            Picnic(game, id is WalkWithWife ? game.Click<SummonWifeButton> : game.Click<SummonChildButton>);
    }

    private static void ClickAt(Playground game, Spot spot, Action click)
    {
        game.Put(spot);
        // The pause before the click gives the button time to appear at the new place; the one
        // after it lets the action play out.
        game.Seconds(1);
        click();
        game.Seconds(3.5f);
    }

    private static void Rest(Playground game)
    {
        game.VisitStorage();
        game.Seconds(5);
    }

    private static void Eat(Playground game)
    {
        game.Carry(ItemType.Berry);
        game.Press(Key.R);
        game.Until(() => game.Carried is null);
        game.Seconds(0.5f);
    }

    private static void Repair(Playground game, ConstructionType nest)
    {
        game.VisitSite(nest);
        game.Click<OpenRepairWindowButton>();
        // The button is looked up anew after each click, and its absence ends the loop.
        while (game.Control("Repair") is { } button)
            game.Click(button);
    }

    private static void ShakeOff(Playground game)
    {
        AIBrain squirrel = game.Meet(AIType.Squirrel, ahead: 8);
        // The chase must have begun before the mouse leaves, otherwise the second wait would be
        // met at once.
        game.Until(() => squirrel.cur_state == AIBrain.AI_State.PURSUIT);
        game.Put(new(game.Layout.Areas[^1].Heart.Centre));
        game.Until(() => squirrel.cur_state != AIBrain.AI_State.PURSUIT);
    }

    private static void HaveBaby(Playground game)
    {
        Managers.holes.AddFood(Managers.family.FoodForChild);
        game.Click<OpenChildWindowButton>();
        game.Click<GetChildButton>();
    }

    private static void Picnic(Playground game, Action summon)
    {
        // An unsummon button means that a companion is already following, so a repeated picnic
        // does not call again.
        if (game.Control<UnsummonButton>() is null)
            ClickAt(game, game.Layout.Spawn, summon);
        game.Lay(ItemType.Berry);
        game.Click<FamilyEatButton>();
        game.Seconds(5);
    }
}
