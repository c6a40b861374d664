/*
 * Turns the game's happenings into saved counters and flags. Each event reaches
 * OnAchievementEvent, which updates what that type touches and then checks ForestOwner, since that
 * depends on the other flags. Apart from this, the first sign-in leads to ReportAllAchieves, which
 * checks the counted goals once in a game. Flags are set to true or joined with |=, so a later
 * check that fails leaves them standing.
 */
using static Nolbex.Achievement;

namespace Nolbex;

/// <summary>Hears what happens in the game, counts it, and marks achievements as earned. It reports nothing to the game service.</summary>
public sealed partial class Achievements : Component
{
    public required GPInit gpInit;

    /// <summary>
    /// Looked up at each use instead of being kept, so it follows the service if that comes to hold
    /// another object.
    /// </summary>
    private static AchievementsData achievemenetsData => Managers.service.achievementsData;

    protected override void Start()
    {
        // Events are counted from here on, whether or not the player is signed in.
        Input.AchievementEvent += OnAchievementEvent;
        if (gpInit.IsAuthenticated)
            ReportAllAchieves();
        else
            gpInit.GPLoginEvent += OnGPLogin;
    }

    private void OnGPLogin(bool state)
    {
        // One notice is enough for each Start. The state goes unread, because ReportAllAchieves
        // asks for itself whether the player is signed in.
        gpInit.GPLoginEvent -= OnGPLogin;
        ReportAllAchieves();
    }

    /// <summary>Once in a game, at the first sign-in, catches up with what had been done before.</summary>
    private void ReportAllAchieves()
    {
        if (!gpInit.IsAuthenticated || achievemenetsData.haveFirstAuth)
            return;
        GoldRushReportProgress();
        achievemenetsData.thankyouState |= IsReached(ThankYou);
        achievemenetsData.loveState |= IsReached(Love);
        achievemenetsData.trueGamerState |= IsReached(TrueGamer);
        achievemenetsData.soldierState |= IsReached(Soldier);
        CollectReportProgress();
        achievemenetsData.gluttonState |= IsReached(Glutton);
        // Comes after the checks above, whose flags it counts.
        ForestOwnerReportProgress();
        achievemenetsData.haveFirstAuth = true;
    }

    private void OnAchievementEvent(AchievementType type, AchievementEventArgs? args)
    {
        switch (type)
        {
            case AchievementType.GoldCorn: GoldRushReportProgress(); break;
            case AchievementType.ThankYou: achievemenetsData.thankyouState |= IsReached(ThankYou); break;
            // Here the event itself is the proof, so the flag is set without a count. The same
            // goes for Genes, ResponsibleParents and LittleMonster.
            case AchievementType.Marriage: achievemenetsData.marriageState = true; break;
            case AchievementType.Love: LoveAddProgress(); break;
            case AchievementType.Genes: achievemenetsData.genesState = true; break;
            case AchievementType.ResponsibleParents: achievemenetsData.responsibleParentsState = true; break;
            case AchievementType.HappyFamily: achievemenetsData.happyFamilyState |= IsReached(HappyFamily); break;
            case AchievementType.UpgradeBuilding: BuildingsReportProgress(); break;
            case AchievementType.LittleMonster: achievemenetsData.littleMonsterState = true; break;
            case AchievementType.ChangeLocation: HomeSweetHomeAddProgress(); break;
            case AchievementType.Level: achievemenetsData.trueGamerState |= IsReached(TrueGamer); break;
            case AchievementType.Kill: SoldierAddProgress(); break;
            case AchievementType.CollectItem: CollectAddProgress(args as ItemAchievementEventArgs); break;
            case AchievementType.Eating: EatingAddProgress(args as ItemAchievementEventArgs); break;
        }
        // Runs after the switch, because the flag set there may be the last of the sixteen that
        // ForestOwner needs.
        ForestOwnerReportProgress();
    }

    private void GoldRushReportProgress()
    {
        if (!IsReached(GoldRush))
            return;
        achievemenetsData.goldRushState = true;
        // The call is made whenever the check passes, not only when the flag is first set.
        Managers.skin.skinBuyer.GetFreeSkin(SkinType.Gold);
    }

    private void CollectReportProgress()
    {
        achievemenetsData.gathererState |= IsReached(Gatherer);
        achievemenetsData.cleanerState |= IsReached(Cleaner);
    }

    private void BuildingsReportProgress()
    {
        HolesManager holes = Managers.holes;
        List<HolesManager.BuildingUpgradeState> buildings = holes.buildingsUpgradeState;
        // One nest at upgrade 2 is enough. The comparison is exact, but a flag once set outlasts
        // further upgrades.
        achievemenetsData.deepSleepState |= buildings.Exists(building => Nests.HasFlag(building.type) && building.curUpgrade == 2);
        // Upgrade 0 already counts as a first brick, and a negative one does not. Nests are left
        // out.
        achievemenetsData.firstBrickState |= buildings.Exists(building => !Nests.HasFlag(building.type) && building.curUpgrade >= 0);
        achievemenetsData.jacuzziState |= holes.IsBuilt(ConstructionType.Forest_WaterStorage_Statue);
        achievemenetsData.moleState |= IsReached(Mole);
        achievemenetsData.apartmentState |= IsReached(Apartment);
        achievemenetsData.hardWorkerState |= IsReached(HardWorker);
        achievemenetsData.mrDollarState |= holes.IsBuilt(ConstructionType.House_Moneybag_Statue);
    }

    private void ForestOwnerReportProgress() => achievemenetsData.forestOwnerState |= IsReached(ForestOwner);

    /// <summary>
    /// Goes by all the places visited so far, so CurLocation must be set before the event is
    /// raised.
    /// </summary>
    private static void HomeSweetHomeAddProgress() =>
        achievemenetsData.homeSweetHomeState |= Managers.player.VisitedLocations.IsIn(holeMask);

    private void LoveAddProgress()
    {
        // Has no ceiling, unlike the counters that go through Count, so progress can read 31 of
        // 30.
        achievemenetsData.wifeGiftCount++;
        achievemenetsData.loveState |= IsReached(Love);
    }

    private void SoldierAddProgress()
    {
        Count(ref achievemenetsData.kills, 1, killsForSoldier);
        achievemenetsData.soldierState |= IsReached(Soldier);
    }

    private void CollectAddProgress(ItemAchievementEventArgs? item)
    {
        // Without item details nothing is counted, and the two goals are merely checked again.
        if (item is not null && item.type.IsIn(ItemTypes.Food))
            Count(ref achievemenetsData.collectedFood, item.amount, gathererFood);
        else if (item is not null)
            Count(ref achievemenetsData.collectedNotFood, item.amount, cleanerNotFood);
        CollectReportProgress();
    }

    private void EatingAddProgress(ItemAchievementEventArgs? item)
    {
        // Each kind of food leaves its bit once, however often it is eaten. Missing details or
        // something that is not food add no bit, yet the meal still counts below.
        achievemenetsData.tastedFood |= (item?.type ?? ItemType.None) & ItemTypes.Food;
        achievemenetsData.gourmetState |= IsReached(Gourmet);
        Count(ref achievemenetsData.eatCount, 1, gluttonEatCount);
        achievemenetsData.gluttonState |= IsReached(Glutton);
    }

    /// <summary>
    /// The sum is made as a long, so it cannot overflow before it is clamped: 1498 and 5 more, with
    /// a goal of 1500, give 1500. A negative sum becomes 0.
    /// </summary>
    private static void Count(ref int counter, int amount, int goal) => counter = (int)Math.Clamp((long)counter + amount, 0, goal);
}
