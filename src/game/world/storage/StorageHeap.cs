namespace Nolbex;

/// <summary>The pile of one kind of item. The count is the registry's; the capacity is that of the heap now standing.</summary>
public sealed class StorageHeap : Component
{
    public required ItemType type;
    public required int maxCount;

    /// <summary>Its children are the pieces of the pile, shown in their order as it grows.</summary>
    public required SceneObject MeshObjsParent;

    /// <summary>The portion that a food heap lends to whoever eats from it.</summary>
    public Food? itemToEat;

    private int lastStoragePoints;

    public event Action? ChangeHeapCountEvent;

    public int CurCount
    {
        get => Record.curCount;
        private set
        {
            Record.curCount = value;
            UpdateHeapMesh();
        }
    }

    private static bool IsTreeBuilded => Managers.holes.IsBuilt(ConstructionType.Forest_Tree_Statue);

    private HolesManager.StorageRes Record => field ??= Managers.holes.StorageOf(type);

    public bool TryDeposit(Item item)
    {
        if (item.Type != type || CurCount >= maxCount)
            return false;

        int added = 1;
        if (itemToEat is not null)
            added = Math.Min(itemToEat.StoragePoints, maxCount - CurCount);
        else if (type is ItemType.Branch or ItemType.Hay && IsTreeBuilded)
            added = Managers.holes.tree_branchHayBoost; // In full, even past the capacity.
        else
            return DepositOne();
        CurCount += added;
        Announce(added);
        return true;
    }

    /// <summary>Takes a portion off the pile. Eaten or not, it finds its own way back by leaving play.</summary>
    public Food? TryGetFood()
    {
        if (itemToEat is null || CurCount <= 0)
            return null;
        itemToEat.Owner.IsActive = true;
        lastStoragePoints = Math.Min(itemToEat.StoragePoints, CurCount);
        CurCount -= lastStoragePoints;
        return itemToEat;
    }

    public void UndoGetFood()
    {
        CurCount += lastStoragePoints;
        lastStoragePoints = 0;
    }

    public void UpdateHeapMesh()
    {
        float shown = MathF.Ceiling(CurCount / (float)(itemToEat?.StoragePoints ?? 1));
        for (int i = 0; i < MeshObjsParent.Children.Count; i++)
            MeshObjsParent.Children[i].IsActive = i < shown;
        ChangeHeapCountEvent?.Invoke();
    }

    protected override void OnEnable()
    {
        Record.maxCount = maxCount;
        Managers.holes.ChangeResourcesEvent += UpdateHeapMesh;
        UpdateHeapMesh();
    }

    protected override void OnCreate()
    {
        if (itemToEat?.Owner is not { } portion)
            return;
        Vector3 home = portion.LocalPosition;
        portion.Require<ItemSpawnInfo>().InitSpawn(new SpawnArgs(_ => portion.LocalPosition = home));
    }

    protected override void OnDisable() => Managers.holes.ChangeResourcesEvent -= UpdateHeapMesh;

    // Only these plain deposits count for the leaderboard, and they are announced before the count rises.
    private bool DepositOne()
    {
        Announce(1);
        CurCount++;
        Managers.service.storageResBrought++;
        return true;
    }

    private void Announce(int added)
    {
        Input.FireQuestEvent(QuestEventType.AddItem, new CollectQEA(type, added));
        Input.FireAchievementEvent(AchievementType.CollectItem, new ItemAchievementEventArgs(type, added));
    }
}
