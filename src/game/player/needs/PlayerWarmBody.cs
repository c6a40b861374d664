/*
 * Steps body heat in winter only, with interval and amount both chosen by whether the player is in
 * LocationType.Forest. Heat is kept as a fraction in Managers.player and written here by
 * ChangeHeat, which also leads to the frost decal and to damage once heat would pass below zero. A
 * change of season fills it up, which needs Init to have subscribed.
 */
namespace Nolbex;

/// <summary>The player's body heat, which in winter falls outdoors in the forest and rises elsewhere. Frost on its fur shows it.</summary>
public sealed class PlayerWarmBody : Component, IRespawnable
{
    public required Renderer meshRend;
    public required DecalText[] snowDecals;
    public float _maxHeat = 100;
    public required float heatDecInterval;

    /// <summary>Added at each step outdoors, so negative.</summary>
    public required float heatDecValue;
    public float healthDecValue = -2;
    /// <summary>
    /// At 60 frames a second a step falls due every third frame, as the clock reads 0, 0.017, then
    /// 0.033: 20 steps, or 2 heat, a second.
    /// </summary>
    public float heatIncInterval = 0.02f;
    public float heatIncValue = 0.1f;

    /// <summary>
    /// One count serves both intervals, so time gathered in the cold counts at once towards a warm
    /// step.
    /// </summary>
    private NeedClock curCooldown;

    public event Action? ChangeHeatEvent;

    public float MaxHeat => _maxHeat;
    public float CurHeat => Managers.player.curHeatPercent * MaxHeat;

    private static bool IsWinter => Managers.season.curSeason == SeasonType.Winter;
    private static bool IsInTheCold => Managers.player.CurLocation == LocationType.Forest;

    private float CurInterval => IsInTheCold ? heatDecInterval : heatIncInterval;
    private float CurVal => IsInTheCold ? heatDecValue : heatIncValue;

    public void Init()
    {
        SeasonManager seasons = Managers.season;
        seasons.ChangeSeasonEvent += OnChangeSeason;
        WhenDestroyed(() => seasons.ChangeSeasonEvent -= OnChangeSeason);
        if (IsWinter)
            TryChangeSnowDecal();
    }

    public void ChangeHeat(float amount)
    {
        // Taken before clamping: heat 0.5 with -1 freezes, while landing exactly on 0 does not.
        bool isFreezing = CurHeat + amount < 0;
        float before = Managers.player.curHeatPercent;
        Managers.player.curHeatPercent = Maths.Clamp01(before + amount / MaxHeat);
        bool isChanged = Managers.player.curHeatPercent != before;
        if (isChanged)
            ChangeHeatEvent?.Invoke();

        if (isFreezing)
        {
            Owner.Require<PlayerDamageTaker>().TakeDamage(this, healthDecValue, isAttack: false);
        }
        else if (isChanged)
        {
            TryChangeSnowDecal();
            Input.FireQuestEvent(QuestEventType.GetWarm);
        }
    }

    public void OnRespawn()
    {
        // Half is added on top, so 20 of 100 becomes 70, while 50 stays.
        if (CurHeat < MaxHeat / 2)
            ChangeHeat(MaxHeat / 2);
    }

    protected override void Update()
    {
        if (IsWinter && curCooldown.IsStepDue(CurInterval))
            ChangeHeat(CurVal);
    }

    private void OnChangeSeason() => ChangeHeat(MaxHeat);

    private void TryChangeSnowDecal()
    {
        foreach (DecalText band in snowDecals)
        {
            // Both ends count as inside and the first matching band wins; without a match the
            // present frost stays.
            if (CurHeat < band.minVal || CurHeat > band.maxVal)
                continue;
            if (meshRend.Material.Decal != band.decal)
                meshRend.Material = meshRend.Material with { Decal = band.decal };
            return;
        }
    }

    /// <summary>The frost that shows while the heat lies between two values.</summary>
    public sealed record DecalText(Colour decal, float minVal, float maxVal);
}
