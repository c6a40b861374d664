/*
 * Remembers the BedroomChild beside the player and handles birth, feeding and what each sleep does
 * to the child. The triggers set nearChild, which CanGiveFood reads, and a meal reports back
 * through OnChildEndEat. Init ties two handlers to SleepEvent, and both judge by
 * childReleaseCooldown.
 */
namespace Nolbex;

/// <summary>The player's side of parenthood: the birth, feeding the baby, and the grown child's love and leaving.</summary>
public sealed class PlayerChildKeeper : Component, ITriggerListener
{
    private BedroomChild? nearChild;

    public event Action? MakeChildEvent;
    public event Action? ChildStartEatEvent;
    public event Action? ChildEndEatEvent;
    public event Action? SpendLoveEvent;
    public event Action? ChildReleaseEvent;
    public event Action? NearChildEvent;

    private static FamilyManager Family => Managers.family;
    private static bool IsChildNeedRelease => Family.childReleaseCooldown >= Family.childReleaseInterval;

    private PlayerEater Eater => field ??= Owner.Require<PlayerEater>();

    public void Init()
    {
        PlayerSleeper sleeper = Owner.Require<PlayerSleeper>();
        sleeper.SleepEvent += SpendLove;
        // Must come after SpendLove: this handler sets the cooldown to 0, after which SpendLove
        // would no longer see that the child was leaving.
        sleeper.SleepEvent += CheckChildRelease;
    }

    public bool CanMakeChild() => Owner.Require<PlayerWifeKeeper>().HaveNearWife && Family.CanHaveChild;

    public bool TryMakeChild()
    {
        if (!CanMakeChild())
            return false;
        Managers.holes.SpendFood(Family.FoodForChild);
        // Set before MakeChildEvent, because listeners such as BedroomChild read it to decide
        // whether to show the child.
        Family.haveChild = true;
        Family.childLevelingData.ExpGain(1);
        MakeChildEvent?.Invoke();
        Input.FireQuestEvent(QuestEventType.MakeChild);
        Input.FireAchievementEvent(AchievementType.Genes);
        // Set last, so handlers of MakeChildEvent still see the earlier value.
        Family.wasHaveChild = true;
        return true;
    }

    public bool CanGiveFood() => nearChild is not null && nearChild.CanEat() && Eater.IsFoodPicked;

    public bool TryGiveFood()
    {
        // The check comes first so that the eater is not asked to hand over food no child can
        // take.
        if (!CanGiveFood() || Eater.TryGiveFood() is not { } food || !nearChild!.TryEat(food, OnChildEndEat))
            return false;
        ChildStartEatEvent?.Invoke();
        return true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.TryGet(out BedroomChild? child))
            SetNearChild(child);
    }

    public void OnTriggerExit(Collider other)
    {
        // Leaving some other collider does not clear the child at hand.
        if (other.Owner == nearChild?.Owner)
            SetNearChild(null);
    }

    private void SetNearChild(BedroomChild? child)
    {
        nearChild = child;
        NearChildEvent?.Invoke();
    }

    private void OnChildEndEat()
    {
        Input.FireQuestEvent(QuestEventType.FeedChild);
        ChildEndEatEvent?.Invoke();
    }

    /// <summary>
    /// A share of exactly 0.1 spends nothing; 0.2 does, unless the child is due to leave.
    /// </summary>
    private void SpendLove()
    {
        // A child that leaves takes its love along.
        if (IsChildNeedRelease || Family.ChildLoveShare <= PlayerWifeKeeper.LeastLoveToSpend)
            return;
        Family.SpendChildLove();
        SpendLoveEvent?.Invoke();
    }

    private void CheckChildRelease()
    {
        if (!IsChildNeedRelease)
            return;
        // Starts the count afresh; left at the interval, it would make the next sleep call for
        // another release.
        Family.childReleaseCooldown = 0;
        Family.childLevelingData.Release();
        // Its collider is switched off, which sends no word of leaving.
        SetNearChild(null);
        // Raised once the state is settled; PlayerFamilyController answers it with Unsummon.
        ChildReleaseEvent?.Invoke();
    }
}
