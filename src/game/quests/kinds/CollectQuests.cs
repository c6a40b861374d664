namespace Nolbex;

/// <summary>Asks for the stored count to reach the target; or, in stages, for a few units on the way there.</summary>
public abstract class StockUpQuest(QuestId id, ItemType kinds) : StorageQuest(id, kinds)
{
    public override float CurProgress => CurRes;

    protected override bool IsCalledFor(float target) => CurRes < target && target < MaxRes;
}

public sealed class CollectFoodQuest() : StockUpQuest(QuestId.CollectFood, ItemTypes.Food);

public sealed class CollectBranchQuest() : StockUpQuest(QuestId.CollectBranch, ItemType.Branch);

public sealed class CollectHayQuest() : StockUpQuest(QuestId.CollectHay, ItemType.Hay);

public sealed class CollectPaperQuest() : StockUpQuest(QuestId.CollectPaper, ItemType.Paper);

public sealed class CollectThreadQuest() : StockUpQuest(QuestId.CollectThread, ItemType.Thread);

/// <summary>Asks for a few more pieces of one food. A piece counts once, however many units it is worth.</summary>
public abstract class ForageQuest(QuestId id, ItemType kind) : StorageQuest(id, kind)
{
    public int startRandVal = 3;
    public int endRandVal = 6;

    /// <summary>It is not offered once the pile is this full.</summary>
    public float maxPartToStart = 0.9f;

    private int tempRes;

    protected override bool IsCalledFor(float target) => MaxRes > target + CurRes && CurRes / (float)MaxRes < maxPartToStart;

    protected override void StartQuest()
    {
        tempRes = CurRes;
        NeedProgress = Math.Max(Chance.Range(startRandVal, endRandVal + 1), 1);
    }

    protected override void OnStoresChange(QuestEventType type, int added)
    {
        bool hasRisen = type == QuestEventType.AddItem && CurRes > tempRes;
        tempRes = CurRes;
        if (hasRisen)
            ProgressTo(CurProgress + 1);
    }
}

public sealed class CollectCornQuest() : ForageQuest(QuestId.CollectCorn, ItemType.Corn);

public sealed class CollectMushroomQuest() : ForageQuest(QuestId.CollectMushroom, ItemType.MushroomGood);

public sealed class CollectBerriesQuest() : ForageQuest(QuestId.CollectBerries, ItemType.Berry);

public sealed class CollectBreadQuest() : ForageQuest(QuestId.CollectBread, ItemType.Bread);

public sealed class CollectCheeseQuest() : ForageQuest(QuestId.CollectCheese, ItemType.Cheese);

public sealed class CollectCatFoodQuest() : ForageQuest(QuestId.CollectCatFood, ItemType.CatFood);
