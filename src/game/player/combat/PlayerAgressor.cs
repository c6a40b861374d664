/*
 * Keeps one entry for each creature in the fight, with the time since the fight with it was last
 * renewed. Bites, attacks suffered and calls from outside add an entry or reset its time, while
 * Update ages the entries and drops those that are too old. Kills by the player or the family
 * remove the victim, and the player's death empties the list. Init must run first, since it makes
 * the subscriptions that feed all this.
 */
namespace Nolbex;

/// <summary>The creatures with which the player is in a fight. One drops out when nothing has renewed the fight for a while.</summary>
public sealed class PlayerAgressor : Component
{
    public float aggressionDuration;

    private readonly List<AggrObj> aggrTargets = [];
    /// <summary>
    /// May outlive its entry when the fight expires. TryGetAggressionTarget then finds no entry for
    /// it and falls back to the first in the list.
    /// </summary>
    private AIBrain? lastTarget;

    public event Action? AggressionChangeEvent;
    public event Action<DamageTaker>? TargetKillEvent;
    public event Action? EnemyStartAggroEvent;
    public event Action? ChangeAggroTargetEvent;

    public void Init()
    {
        PlayerDamageDealer damageDealer = Owner.Require<PlayerDamageDealer>();
        damageDealer.HitEnemyEvent += OnHit;
        damageDealer.killEnemyEvent += OnKill;
        Owner.Require<PlayerFamilyController>().FollowerKillEnemyEvent += OnKill;

        DamageTaker damageTaker = Owner.Require<DamageTaker>();
        damageTaker.TakeAttackDamageEvent += OnTakeDamage;
        damageTaker.deadEvent += OnDie;
    }

    public bool IsAggro() => aggrTargets.Count > 0;

    /// <summary>The enemy to show: the one bitten last, or else the first to have joined the fight.</summary>
    public SceneObject? TryGetAggressionTarget() => (EntryOf(lastTarget) ?? aggrTargets.FirstOrDefault())?.ai.Owner;

    public void OnEnemyStartAggro(AIBrain ai)
    {
        // The entry is added first, so that listeners of EnemyStartAggroEvent find IsAggro true.
        OnEnemyAddAggro(ai);
        EnemyStartAggroEvent?.Invoke();
    }

    public void OnEnemyAddAggro(AIBrain ai)
    {
        if (EntryOf(ai) is { } engaged)
        {
            // Renewing changes nothing about who is in the fight, so no event is raised.
            engaged.cooldown = 0;
            return;
        }
        aggrTargets.Add(new(ai));
        AggressionChangeEvent?.Invoke();
    }

    public void OnEnemyRemoveAggro(AIBrain? ai)
    {
        if (ai == lastTarget)
            lastTarget = null;
        if (EntryOf(ai) is { } engaged)
            Remove(engaged);
    }

    protected override void Update()
    {
        // Removal waits until after the loop, because changing a list inside foreach throws. One
        // entry goes per Update, the last expired one in the list. With a duration of 5, a time
        // that passes from 4.9 to 5.1 is only noticed at the next Update.
        AggrObj? expired = null;
        foreach (AggrObj engaged in aggrTargets)
            if (engaged.cooldown < aggressionDuration)
                engaged.cooldown += Time.Delta;
            else
                expired = engaged;
        if (expired is not null)
            Remove(expired);
    }

    private AggrObj? EntryOf(AIBrain? ai)
    {
        foreach (AggrObj engaged in aggrTargets)
            if (engaged.ai == ai)
                return engaged;
        return null;
    }

    private void Remove(AggrObj engaged)
    {
        aggrTargets.Remove(engaged);
        AggressionChangeEvent?.Invoke();
    }

    private void OnHit(DamageTaker target)
    {
        // The target is stored before the call, so listeners to the event it raises already see
        // the new one.
        if (target.Owner.Get<AIBrain>() is { } ai)
            OnEnemyAddAggro(lastTarget = ai);
        // Raised for each hit, even on the same creature, which lets a health display follow the
        // damage.
        ChangeAggroTargetEvent?.Invoke();
    }

    private void OnKill(DamageTaker target)
    {
        // The victim leaves the fight before TargetKillEvent, so listeners see the list without
        // it.
        OnEnemyRemoveAggro(target.Owner.Get<AIBrain>());
        TargetKillEvent?.Invoke(target);
    }

    private void OnTakeDamage(object? dealer, DamageTaker player)
    {
        if (dealer is AIBrain ai)
            OnEnemyAddAggro(ai);
    }

    private void OnDie(DamageTaker player)
    {
        aggrTargets.Clear();
        AggressionChangeEvent?.Invoke();
    }

    private sealed class AggrObj(AIBrain ai)
    {
        public readonly AIBrain ai = ai;
        public float cooldown;
    }
}
