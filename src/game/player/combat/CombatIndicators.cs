/*
 * Shows the fight on screen through three parts that each hook onto the player's components by
 * FollowPlayer and then react to their events. The flash and the banner only answer one event
 * each. The health bar also keeps the enemy it shows, jumping to the right value when that enemy
 * changes and sliding when the same one is hurt.
 */
namespace Nolbex;

/// <summary>Flashes round the screen at each bite that the player takes.</summary>
public sealed class DamagedFrame : Component, IInitializableUI, IWindowChild
{
    public required WidgetClip animation;

    public void OnInitializeUI() =>
        this.FollowPlayer<PlayerDamageTaker>(health => health.TakeAttackDamageEvent += (_, _) => animation.Play());

    public void WindowChangeState(bool enabled)
    {
        // Runs on opening and closing alike, so a flash that was cut off doesn't stay frozen
        // halfway.
        animation.Stop();
        animation.Sample(0);
    }
}

/// <summary>Warns that a creature has begun a chase.</summary>
public sealed class AggressionPanel : Banner
{
    private PlayerAgressor? playerAggro;

    public override void OnInitializeUI()
    {
        base.OnInitializeUI();
        this.FollowPlayer<PlayerAgressor>(aggressor => (playerAggro = aggressor).EnemyStartAggroEvent += OnShow);
    }

    public override void Show()
    {
        // The fight may be over by the time the banner is shown, so it is checked here again.
        if (playerAggro?.IsAggro() == true)
            base.Show();
    }
}

/// <summary>The health of the creature that the player is fighting.</summary>
public sealed class EnemyHealthBar : Component, IInitializableUI, IWindowChild
{
    public required UI_Bar bar;

    private DamageTaker? curEnemyDT;

    /// <summary>
    /// With no enemy the share is 1, which leaves the hidden bar full and avoids reading a missing
    /// creature.
    /// </summary>
    private float Share => curEnemyDT is null ? 1 : curEnemyDT.CurHealth / curEnemyDT.MaxHealth;

    public void OnInitializeUI()
    {
        Show(null);
        this.FollowPlayer<PlayerAgressor>(Bind);
    }

    public void WindowChangeState(bool enabled)
    {
        if (enabled)
            bar.SetValueInstant(Share);
        else
            bar.BreakAllActions();
    }

    private void Bind(PlayerAgressor aggressor)
    {
        Show(null);
        aggressor.AggressionChangeEvent += UpdateState;
        // UpdateState must be subscribed before UpdateValue: handlers run in that order, and the
        // value has to be read from the new enemy.
        aggressor.ChangeAggroTargetEvent += UpdateState;
        aggressor.ChangeAggroTargetEvent += UpdateValue;
        aggressor.Owner.Require<PlayerFamilyController>().FollowerHitEnemyEvent += _ => UpdateValue();

        void UpdateState()
        {
            DamageTaker? enemy = aggressor.TryGetAggressionTarget()?.Get<DamageTaker>();
            // Show sets the bar at once, so calling it for the same enemy would spoil the slow
            // slide.
            if (enemy != curEnemyDT)
                Show(enemy);
        }
    }

    private void Show(DamageTaker? enemy)
    {
        curEnemyDT = enemy;
        bar.enabled = enemy is not null;
        bar.SetValueInstant(Share);
    }

    private void UpdateValue() => bar.SetValueSlowlyBackground(Share, null, speed: 0.5f);
}
