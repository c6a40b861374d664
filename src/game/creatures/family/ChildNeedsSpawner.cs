/*
 * Keeps the child's present wish and replaces it when it is met or has lasted too long. ChangeNeed
 * draws from a mask built from the player's side and the child's stage, stores the result in the
 * family manager and then raises the event. The wish is therefore shared by all who read the
 * manager, while the event is heard only by those who listen to this very spawner.
 */
namespace Nolbex;

[Flags]
public enum ChildNeed { ACORN = 1, BERRY = 2, MUSHROOM = 4, CHEESE = 8, BREAD = 16, FEED = 32, KILL_SPIDER = 64, WATER = 512 }

/// <summary>
/// KILL_SPIDER and WATER give None, as those deeds are compared with the need itself.
/// </summary>
public static class ChildNeeds
{
    /// <summary>The food that meets a need, or None for a need that is no food.</summary>
    public static ItemType ToItemType(this ChildNeed need) => need switch
    {
        ChildNeed.ACORN => ItemType.Corn,
        ChildNeed.BERRY => ItemType.Berry,
        ChildNeed.MUSHROOM => ItemType.MushroomGood,
        ChildNeed.CHEESE => ItemType.Cheese,
        ChildNeed.BREAD => ItemType.Bread,
        ChildNeed.FEED => ItemType.CatFood,
        _ => ItemType.None,
    };
}

/// <summary>Draws what the growing child wants next, from what the player's side has to offer.</summary>
public sealed class ChildNeedsSpawner : Component
{
    private const ChildNeed forestFoodMask = ChildNeed.ACORN | ChildNeed.BERRY | ChildNeed.MUSHROOM;
    private const ChildNeed houseFoodMask = ChildNeed.CHEESE | ChildNeed.BREAD | ChildNeed.FEED;

    // The stages in which the child tires of a wish by itself.
    public int minStage;
    public int maxStage;

    public float changeInterval = 60;

    private float changeCooldown;

    public event Action? ChangeChildNeedEvent;

    public ChildNeed CurNeed => Managers.family.curChildNeed;

    public void ChangeNeed()
    {
        changeCooldown = 0;
        FamilyManager family = Managers.family;
        if (family.childStageLvl is ChildLevelingData.Baby or ChildLevelingData.Pupil)
        {
            ChildNeed mask = Managers.player.IsPlayerInForest ? forestFoodMask : houseFoodMask;
            if (family.childStageLvl == ChildLevelingData.Pupil)
                mask |= ChildNeed.KILL_SPIDER | ChildNeed.WATER;
            // Leaving out the present need makes every draw a change. A baby in the forest that
            // wants ACORN gets BERRY or MUSHROOM, so the list is not empty.
            List<ChildNeed> listToGen = [.. EnumUtil.GetValues<ChildNeed>().Where(need => mask.HasFlag(need) && need != CurNeed)];
            family.curChildNeed = Chance.Pick(listToGen);
        }
        // Raised at the other stages too, where the need stays as it was.
        ChangeChildNeedEvent?.Invoke();
    }

    protected override void Start() => ChangeNeed();

    protected override void Update()
    {
        // Both bounds are inclusive. Outside them the timer stands still.
        if (Managers.family.childStageLvl < minStage || Managers.family.childStageLvl > maxStage)
            return;
        if (changeCooldown < changeInterval)
            changeCooldown += Time.Delta;
        else
            ChangeNeed();
    }
}
