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
    private Meal? meal;

    public event Action? EatEvent;

    /// <summary>The food or the piles in reach, or the food in the mouth, may have changed.</summary>
    public event Action? NearFoodUpdateEvent;

    /// <summary>Food is being carried. A portion from a pile does not count.</summary>
    public bool IsFoodPicked => pickedItem is Food;

    public bool HaveNearFood => nearFood.Any;
    public bool HaveNearHeaps => nearFoodHeaps.Any;

    public bool TryEat()
    {
        if (meal is not null || pickedItem is not Food food)
            return false;
        Begin(new(food));
        return true;
    }

    public bool TryEatFromHeap()
    {
        if (meal is not null || pickedItem is not null || nearFoodHeaps.NearestTo(Owner) is not { } heap)
            return false;
        if (heap.TryGetFood() is not { } food)
            return false;
        myPicker.TryPickItemFromStorage(food);
        Begin(new(food, heap));
        if (heap.CurCount == 0)
            nearFoodHeaps.Remove(heap);
        FireNearFoodUpdate();
        return true;
    }

    /// <summary>Breaks off a meal. Carried food stays in the mouth, and a pile's portion goes back.</summary>
    public bool TryUndoEat()
    {
        if (End() is not var (food, heap))
            return false;
        food.StopEating();
        if (heap is not null)
        {
            heap.UndoGetFood();
            food.SelfDestroy();
            nearFoodHeaps.Add(heap, heap.Owner.Require<Collider>());
            FireNearFoodUpdate();
        }
        return true;
    }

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

    private void Begin(Meal next)
    {
        meal = next;
        animator.SetFlag("isEating", true);
        eatSound?.PlayOn(Owner.Require<AudioSource>());
        StartRoutine(next.Food.Eating(eatInterval, Eat));
    }

    private Meal? End()
    {
        Meal? ended = meal;
        meal = null;
        animator.SetFlag("isEating", false);
        return ended;
    }

    private void Eat()
    {
        if (End() is not var (food, heap))
            return;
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
        if (heap is not null)
            Input.FireQuestEvent(QuestEventType.SpendItem);
        Input.FireAchievementEvent(AchievementType.Eating, new ItemAchievementEventArgs(food.Type, 1));
    }

    private void FireNearFoodUpdate() => NearFoodUpdateEvent?.Invoke();

    /// <param name="Heap">The pile that the food came from, unless it was carried.</param>
    private sealed record Meal(Food Food, StorageHeap? Heap = null);
}
