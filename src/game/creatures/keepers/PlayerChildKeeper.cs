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

    private PlayerEater Eater => field ??= Owner.Require<PlayerEater>();

    public void Init() => Owner.Require<PlayerSleeper>().SleepEvent += OnSleep;

    public bool CanMakeChild() => Owner.Require<PlayerWifeKeeper>().HaveNearWife && Family.CanHaveChild;

    public bool TryMakeChild()
    {
        if (!CanMakeChild())
            return false;
        Managers.holes.SpendFood(Family.FoodForChild);
        Family.haveChild = true;
        Family.childLevelingData.ExpGain(1);
        MakeChildEvent?.Invoke();
        Input.FireQuestEvent(QuestEventType.MakeChild);
        Input.FireAchievementEvent(AchievementType.Genes);
        Family.wasHaveChild = true;
        return true;
    }

    public bool CanGiveFood() => nearChild is not null && nearChild.CanEat() && Eater.IsFoodPicked;

    public bool TryGiveFood()
    {
        if (!CanGiveFood() || Eater.TryGiveFood() is not { } food)
            return false;
        nearChild!.Eat(food, () =>
        {
            Input.FireQuestEvent(QuestEventType.FeedChild);
            ChildEndEatEvent?.Invoke();
        });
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
        if (other.Owner == nearChild?.Owner)
            SetNearChild(null);
    }

    private void SetNearChild(BedroomChild? child)
    {
        nearChild = child;
        NearChildEvent?.Invoke();
    }

    private void OnSleep()
    {
        // A child that leaves takes its love along.
        if (Family.childReleaseCooldown >= Family.childReleaseInterval)
        {
            Family.childReleaseCooldown = 0;
            Family.childLevelingData.Release();
            // Its collider is switched off, which sends no word of leaving.
            SetNearChild(null);
            ChildReleaseEvent?.Invoke();
        }
        else if (Family.ChildLoveShare > PlayerWifeKeeper.LeastLoveToSpend)
        {
            Family.SpendChildLove();
            SpendLoveEvent?.Invoke();
        }
    }
}
