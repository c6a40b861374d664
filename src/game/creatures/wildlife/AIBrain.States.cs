/*
 * Runs the creature's behaviour as routines that each start the next one and then end. Patrol and
 * PatrolIdle alternate until TryNoticePlayer begins a chase. Pursuit and Attack hand over to each
 * other as the target crosses attackRange, and GiveUp leads through Retreat back to Patrol. Dying
 * shrinks the body and ends in Leave. The chase shares pursuitStartPos and attackCooldown, and
 * playerAggro is told when it starts, while it lasts and when it is given up.
 */
namespace Nolbex;

// One script for each state.
public sealed partial class AIBrain
{
    private const float RetreatTick = 0.2f;
    private const float ArrivalDistance = 1;

    // A chase ends inside the reach of a bite, yet short of walking into the mouse.
    private const float ClosingShare = 0.85f;

    private Vector3 pursuitStartPos;
    /// <summary>
    /// Counts up towards attackInterval, and carries over between Pursuit and Attack.
    /// </summary>
    private float attackCooldown;

    private IEnumerable<Wait> Patrol()
    {
        SetPace(patrolSpeed);
        bool firstMove = true;
        // A hidden creature skips the search for the player and, below, the choice of a new goal.
        while (isRenderDisabled || !TryNoticePlayer())
        {
            if (!isRenderDisabled && HasArrived(ArrivalDistance))
            {
                // The first goal is taken without a chance to stop, so a patrol resumed after a
                // pause walks on before it can pause again.
                if (!firstMove && Chance.Value < stopChance)
                {
                    Behave(PatrolIdle());
                    yield break;
                }
                firstMove = false;
                WalkInto(round?.NextPatrolZone());
            }
            yield return Wait.Seconds(Tick);
        }
    }

    private IEnumerable<Wait> PatrolIdle()
    {
        navAgent.DropPath();
        for (float pause = Chance.Range(stopTimeMin, stopTimeMax); pause > 0; pause -= Tick)
        {
            // TryNoticePlayer has already started the pursuit, so this routine must end without
            // going back to Patrol.
            if (!isRenderDisabled && TryNoticePlayer())
                yield break;
            yield return Wait.Seconds(Tick);
        }
        Behave(Patrol());
    }

    private IEnumerable<Wait> Pursuit()
    {
        SetPace(pursuitSpeed);
        float outOfReachFor = 0;
        // The leash runs from where the chase began to the target, not to the creature itself.
        while (pursuitStartPos.DistanceTo(TargetPos) <= distToRetreat && outOfReachFor < timeToRetreat && !IsPlayerHidden)
        {
            playerAggro.OnEnemyAddAggro(this);
            WalkTo(TargetPos);
            bool canReach = PathLeadsNear(TargetPos, attackRange);
            // One tick with a path near enough sets this back to 0, so only an unbroken spell out
            // of reach ends the chase.
            outOfReachFor = canReach ? 0 : outOfReachFor + Tick;
            // The path may end short of the target, so that gap is taken off. With attackRange 2
            // and a gap of 0.5 it stops 2 * 0.85 - 0.5 = 1.2 before the path's end. Out of reach,
            // it walks to the very end.
            navAgent.StoppingDistance = canReach ? MathF.Max(attackRange * ClosingShare - curPath.End.DistanceTo(TargetPos), 0) : 0;
            if (TargetDistance <= attackRange)
            {
                ChangeState(AI_State.ATTACK, Attack());
                yield break;
            }
            attackCooldown += Tick;
            yield return Wait.Seconds(Tick);
        }
        GiveUp();
    }

    private IEnumerable<Wait> Attack()
    {
        yield return Wait.For(ResetMove());
        Facing = targetDT.Owner;
        while (!targetDT.IsDead && !IsPlayerHidden)
        {
            playerAggro.OnEnemyAddAggro(this);
            if (TargetDistance > attackRange)
            {
                ChangeState(AI_State.PURSUIT, Pursuit());
                yield break;
            }
            // Each tick either bites or counts up; time already gathered in the chase counts here
            // too.
            if (attackCooldown >= attackInterval)
                AttackTarget();
            else
                attackCooldown += Tick;
            yield return Wait.Seconds(Tick);
        }
        GiveUp();
    }

    private IEnumerable<Wait> Retreat()
    {
        Input.FireQuestEvent(QuestEventType.EnemyRetreat, new AIQEA(type));
        SetPace(retreatSpeed);
        Health.OnRespawn();
        WalkInto(round?.GetRetreatZone(Owner.Position));
        for (float fleeingFor = 0; !HasArrived(ArrivalDistance); fleeingFor += RetreatTick)
        {
            // The player is ignored until aggroResetInterval has passed, or the creature would
            // turn back as soon as it fled.
            if (fleeingFor >= aggroResetInterval && TryNoticePlayer())
                yield break;
            yield return Wait.Seconds(RetreatTick);
        }
        // With nowhere to flee to, it would otherwise notice the player and give up again without end, all in one step.
        yield return Wait.Frame;
        ChangeState(AI_State.PATROL, Patrol());
    }

    private IEnumerable<Wait> Dying()
    {
        Collider.Enabled = false;
        yield return Wait.For(ResetMove());
        if (type == AIType.Cat)
            Input.FireAchievementEvent(AchievementType.LittleMonster);
        Input.FireAchievementEvent(AchievementType.Kill);
        navAgent.Enabled = false;
        // Keeps shrinking within dieInterval: at 3 it waits 2.5 and shrinks for 0.5; at 0.3 it
        // shrinks for all of it without waiting.
        float shrinkingTime = MathF.Min(GrowingTime, dieInterval);
        yield return Wait.Seconds(dieInterval - shrinkingTime);
        Resize(modelObj, modelObj.LocalScale.X, 0, shrinkingTime, Leave);
    }

    private void Leave()
    {
        cur_state = AI_State.DISABLED;
        Owner.LeavePlay();
    }

    /// <summary>With no ground found in the zone the creature stays where it is, and its next thought picks again.</summary>
    private void WalkInto(HabitatZone? zone)
    {
        if (zone?.NextPatrolPos() is { } goal)
            WalkTo(goal);
        else
            navAgent.DropPath();
    }

    /// <summary>
    /// True means the chase has already begun, so the calling routine must end at once.
    /// </summary>
    private bool TryNoticePlayer()
    {
        if (!isAgressive || !IsEnemyDetected())
            return false;
        playerAggro.OnEnemyStartAggro(this);
        BeginChase();
        return true;
    }

    private void BeginChase()
    {
        // The creature may be noticed while still shrinking. Growing it back matters here, since
        // the distance check does nothing outside PATROL.
        ComeIntoView();
        pursuitStartPos = Owner.Position;
        // Starts full, so the first bite need not wait once the target is in range.
        attackCooldown = attackInterval;
        ChangeState(AI_State.PURSUIT, Pursuit());
    }

    private void GiveUp()
    {
        playerAggro.OnEnemyRemoveAggro(this);
        ChangeState(AI_State.RETREAT, Retreat());
    }

    private void AttackTarget()
    {
        attackCooldown = 0;
        PlayAttackSound();
        PlayAttackAnim();
        DealDamage();
    }

    private void PlayAttackSound() => Owner.Get<AudioSource>()?.PlayOneOf(attackClips);

    private void DealDamage() => targetDT.TakeDamage(this, attackDamage, isAttack: true);
}
