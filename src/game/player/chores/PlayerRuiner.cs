/*
 * Trigger contacts keep the list of near objects, and TryRuin takes the first out of it, makes it
 * the current one and starts a routine that lasts for the gnawing. While there is a current object
 * CanRuin is false, so no second one can start. The routine clears it at the end, and TryUndoRuin
 * clears it early and puts the object back in the list. Listeners of NearRuinItemEvent ask CanRuin
 * again, so the state must be right before the event goes out.
 */
namespace Nolbex;

/// <summary>Gnaws apart the ruinable objects within reach, in the order in which they came near.</summary>
public sealed class PlayerRuiner : Component, ITriggerListener
{
    public float ruinDuration = 2;
    public AudioClipVolume? ruinSound;

    private readonly List<RuinItem> nearItems = [];
    private RuinItem? curRuiningItem;
    private Routine? ruining;

    public event Action? NearRuinItemEvent;

    public bool HaveNearRuinItems => nearItems.Count > 0;

    public bool CanRuin() => HaveNearRuinItems && curRuiningItem is null;

    /// <summary>What <see cref="TryRuin"/> would gnaw now: the first to have come near.</summary>
    public RuinItem? ItemToRuin => CanRuin() ? nearItems[0] : null;

    public bool TryRuin()
    {
        if (!CanRuin())
            return false;
        RuinItem item = nearItems[0];
        // Goes before the removal, whose event makes listeners ask CanRuin: they must already find
        // the mouse busy.
        SetRuining(item);
        RemoveNearItem(item);
        ruinSound?.PlayOn(Owner.Require<AudioSource>());
        ruining = StartRoutine(Ruining(item));
        return true;
    }

    public bool TryUndoRuin()
    {
        if (curRuiningItem is not { } item)
            return false;
        ruining?.Stop();
        item.UndoRuining();
        // Must precede AddNearItem, so that its event finds CanRuin true again. The object rejoins
        // at the end: with A and B near, breaking off A leaves B, A.
        SetRuining(null);
        AddNearItem(item);
        return true;
    }

    /// <summary>Hands the first near object over, for one of the family to gnaw.</summary>
    public RuinItem? TryGetRuinItem()
    {
        if (nearItems is not [var item, ..])
            return null;
        RemoveNearItem(item);
        return item;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (ItemOf(other) is { } item)
            AddNearItem(item);
    }

    public void OnTriggerExit(Collider other)
    {
        if (ItemOf(other) is { } item)
            RemoveNearItem(item);
    }

    private static RuinItem? ItemOf(Collider other) => other.Layer == Layers.RuinItem ? other.Owner.Get<RuinItem>() : null;

    private static void RuinSuccess(RuinItem item)
    {
        Managers.player.levelingData.ExpGain(item.expPerRuin);
        Input.FireQuestEvent(QuestEventType.Ruining);
    }

    private IEnumerable<Wait> Ruining(RuinItem item)
    {
        yield return Wait.For(item.Ruining(ruinDuration, RuinSuccess));
        // Clearing the current object raises no event by itself, so the next line tells listeners
        // that the remaining objects can be gnawed.
        SetRuining(null);
        NearRuinItemEvent?.Invoke();
    }

    private void SetRuining(RuinItem? item)
    {
        curRuiningItem = item;
        Owner.GetBelow<Animator>()!.SetFlag("isRuining", item is not null);
    }

    private void AddNearItem(RuinItem item)
    {
        // An object that left and came back while being gnawed is already listed when an undo
        // returns it, and must not be listed twice.
        if (item.isRuined || nearItems.Contains(item))
            return;
        nearItems.Add(item);
        NearRuinItemEvent?.Invoke();
    }

    private void RemoveNearItem(RuinItem item)
    {
        if (nearItems.Remove(item))
            NearRuinItemEvent?.Invoke();
    }
}
