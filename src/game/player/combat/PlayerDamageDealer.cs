namespace Nolbex;

/// <summary>The mouse's bite, and the reward for a kill.</summary>
public sealed class PlayerDamageDealer : Component, ILeveling
{
    public float damage = 10;

    /// <summary>The damage that each level adds.</summary>
    public float damagePerLvlMultiplier = 0.05f;

    public float attackInterval = 0.5f;

    /// <summary>How far ahead the centre of the bite lies.</summary>
    public float attackRange = 3;

    /// <summary>The radius of the bite.</summary>
    public float attackBoxSize = 3;

    public LayerMask attackLayerMask = Layers.AI;

    /// <summary>How long after a bite the creature's death still counts as the player's kill.</summary>
    public float myAggroInterval = 5;

    public IReadOnlyList<AudioClipVolume> attackClips = [];
    public IReadOnlyList<string> attackTriggersNames = [];

    private readonly List<Collider> bitten = [];
    private int curLvl = 1;
    private float attackCooldown;
    private float myAggroCooldown;
    private DamageTaker? myLastTarget;

    public event Action<DamageTaker>? killEnemyEvent;
    public event Action<DamageTaker>? HitEnemyEvent;

    public float Damage => (damage + damagePerLvlMultiplier * curLvl) * Managers.skin.curSkin switch
    {
        SkinType.Ghost => 1 - Managers.skin.ghost_damageReduce,
        SkinType.Knight => Managers.skin.knight_damageBoost,
        _ => 1,
    };

    public void Init() => Owner.Require<PlayerFamilyController>().FollowerKillEnemyEvent += OnFollowerKill;

    public void OnLevelChange(int level) => curLvl = level;

    /// <summary>Bites, unless the last bite was too recent. A bite that meets nothing counts too.</summary>
    public bool TryAttack()
    {
        if (attackCooldown < attackInterval)
            return false;
        attackCooldown = 0;
        if (attackTriggersNames.Count > 0)
            Owner.Get<Animator>()?.SetTrigger(Chance.Pick(attackTriggersNames));
        Owner.Get<AudioSource>()?.PlayOneOf(attackClips);

        Physics.OverlapSphere(Owner.Position + Owner.Forward * attackRange, attackBoxSize, attackLayerMask, bitten);
        if (bitten.Find(collider => collider.Owner.Get<DamageTaker>() is { IsDead: false }) is { } prey)
            Bite(prey.Owner.Require<DamageTaker>());
        return true;
    }

    protected override void Update()
    {
        attackCooldown += Time.Delta;
        ClaimKill();
        myAggroCooldown += Time.Delta;
        if (myAggroCooldown > myAggroInterval)
            myLastTarget = null;
    }

    private static void ReportKill(AIBrain? creature)
    {
        if (creature?.type == AIType.Mouse)
            Input.FireQuestEvent(QuestEventType.KillMouse);
        else if (creature?.type == AIType.Spider)
            Input.FireQuestEvent(QuestEventType.KillSpider);
    }

    private void Bite(DamageTaker target)
    {
        ClaimKill();
        (myLastTarget, myAggroCooldown) = (target, 0);
        target.TakeDamage(this, Damage, isAttack: true);
        if (Managers.skin.curSkin == SkinType.Laboratory)
            StealLife(Managers.skin.laboratory_lifesteal / 100);
        HitEnemyEvent?.Invoke(target);
        ClaimKill();
    }

    private void StealLife(float share)
    {
        DamageTaker health = Owner.Require<DamageTaker>();
        health.RestoreHealth(share * health.MaxHealth);
        PlayerEater eater = Owner.Require<PlayerEater>();
        eater.SatietyChange(share * eater.MaxSatiety);
    }

    /// <summary>Takes the reward if the creature that was bitten last has died, whoever finished it.</summary>
    private void ClaimKill()
    {
        if (myLastTarget is not { IsDead: true } victim)
            return;
        myLastTarget = null;
        if (victim.Owner.Get<AIBrain>() is { } creature)
        {
            Managers.player.levelingData.ExpGain(creature.expForKill);
            ReportKill(creature);
        }
        killEnemyEvent?.Invoke(victim);
    }

    // One death counts once for the quests, so a creature that the player is about to claim is left to that.
    private void OnFollowerKill(DamageTaker victim)
    {
        if (victim != myLastTarget)
            ReportKill(victim.Owner.Get<AIBrain>());
    }
}
