/*
 * Keeps satiety as a fraction from 0 to 1 in Managers.player, so that CurSatiety is that fraction
 * times MaxSatiety. Update lowers it in steps timed by a NeedClock and takes health once it is at
 * zero; meals, drinks and respawning change it too, through the same SatietyChange. The trigger
 * handlers fill the lists of food, piles and water that eating and drinking choose from, and
 * OnItemEvent tracks what is carried. Init must run before the rest, as it fetches the animator,
 * picker and damage taker.
 */
namespace Nolbex;

/// <summary>The player's satiety, which falls with time and at nothing costs health, and the food and water that restore it.</summary>
public sealed partial class PlayerEater : Component, ITriggerListener, IItemUser, IRespawnable
{
    public float _maxSatiety = 100;
    public required float satietyDecInterval;

    /// <summary>Added at each step, so negative.</summary>
    public required float satietyDecValue;

    /// <summary>The percentage of its greatest health that a starving player loses at each step.</summary>
    public float hpDecPerc = 0.01f;
    public float thirstSatietyDec = 1.2f;

    private Animator _animator = null!;
    private PlayerDamageTaker myDamageTaker = null!;
    private PlayerPicker myPicker = null!;
    private NeedClock satietyDecCooldown;

    public PlayerEater()
    {
        // The lists are made here because a field initialiser cannot refer to an instance method.
        nearFood = new(FireNearFoodUpdate);
        nearFoodHeaps = new(FireNearFoodUpdate);
        nearWater = new(FireNearWater);
    }

    public event Action? satietyChangeEvent;
    public event Action<ItemEventType, Item>? ItemEvent;

    public float MaxSatiety => _maxSatiety;
    public float CurSatiety => Managers.player.curSatietyPercent * MaxSatiety;

    private static bool IsGoldActive => Managers.skin.curSkin == SkinType.Gold;

    /// <summary>
    /// Thirst and the gold skin multiply the step: with the default factor, -1 becomes -1.2 when
    /// thirsty.
    /// </summary>
    private float SatietyDecValue =>
        satietyDecValue * (IsThirst() ? thirstSatietyDec : 1) * (IsGoldActive ? Managers.skin.gold_hungryReduce : 1);

    public void Init()
    {
        _animator = Owner.Require<Animator>();
        myPicker = Owner.Require<PlayerPicker>();
        myDamageTaker = Owner.Require<PlayerDamageTaker>();
        // Death ends a meal or drink under way, so that neither pays out afterwards.
        myDamageTaker.TakeFatalDamageEvent += _ =>
        {
            BreakOffMeal();
            TryUndoDrink();
        };
        this.InitItemUser();
    }

    public void SatietyChange(float amount)
    {
        Managers.player.curSatietyPercent = Maths.Clamp01((CurSatiety + amount) / MaxSatiety);
        satietyChangeEvent?.Invoke();
        Input.FireQuestEvent(QuestEventType.SatisfyHunger);
    }

    public void OnRespawn()
    {
        // Tops up to half: 20 of 100 gains 30, while 60 stays as it is.
        if (CurSatiety < MaxSatiety / 2)
            SatietyChange(MaxSatiety / 2 - CurSatiety);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (itemsMask.Contains(other.Layer))
            nearFood.Add(other.Owner.Get<Food>(), other);
        else if (other.Layer == Layers.Water && other.Owner.TryGet(out Water? water))
            nearWater.Add(water, other);
        else if (other.Owner.Get<StorageHeap>() is { itemToEat: not null, CurCount: >= 1 } heap)
            nearFoodHeaps.Add(heap, other);
    }

    public void OnTriggerExit(Collider other)
    {
        nearFood.Remove(other.Owner.Get<Food>());
        nearWater.Remove(other.Owner.Get<Water>());
        nearFoodHeaps.Remove(other.Owner.Get<StorageHeap>());
    }

    public void OnItemEvent(ItemEventType eventType, Item item)
    {
        // Only PICK leaves something carried; any other event clears it.
        pickedItem = eventType == ItemEventType.PICK ? item : null;
        if (item is Food food)
        {
            if (eventType == ItemEventType.PICK)
                nearFood.Remove(food);
            FireNearFoodUpdate();
        }
        // CanDrink depends on pickedItem, so its listeners must be told.
        FireNearWater();
    }

    protected override void FixedUpdate()
    {
        nearFood.Sweep();
        nearFoodHeaps.Sweep();
    }

    protected override void Update()
    {
        // The clock is asked first, so it runs on during death, and a step that falls due then is
        // dropped.
        if (satietyDecCooldown.IsStepDue(satietyDecInterval) && !myDamageTaker.IsDead)
        {
            SatietyChange(SatietyDecValue);
            // The exact test works because SatietyChange clamps to 0.
            if (CurSatiety == 0)
                myDamageTaker.TakeDamage(this, hpDecPerc * myDamageTaker.MaxHealth / 100, isAttack: false);
        }
        GrowThirsty();
    }
}
