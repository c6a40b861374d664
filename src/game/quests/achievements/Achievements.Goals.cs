/*
 * Works out a count and a goal for each achievement from the saved counters, the buildings, the
 * family's love and the player's level. ProgressOf chooses the pair and IsReached compares its
 * halves; the other part of the class then stores the outcome in the flags that IsEarned reads. An
 * achievement without a measure of its own takes its progress from its flag, so IsReached cannot
 * be what first earns it.
 */
using static Nolbex.Achievement;
using static Nolbex.ConstructionType;

namespace Nolbex;

// What each achievement asks for, and how far the player has come with it.
public sealed partial class Achievements
{
    /// <summary>
    /// Tested with HasFlag against a single building's type, to tell the nests from everything
    /// else.
    /// </summary>
    private const ConstructionType Nests = Forest_Bedroom_Nest | House_Bedroom_Nest;

    /// <summary>The fourth tunnel does not count.</summary>
    private const ConstructionType MoleMask = Forest_HoleEntrance1 | Forest_HoleEntrance2 | Forest_HoleEntrance3;

    private const ConstructionType apartmentMask = House_Bedroom_Nest | House_SpoungeDuck_Statue | House_Moneybag_Statue
        | House_Mousetrap_Statue | House_HoleEntrance1 | House_HoleEntrance2;

    /// <summary>
    /// With all bits set, HasFlag holds for whatever type a building has.
    /// </summary>
    private const ConstructionType EveryBuilding = (ConstructionType)~0;
    private const LocationType holeMask = Locations.Holes;

    /// <summary>
    /// ForestOwner itself must stay out of this list, for it would then wait for its own flag and
    /// could not be reached.
    /// </summary>
    private static readonly Achievement[] forestOwnerNeeds =
    [
        HardWorker, GoldRush, Cleaner, Gatherer, Genes, Glutton, Gourmet, HappyFamily, HomeSweetHome, LittleMonster, Love, Marriage,
        ResponsibleParents, Soldier, ThankYou, TrueGamer,
    ];

    public int m_hoursToThankYou = 8;
    public int loveGiftCount = 30;
    public int trueGamerLvl = 100;
    /// <summary>
    /// This goal is also the ceiling of its saved counter, as are those for food, other items and
    /// meals below. If it is raised from 15 to 20, a player who had long passed 15 kills resumes at
    /// 15.
    /// </summary>
    public int killsForSoldier = 15;
    public int gathererFood = 1500;
    public int cleanerNotFood = 300;
    public int gluttonEatCount = 300;

    /// <summary>The spouse's and the child's love together, each in per cent of its maximum.</summary>
    private static int FamilyLove => (int)(100 * Managers.family.curWifeLove / Managers.family.maxWifeLove
        + 100 * Managers.family.curChildLove / Managers.family.maxChildLove);

    /// <summary>
    /// Reads the stored flag and works nothing out, so an achievement stays earned when its
    /// progress falls back. A new member of the enum needs an arm here, or this throws.
    /// </summary>
    public bool IsEarned(Achievement achievement) => achievement switch
    {
        HomeSweetHome => achievemenetsData.homeSweetHomeState,
        FirstBrick => achievemenetsData.firstBrickState,
        Soldier => achievemenetsData.soldierState,
        Jacuzzi => achievemenetsData.jacuzziState,
        Mole => achievemenetsData.moleState,
        DeepSleep => achievemenetsData.deepSleepState,
        Marriage => achievemenetsData.marriageState,
        Love => achievemenetsData.loveState,
        Genes => achievemenetsData.genesState,
        HappyFamily => achievemenetsData.happyFamilyState,
        ResponsibleParents => achievemenetsData.responsibleParentsState,
        Gourmet => achievemenetsData.gourmetState,
        Glutton => achievemenetsData.gluttonState,
        Gatherer => achievemenetsData.gathererState,
        Cleaner => achievemenetsData.cleanerState,
        MrDollar => achievemenetsData.mrDollarState,
        Apartment => achievemenetsData.apartmentState,
        LittleMonster => achievemenetsData.littleMonsterState,
        HardWorker => achievemenetsData.hardWorkerState,
        GoldRush => achievemenetsData.goldRushState,
        TrueGamer => achievemenetsData.trueGamerState,
        ThankYou => achievemenetsData.thankyouState,
        ForestOwner => achievemenetsData.forestOwnerState,
        _ => throw new ArgumentOutOfRangeException(nameof(achievement)),
    };

    /// <summary>An achievement that is a single deed has a goal of 1.</summary>
    public (int Count, int Goal) ProgressOf(Achievement achievement) => achievement switch
    {
        Soldier => (achievemenetsData.kills, killsForSoldier),
        Mole => Finished(MoleMask),
        Love => (achievemenetsData.wifeGiftCount, loveGiftCount),
        HappyFamily => (FamilyLove, 100),
        Gourmet => (int.PopCount((int)(achievemenetsData.tastedFood & ItemTypes.Food)), int.PopCount((int)ItemTypes.Food)),
        Glutton => (achievemenetsData.eatCount, gluttonEatCount),
        Gatherer => (achievemenetsData.collectedFood, gathererFood),
        Cleaner => (achievemenetsData.collectedNotFood, cleanerNotFood),
        Apartment => Finished(apartmentMask),
        HardWorker => Finished(EveryBuilding),
        GoldRush => (Managers.items.CurGoldCheese, Managers.items.MaxGoldCheese),
        TrueGamer => (Managers.player.levelingData.curLevel, trueGamerLvl),
        ThankYou => (achievemenetsData.thankYouElapsedSeconds / 3600, m_hoursToThankYou),
        ForestOwner => (forestOwnerNeeds.Count(IsEarned), forestOwnerNeeds.Length),
        _ => (IsEarned(achievement) ? 1 : 0, 1),
    };

    /// <summary>
    /// A goal of 0 is never reached; without that test, a mask that matches no building would give
    /// 0 of 0 and pass. Hours are whole ones: 28,799 seconds make 7 of 8, and 28,800 reach the
    /// goal. For HappyFamily the two shares add up, so 60 and 40 per cent are enough.
    /// </summary>
    internal bool IsReached(Achievement achievement) => ProgressOf(achievement) is (var count, > 0 and var goal) && count >= goal;

    private static (int Count, int Goal) Finished(ConstructionType mask)
    {
        // A building belongs if all bits of its type lie within the mask.
        List<HolesManager.BuildingUpgradeState> buildings =
            Managers.holes.buildingsUpgradeState.FindAll(building => mask.HasFlag(building.type));
        // The goal is the number of matching records, not of bits in the mask: three tunnels on
        // record with two at their last upgrade give 2 of 3.
        return (buildings.Count(building => building.curUpgrade == building.maxUpgrade), buildings.Count);
    }
}
