namespace Nolbex;

/// <summary>The mind of a wild creature: it patrols its habitat, notices the player, chases, bites, gives up and dies.</summary>
public sealed partial class AIBrain : Walker, IRespawnable
{
    public enum AI_State { PATROL, PURSUIT, RETREAT, ATTACK, DYING, DISABLED }

    public required AIType type;
    public float expForKill;

    public float patrolSpeed = 8;
    public float stopChance = 0.3f;
    public float stopTimeMin = 2;
    public float stopTimeMax = 7;
    public float priorityDecPercent = 0.1f;

    public float hearingArea = 5;

    /// <summary>The full width of the cone of sight.</summary>
    public float viewAngle = 30;

    public float viewDist = 20;
    public bool useHideTriggers;
    public float myAggroChance = 0.3f;

    public float pursuitSpeed = 12;

    /// <summary>How far the player must get from where the chase began.</summary>
    public float distToRetreat = 15;

    /// <summary>How long the player must stay out of reach.</summary>
    public float timeToRetreat = 5;

    public float retreatSpeed = 12;
    public float aggroResetInterval = 3;

    public float attackDamage = 10;
    public float attackRange = 2;
    public float attackInterval = 1;
    public IReadOnlyList<AudioClipVolume> attackClips = [];
    public float dieInterval = 1;

    private DamageTaker targetDT = null!;
    private PlayerAgressor playerAggro = null!;
    private PlayerHide? playerHide;
    private PatrolRound? round;
    private bool isNeedRespawn = true;
    private bool isAgressive;

    public AI_State cur_state { get; private set; } = AI_State.DISABLED;
    public DamageTaker Health => field ??= Owner.Require<DamageTaker>();

    protected override float FullSpeed => pursuitSpeed;

    private Collider Collider => field ??= Owner.GetBelow<Collider>()!;
    private Vector3 TargetPos => targetDT.Owner.Position;
    private float TargetDistance => Owner.Position.DistanceTo(TargetPos);
    private bool IsPlayerHidden => useHideTriggers && playerHide is { IsHidden: true };

    public void OnRespawn() => isNeedRespawn = true;

    protected override void OnCreate()
    {
        startScale = modelObj.LocalScale.X;
        Health.TakeAttackDamageEvent += (_, _) => OnTakeDamage();
        Managers.player.levelingData.LvlUpEvent += CalcCurAggroState;
    }

    protected override void OnEnable() => modelObj.IsActive = false;

    protected override void Update()
    {
        if (isNeedRespawn && Managers.player.playerGO is { } player)
            Spawn(player);
        base.Update();
    }

    protected override void OnDestroy() => Managers.player.levelingData.LvlUpEvent -= CalcCurAggroState;

    private void Spawn(SceneObject player)
    {
        isNeedRespawn = false;
        (targetDT, playerAggro, playerHide) = (player.Require<DamageTaker>(), player.Require<PlayerAgressor>(), player.Get<PlayerHide>());
        round = Owner.Get<AISpawnInfo>()?.args is AISpawnArgs record ? new(record.habitat, record.spawnZone, priorityDecPercent) : null;
        Collider.Enabled = true;
        CalcCurAggroState();
        round?.NextPatrolZone();
        Appear();
        ChangeState(AI_State.PATROL, Patrol());
    }

    private void CalcCurAggroState() => isAgressive = Chance.Value < myAggroChance * Managers.ai.CurCommonAggro;

    private bool IsEnemyDetected()
    {
        if (targetDT.IsDead || IsPlayerHidden || (type == AIType.Cat && Managers.skin.curSkin == SkinType.Home))
            return false;
        return TargetDistance <= hearingArea || (TargetDistance <= viewDist && AngleToTarget() <= viewAngle / 2);
    }

    private float AngleToTarget() => Owner.Forward.AngleTo(TargetPos - Owner.Position);

    private void OnTakeDamage()
    {
        if (Health.IsDead)
            ChangeState(AI_State.DYING, Dying());
        else if (cur_state is AI_State.PATROL or AI_State.RETREAT && !targetDT.IsDead)
            BeginChase();
    }

    private void ChangeState(AI_State next_state, IEnumerable<Wait> script)
    {
        cur_state = next_state;
        Behave(script);
    }
}
