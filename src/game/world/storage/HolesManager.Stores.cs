using Haul = System.Collections.Generic.List<(Nolbex.HolesManager.StorageRes Storage, int Amount)>;

namespace Nolbex;

// Counting, adding and spending what is stored.
public sealed partial class HolesManager
{
    public readonly ItemType foodMask = ItemTypes.Food;
    public readonly ItemType forestFoodMask = ItemTypes.ForestFood;
    public readonly ItemType houseFoodMask = ItemTypes.HouseFood;
    public readonly LocationType playerForestMask = Locations.ForestSide;

    private List<StorageRes> storageFood = [];

    /// <summary>Raised after stored counts change, often several times for one operation.</summary>
    public event Action? ChangeResourcesEvent;

    /// <summary>Tells whether the child or the spouse brought a haul, what was stored of it, and the share of love it cost.</summary>
    public event Action<bool, Haul, float>? AddLoveResourcesEvent;

    public int CurFood => Total(foodMask).Count;
    public int MaxFood => Total(foodMask).Capacity;
    public int CurForestFood => Total(forestFoodMask).Count;
    public int MaxForestFood => Total(forestFoodMask).Capacity;
    public int CurHouseFood => Total(houseFoodMask).Count;
    public int MaxHouseFood => Total(houseFoodMask).Capacity;

    public int GetResourceCount(ItemType type) => StorageOf(type).curCount;

    public bool IsHaveResource(ItemType type, int amount) => GetResourceCount(type) >= amount;

    public bool IsHaveFood(int amount) => CurFood >= amount;

    /// <summary>Adds as much as fits. False for a kind that is not stored.</summary>
    public bool AddResource(ItemType type, float amount)
    {
        if (!storageOf.TryGetValue(type, out StorageRes? storage))
            return false;
        int before = storage.curCount;
        storage.curCount = (int)Math.Clamp(before + amount, 0, storage.maxCount);
        Input.FireQuestEvent(QuestEventType.AddItem, new CollectQEA(type, storage.curCount - before));
        ChangeResourcesEvent?.Invoke();
        return true;
    }

    public void AddFood(int amount)
    {
        AddResources(amount, forestFoodMask | houseFoodMask);
        ChangeResourcesEvent?.Invoke();
    }

    /// <summary>
    /// Deals an amount out over the kinds of a mask, pass after pass, until it is reached or they are all full. Each kind
    /// gets at least one unit a pass, so even an amount of 0 stores one.
    /// </summary>
    /// <returns>The units stored.</returns>
    public int AddResources(float amount, ItemType resMask, Haul? addedResources = null)
    {
        List<StorageRes> storages = storageResources.FindAll(storage => storage.type.IsIn(resMask));
        int total = 0;
        do
            total += Deal(amount - total, storages, addedResources);
        while (total < amount && storages.Exists(storage => storage.curCount < storage.maxCount));
        Input.FireQuestEvent(QuestEventType.AddItem);
        ChangeResourcesEvent?.Invoke();
        return total;
    }

    /// <summary>Takes exactly this much food, from each kind in proportion; or, if there is not enough, nothing.</summary>
    public bool SpendFood(int amount)
    {
        if (CurFood < amount)
            return false;
        while (amount > 0)
        {
            float ratio = amount / (float)CurFood;
            foreach (StorageRes food in storageFood.Where(storage => storage.curCount > 0))
            {
                int take = Math.Clamp((int)(ratio * food.curCount), 1, food.maxCount);
                int spent = Math.Min(amount, food.curCount - Math.Clamp(food.curCount - take, 0, food.maxCount));
                food.curCount -= spent;
                amount -= spent;
            }
        }
        ChangeResourcesEvent?.Invoke();
        return true;
    }

    public bool SpendResource(ItemType type, int amount)
    {
        if (!IsHaveResource(type, amount))
            return false;
        StorageOf(type).curCount -= amount;
        Input.FireQuestEvent(QuestEventType.SpendItem);
        ChangeResourcesEvent?.Invoke();
        return true;
    }

    /// <summary>Stores a family member's haul: food on the family's side first, materials on the player's side.</summary>
    public void AddLoveResources(int foodAmount, int res1Amount, int res2Amount, float loveAmount, bool isChild)
    {
        Haul haul = [];
        bool livesInForest = Managers.family.familyLocation == LocationType.Forest;
        int stored = AddResources(foodAmount, livesInForest ? forestFoodMask : houseFoodMask, haul);
        if (stored < foodAmount)
            AddResources(foodAmount - stored, livesInForest ? houseFoodMask : forestFoodMask, haul);

        bool isInForest = Managers.player.CurLocation.IsIn(playerForestMask);
        AddResources(res1Amount, isInForest ? ItemType.Branch : ItemType.Paper, haul);
        AddResources(res2Amount, isInForest ? ItemType.Hay : ItemType.Thread, haul);
        ChangeResourcesEvent?.Invoke();
        AddLoveResourcesEvent?.Invoke(isChild, haul, loveAmount);
    }

    private int Deal(float amount, List<StorageRes> storages, Haul? haul)
    {
        int held = storages.Sum(storage => storage.curCount);
        int share = (int)((held == 0 ? 1 : Maths.Clamp01(amount / held)) / storages.Count * amount);
        int dealt = 0;
        foreach (StorageRes storage in storages)
        {
            int before = storage.curCount;
            AddResource(storage.type, Math.Clamp(share, 1, storage.maxCount));
            int added = storage.curCount - before;
            dealt += added;
            if (haul is not null)
            {
                int earlier = haul.Find(row => row.Storage == storage).Amount;
                haul.RemoveAll(row => row.Storage == storage);
                haul.Add((storage, earlier + added));
            }
            if (dealt >= amount)
                break;
        }
        return dealt;
    }

    internal (int Count, int Capacity) Total(ItemType mask)
    {
        (int count, int capacity) = (0, 0);
        foreach (StorageRes storage in storageResources)
            if (storage.type.IsIn(mask))
                (count, capacity) = (count + storage.curCount, capacity + storage.maxCount);
        return (count, capacity);
    }
}
