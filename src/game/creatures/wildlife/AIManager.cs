namespace Nolbex;

/// <summary>The settings that all wildlife shares.</summary>
public sealed class AIManager : Component
{
    public required IReadOnlyList<AggroRange> aggroRanges;

    /// <summary>Seconds for which a habitat rests after a spawn.</summary>
    public float spawnPointStanTime = 15;

    public int CurPlayerLvl => Managers.player.levelingData.curLevel;

    /// <summary>Multiplies every creature's own chance to attack. A level beyond the bands uses the last.</summary>
    public float CurCommonAggro =>
        aggroRanges.FirstOrDefault(band => band.minPlayerLvl <= CurPlayerLvl && CurPlayerLvl <= band.maxPlayerLvl, aggroRanges[^1])
            .aggroModifier;

    public sealed record AggroRange(float aggroModifier, float minPlayerLvl, float maxPlayerLvl);
}
