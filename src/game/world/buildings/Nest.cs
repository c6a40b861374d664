/*
 * Connects a bed's wear, kept in the home registry, to its models and to the player's movements
 * and sleep. Start subscribes to the player's teleporter and sleeper, whose handlers subtract
 * wear. Losses and repairs alike go through the CurDurability setter, which clamps the value,
 * refreshes the models and tells the listeners.
 */
namespace Nolbex;

/// <summary>The bed of a hole. It wears with every sleep and with every coming and going, and falls apart unless it is repaired.</summary>
public sealed class Nest : TieredBuilding, IRepairableBuilding
{
    private const string Missing = "Null ref: Nest, OnPlayerSpawned";

    public float maxDurability = HolesManager.FullDurability;
    public float durabilityPerRepair;
    public float durabilityPerEnterExit;
    public float durabilityPerSleep;
    public required GameConditionList conditionsForRepair;

    public event Action? DurabilityChangeEvent;

    public float CurDurability
    {
        get => Wear.curDurable;
        set
        {
            Wear.curDurable = Math.Clamp(value, 0, maxDurability);
            // This must come after the write, since IsStanding reads the stored wear: a drop from
            // 1.5 to 0.5 hides the model, and a repair back to 1 or more shows it again.
            UpdateUpgradeState();
            DurabilityChangeEvent?.Invoke();
        }
    }

    public float MaxDurability => maxDurability;
    public float DurabilityPerRepair => durabilityPerRepair;
    public GameConditionList ConditionsForRepair => conditionsForRepair;

    protected override bool IsStanding => !this.IsBuildingBroken();

    private HolesManager.RepairableState Wear => field ??= Managers.holes.DurabilityOf(type);

    protected override void Start()
    {
        base.Start();
        this.FollowPlayer<PlayerTeleporter>(teleporter => teleporter.ChangeLocationEvent += OnChangeLocation, Missing);
        this.FollowPlayer<PlayerSleeper>(sleeper => sleeper.SleepEvent += OnSleep, Missing);
    }

    private void OnChangeLocation(LocationType previous, LocationType next)
    {
        // Only crossing between the holes and elsewhere costs durability; moving from one hole to
        // another leaves both sides equal.
        if (previous.IsIn(Locations.Holes) != next.IsIn(Locations.Holes))
            CurDurability -= durabilityPerEnterExit;
    }

    private void OnSleep()
    {
        if (!Managers.player.IsPlayerOutside && CurUpgrade >= 0)
            CurDurability -= durabilityPerSleep;
    }
}
