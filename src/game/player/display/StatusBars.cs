/*
 * Ties the player's health, satiety, cheerfulness, heat and experience to bars on screen. Each
 * subclass supplies Fraction, which is read afresh at every use, and subscribes to the events that
 * should move its bar. What those events carry is ignored: they only prompt another look at
 * Fraction. Opening the window jumps straight to it, so that changes made while it was closed show
 * without a glide.
 */
namespace Nolbex;

/// <summary>A bar that follows a fraction: gliding while it is watched, and jumping to it when its window opens.</summary>
public abstract class StatusBar : Component, IWindowChild, IInitializableUI
{
    protected const float GlideSeconds = 0.5f;

    public required UI_Bar bar;

    protected abstract float Fraction { get; }

    public abstract void OnInitializeUI();

    public void WindowChangeState(bool enabled)
    {
        if (enabled)
            UpdateBarInstant();
        else
            bar.BreakAllActions();
    }

    protected void UpdateBarInstant()
    {
        bar.SetValueInstant(Fraction);
        if (bar.alarmAnimation is not null)
            bar.UpdateAlarmAnimation(Fraction, resetTimeValue: 0);
    }

    protected void UpdateBar()
    {
        // Needs tick by steps too small to see, up to fifty times a second.
        if (MathF.Abs(Fraction - bar.CurValue) < 0.005f)
            bar.SetValueInstant(Fraction);
        else
            bar.SetValueSlowlyBackground(Fraction, null, GlideSeconds);
        // The alarm gets the true fraction at once, even while the bar is still gliding towards
        // it.
        if (bar.alarmAnimation is not null)
            bar.UpdateAlarmAnimation(Fraction, resetTimeValue: 0);
    }

    protected void Follow<T>(Action<T> subscribe) where T : Component => this.FollowPlayer<T>(source =>
    {
        subscribe(source);
        // The first value is set without waiting for an event, which may be long in coming.
        UpdateBarInstant();
    });
}

public sealed class HealthBar : StatusBar
{
    protected override float Fraction => Managers.player.curHealthPercent;

    public override void OnInitializeUI() => Follow<PlayerDamageTaker>(damageTaker =>
    {
        damageTaker.restoreHealthEvent += _ => UpdateBar();
        damageTaker.TakeDamageEvent += _ => UpdateBar();
        damageTaker.TakeAttackDamageEvent += (_, _) => UpdateBar();
    });
}

public sealed class SatietyBar : StatusBar
{
    protected override float Fraction => Managers.player.curSatietyPercent;

    public override void OnInitializeUI() => Follow<PlayerEater>(eater => eater.satietyChangeEvent += UpdateBar);
}

public sealed class CheerfulBar : StatusBar
{
    protected override float Fraction => Managers.player.curCheerfulPercent;

    public override void OnInitializeUI() => Follow<PlayerSleeper>(sleeper => sleeper.CheerfulChangeEvent += UpdateBar);
}

/// <summary>Is there only in winter.</summary>
public sealed class HeatBar : StatusBar
{
    protected override float Fraction => Managers.player.curHeatPercent;

    public override void OnInitializeUI()
    {
        Follow<PlayerWarmBody>(warmBody => warmBody.ChangeHeatEvent += UpdateBar);
        Managers.season.ChangeSeasonEvent += OnChangeSeason;
        // Sets the bar for the current season too, since ChangeSeasonEvent tells only of later
        // changes.
        this.FollowPlayer(_ => OnChangeSeason());
    }

    private void OnChangeSeason() => bar.enabled = Managers.season.curSeason == SeasonType.Winter;
}

/// <summary>At a new level it runs to its end, and starts again.</summary>
public sealed class ExpBar : StatusBar
{
    protected override float Fraction => Managers.player.levelingData.curExp / Managers.player.levelingData.maxExp;

    /// <summary>
    /// Subscribes directly, because the leveling data is no Component and so cannot go through
    /// Follow.
    /// </summary>
    public override void OnInitializeUI() => Managers.player.levelingData.ExpGainEvent += UpdateBarSlowly;

    private void UpdateBarSlowly()
    {
        // ExpGain raises its event after all level-ups, so a share no higher than the bar's is
        // taken for a new level. From 90 of 100, a gain of 30 leaves 20; if the next level needs
        // 200, the bar at 0.9 runs to 1, then from 0 to 0.1.
        if (Fraction > bar.CurValue)
            UpdateBar();
        else
            bar.SetValueSlowlyBackground(1, StartAgain, GlideSeconds);
    }

    private void StartAgain()
    {
        bar.SetValueInstant(0);
        UpdateBar();
    }
}
