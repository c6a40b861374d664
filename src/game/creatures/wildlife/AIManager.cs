namespace Nolbex;

/// <summary>The settings that all wildlife shares.</summary>
public sealed class AIManager : Component
{
    public required IReadOnlyList<AggroRange> aggroRanges;

    /// <summary>Seconds for which a habitat rests after a spawn.</summary>
    public float spawnPointStanTime = 15;

    public int CurPlayerLvl => Managers.player.levelingData.curLevel;

    /// <summary>Multiplies every creature's own chance to attack. A level beyond the bands uses the last.</summary>
    public float CurCommonAggro
    {
        get
        {
            for (int i = 0; i < aggroRanges.Count; i++)
                if (aggroRanges[i].minPlayerLvl <= CurPlayerLvl && CurPlayerLvl <= aggroRanges[i].maxPlayerLvl)
                    return aggroRanges[i].aggroModifier;
            return aggroRanges[^1].aggroModifier;
        }
    }

    public sealed record AggroRange(float aggroModifier, float minPlayerLvl, float maxPlayerLvl);
}
