using static Nolbex.Achievement;
using static Nolbex.ConstructionType;

namespace Nolbex;

// What each achievement asks for, and how far the player has come with it.
public sealed partial class Achievements
{
    private const ConstructionType Nests = Forest_Bedroom_Nest | House_Bedroom_Nest;

    /// <summary>The fourth tunnel does not count.</summary>
    private const ConstructionType MoleMask = Forest_HoleEntrance1 | Forest_HoleEntrance2 | Forest_HoleEntrance3;

    private const ConstructionType ApartmentMask = House_Bedroom_Nest | House_SpoungeDuck_Statue | House_Moneybag_Statue
        | House_Mousetrap_Statue | House_HoleEntrance1 | House_HoleEntrance2;

    private const ConstructionType EveryBuilding = (ConstructionType)~0;

    private static readonly Achievement[] forestOwnerNeeds =
    [
        HardWorker, GoldRush, Cleaner, Gatherer, Genes, Glutton, Gourmet, HappyFamily, HomeSweetHome, LittleMonster, Love, Marriage,
        ResponsibleParents, Soldier, ThankYou, TrueGamer,
    ];

    public int m_hoursToThankYou = 8;
    public int loveGiftCount = 30;
    public int trueGamerLvl = 100;
    public int killsForSoldier = 15;
    public int gathererFood = 1500;
    public int cleanerNotFood = 300;
    public int gluttonEatCount = 300;

    /// <summary>The spouse's and the child's love together, each in per cent of its maximum.</summary>
    private static int FamilyLove => (int)(100 * Managers.family.curWifeLove / Managers.family.maxWifeLove
        + 100 * Managers.family.curChildLove / Managers.family.maxChildLove);

    public bool IsEarned(Achievement achievement) => achievement switch
    {
        HomeSweetHome => Data.homeSweetHomeState,
        FirstBrick => Data.firstBrickState,
        Soldier => Data.soldierState,
        Jacuzzi => Data.jacuzziState,
        Mole => Data.moleState,
        DeepSleep => Data.deepSleepState,
        Marriage => Data.marriageState,
        Love => Data.loveState,
        Genes => Data.genesState,
        HappyFamily => Data.happyFamilyState,
        ResponsibleParents => Data.responsibleParentsState,
        Gourmet => Data.gourmetState,
        Glutton => Data.gluttonState,
        Gatherer => Data.gathererState,
        Cleaner => Data.cleanerState,
        MrDollar => Data.mrDollarState,
        Apartment => Data.apartmentState,
        LittleMonster => Data.littleMonsterState,
        HardWorker => Data.hardWorkerState,
        GoldRush => Data.goldRushState,
        TrueGamer => Data.trueGamerState,
        ThankYou => Data.thankyouState,
        ForestOwner => Data.forestOwnerState,
        _ => throw new ArgumentOutOfRangeException(nameof(achievement)),
    };

    /// <summary>An achievement that is a single deed has a goal of 1.</summary>
    public (int Count, int Goal) ProgressOf(Achievement achievement) => achievement switch
    {
        Soldier => (Data.kills, killsForSoldier),
        Mole => Finished(MoleMask),
        Love => (Data.wifeGiftCount, loveGiftCount),
        HappyFamily => (FamilyLove, 100),
        Gourmet => (int.PopCount((int)(Data.tastedFood & ItemTypes.Food)), int.PopCount((int)ItemTypes.Food)),
        Glutton => (Data.eatCount, gluttonEatCount),
        Gatherer => (Data.collectedFood, gathererFood),
        Cleaner => (Data.collectedNotFood, cleanerNotFood),
        Apartment => Finished(ApartmentMask),
        HardWorker => Finished(EveryBuilding),
        GoldRush => (Managers.items.CurGoldCheese, Managers.items.MaxGoldCheese),
        TrueGamer => (Managers.player.levelingData.curLevel, trueGamerLvl),
        ThankYou => (Data.thankYouElapsedSeconds / 3600, m_hoursToThankYou),
        ForestOwner => (forestOwnerNeeds.Count(IsEarned), forestOwnerNeeds.Length),
        _ => (IsEarned(achievement) ? 1 : 0, 1),
    };

    internal bool IsReached(Achievement achievement) => ProgressOf(achievement) is (var count, > 0 and var goal) && count >= goal;

    private static (int Count, int Goal) Finished(ConstructionType mask)
    {
        List<HolesManager.BuildingUpgradeState> buildings =
            Managers.holes.buildingsUpgradeState.FindAll(building => mask.HasFlag(building.type));
        return (buildings.Count(building => building.curUpgrade == building.maxUpgrade), buildings.Count);
    }
}
