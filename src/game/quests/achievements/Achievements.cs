using static Nolbex.Achievement;

namespace Nolbex;

/// <summary>Hears what happens in the game, counts it, and marks achievements as earned. It reports nothing to the game service.</summary>
public sealed partial class Achievements : Component
{
    public required GPInit gpInit;

    private static AchievementsData Data => Managers.service.achievementsData;

    protected override void Start()
    {
        Input.AchievementEvent += OnAchievementEvent;
        if (gpInit.IsAuthenticated)
            ReportAllAchieves();
        else
            gpInit.GPLoginEvent += OnGPLogin;
    }

    private void OnGPLogin(bool state)
    {
        gpInit.GPLoginEvent -= OnGPLogin;
        ReportAllAchieves();
    }

    /// <summary>Once in a game, at the first sign-in, catches up with what had been done before.</summary>
    private void ReportAllAchieves()
    {
        if (!gpInit.IsAuthenticated || Data.haveFirstAuth)
            return;
        TestGoldRush();
        Data.thankyouState |= IsReached(ThankYou);
        Data.loveState |= IsReached(Love);
        Data.trueGamerState |= IsReached(TrueGamer);
        Data.soldierState |= IsReached(Soldier);
        TestStores();
        Data.gluttonState |= IsReached(Glutton);
        Data.forestOwnerState |= IsReached(ForestOwner);
        Data.haveFirstAuth = true;
    }

    private void OnAchievementEvent(AchievementType type, AchievementEventArgs? args)
    {
        switch (type)
        {
            case AchievementType.GoldCorn: TestGoldRush(); break;
            case AchievementType.ThankYou: Data.thankyouState |= IsReached(ThankYou); break;
            case AchievementType.Marriage: Data.marriageState = true; break;
            case AchievementType.Love: CountGift(); break;
            case AchievementType.Genes: Data.genesState = true; break;
            case AchievementType.ResponsibleParents: Data.responsibleParentsState = true; break;
            case AchievementType.HappyFamily: Data.happyFamilyState |= IsReached(HappyFamily); break;
            case AchievementType.UpgradeBuilding: TestBuildings(); break;
            case AchievementType.LittleMonster: Data.littleMonsterState = true; break;
            case AchievementType.ChangeLocation: Data.homeSweetHomeState |= Managers.player.VisitedLocations.IsIn(Locations.Holes); break;
            case AchievementType.Level: Data.trueGamerState |= IsReached(TrueGamer); break;
            case AchievementType.Kill: CountKill(); break;
            case AchievementType.CollectItem: CountDeposit(args as ItemAchievementEventArgs); break;
            case AchievementType.Eating: CountMeal(args as ItemAchievementEventArgs); break;
        }
        Data.forestOwnerState |= IsReached(ForestOwner);
    }

    private void TestGoldRush()
    {
        if (!IsReached(GoldRush))
            return;
        Data.goldRushState = true;
        Managers.skin.skinBuyer.GetFreeSkin(SkinType.Gold);
    }

    private void TestStores()
    {
        Data.gathererState |= IsReached(Gatherer);
        Data.cleanerState |= IsReached(Cleaner);
    }

    private void TestBuildings()
    {
        HolesManager holes = Managers.holes;
        Data.deepSleepState |= holes.buildingsUpgradeState.Exists(building => Nests.HasFlag(building.type) && building.curUpgrade == 2);
        Data.firstBrickState |= holes.buildingsUpgradeState.Exists(building => !Nests.HasFlag(building.type) && building.curUpgrade >= 0);
        Data.jacuzziState |= holes.IsBuilt(ConstructionType.Forest_WaterStorage_Statue);
        Data.moleState |= IsReached(Mole);
        Data.apartmentState |= IsReached(Apartment);
        Data.hardWorkerState |= IsReached(HardWorker);
        Data.mrDollarState |= holes.IsBuilt(ConstructionType.House_Moneybag_Statue);
    }

    private void CountGift()
    {
        Data.wifeGiftCount++;
        Data.loveState |= IsReached(Love);
    }

    private void CountKill()
    {
        Count(ref Data.kills, 1, killsForSoldier);
        Data.soldierState |= IsReached(Soldier);
    }

    private void CountDeposit(ItemAchievementEventArgs? item)
    {
        if (item is not null && item.type.IsIn(ItemTypes.Food))
            Count(ref Data.collectedFood, item.amount, gathererFood);
        else if (item is not null)
            Count(ref Data.collectedNotFood, item.amount, cleanerNotFood);
        TestStores();
    }

    private void CountMeal(ItemAchievementEventArgs? item)
    {
        Data.tastedFood |= (item?.type ?? ItemType.None) & ItemTypes.Food;
        Data.gourmetState |= IsReached(Gourmet);
        Count(ref Data.eatCount, 1, gluttonEatCount);
        Data.gluttonState |= IsReached(Glutton);
    }

    private static void Count(ref int counter, int amount, int goal) => counter = (int)Math.Clamp((long)counter + amount, 0, goal);
}
