/*
 * Holds what Achievements has counted and marked as earned, and mends the counters through Settle.
 */
namespace Nolbex;

/// <summary>The flags and counters of the achievements, saved in this order. A flag is never cleared.</summary>
public sealed class AchievementsData
{
    public bool haveFirstAuth;
    public bool goldRushState;
    public bool thankyouState;
    public bool loveState;
    /// <summary>
    /// Kept in seconds, while the progress shown from it is in whole hours.
    /// </summary>
    public int thankYouElapsedSeconds;
    public bool marriageState;
    public int wifeGiftCount;
    public bool genesState;
    public bool responsibleParentsState;
    public bool happyFamilyState;
    public bool deepSleepState;
    public bool firstBrickState;
    public bool jacuzziState;
    public bool moleState;
    public bool apartmentState;
    public bool hardWorkerState;
    public bool mrDollarState;
    public bool littleMonsterState;
    public bool homeSweetHomeState;
    public bool trueGamerState;
    public bool soldierState;
    public int kills;
    public bool gathererState;
    public int collectedFood;
    public bool cleanerState;
    public int collectedNotFood;
    /// <summary>
    /// One bit for each kind of food eaten, so the number of set bits is the progress of Gourmet.
    /// </summary>
    public ItemType tastedFood;
    public bool gourmetState;
    public int eatCount;
    public bool gluttonState;
    public bool forestOwnerState;

    internal void Settle()
    {
        // Only the counters are mended. The flags need no range, and ProgressOf masks tastedFood
        // itself, so stray bits do not count as tasted.
        Mend.Count(ref thankYouElapsedSeconds);
        Mend.Count(ref wifeGiftCount);
        Mend.Count(ref kills);
        Mend.Count(ref collectedFood);
        Mend.Count(ref collectedNotFood);
        Mend.Count(ref eatCount);
    }
}
