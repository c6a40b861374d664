namespace Nolbex;

public enum BuildConditionType
{
    Food, Level, Branch, Coin, Hay, Paper, Thread, Handkerchief, Spounge, MousetrapPart1, MousetrapPart2, MousetrapPart3, DuckToy,
}

public static class BuildConditionTypeExt
{
    /// <summary>The material of the same name, or None for food and level.</summary>
    public static ItemType ToItemType(this BuildConditionType myType) =>
        Enum.TryParse(myType.ToString(), out ItemType material) ? material : ItemType.None;
}

/// <summary>At least this level, or this much in store. What is in store is also what the deed costs.</summary>
public sealed record GameCondition(BuildConditionType type, int value);

/// <summary>All that one building level, one repair or a child requires.</summary>
public sealed class GameConditionList(params GameCondition[] requirements)
{
    public readonly IReadOnlyList<GameCondition> conditions = requirements;

    public bool IsMet => conditions.All(Managers.holes.gameConditionChecker.CheckCondition);

    /// <summary>For work on a building, a watched video stands in once for both the requirements and the cost.</summary>
    internal bool IsMetOrWaived => Managers.holes.isCompeleteVideo || IsMet;

    public void Pay()
    {
        foreach ((BuildConditionType type, int cost) in conditions)
        {
            if (type == BuildConditionType.Food)
                Managers.holes.SpendFood(cost);
            else if (type != BuildConditionType.Level)
                Managers.holes.SpendResource(type.ToItemType(), cost);
        }
    }

    internal void PayUnlessWaived()
    {
        if (!Managers.holes.isCompeleteVideo)
            Pay();
        Managers.holes.isCompeleteVideo = false;
    }
}

public sealed class GameConditionChecker : Component
{
    private static int curLvl => Managers.player.levelingData.curLevel;

    public bool CheckCondition(GameCondition condition) => condition.type switch
    {
        BuildConditionType.Level => CheckLvl(condition),
        BuildConditionType.Food => CheckFood(condition),
        _ => CheckResource(condition),
    };

    /// <summary>What the player has to set against a requirement of this kind.</summary>
    public int GetCurValue(BuildConditionType type) => type switch
    {
        BuildConditionType.Level => curLvl,
        BuildConditionType.Food => Managers.holes.CurFood,
        _ => Managers.holes.GetResourceCount(type.ToItemType()),
    };

    private static bool CheckLvl(GameCondition condition) => curLvl >= condition.value;

    private static bool CheckFood(GameCondition condition) => Managers.holes.IsHaveFood(condition.value);

    private static bool CheckResource(GameCondition condition) =>
        Managers.holes.IsHaveResource(condition.type.ToItemType(), condition.value);
}
