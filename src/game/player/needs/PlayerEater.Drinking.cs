/*
 * Runs a drink as a timed routine: TryDrink starts it, Drinking pays out after drinkInterval
 * seconds, and TryUndoDrink stops it before that with nothing gained. Thirst and readiness are
 * both read from one counter, Managers.player.drinkAbilityCooldown, which GrowThirsty raises and a
 * finished drink sets back to zero. The water in reach comes from the trigger handlers, and
 * NearWaterEvent tells listeners to ask CanDrink again.
 */
namespace Nolbex;

// Thirst, which is only the time since the last drink, and drinking.
public sealed partial class PlayerEater
{
    public float drinkInterval = 2;
    public float drinkAbilityInterval = 15;
    public float thirstInterval = 300;
    public AudioClipVolume? drinkSound;

    // A list, because the spots along a bank overlap.
    private readonly Nearby<Water> nearWater;
    /// <summary>
    /// Not null only while a drink is under way, which is what keeps a second one from starting.
    /// </summary>
    private Routine? drinking;

    /// <summary>The chance to drink may have changed.</summary>
    public event Action? NearWaterEvent;

    /// <summary>Thirst has begun, or has been quenched.</summary>
    public event Action? ThirstEvent;

    public Water? NearWater => nearWater.NearestTo(Owner);
    public bool HaveNearWater => nearWater.Any;

    private static bool IsWaterstorageActive => Managers.holes.IsBuilt(ConstructionType.Forest_WaterStorage_Statue);

    public bool IsDrinkAbilityReady() => Managers.player.drinkAbilityCooldown >= drinkAbilityInterval;

    public bool IsThirst() => Managers.player.drinkAbilityCooldown >= thirstInterval;

    public bool CanDrink() => HaveNearWater && IsDrinkAbilityReady() && drinking is null && pickedItem is null;

    public bool TryDrink()
    {
        if (!CanDrink() || NearWater is not { } water)
            return false;
        drinking = StartRoutine(Drinking(water));
        _animator.SetFlag("isDrinking", true);
        drinkSound?.PlayOn(Owner.Require<AudioSource>());
        FireNearWater();
        return true;
    }

    public bool TryUndoDrink()
    {
        if (drinking is null)
            return false;
        EndDrinking();
        return true;
    }

    private IEnumerable<Wait> Drinking(Water water)
    {
        yield return Wait.Seconds(drinkInterval);
        // Reset before the events below, so that their listeners already find IsThirst false.
        Managers.player.drinkAbilityCooldown = 0;
        SatietyChange(water.satietyPerDrink * MaxSatiety / 100);
        if (IsWaterstorageActive)
            myDamageTaker.RestoreHealth(myDamageTaker.MaxHealth * Managers.holes.waterstorage_HealthRestore);
        Managers.player.levelingData.ExpGain(water.expPerDrink);
        Input.FireQuestEvent(QuestEventType.SatisfyThirst);
        ThirstEvent?.Invoke();
        EndDrinking();
    }

    private void EndDrinking()
    {
        drinking?.Stop();
        // Cleared before FireNearWater, since CanDrink refuses while it is set.
        drinking = null;
        _animator.SetFlag("isDrinking", false);
        FireNearWater();
    }

    /// <summary>
    /// Counts up to thirstInterval and stops there. With the defaults, NearWaterEvent fires from
    /// here as the count reaches 15 and again at 300, not each frame.
    /// </summary>
    private void GrowThirsty()
    {
        if (IsThirst())
            return;
        bool wasReady = IsDrinkAbilityReady();
        Managers.player.drinkAbilityCooldown += Time.Delta;
        if (IsThirst())
            ThirstEvent?.Invoke();
        if (IsThirst() || IsDrinkAbilityReady() != wasReady)
            FireNearWater();
    }

    private void FireNearWater() => NearWaterEvent?.Invoke();
}
