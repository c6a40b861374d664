namespace Nolbex;

/// <summary>Shows how full one heap is.</summary>
public sealed class HeapCounter : Component
{
    public required Label counterText;
    public required StorageHeap heap;

    /// <summary>A count beside its capacity, as every counter of the stores writes it.</summary>
    internal static string Format(int count, int capacity) => $"{count}\\{capacity}";

    protected override void Start()
    {
        heap.ChangeHeapCountEvent += Refresh;
        Refresh();
    }

    private void Refresh() => counterText.Text = Format(heap.CurCount, heap.maxCount);
}

/// <summary>Shows how full one heap is, as a bar.</summary>
public sealed class FoodHeapCounter : Component
{
    public required UI_Bar bar;
    public required StorageHeap heap;

    protected override void Start()
    {
        heap.ChangeHeapCountEvent += Refresh;
        Refresh();
    }

    private void Refresh() => bar.SetValueInstant(heap.CurCount / (float)heap.maxCount);
}

/// <summary>Shows the food of both holes together. Its heaps pass on every change of the registry.</summary>
public sealed class FoodCounter : Component
{
    public required Label counterText;
    public required StorageHeap[] heaps;

    protected override void Start()
    {
        foreach (StorageHeap heap in heaps)
            heap.ChangeHeapCountEvent += Refresh;
        Refresh();
    }

    private void Refresh() => counterText.Text = HeapCounter.Format(Managers.holes.CurFood, Managers.holes.MaxFood);
}

/// <summary>Shows the food of the player's side on the heads-up display, while the player is in a store room.</summary>
public sealed class StorageFoodPanel : Component, IInitializableUI
{
    private const string Missing = "Null ref: FoodCounterPanel";

    public required Label counterText;
    public LocationType storageMask = LocationType.ForestHole_Storage | LocationType.House_Storage;

    private Storage? curStorage;

    public void OnInitializeUI()
    {
        Managers.holes.ChangeResourcesEvent += Refresh;
        this.FollowPlayer<PlayerPicker>(picker => picker.NearStorageEvent += OnNearStorage, Missing);
        this.FollowPlayer<PlayerTeleporter>(teleporter =>
        {
            teleporter.ChangeLocationEvent += (_, _) => Refresh();
            Refresh();
        }, Missing);
        Refresh();
    }

    private void OnNearStorage(Storage? storage)
    {
        if (storage is null || storage == curStorage)
            return;
        curStorage = storage;
        foreach (StorageHeap heap in storage.Owner.GetAllBelow<StorageHeap>(includeInactive: true))
            heap.ChangeHeapCountEvent += Refresh;
    }

    private void Refresh()
    {
        HolesManager holes = Managers.holes;
        Owner.IsActive = Managers.player.CurLocation.IsIn(storageMask);
        counterText.Text = Managers.player.IsPlayerInForest
            ? HeapCounter.Format(holes.CurForestFood, holes.MaxForestFood)
            : HeapCounter.Format(holes.CurHouseFood, holes.MaxHouseFood);
    }
}

/// <summary>A developer's button that fills the stores.</summary>
public sealed class GetResourceButton : Component
{
    public int foodCount = 50;
    public required ResourceAmount[] resources;

    public void GetResources()
    {
        Managers.holes.AddFood(foodCount);
        foreach ((ItemType type, int amount) in resources)
            Managers.holes.AddResource(type, amount);
    }

    public sealed record ResourceAmount(ItemType type, int amount);
}
