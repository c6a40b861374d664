/*
 * Checks that achievements are earned at the right step, and no sooner, and are kept over a
 * restart. For each one Arrange sets the starting state, Approach plays or sets counters until one
 * step is missing and returns that step as an action, and the test asserts the achievement is
 * unearned before running it. The helpers below carry out single deeds, such as raising a building
 * or feeding a follower, through the game's own controls. Two further tests cover the sum of a
 * family's love and the catching up at first sign-in.
 */
using static Nolbex.Achievement;
using static Nolbex.ConstructionType;

namespace Crumbhollow.Game.Tests;

public sealed class AchievementTests
{
    public static TheoryData<Achievement> All => [.. Enum.GetValues<Achievement>()];

    private static AchievementsData Data => Managers.service.achievementsData;
    private static FamilyManager Family => Managers.family;

    [Theory]
    [MemberData(nameof(All))]
    public void Each_achievement_is_earned_by_its_last_step_and_is_still_on_show_after_a_restart(Achievement achievement)
    {
        using Playground game = Playground.Playing(() => Arrange(achievement)).WithoutWildlife().WithoutQuests();
        // The order matters: Approach has already played all but the last step when it returns, so
        // the check that follows catches an achievement given one step early.
        Action lastStep = Approach(game, achievement);
        Assert.False(IsEarned(achievement));
        lastStep();
        game.Until(() => IsEarned(achievement), seconds: 16);

        // The medal is read from the menu after a restart, so it must come from what was saved.
        game.Restart().Click("Achievements");
        AchievementsScreen.Entry entry = World.Find<AchievementsScreen>()!.entries.Single(entry => entry.achievement == achievement);
        Assert.True(entry.medals[0].earned.IsActiveInHierarchy);
    }

    /// <summary>
    /// The loves are added together: 60 + 45 = 105 is enough though neither is full, while 40 + 20
    /// = 60 is not, even with what the meal adds.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(60, 45, true)]
    [InlineData(40, 20, false)]
    public void A_family_is_happy_once_its_loves_add_up_to_a_whole_or_more(float spouseLove, float childLove, bool isHappy)
    {
        using Playground game = Playground.Playing(() => Playground.HaveFamily(ChildLevelingData.Adult)).WithoutWildlife();
        (Family.curWifeLove, Family.curChildLove) = (spouseLove, childLove);
        Summon<SummonWifeButton>(game);
        FeedFollower(game);
        Assert.Equal(isHappy, IsEarned(HappyFamily));
    }

    [Fact]
    public void The_first_sign_in_catches_up_with_earlier_play_and_only_the_first()
    {
        // Sets up play from before any sign-in: 99 kills and both gold cheese entries false, which
        // must give Soldier and GoldRush on the restart.
        using var game = Playground.InMenu();
        (Data.haveFirstAuth, Data.kills, Managers.items.goldCheeseState) = (false, 99, [false, false]);
        game.Restart();
        Assert.Equal([Soldier, GoldRush], Enum.GetValues<Achievement>().Where(IsEarned));
        Assert.True(Managers.skin.skinBuyer.IsSkinBuyed(SkinType.Gold));

        // 300 meals would earn Glutton in play, but the first sign-in is over, so this restart
        // must not catch up.
        Data.eatCount = 300;
        game.Restart();
        Assert.False(IsEarned(Glutton));
    }

    private static bool IsEarned(Achievement achievement) => World.Find<Achievements>()!.IsEarned(achievement);

    private static void Arrange(Achievement achievement)
    {
        // TrueGamer gains two levels in its steps, from 98 to 100.
        Managers.player.levelingData.curLevel = achievement == TrueGamer ? 98 : 25;
        if (achievement is MrDollar or Apartment or LittleMonster)
            Managers.player.CurLocation = LocationType.House;
        if (achievement is Love or Genes or HappyFamily or ResponsibleParents)
            Playground.HaveFamily(achievement == ResponsibleParents ? ChildLevelingData.Pupil : null);
    }

    /// <summary>Plays until one step is missing, where it can by doing the last step but one, and gives that step.</summary>
    private static Action Approach(Playground game, Achievement achievement)
    {
        switch (achievement)
        {
            case HomeSweetHome:
                game.Put(game.Layout.Hole.FrontDoor.Outside.Threshold.Ahead(2));
                // The method itself is returned, not called, so the click waits until the caller
                // runs it.
                return game.Click<TeleportButton>;
            case FirstBrick:
                return () => Raise(game, Forest_Tree_Statue);
            case Jacuzzi:
                Raise(game, Forest_Tree_Statue);
                return () => Raise(game, Forest_WaterStorage_Statue);
            case MrDollar:
                Raise(game, House_Mousetrap_Statue);
                return () => Raise(game, House_Moneybag_Statue);
            case DeepSleep:
                game.Build(Forest_Bedroom_Nest);
                // Build gives the nest its first level, the first Raise comes now, and the second
                // is the last step.
                return Twice(() => Raise(game, Forest_Bedroom_Nest));
            case Mole:
                game.Build(Forest_HoleEntrance1);
                Raise(game, Forest_HoleEntrance2);
                return () => Raise(game, Forest_HoleEntrance3);
            case Apartment:
                FinishAll(game, type => $"{type}".StartsWith("House") && type != House_Storage);
                // FinishAll has finished the nest too, so this must come after it, to put the nest
                // at a level with two raises left.
                game.Build(House_Bedroom_Nest);
                return Twice(() => Raise(game, House_Bedroom_Nest));
            case HardWorker:
                FinishAll(game, type => type != Forest_Storage);
                return Twice(() => Raise(game, Forest_Storage));
            case Soldier:
                // The first spider makes 14, which must not be enough; the second makes 15.
                Data.kills = 13;
                return Twice(() => Defeat(game, AIType.Spider));
            case LittleMonster:
                game.Wear(SkinType.Knight);
                // A spider beaten in the knight's skin must not earn this; only the cat does.
                Defeat(game, AIType.Spider);
                return () => Defeat(game, AIType.Cat);
            case TrueGamer:
                return Twice(() =>
                {
                    // One point short of the next level, so that a single victory brings it. This
                    // is set anew for each of the two levels.
                    Managers.player.levelingData.curExp = Managers.player.levelingData.maxExp - 1;
                    Defeat(game, AIType.Spider);
                });
            case Marriage:
                game.Put(game.Layout.SpouseCandidates[0].Opposite(3));
                game.Seconds(1);
                game.Carry(ItemType.Flower);
                return game.Click<GetWifeButton>;
            case Love:
                Data.wifeGiftCount = 28;
                Summon<SummonWifeButton>(game);
                return Twice(() =>
                {
                    game.Carry(ItemType.Flower);
                    game.Click<GiveGiftButton>();
                    // Gives the first gift time to finish before the next flower is brought.
                    game.Seconds(3);
                });
            case Genes:
                // The child's food must be in store before the button is clicked.
                Managers.holes.AddFood(Family.FoodForChild);
                game.Put(game.Layout.Hole.Spouse.Opposite(2.5f));
                game.Click<OpenChildWindowButton>();
                return game.Click<GetChildButton>;
            case HappyFamily:
                Summon<SummonWifeButton>(game);
                FeedFollower(game);
                // Set after a first meal that must not earn anything, and one short of full, so
                // that the next meal fills it.
                Family.curWifeLove = Family.maxWifeLove - 1;
                return () => FeedFollower(game);
            case ResponsibleParents:
                Summon<SummonChildButton>(game);
                // Leaves the child one point short of its next stage, for the last meal to give.
                Family.childLevelingData.ExpGain(Family.CurStage.maxExp - 1);
                return () => FeedFollower(game);
            case Gourmet:
                // Leaves three foods untasted; two are eaten here and the third is the last step.
                Data.tastedFood = ItemTypes.HouseFood | ItemType.Corn;
                Eat(game, ItemType.MushroomBad);
                Eat(game, ItemType.Berry);
                return () => Eat(game, ItemType.MushroomGood);
            case Glutton:
                Data.eatCount = 298;
                return Twice(() => Eat(game, ItemType.MushroomBad));
            case Gatherer:
                Data.collectedFood = 1498;
                // A branch is not food and must leave the count at 1498. Were it counted, the
                // first acorn would already make 1500 and the achievement would come a step early.
                Deposit(game, ItemType.Branch);
                return Twice(() => Deposit(game, ItemType.Corn));
            case Cleaner:
                Data.collectedNotFood = 298;
                // The reverse of Gatherer: the corn must not count, so two branches take 298 to
                // 300.
                Deposit(game, ItemType.Corn);
                return Twice(() => Deposit(game, ItemType.Branch));
            case GoldRush:
                foreach (Spot cheese in game.Layout.GoldCheese.Skip(1))
                    game.Put(cheese);
                return () =>
                {
                    game.Put(game.Layout.GoldCheese[0]);
                    Assert.True(Managers.skin.skinBuyer.IsSkinBuyed(SkinType.Gold));
                };
            case ThankYou:
                // Thirty seconds short of eight hours, made up by two waits of fifteen.
                Data.thankYouElapsedSeconds = 8 * 3600 - 30;
                return Twice(() => game.Seconds(15));
            case ForestOwner:
                // Marks fifteen others as earned, then borrows the last step of HomeSweetHome,
                // whose award completes the set.
                Data.hardWorkerState = Data.goldRushState = Data.cleanerState = Data.gathererState = Data.genesState = true;
                Data.gluttonState = Data.gourmetState = Data.happyFamilyState = Data.littleMonsterState = Data.loveState = true;
                Data.marriageState = Data.responsibleParentsState = Data.soldierState = Data.thankyouState = Data.trueGamerState = true;
                return Approach(game, HomeSweetHome);
            default:
                throw new ArgumentOutOfRangeException(nameof(achievement));
        }
    }

    /// <summary>
    /// Runs the step once now and hands it back, so that the caller's run is the second.
    /// </summary>
    private static Action Twice(Action step)
    {
        step();
        return step;
    }

    private static void FinishAll(Playground game, Predicate<ConstructionType> isWanted)
    {
        foreach (HolesManager.BuildingUpgradeState building in Managers.holes.buildingsUpgradeState)
            if (isWanted(building.type))
                game.Build(building.type, building.maxUpgrade);
    }

    private static void Raise(Playground game, ConstructionType type)
    {
        // Fills the stores to their limits first, so the cost can be met. The limits are read on
        // each call, as raising a storage may change them.
        foreach (HolesManager.StorageRes storage in Managers.holes.storageResources)
            game.Stock(storage.type, storage.maxCount);
        game.BuildAt(type);
    }

    private static void Defeat(Playground game, AIType species)
    {
        game.Put(game.Layout.Spawn);
        game.Fight(game.Meet(species, ahead: 2.5f));
        game.Seconds(2);
    }

    private static void Summon<TButton>(Playground game) where TButton : class
    {
        game.Put(game.Layout.Spawn);
        game.Click<TButton>();
        game.Seconds(0.5f);
    }

    private static void FeedFollower(Playground game)
    {
        Item berry = game.Lay(ItemType.Berry);
        game.Click<FamilyEatButton>();
        // The berry stops running once it is eaten, which marks the end of the meal.
        game.Until(() => !berry.IsRunning);
    }

    private static void Eat(Playground game, ItemType kind)
    {
        Item food = game.Carry(kind);
        game.Click("Eat");
        game.Until(() => !food.IsRunning);
        game.Seconds(0.5f);
    }

    private static void Deposit(Playground game, ItemType kind)
    {
        // The mouse must stand at the storage before E is pressed, so that the item goes into
        // store.
        game.VisitStorage();
        game.Carry(kind);
        game.Press(Key.E);
    }
}
