/*
 * Keeps at most one follower, spouse or child, in curFollower and passes the player's orders on to
 * it. Init has to run before the orders are used, since it fetches the eater and ruiner they rely
 * on and relays the events of both followers as this component's own. TrySummon sets curFollower
 * and Unsummon clears it. Going indoors, changing scene, the player's death and the child's
 * release all end in Unsummon, but only going indoors notes in leftOutside who should come along
 * again.
 */
namespace Nolbex;

/// <summary>Lets the spouse or the child walk with the player, passes orders on to them, and tells of what they do.</summary>
public sealed class PlayerFamilyController : Component
{
    public required WifeFollower wifeFollower;
    public required ChildFollower childFollower;

    /// <summary>Where, beside the player, a follower drinks.</summary>
    public required SceneObject drinkPos;

    private PlayerEater eater = null!;
    private PlayerRuiner ruiner = null!;
    private FamilyFollower? curFollower;

    /// <summary>Who was with the player on going indoors, and comes along again on going out.</summary>
    private FamilyFollower? leftOutside;

    public event Action? FollowerChangeStateEvent;
    public event Action? FollowerAddLoveEvent;
    public event Action<DamageTaker>? FollowerKillEnemyEvent;
    public event Action<DamageTaker>? FollowerHitEnemyEvent;
    public event Action<Food>? FollowerEatEvent;
    public event Action? SummonEvent;
    public event Action? UnsummonEvent;
    public event Action? DrinkAbilityEvent;

    public bool isWifeSummoned => curFollower == wifeFollower;
    public bool isChildSummoned => curFollower == childFollower;
    public bool isSummoned => curFollower is not null;

    private static FamilyManager Family => Managers.family;

    /// <summary>
    /// The isSummoned test keeps a second follower from replacing the first; Unsummon has to come
    /// in between.
    /// </summary>
    private bool CanSummonAnyone => !isSummoned && Managers.player.IsPlayerOutside && Family.ComesOutdoors;

    public void Init()
    {
        (eater, ruiner) = (Owner.Require<PlayerEater>(), Owner.Require<PlayerRuiner>());
        Owner.Require<DamageTaker>().deadEvent += _ => Unsummon();
        PlayerTeleporter teleporter = Owner.Require<PlayerTeleporter>();
        teleporter.ChangeLocationEvent += OnChangeLocation;
        teleporter.ChangeSceneEvent += (_, _) => Unsummon();
        // The growth data belongs to the family manager and not to this component, so the handler
        // is a named method that OnDestroy can take off again.
        Family.childLevelingData.StageUpEvent += OnChildStageUp;
        Owner.Require<PlayerChildKeeper>().ChildReleaseEvent += Unsummon;

        wifeFollower.AddWifeLoveEvent += OnWifeAddLove;
        childFollower.AddChildLoveEvent += OnChildAddLove;
        // Both are wired once here, though only one walks at a time, so summoning never has to
        // subscribe or unsubscribe.
        foreach (FamilyFollower follower in (FamilyFollower[])[wifeFollower, childFollower])
        {
            follower.OnPlayerSpawned(Owner);
            follower.FollowerChangeStateEvent += () => FollowerChangeStateEvent?.Invoke();
            follower.DrinkAbilityEvent += () => DrinkAbilityEvent?.Invoke();
            follower.HitEvent += enemy => FollowerHitEnemyEvent?.Invoke(enemy);
            follower.KillEvent += enemy => FollowerKillEnemyEvent?.Invoke(enemy);
        }
    }

    /// <summary>
    /// A newborn keeps her at home: with haveChild true she is refused at Newborn and allowed at
    /// any other stage.
    /// </summary>
    public bool CanSummonWife() =>
        CanSummonAnyone && Family.haveWife && !(Family.haveChild && Family.childStageLvl == ChildLevelingData.Newborn);

    public bool CanSummonChild() => CanSummonAnyone && Family.haveChild && Family.childStageLvl >= ChildLevelingData.Pupil;

    public bool TrySummonWife() => CanSummonWife() && TrySummon(wifeFollower);

    public bool TrySummonChild() => CanSummonChild() && TrySummon(childFollower);

    public bool CanUnsummon() => isSummoned;

    public void Unsummon()
    {
        // With nobody out this ends early, so UnsummonEvent tells only of a real parting and
        // callers need not check first.
        if (curFollower is null)
            return;
        curFollower.Unsummon();
        // Cleared before the event, so that listeners asking isSummoned already get false.
        curFollower = null;
        UnsummonEvent?.Invoke();
    }

    public bool CanCall() => curFollower is { TakesOrders: true };

    /// <summary>
    /// Returns false with nobody out, which lets PlayerGiveGiftCommand fall back to giving the gift
    /// directly.
    /// </summary>
    public bool TryCall(Action? endAction) => curFollower?.TryCall(endAction) ?? false;

    public bool CanMakeEat() => CanCall() && eater.HaveNotPoisonFood();

    public void TryMakeEat()
    {
        // The order matters: food is fetched only once the check has passed, and the event fires
        // only if the follower accepts it.
        if (CanMakeEat() && eater.GetFoodFromList() is { } food && curFollower!.TryEat(food))
            FollowerEatEvent?.Invoke(food);
    }

    /// <summary>
    /// Asks the follower's CanDrink instead of CanCall, so drinking does not depend on TakesOrders
    /// here.
    /// </summary>
    public bool CanMakeDrink() => curFollower is not null && curFollower.CanDrink() && eater.HaveNearWater;

    public bool TryMakeDrink() => CanMakeDrink() && curFollower!.TryDrink(eater.NearWater!, drinkPos.Position);

    public bool CanMakeRuin() => CanCall() && ruiner.HaveNearRuinItems;

    public bool TryMakeRuin() => CanMakeRuin() && ruiner.TryGetRuinItem() is { } item && curFollower!.TryRuin(item);

    protected override void OnDestroy() => Family.childLevelingData.StageUpEvent -= OnChildStageUp;

    private bool TrySummon(FamilyFollower follower)
    {
        // A refusal by the follower itself leaves curFollower as it was and raises no event.
        if (!follower.TrySummon())
            return false;
        curFollower = follower;
        SummonEvent?.Invoke();
        return true;
    }

    private void OnChangeLocation(LocationType previous, LocationType next)
    {
        if (next.IsIn(Locations.Outdoors))
        {
            // With leftOutside null neither branch matches. Otherwise the usual summon conditions
            // are checked anew, so coming along again can still be refused.
            if (leftOutside == wifeFollower)
                TrySummonWife();
            else if (leftOutside == childFollower)
                TrySummonChild();
            // Forgotten even when the summon was refused, so nobody turns up unasked on a later
            // trip.
            leftOutside = null;
        }
        else if (previous.IsIn(Locations.Outdoors))
        {
            // Has to be noted before Unsummon, which sets curFollower to null. Moving from one
            // indoor place to another reaches neither branch, so the note lasts until the player
            // is outdoors.
            leftOutside = curFollower;
            Unsummon();
        }
    }

    private void OnWifeAddLove(float amount) => OnAddLove(QuestEventType.AddWifeLove, amount);

    private void OnChildAddLove(float amount) => OnAddLove(QuestEventType.AddChildLove, amount);

    private void OnAddLove(QuestEventType type, float amount)
    {
        FollowerAddLoveEvent?.Invoke();
        Input.FireQuestEvent(type, new FloatQEA(amount));
    }

    private void OnChildStageUp()
    {
        if (Family.childStageLvl == ChildLevelingData.Adult)
            Input.FireAchievementEvent(AchievementType.ResponsibleParents);
    }
}
