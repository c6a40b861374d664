/*
 * Carries out the player's orders as scripts that replace whatever the follower was doing. Each
 * Try method checks that an order can be taken and hands its script to Obey, which sets the state,
 * runs the script, clears the animation and goes back to following. While a script runs,
 * onCutShort holds what must be undone if Unsummon breaks in, and the scripts change it as they
 * pass from one step to the next. Finished deeds go to OnDeed with word of whether they met the
 * child's need.
 */
namespace Nolbex;

// The player's orders: eat, drink, gnaw and come. Each ends in following again, and only a dismissal cuts one short.
public abstract partial class FamilyFollower
{
    /// <summary>
    /// Idling, following and fighting may be interrupted. DISABLED is 0 and matches nothing, and
    /// the four orders are left out, so one order can't replace another.
    /// </summary>
    private const FollowerState canActionMask = FollowerState.FOLLOWING | FollowerState.IDLE | FollowerState.PURSUIT | FollowerState.ATTACK;

    /// <summary>Where food is held. It moves with the mouth.</summary>
    public required SceneObject slotToPick;

    public float eatInterval = 2;
    public float drinkInterval = 2;

    /// <summary>How long it takes to get thirsty again.</summary>
    public float drinkAbilityInterval = 15;

    public float ruinInterval = 2;
    public float ruinStopDist = 2;
    public float callingStopDist = 1.5f;

    /// <summary>
    /// Starts at 0, so the first drink too has to wait for a full interval.
    /// </summary>
    private float drinkAbilityCooldown;
    private Food? targetFood;
    private string? shownFlag;
    private Action? onCutShort;

    public event Action? DrinkAbilityEvent;

    public bool IsItemPicked => shownFlag == "isEating";
    public bool TakesOrders => (cur_state & canActionMask) != 0;

    public bool CanDrink() => TakesOrders && drinkAbilityCooldown >= drinkAbilityInterval;

    public bool TryEat(Food food)
    {
        if (!TakesOrders)
            return false;
        // The collider goes off as soon as the order is taken, before the walk to the food begins.
        food.Owner.GetBelow<Collider>()!.Enabled = false;
        // Food that goes back to its pool may at once be in play elsewhere, and is then no longer ours to eat or drop.
        food.DestroyEvent += ForgetFood;
        targetFood = food;
        return Obey(FollowerState.EATING, Eating(food), PutFoodBack);
    }

    public bool TryDrink(Water water, Vector3 drinkPos) => CanDrink() && Obey(FollowerState.DRINKING, Drinking(water, drinkPos));

    public bool TryRuin(RuinItem item) => TakesOrders && Obey(FollowerState.RUINING, Ruining(item));

    /// <param name="endAction">Runs when the follower has come, or is dismissed on the way.</param>
    public bool TryCall(Action? endAction) => TakesOrders && Obey(FollowerState.CALLING, Calling(endAction), endAction);

    /// <summary>
    /// The need is read at this moment, so a wish that changes during a meal counts for the uses
    /// that follow.
    /// </summary>
    private void OnFoodEated(Food food) => OnDeed(food.ExpPerUse, food.Type == Need.ToItemType());

    private void OnWatedDrinked(Water water) => OnDeed(water.expPerDrink, Need == ChildNeed.WATER);

    private void OnItemRuined(RuinItem ruined) => OnDeed(ruined.expPerRuin, isWishedFor: false);

    private bool Obey(FollowerState order, IEnumerable<Wait> script, Action? ifCutShort = null)
    {
        onCutShort = ifCutShort;
        ChangeState(order, CarryingOut());
        return true;

        IEnumerable<Wait> CarryingOut()
        {
            yield return Wait.For(script);
            onCutShort = null;
            Show(null);
            // An end action may already have dismissed the follower or changed its state, and
            // following would then override that.
            if (cur_state == order)
                Follow();
        }
    }

    private void CutOrderShort()
    {
        // The field is emptied before the undo runs, so the undo can't run a second time.
        Show(null);
        (Action? undo, onCutShort) = (onCutShort, null);
        undo?.Invoke();
    }

    private void RechargeDrink()
    {
        if (drinkAbilityCooldown >= drinkAbilityInterval)
            return;
        drinkAbilityCooldown += Time.Delta;
        // The early return above lets this fire just once per recharge, in the frame that crosses
        // the interval.
        if (drinkAbilityCooldown >= drinkAbilityInterval)
            DrinkAbilityEvent?.Invoke();
    }

    private IEnumerable<Wait> Eating(Food food)
    {
        SetPace(Speed, followStoppingDist);
        while (true)
        {
            WalkTo(food.Owner.Position);
            // targetFood turns null when the food is destroyed on the way. PutFoodBack then does
            // nothing, and it drops the food only when no path leads near it.
            if (targetFood is null || !PathLeadsNear(food.Owner.Position, followSampleRadius))
            {
                PutFoodBack();
                yield break;
            }
            if (IsReachDestination)
                break;
            yield return Wait.Seconds(Tick);
        }

        navAgent.DropPath();
        food.Pick(slotToPick);
        Show("isEating");
        Routine meal = StartRoutine(food.Eating(eatInterval, () =>
        {
            OnFoodEated(food);
            Input.FireAchievementEvent(AchievementType.HappyFamily);
        }));
        // From here a dismissal must also stop the meal, so this takes the place of the plain
        // PutFoodBack given by TryEat.
        onCutShort = () =>
        {
            meal.Stop();
            targetFood?.StopEating();
            PutFoodBack();
        };
        // Ends when the meal is over or when ForgetFood has cleared the target. In the second case
        // the routine may still be running, hence the Stop below.
        while (meal.IsRunning && targetFood is not null)
            yield return Wait.Frame;
        meal.Stop();
    }

    private void PutFoodBack()
    {
        if (targetFood is not { } food)
            return;
        // Forgotten first, so nothing that Drop sets off finds it still as the target.
        ForgetFood(food);
        food.Drop();
    }

    private void ForgetFood(Item food)
    {
        food.DestroyEvent -= ForgetFood;
        targetFood = null;
    }

    private IEnumerable<Wait> Drinking(Water water, Vector3 drinkPos)
    {
        yield return Wait.For(Approaching(() => drinkPos, followStoppingDist));
        Facing = water.Owner;
        Show("isDrinking");
        yield return Wait.Seconds(drinkInterval);
        OnWatedDrinked(water);
        Input.FireAchievementEvent(AchievementType.HappyFamily);
        // Spent only after the drink, so a dismissal before this point keeps the ability charged.
        drinkAbilityCooldown = 0;
    }

    private IEnumerable<Wait> Ruining(RuinItem item)
    {
        Bounds bounds = item.Col.Bounds;
        // The point of the object's box nearest to the follower. With the box from 2 to 6 on an
        // axis and the follower at 0, the goal is 2.
        Vector3 goal = Vector3.Clamp(Owner.Position, bounds.Min, bounds.Max);
        // The object's own time runs from the order, however long the walk.
        StartRoutine(item.Ruining(ruinInterval, OnItemRuined));
        yield return Wait.For(Approaching(() => goal, ruinStopDist + SpawnScale));
        Facing = item.Owner;
        Show("isRuining");
        onCutShort = item.UndoRuining;
        yield return Wait.Seconds(ruinInterval);
    }

    private IEnumerable<Wait> Calling(Action? endAction)
    {
        yield return Wait.For(Approaching(() => player.Position, callingStopDist));
        RotateToTarget(player.Position);
        // Cleared before the call, so an end action that dismisses the follower is not run again
        // by CutOrderShort.
        onCutShort = null;
        endAction?.Invoke();
    }

    /// <summary>Walks as near to a goal as it can get, and stops.</summary>
    private IEnumerable<Wait> Approaching(Func<Vector3> goal, float stoppingDistance)
    {
        // The goal is asked for anew at each tick, which lets Calling track a player who keeps
        // moving.
        SetPace(Speed, stoppingDistance);
        for (WalkTo(goal()); !IsReachDestination; WalkTo(goal()))
            yield return Wait.Seconds(Tick);
        yield return Wait.For(ResetMove());
    }

    /// <summary>Sets one of the animator's flags in place of the one before.</summary>
    private void Show(string? flag)
    {
        // The old flag goes off before the new one goes on, so showing the same flag again leaves
        // it set.
        if (shownFlag is not null)
            Animator?.SetFlag(shownFlag, false);
        if (flag is not null)
            Animator?.SetFlag(flag, true);
        shownFlag = flag;
    }
}
