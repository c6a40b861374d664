using Newtonsoft.Json;

namespace Nolbex;

/// <summary>A component of the player that grows with its level.</summary>
public interface ILeveling
{
    void OnLevelChange(int _curLvl);
}

/// <summary>The experience that each level from <paramref name="minLevel"/> to <paramref name="maxLevel"/> needs.</summary>
public sealed record LevelRange(float exp, int minLevel, int maxLevel);

/// <summary>The player's level and experience.</summary>
public sealed class LevelingData
{
    public int curLevel = 1;
    public float curExp;

    /// <summary>The experience at which the next level is reached.</summary>
    public float maxExp;

    [JsonIgnore]
    public IReadOnlyList<LevelRange> levelRanges = [];

    public event Action? ExpGainEvent;
    public event Action? LvlUpEvent;

    private static float Boost =>
        (Managers.skin.curSkin == SkinType.Decorative ? Managers.skin.decorative_ExpBoost : 0)
        + (Managers.holes.IsBuilt(ConstructionType.House_SpoungeDuck_Statue) ? Managers.holes.ducktoy_expBoost : 0);

    // A level beyond the table keeps the last need.
    private float Need =>
        (levelRanges.FirstOrDefault(range => range.minLevel <= curLevel && curLevel <= range.maxLevel) ?? levelRanges[^1]).exp;

    /// <summary>The one way in which experience is added.</summary>
    public void ExpGain(float amount, Action<int>? lvlsUpCallback = null)
    {
        curExp += MathF.Abs(amount) * (1 + Boost);
        int before = curLevel;
        while (curExp >= maxExp)
            LevelUp();
        if (curLevel > before)
            lvlsUpCallback?.Invoke(curLevel - before);
        ExpGainEvent?.Invoke();
    }

    public void InitMaxExp() => maxExp = Need;

    /// <summary>Gives a loaded record the scene's table, which is never saved.</summary>
    internal void Settle(IReadOnlyList<LevelRange> table)
    {
        levelRanges = table;
        Mend.Range(ref curLevel, 1, Mend.Plenty);
        Mend.Unless(maxExp is >= 1 and <= Mend.Plenty, ref maxExp, Need);
        Mend.Range(ref curExp, 0, maxExp);
    }

    private void LevelUp()
    {
        curLevel++;
        curExp -= maxExp;
        if (levelRanges.Count == 0)
            return;
        InitMaxExp();
        LvlUpEvent?.Invoke();
        Input.FireAchievementEvent(AchievementType.Level);
    }
}
