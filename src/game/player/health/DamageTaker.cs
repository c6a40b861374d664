namespace Nolbex;

/// <summary>The health of the player, of a wild creature or of a follower.</summary>
public class DamageTaker : Component, IRespawnable
{
    public AudioClipVolume? dieClip;
    public float maxHealth = 100;
    public float dieInterval = 2;
    public string[] takeDamageTriggersNames = ["TakeDamage"];
    public string[] dieTriggersNames = ["Die"];

    private float? curHealth;

    /// <summary>Hurt by an attack; the first argument is who dealt it.</summary>
    public event Action<object, DamageTaker>? TakeAttackDamageEvent;

    /// <summary>Hurt by anything but an attack.</summary>
    public event Action<DamageTaker>? TakeDamageEvent;

    public event Action<DamageTaker>? restoreHealthEvent;
    public event Action<DamageTaker>? TakeFatalDamageEvent;

    /// <summary>The dying time is over.</summary>
    public event Action<DamageTaker>? deadEvent;

    public virtual float MaxHealth => maxHealth;

    public virtual float CurHealth
    {
        get => curHealth ?? MaxHealth;
        protected set => curHealth = value;
    }

    public bool IsDead => CurHealth <= 0;

    /// <summary>The share of its health with which it comes back.</summary>
    protected virtual float RespawnShare => 1;

    private Animator? Animator => field ??= Owner.GetBelow<Animator>();

    public void TakeDamage(object damageDealer, float amount, bool isAttack)
    {
        amount = isAttack ? ReduceTakedDamage(MathF.Abs(amount)) : MathF.Abs(amount);
        if (IsDead || amount == 0)
            return;
        CurHealth = Math.Clamp(CurHealth - amount, 0, MaxHealth);

        bool isFatal = IsDead;
        if (isFatal || isAttack)
            React(isFatal ? dieTriggersNames : takeDamageTriggersNames);
        if (isFatal)
            dieClip?.PlayOn(Owner.Require<AudioSource>());

        if (isAttack)
            TakeAttackDamageEvent?.Invoke(damageDealer, this);
        else
            TakeDamageEvent?.Invoke(this);
        if (isFatal)
            StartRoutine(Dying());
        Input.FireQuestEvent(QuestEventType.Cure);
    }

    public void RestoreHealth(float amount)
    {
        if (amount < 0)
        {
            Log.Error("Negative val: RestoreHealth()");
            return;
        }
        CurHealth = MathF.Min(CurHealth + amount, MaxHealth);
        restoreHealthEvent?.Invoke(this);
        Input.FireQuestEvent(QuestEventType.Cure);
    }

    public void OnRespawn()
    {
        if (IsDead)
            Animator?.SetTrigger("Respawn");
        CurHealth = RespawnShare * MaxHealth;
        restoreHealthEvent?.Invoke(this);
    }

    protected virtual float ReduceTakedDamage(float inputDamage) => inputDamage;

    private void React(string[] triggers)
    {
        if (triggers.Length > 0)
            Animator?.SetTrigger(Chance.Pick(triggers));
    }

    private IEnumerable<Wait> Dying()
    {
        TakeFatalDamageEvent?.Invoke(this);
        // Game seconds, so that a window opened mid-fall also holds back the respawn.
        yield return Wait.Seconds(dieInterval);
        deadEvent?.Invoke(this);
    }
}
