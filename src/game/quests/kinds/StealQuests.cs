namespace Nolbex;

/// <summary>
/// Asks for special items, while the cottage still has any. Its count stays as the last start left it, so once it is done it
/// is not offered again in this run.
/// </summary>
public abstract class StealQuest(QuestId id, ItemType kinds) : StorageQuest(id, kinds)
{
    protected bool IsToBeHad => Managers.items.IsSpecialItemActive(Kinds);

    protected override bool IsCalledFor(float target) => target > CurProgress && IsToBeHad;

    protected override void StartQuest() => ProgressTo(CurRes);
}

public sealed class StealHandkerchiefQuest() : StealQuest(QuestId.StealHandkerchief, ItemType.Handkerchief);

public sealed class StealMousetrapQuest() : StealQuest(QuestId.StealMousetrap, mousetrapMask)
{
    private const ItemType mousetrapMask = ItemType.MousetrapPart1 | ItemType.MousetrapPart2 | ItemType.MousetrapPart3;
}

public sealed class StealCoinQuest() : StealQuest(QuestId.StealCoin, ItemType.Coin)
{
    /// <summary>Coins that are stored already do not count.</summary>
    protected override void StartQuest() { }
}

public sealed class StealDuckToyQuest() : StealQuest(QuestId.StealDuckToy, ItemType.DuckToy)
{
    protected override void OnStoresChange(QuestEventType type, int added) => ProgressTo(CurRes);
}

public sealed class StealSpoungeQuest() : StealQuest(QuestId.StealSpounge, ItemType.Spounge)
{
    protected override bool IsCalledFor(float target) => target > CurRes && IsToBeHad;

    protected override void OnStoresChange(QuestEventType type, int added) => ProgressTo(CurRes);
}
