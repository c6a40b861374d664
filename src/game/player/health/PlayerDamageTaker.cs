namespace Nolbex;

/// <summary>The player's health. Its record keeps a fraction, so whatever changes the maximum changes the points in step.</summary>
public sealed class PlayerDamageTaker : DamageTaker, ILeveling
{
    /// <summary>The share of <see cref="DamageTaker.maxHealth"/> gained with each level.</summary>
    public float healthPerLvlMultiplier;

    private int curLvl = 1;

    public override float MaxHealth => maxHealth * (1 + healthPerLvlMultiplier * (curLvl - 1)) * (1 + KnightBoost + HeartBoost);

    public override float CurHealth
    {
        get => Managers.player.curHealthPercent * MaxHealth;
        protected set => Managers.player.curHealthPercent = value / MaxHealth;
    }

    protected override float RespawnShare => 0.4f;

    private static float KnightBoost => Managers.skin.curSkin == SkinType.Knight ? Managers.skin.knight_healthBoost : 0;

    private static float HeartBoost =>
        Managers.holes.IsBuilt(ConstructionType.Forest_Heart_Statue) ? Managers.holes.heart_HealthBoost : 0;

    public void OnLevelChange(int level) => curLvl = level;

    protected override float ReduceTakedDamage(float inputDamage)
    {
        if (Managers.skin.curSkin == SkinType.Ghost)
            inputDamage *= 1 - Managers.skin.ghost_damageReduce;
        if (Managers.holes.IsBuilt(ConstructionType.House_Mousetrap_Statue))
            inputDamage *= 1 - Managers.holes.mousetrap_TakeDamageReduce;
        return inputDamage;
    }
}
