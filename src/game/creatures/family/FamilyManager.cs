namespace Nolbex;

/// <summary>What the family is between scenes and between runs, and what its love is worth.</summary>
public sealed class FamilyManager : SavedManager
{
    /// <summary>The side that the family lives on: Forest or House.</summary>
    public LocationType familyLocation = LocationType.Forest;

    // What a full bar of love brings home at a sleep.
    public int foodForLove = 50;
    public int res1ForLove = 5;
    public int res2ForLove = 5;

    public int levelForWife = 10;
    public bool haveWife;
    public float curWifeLove;
    public required float maxWifeLove;
    public required float wifeDamage;

    public bool haveChild;
    public bool wasHaveChild;
    public float chanceNewChild = 0.15f;

    /// <summary>Newborn, baby, pupil and adult.</summary>
    public required IReadOnlyList<ChildStage> childStages;

    public ChildLevelingData childLevelingData = new();
    public ChildNeed curChildNeed;

    /// <summary>Multiplies the experience of a deed that meets the child's need.</summary>
    public float satisfiedNeedMultiplier = 2;

    /// <summary>Seconds of adulthood after which the child leaves home.</summary>
    public float childReleaseInterval = 7200;

    public float childReleaseCooldown;
    public float curChildLove;
    public required float maxChildLove;

    /// <summary>Its food condition is also the price.</summary>
    public required GameConditionList makeChildConditions;

    public bool CanHaveWife => Managers.player.levelingData.curLevel >= levelForWife && !haveWife;
    public bool CanHaveChild => haveWife && !haveChild && IsFamilyInHole && makeChildConditions.IsMet;
    public int FoodForChild =>
        makeChildConditions.conditions.FirstOrDefault(condition => condition.type == BuildConditionType.Food)?.value ?? 0;
    public ChildStage CurStage => childStages[childStageLvl];
    public int childStageLvl => childLevelingData.CurStage;
    public float WifeLoveShare => curWifeLove / maxWifeLove;
    public float ChildLoveShare => curChildLove / maxChildLove;
    public float GrowthShare => childLevelingData.CurExp / CurStage.maxExp;

    /// <summary>Nobody goes for a walk in winter.</summary>
    public bool ComesOutdoors => Managers.season.curSeason == SeasonType.Summer;

    /// <summary>Whether the family lives on the side that the player is on.</summary>
    public bool IsFamilyInHole
    {
        get => Managers.player.IsPlayerInForest == familyLocation.IsIn(Locations.ForestSide);
        set => familyLocation = Managers.player.IsPlayerInForest == value ? LocationType.Forest : LocationType.House;
    }

    protected override string[] SavedFields =>
    [
        nameof(haveWife), nameof(haveChild), nameof(childLevelingData), nameof(familyLocation), nameof(childReleaseCooldown),
        nameof(curChildLove), nameof(curWifeLove), nameof(wasHaveChild),
    ];

    public void AddWifeLove(float amount) => curWifeLove = Math.Clamp(curWifeLove + MathF.Abs(amount), 0, maxWifeLove);

    public void AddChildLove(float amount) => curChildLove = Math.Clamp(curChildLove + MathF.Abs(amount), 0, maxChildLove);

    public void SpendWifeLove() => SpendLove(ref curWifeLove, maxWifeLove, isChild: false);

    public void SpendChildLove() => SpendLove(ref curChildLove, maxChildLove, isChild: true);

    protected override void Settle()
    {
        childLevelingData.Init(childStages, haveChild);
        Mend.Unless(familyLocation is LocationType.Forest or LocationType.House, ref familyLocation, LocationType.Forest);
        Mend.Range(ref childReleaseCooldown, 0, float.MaxValue);
        Mend.Range(ref curChildLove, 0, maxChildLove);
        Mend.Range(ref curWifeLove, 0, maxWifeLove);
    }

    private void SpendLove(ref float love, float maxLove, bool isChild)
    {
        if (love == 0)
            return;
        HolesManager holes = Managers.holes;
        float share = love / maxLove;
        float worth = holes.IsBuilt(ConstructionType.Forest_Heart_Statue) ? share * (1 + holes.heart_FamilyResBoost) : share;
        holes.AddLoveResources((int)(worth * foodForLove), (int)(worth * res1ForLove), (int)(worth * res2ForLove), share, isChild);
        love = 0;
    }
}
