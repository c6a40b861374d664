/*
 * Keeps vivacity as a fraction from 0 to 1 in Managers.player and changes it through
 * CheerfulChange. Update lowers it step by step, TrySleep raises it by an amount that depends on
 * the place, and OnRespawn lifts it to at least half. Reaching zero sets Input.isSleepAction,
 * which this class clears only on a respawn. The trigger handlers remember the last nest entered,
 * for HaveNearNest and CanSleepInNest.
 */
namespace Nolbex;

/// <summary>The player's vivacity, which falls with time and is restored at once by sleep. At nothing, the player must sleep.</summary>
public sealed class PlayerSleeper : Component, ITriggerListener, IRespawnable
{
    public float _maxCheerful = 100;
    public required float cheerfulDecInterval;

    /// <summary>Added at each step, so negative.</summary>
    public required float cheerfulDecValue;

    // Percentages of the greatest vivacity.
    public float sleepInNestInc = 70;
    public float sleepInBrokenNestInc = 40;
    public float sleepOutsideNestInc = 20;
    public float canSleepValue = 30;

    private NeedClock cheerfulDecCooldown;
    private Nest? nearNest;

    public event Action? NearNestEvent;
    public event Action? SleepEvent;
    public event Action? CheerfulChangeEvent;

    public float MaxCheerful => _maxCheerful;
    public float CurCheerful => Managers.player.curCheerfulPercent * MaxCheerful;

    private static ConstructionType BedroomNest =>
        Managers.player.IsPlayerInForest ? ConstructionType.Forest_Bedroom_Nest : ConstructionType.House_Bedroom_Nest;

    /// <summary>
    /// Chosen by IsPlayerInForest and the nest's level, not by nearness or durability; levels other
    /// than 1 and 2 give 0.
    /// </summary>
    private static float NestBoost => (Managers.player.IsPlayerInForest, Managers.holes.LevelOf(BedroomNest)) switch
    {
        (true, 1) => Managers.holes.forestNest2_CheerfulBoost,
        (true, 2) => Managers.holes.forestNest3_CheerfulBoost,
        (false, 1) => Managers.holes.houseNest2_CheerfulBoost,
        (false, 2) => Managers.holes.houseNest3_CheerfulBoost,
        _ => 0,
    };

    private static bool IsPlayerInHole => Managers.player.CurLocation.IsIn(Locations.Holes);
    private static bool IsNestSound => Managers.holes.IsBuilt(BedroomNest) && Managers.holes.DurabilityOf(BedroomNest).curDurable > 0;

    /// <summary>
    /// The boost is a fraction added to one, so 0 leaves the step as it is.
    /// </summary>
    private float CheerfulDecValue => cheerfulDecValue * (1 + NestBoost);
    /// <summary>
    /// The place decides, not nearNest: by default 20 percent outside the holes, and inside them 70
    /// if the bedroom nest is built and has durability left, or else 40.
    /// </summary>
    private float SleepGain => !IsPlayerInHole ? sleepOutsideNestInc : IsNestSound ? sleepInNestInc : sleepInBrokenNestInc;

    public bool HaveNearNest() => nearNest is not null;

    /// <summary>
    /// The limit is a percentage but the stored value a fraction, so 30 is compared as 0.3.
    /// </summary>
    public bool CanSleepInNest() => HaveNearNest() && Managers.player.curCheerfulPercent <= canSleepValue / 100;

    public bool TrySleep()
    {
        if (Managers.player.IsDead || Owner.Require<PlayerAgressor>().IsAggro())
            return false;
        CheerfulChange(SleepGain * MaxCheerful / 100);
        SleepEvent?.Invoke();
        Input.FireQuestEvent(QuestEventType.GetSleep);
        return true;
    }

    public void OnRespawn()
    {
        // Cleared first; the rise to half then keeps CheerfulChange from setting it again.
        Input.isSleepAction = false;
        if (CurCheerful < MaxCheerful / 2)
            CheerfulChange(MaxCheerful / 2 - CurCheerful);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Nest && other.Owner.TryGet(out Nest? nest))
            SetNear(nest);
    }

    public void OnTriggerExit(Collider other)
    {
        // Leaving a nest other than the remembered one changes nothing.
        if (other.Owner == nearNest?.Owner)
            SetNear(null);
    }

    protected override void Update()
    {
        if (cheerfulDecCooldown.IsStepDue(cheerfulDecInterval) && !Managers.player.IsDead)
            CheerfulChange(CheerfulDecValue);
    }

    private void CheerfulChange(float amount)
    {
        Managers.player.curCheerfulPercent = Maths.Clamp01((CurCheerful + amount) / MaxCheerful);
        CheerfulChangeEvent?.Invoke();
        Input.isSleepAction |= CurCheerful == 0;
    }

    private void SetNear(Nest? nest)
    {
        nearNest = nest;
        NearNestEvent?.Invoke();
    }
}
