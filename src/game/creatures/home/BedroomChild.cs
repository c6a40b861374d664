namespace Nolbex;

/// <summary>The child in the bedroom, at the size of its stage. While it is a baby it is fed here.</summary>
public sealed class BedroomChild : Component
{
    public required SceneObject meshObj;
    public required SceneObject slotToPick;
    public required ChildNeedsSpawner needsSpawner;
    public float eatInterval = 2;

    public bool IsEating { get; private set; }

    private static FamilyManager Family => Managers.family;

    private Animator Animator => field ??= Owner.Require<Animator>();

    public bool CanEat() => Family.haveChild && Family.childStageLvl == ChildLevelingData.Baby && !IsEating;

    /// <param name="endAction">Runs when the meal is over, be it eaten or cut short.</param>
    public bool TryEat(Food food, Action endAction)
    {
        if (!CanEat())
            return false;
        StartRoutine(Eating(food, endAction));
        return true;
    }

    protected override void Start()
    {
        CheckChildState();
        this.FollowFamily(_ => CheckChildState());
        this.FollowPlayer<PlayerChildKeeper>(keeper => keeper.MakeChildEvent += needsSpawner.ChangeNeed);
    }

    private void CheckChildState()
    {
        meshObj.LocalScale = new(Family.CurStage.childScale);
        Animator.SetFloat("stage", Family.childStageLvl);
        meshObj.IsActive = Owner.Require<Collider>().Enabled = Family.haveChild;
    }

    private IEnumerable<Wait> Eating(Food food, Action endAction)
    {
        bool isGone = false;
        void OnGone(Item _) => isGone = true;

        SetEating(true);
        food.Pick(slotToPick);
        food.DestroyEvent += OnGone;
        Routine meal = StartRoutine(food.Eating(eatInterval, () => Digest(food)));
        while (meal.IsRunning && !isGone && Family.haveChild)
            yield return Wait.Frame;
        meal.Stop();
        food.DestroyEvent -= OnGone;
        // Food that has gone back to its pool may already be in play elsewhere.
        if (!isGone)
            food.SelfDestroy();
        SetEating(false);
        endAction();
    }

    private void SetEating(bool isEating)
    {
        IsEating = isEating;
        Animator.SetFlag("isEating", isEating);
    }

    private void Digest(Food food)
    {
        bool isWishedFor = food.Type == Family.curChildNeed.ToItemType();
        Family.childLevelingData.ExpGain(isWishedFor ? food.ExpPerUse * Family.satisfiedNeedMultiplier : food.ExpPerUse);
        needsSpawner.ChangeNeed();
    }
}
