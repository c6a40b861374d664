namespace Nolbex;

// Eating what is carried or what a pile holds, and handing food to the family.
public sealed partial class PlayerEater
{
    public float eatInterval = 1;
    public LayerMask itemsMask = Layers.Item;
    public required ParticleEffect poisonParticle;
    public AudioClipVolume? eatSound;

    private readonly Nearby<Food> nearFood;
    private readonly Nearby<StorageHeap> nearFoodHeaps;
    private Item? pickedItem;

    /// <summary>The food of the meal under way, and the pile that it came from unless it was carried.</summary>
    private Food? pickedFood;
    private StorageHeap? choosenHeap;

    public event Action? EatEvent;

    /// <summary>The food or the piles in reach, or the food in the mouth, may have changed.</summary>
    public event Action? NearFoodUpdateEvent;

    /// <summary>Food is being carried. A portion from a pile does not count.</summary>
    public bool IsFoodPicked => pickedItem is Food;

    public bool HaveNearFood => nearFood.Any;
    public bool HaveNearHeaps => nearFoodHeaps.Any;

    private bool IsEating => pickedFood is not null;
    private bool IsEatingFromHeap => choosenHeap is not null;

    public bool TryEat()
    {
        if (IsEating || pickedItem is not Food food)
            return false;
        BeginMeal(food, null);
        return true;
    }

    public bool CanEatFromHeap() => !IsEating && pickedItem is null && HaveNearHeaps;

    public bool TryEatFromHeap()
    {
        if (!CanEatFromHeap() || ChooseHeapToEat() is not { } heap || heap.TryGetFood() is not { } portion)
            return false;

        myPicker.TryPickItemFromStorage(portion);
        BeginMeal(portion, heap);
        if (heap.CurCount == 0)
            nearFoodHeaps.Remove(heap);
        FireNearFoodUpdate();
        return true;
    }

    /// <summary>Carried food stays in the mouth, and a pile's portion goes back.</summary>
    public bool BreakOffMeal() => IsEatingFromHeap ? TryUndoEatFromHeap() : UndoEat();

    /// <summary>Hands over the food in the mouth.</summary>
    public Food? TryGiveFood()
    {
        if (pickedItem is not Food food)
            return null;
        ItemEvent?.Invoke(ItemEventType.LOST, food);
        OnItemEvent(ItemEventType.LOST, food);
        return food;
    }

    public bool HaveNotPoisonFood() => nearFood.First(IsWholesome) is not null;

    /// <summary>Leaves the first wholesome food in reach to somebody else.</summary>
    public Food? GetFoodFromList()
    {
        if (nearFood.First(IsWholesome) is not { } food)
            return null;
        ItemEvent?.Invoke(ItemEventType.LOST, food);
        nearFood.Remove(food);
        return food;
    }

    private static bool IsWholesome(Food food) => food.Type != ItemType.MushroomBad;

    /// <summary>The pile that a meal from a pile would come from: the nearest, or among equally near ones the first to have come
    /// near.</summary>
    public StorageHeap? ChooseHeapToEat() => nearFoodHeaps.NearestTo(Owner);

    private void BeginMeal(Food food, StorageHeap? heap)
    {
        (pickedFood, choosenHeap) = (food, heap);
        _animator.SetFlag("isEating", true);
        eatSound?.PlayOn(Owner.Require<AudioSource>());
        StartRoutine(food.Eating(eatInterval, () => Eat(food, isFromHeap: heap is not null)));
    }

    private void EndMeal()
    {
        (pickedFood, choosenHeap) = (null, null);
        _animator.SetFlag("isEating", false);
    }

    private bool UndoEat()
    {
        if (pickedFood is null)
            return false;
        pickedFood.StopEating();
        EndMeal();
        return true;
    }

    private bool TryUndoEatFromHeap()
    {
        if (pickedFood is not { } portion || choosenHeap is not { } heap)
            return false;
        UndoEat();
        heap.UndoGetFood();
        portion.SelfDestroy();
        nearFoodHeaps.Add(heap, heap.Owner.Require<Collider>());
        FireNearFoodUpdate();
        return true;
    }

    private void Eat(Food food, bool isFromHeap)
    {
        EndMeal();
        ItemEvent?.Invoke(ItemEventType.EAT, food);

        float health = food.HealthPerEat * myDamageTaker.MaxHealth / 100;
        if (health > 0)
        {
            myDamageTaker.RestoreHealth(health);
        }
        else
        {
            poisonParticle.Play();
            myDamageTaker.TakeDamage(this, -health, isAttack: false);
        }
        Managers.player.levelingData.ExpGain(food.ExpPerUse);
        if (food.SatietyPerEat != 0)
            SatietyChange(food.SatietyPerEat * MaxSatiety / 100);

        OnItemEvent(ItemEventType.EAT, food);
        EatEvent?.Invoke();
        if (isFromHeap)
            Input.FireQuestEvent(QuestEventType.SpendItem);
        Input.FireAchievementEvent(AchievementType.Eating, new ItemAchievementEventArgs(food.Type, 1));
    }

    private void FireNearFoodUpdate() => NearFoodUpdateEvent?.Invoke();
}
