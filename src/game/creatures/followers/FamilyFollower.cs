/*
 * Runs a follower as a state machine in which each state has one script. TrySummon places it on
 * walkable ground and starts Following, which gives way to Idle once it has arrived and the player
 * stands still. A bite by the player sets the target and starts Pursuit, which alternates with
 * Attacking until the fight ends and Following resumes. ChangeState makes these moves, while
 * Unsummon ends them from any state. OnPlayerSpawned must come before the first summon, as it
 * fills in the player and the point to walk to.
 */
namespace Nolbex;

/// <summary>A member of the family who, once summoned, follows the player, loiters nearby and joins in fights.</summary>
public abstract partial class FamilyFollower : Walker
{
    [Flags]
    public enum FollowerState
    {
        /// <summary>
        /// Single bits, so that several states can be tested with one mask. DISABLED must stay 0 to
        /// fall outside every mask.
        /// </summary>
        DISABLED = 0, FOLLOWING = 1, IDLE = 2, PURSUIT = 4, ATTACK = 8, EATING = 16, RUINING = 32, DRINKING = 64, CALLING = 128,
    }

    private const float GrowingTime = 0.3f;

    // Less than this is the mouse settling on the ground, not walking.
    private const float LeastPlayerMove = 0.02f;

    /// <summary>The model, which is shown while the follower is summoned and scaled as it comes and goes.</summary>
    public required SceneObject meshObj;

    public float _spawnScale = 1;
    public float followSampleRadius = 5;
    public float followSpeed = 10;
    public float followStoppingDist;

    public float idleMinRadius = 0.5f;
    public float idleMaxRadius = 5;
    public float minStayTime;
    public float maxStayTime = 5;
    public float idleSpeed = 3;
    public float idleStoppingDist;

    /// <summary>How long it fights on after the player's last bite.</summary>
    public float attackingStateTime = 5;

    /// <summary>The reach of a bite, from the edge of its target.</summary>
    public float attackRange = 1;

    public float _attackInterval = 1;

    private SceneObject UnspawnParent = null!;
    private SceneObject player = null!;
    private SceneObject followTransform = null!;
    private DamageTaker targetDT = null!;
    private float attackingStopDist;
    private float attackingStateCooldown;
    private float attackCooldown;

    /// <summary>
    /// Raised by ChangeState once the new script is in place. Unsummon sets the state directly and
    /// does not raise it.
    /// </summary>
    public event Action? FollowerChangeStateEvent;
    public event Action<DamageTaker>? HitEvent;
    /// <summary>
    /// Only for a kill by the follower's own bite. The reward in OnEnemyKill does not depend on
    /// this.
    /// </summary>
    public event Action<DamageTaker>? KillEvent;

    public FollowerState cur_state { get; private set; }

    public float Speed => followSpeed * (1 + MoveBonuses.FamilySpeed);

    /// <summary>
    /// With the Ghost skin and a reduction of 0.4, a bare damage of 5 becomes 3.
    /// </summary>
    public float AttackDamage => BareDamage * (Managers.skin.curSkin == SkinType.Ghost ? 1 - Managers.skin.ghost_damageReduce : 1);

    protected virtual float SpawnScale => _spawnScale;
    protected virtual float AttackInterval => _attackInterval;
    protected abstract float BareDamage { get; }
    protected override float FullSpeed => Speed;

    private static ChildNeed Need => Managers.family.curChildNeed;

    /// <summary>
    /// The margin lets a stopping distance of 0 count as reached without an exact hit.
    /// </summary>
    private bool IsReachDestination => HasArrived(navAgent.StoppingDistance + 0.1f);

    /// <summary>
    /// Measured between centres, so the target's radius is added to the reach: 0.5 and a range of 1
    /// allow 1.5.
    /// </summary>
    private bool IsTargetInReach =>
        Vector2.Distance(Owner.Position.OnMap(), targetDT.Owner.Position.OnMap()) <= attackingStopDist + attackRange;

    public void OnPlayerSpawned(SceneObject playerGO)
    {
        // Remembered here because TrySummon detaches the follower, and Unsummon has to put it
        // back.
        UnspawnParent = Owner.Parent!;
        player = playerGO;
        followTransform = player.GetBelow<FamilyFollowPos>()!.Owner;
        player.Require<PlayerDamageDealer>().HitEnemyEvent += OnPlayerHitEnemy;
    }

    public bool CanSummon() => cur_state == FollowerState.DISABLED;

    public bool TrySummon()
    {
        // With no ground within followSampleRadius the summon fails before anything has changed.
        if (!CanSummon() || NavigationGround.NearestPoint(followTransform.Position, followSampleRadius) is not { } ground)
            return false;
        // Out from under the player, or it would be carried along.
        Owner.SetParent(null);
        navAgent.Enabled = true;
        navAgent.Warp(ground);
        navAgent.Face(ground + player.Forward);
        SetShown(true);
        Resize(meshObj, 0, SpawnScale, GrowingTime);
        Follow();
        return true;
    }

    public void Unsummon()
    {
        if (cur_state == FollowerState.DISABLED)
            return;
        // Set first, so that the undo of an order already sees the follower as dismissed and
        // Update stops driving the walk.
        cur_state = FollowerState.DISABLED;
        StopBehaving();
        CutOrderShort();
        navAgent.DropPath();
        // The agent, the model and the parent are dealt with only after the shrinking, which would
        // otherwise not be seen.
        Resize(meshObj, SpawnScale, 0, GrowingTime, () =>
        {
            navAgent.Enabled = false;
            SetShown(false);
            Owner.SetParent(UnspawnParent);
        });
    }

    protected override void Update()
    {
        if (cur_state != FollowerState.DISABLED)
            base.Update();
        // Bites and thirst recharge while dismissed too, as only the base update is held back.
        attackCooldown += Time.Delta;
        RechargeDrink();
    }

    /// <summary>A kill, a meal, a drink or something gnawed.</summary>
    /// <param name="isWishedFor">Whether it is just what the child needs at present.</param>
    protected abstract void OnDeed(float worth, bool isWishedFor);

    private void OnEnemyKill(DamageTaker enemyDT)
    {
        // An enemy without an AIBrain gives no reward. A spider counts as wished for only while
        // that is the need.
        if (enemyDT.Owner.Get<AIBrain>() is { } creature)
            OnDeed(creature.expForKill, creature.type == AIType.Spider && Need == ChildNeed.KILL_SPIDER);
    }

    private void SetShown(bool isShown)
    {
        meshObj.IsActive = isShown;
        Animator?.Enabled = isShown;
    }

    private void ChangeState(FollowerState next_state, IEnumerable<Wait> script)
    {
        // The state is set before the script starts, so its first step already reads the new one.
        // A script that calls this for another state must end right after.
        cur_state = next_state;
        Behave(script);
        FollowerChangeStateEvent?.Invoke();
    }

    private void Follow() => ChangeState(FollowerState.FOLLOWING, Following());

    private IEnumerable<Wait> Following()
    {
        SetPace(Speed, followStoppingDist);
        Vector3 playerWasAt;
        do
        {
            playerWasAt = player.Position;
            WalkTo(followTransform.Position);
            yield return Wait.Seconds(Tick);
        }
        while (!IsReachDestination || HasPlayerLeft(playerWasAt));
        ChangeState(FollowerState.IDLE, Idle());
    }

    private IEnumerable<Wait> Idle()
    {
        SetPace(idleSpeed, idleStoppingDist);
        navAgent.DropPath();
        Vector3 playerPos = player.Position;
        // While the mouse is up a tree or on a table, the follower waits about the foot of it.
        Vector3 centre = PathLeadsNear(playerPos, followSampleRadius) ? playerPos : Owner.Position;
        // The player is compared with one fixed place, so slow steps add up and end the idling.
        // The stay also runs down during a stroll, and a new stroll waits for both the time and
        // the arrival.
        for (float stay = 0; !HasPlayerLeft(playerPos); stay -= Tick)
        {
            if (stay <= 0 && IsReachDestination)
            {
                stay = Chance.Range(minStayTime, maxStayTime);
                WalkTo(NextIdlePos(centre));
            }
            yield return Wait.Seconds(Tick);
        }
        Follow();
    }

    private bool HasPlayerLeft(Vector3 position) => player.Position.DistanceTo(position) > LeastPlayerMove;

    private Vector3 NextIdlePos(Vector3 centre)
    {
        float radius = Chance.Range(idleMinRadius, idleMaxRadius);
        // The search reaches twice the radius, so a point 3 away is looked for within 6, back past
        // the centre. If no ground is found, the centre itself is used.
        if (NavigationGround.NearestPoint(centre + Chance.InsideCircle.AtHeight(0).Normalized() * radius, 2 * radius) is { } ground)
            return ground;
        Log.Info("NextIdlePos: can't hit navmesh");
        return centre;
    }

    private void OnPlayerHitEnemy(DamageTaker enemy)
    {
        targetDT = enemy;
        // A target without a navigation agent counts as a point.
        attackingStopDist = enemy.Owner.Get<NavigationAgent>()?.Radius ?? 0;
        attackingStateCooldown = 0;
        // A fight under way needs no new script, as Pursuit and Attacking read the target afresh
        // at each tick. During an order only the fields change, and the order goes on.
        if (cur_state is FollowerState.FOLLOWING or FollowerState.IDLE)
            ChangeState(FollowerState.PURSUIT, Pursuit());
    }

    private IEnumerable<Wait> Pursuit()
    {
        while (!targetDT.IsDead)
        {
            // Set at every tick, because a new target may have another radius.
            SetPace(Speed, attackingStopDist);
            WalkTo(targetDT.Owner.Position);
            if (IsTargetInReach)
            {
                ChangeState(FollowerState.ATTACK, Attacking());
                yield break;
            }
            // The chase uses up attackingStateTime, but only Attacking tests it. After 6 seconds
            // of chase against a limit of 5, the fight ends on arrival unless the player has
            // bitten again.
            attackingStateCooldown += Tick;
            yield return Wait.Seconds(Tick);
        }
        Follow();
    }

    private IEnumerable<Wait> Attacking()
    {
        yield return Wait.For(ResetMove());
        for (; !targetDT.IsDead && attackingStateCooldown < attackingStateTime; attackingStateCooldown += Tick)
        {
            // The target may have moved off or been replaced since the last tick, so reach is
            // tested before each bite.
            if (!IsTargetInReach)
            {
                ChangeState(FollowerState.PURSUIT, Pursuit());
                yield break;
            }
            Facing = targetDT.Owner;
            if (attackCooldown >= AttackInterval)
                AttackTarget();
            else
                attackCooldown += Tick;
            yield return Wait.Seconds(Tick);
        }

        // The kill is the follower's too, whoever dealt the last bite.
        if (targetDT.IsDead)
        {
            // Reached once per fight, also after the follower's own fatal bite, since AttackTarget
            // leaves the reward to this place.
            OnEnemyKill(targetDT);
            Input.FireAchievementEvent(AchievementType.HappyFamily);
        }
        Follow();
    }

    private void AttackTarget()
    {
        attackCooldown = 0;
        PlayAttackAnim();
        targetDT.TakeDamage(this, AttackDamage, isAttack: true);
        HitEvent?.Invoke(targetDT);
        if (targetDT.IsDead)
            KillEvent?.Invoke(targetDT);
    }
}

/// <summary>Marks, below the player, the point to which followers walk.</summary>
public sealed class FamilyFollowPos : Component;
