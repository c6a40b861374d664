namespace Nolbex;

/// <summary>The player's mouth: it knows the items and the storage within reach, and carries one item at a time.</summary>
public sealed class PlayerPicker : Component, IItemUser, IRespawnable, ITriggerListener
{
    private const ItemEventType itemLostMask = ItemEventType.EAT | ItemEventType.LOST;

    public bool canDropInclined = true;

    /// <summary>Without <see cref="canDropInclined"/>, the tilt in degrees from which on nothing can be dropped.</summary>
    public float inclineMaxAngle = 10;

    public required SceneObject slotToPick;
    public required AudioSource audioSource;
    public required AudioClipVolume dropStorageSound;
    public AudioClipVolume? pickSound;
    public LayerMask itemLayers = Layers.Item;

    private readonly List<Item> nearItems = [];
    private Storage? nearStorage;
    private bool isCurInclineValid;

    public event Action? PickEvent;
    public event Action<Item>? DropEvent;
    public event Action? InclineChangeStateEvent;

    /// <summary>What is near or what is carried may have changed.</summary>
    public event Action? NearItemsUpdateEvent;

    public event Action<Storage?>? NearStorageEvent;
    public event Action<ItemEventType, Item>? ItemEvent;

    public Item? PickedItem { get; private set; }
    public bool IsItemPicked => PickedItem is not null;
    public bool HaveNearItems => nearItems.Count > 0;

    public void Init() => this.InitItemUser();

    public bool CanPick() => !IsItemPicked && HaveNearItems;

    public bool CanDrop() => IsItemPicked && IsInclineValid();

    /// <summary>What <see cref="TryPick"/> would take now: the first item to have come near that passes the test, or without a test
    /// the nearest; none while something is carried.</summary>
    public Item? ItemToPick(Predicate<Item>? searchPredicate = null) =>
        !CanPick() ? null : searchPredicate is null ? TryGetNearestItem() : nearItems.Find(searchPredicate);

    /// <summary>Picks the first item to have come near that passes the test, or without a test the nearest.</summary>
    public bool TryPick(Predicate<Item>? searchPredicate = null)
    {
        if (ItemToPick(searchPredicate) is not { } item)
            return false;
        item.Pick(slotToPick);
        PickedItem = item;
        pickSound?.PlayOn(audioSource);
        RemoveNearItem(item);
        ItemEvent?.Invoke(ItemEventType.PICK, item);
        NearItemsUpdateEvent?.Invoke();
        PickEvent?.Invoke();
        return true;
    }

    public bool TryDrop()
    {
        if (!CanDrop() || PickedItem is not { } item)
            return false;
        item.Drop();
        LetGo(item, ItemEventType.DROP);
        AddNearItem(item);
        DropEvent?.Invoke(item);
        return true;
    }

    public bool TryDropInStorage()
    {
        if (PickedItem is not { } item || nearStorage?.TryDeposit(item) != true)
            return false;
        dropStorageSound.PlayOn(audioSource);
        LetGo(item, ItemEventType.DEPOSIT);
        Input.FireQuestEvent(QuestEventType.AddItem);
        Managers.player.levelingData.ExpGain(item.ExpPerUse);
        item.SelfDestroy();
        return true;
    }

    /// <summary>Puts a pile's portion into the mouth. It does not count as carried: it is the eater's to finish or give back.</summary>
    public bool TryPickItemFromStorage(Item item)
    {
        if (IsItemPicked)
            return false;
        item.Pick(slotToPick);
        return true;
    }

    public void OnItemEvent(ItemEventType eventType, Item item)
    {
        if ((eventType & itemLostMask) == 0)
            return;
        if (item == PickedItem)
            PickedItem = null;
        RemoveNearItem(item);
        NearItemsUpdateEvent?.Invoke();
    }

    public void OnRespawn()
    {
        if (PickedItem is not { } item)
            return;
        item.Drop();
        LetGo(item, ItemEventType.LOST);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (itemLayers.Contains(other.Layer) && other.Owner.TryGet(out Item? item))
            AddNearItem(item);
        if (other.Layer == Layers.Storage)
            SetNearStorage(other.Owner.GetAbove<Storage>());
    }

    public void OnTriggerExit(Collider other)
    {
        if (itemLayers.Contains(other.Layer) && other.Owner.TryGet(out Item? item))
            RemoveNearItem(item);
        if (other.Layer == Layers.Storage)
            SetNearStorage(null);
    }

    protected override void FixedUpdate()
    {
        if (canDropInclined || IsInclineValid() == isCurInclineValid)
            return;
        isCurInclineValid = !isCurInclineValid;
        InclineChangeStateEvent?.Invoke();
    }

    private bool IsInclineValid() => canDropInclined || Vectors.Up.AngleTo(Owner.Up) < inclineMaxAngle;

    /// <summary>Among equally near ones, the first to have come near.</summary>
    private Item? TryGetNearestItem()
    {
        Item? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (Item item in nearItems)
            if (item.Owner.DistanceTo(Owner) is var distance && distance < nearestDistance)
                (nearest, nearestDistance) = (item, distance);
        return nearest;
    }

    private void LetGo(Item item, ItemEventType how)
    {
        PickedItem = null;
        ItemEvent?.Invoke(how, item);
        NearItemsUpdateEvent?.Invoke();
    }

    private void SetNearStorage(Storage? storage)
    {
        nearStorage = storage;
        NearStorageEvent?.Invoke(storage);
    }

    private void AddNearItem(Item item)
    {
        if (item == PickedItem || nearItems.Contains(item))
            return;
        nearItems.Add(item);
        // An item that leaves play within reach sends no trigger exit.
        item.DestroyEvent += RemoveNearItem;
        NearItemsUpdateEvent?.Invoke();
    }

    private void RemoveNearItem(Item item)
    {
        if (!nearItems.Remove(item))
            return;
        item.DestroyEvent -= RemoveNearItem;
        NearItemsUpdateEvent?.Invoke();
    }
}
