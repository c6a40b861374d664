namespace Nolbex;

/// <summary>The spouse in the bedroom.</summary>
public sealed class BedroomWife : Component, IWifeBehaviour
{
    public required SceneObject meshObj;

    protected override void Start()
    {
        CheckWifeState();
        this.FollowPlayer<PlayerWifeKeeper>(keeper => keeper.GetWifeEvent += CheckWifeState);
    }

    private void CheckWifeState() => meshObj.IsActive = Owner.Require<Collider>().Enabled = Managers.family.haveWife;
}

/// <summary>The child in the bedroom, at the size of its stage. While it is a baby it is fed here.</summary>
public sealed class BedroomChild : Component
{
    public required SceneObject meshObj;
    public required SceneObject slotToPick;
    public required ChildNeedsSpawner needsSpawner;
    public float eatInterval = 2;

    private bool isEating;

    private static FamilyManager Family => Managers.family;

    private Animator Animator => field ??= Owner.Require<Animator>();

    public bool CanEat() => Family.haveChild && Family.childStageLvl == ChildLevelingData.Baby && !isEating;

    /// <param name="endAction">Runs when the meal is over, be it eaten or cut short.</param>
    public void Eat(Food food, Action endAction) => StartRoutine(Eating(food, endAction));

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

    private void SetEating(bool eating) => Animator.SetFlag("isEating", isEating = eating);

    private void Digest(Food food)
    {
        bool isWishedFor = food.Type == Family.curChildNeed.ToItemType();
        Family.childLevelingData.ExpGain(isWishedFor ? food.ExpPerUse * Family.satisfiedNeedMultiplier : food.ExpPerUse);
        needsSpawner.ChangeNeed();
    }
}
