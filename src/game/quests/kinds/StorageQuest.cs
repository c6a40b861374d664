namespace Nolbex;

/// <summary>A quest about what is stored of some kinds of item.</summary>
public abstract class StorageQuest(QuestId id, ItemType kinds) : QuestBehaviour(id)
{
    public ItemType Kinds => kinds;

    protected int CurRes => Managers.holes.Total(kinds).Count;
    protected int MaxRes => Managers.holes.Total(kinds).Capacity;

    protected override void StartQuest() => UpdateProgress();

    protected sealed override void EventProcessing(QuestEventType type, QuestEventArgs? args)
    {
        if (type is QuestEventType.AddItem or QuestEventType.SpendItem)
            OnStoresChange(type, args is CollectQEA added && added.type.IsIn(kinds) ? added.value : 0);
    }

    /// <param name="added">How many units of the quest's kinds the happening names.</param>
    protected virtual void OnStoresChange(QuestEventType type, int added)
    {
        CurLocalProgress += added;
        UpdateProgress();
    }
}
