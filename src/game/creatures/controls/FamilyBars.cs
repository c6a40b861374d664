namespace Nolbex;

/// <summary>A bar of love or growth, on the heads-up display or above a figure in the bedroom.</summary>
public abstract class FamilyBar : Component, IWindowChild
{
    public required UI_Bar bar;

    private float shown;

    protected static FamilyManager Family => Managers.family;

    protected abstract float Share { get; }

    public void WindowChangeState(bool enabled) => bar.SetValueInstant(shown);

    protected abstract bool IsShown(PlayerFamilyController followers);

    protected override void Start()
    {
        bar.Enabled = false;
        this.FollowFamily(player => Refresh(IsShown(player.Require<PlayerFamilyController>())));
    }

    private void Refresh(bool isShown)
    {
        if (!bar.Enabled)
            bar.SetValueInstant(Share);
        else if (Share != shown)
            bar.SetValueSlowlyBackground(Share, null, speed: 0.5f);
        (shown, bar.Enabled) = (Share, isShown);
    }
}

public sealed class FollowerWifeBar : FamilyBar
{
    protected override float Share => Family.WifeLoveShare;

    protected override bool IsShown(PlayerFamilyController followers) => followers.isWifeSummoned;
}

public sealed class ChildGrowBar : FamilyBar
{
    protected override float Share => Family.GrowthShare;

    protected override bool IsShown(PlayerFamilyController followers) =>
        followers.isChildSummoned && Family.childStageLvl == ChildLevelingData.Pupil;
}

public sealed class ChildLoveBar : FamilyBar
{
    protected override float Share => Family.ChildLoveShare;

    protected override bool IsShown(PlayerFamilyController followers) =>
        followers.isChildSummoned && Family.childStageLvl == ChildLevelingData.Adult;
}

public sealed class BedroomWifePanel : FamilyBar
{
    protected override float Share => Family.WifeLoveShare;

    protected override bool IsShown(PlayerFamilyController followers) => Family.haveWife;
}

public sealed class ChildStage2Panel : FamilyBar
{
    protected override float Share => Family.GrowthShare;

    protected override bool IsShown(PlayerFamilyController followers) => Family.childStageLvl == ChildLevelingData.Pupil;
}

public sealed class ChildStage3Panel : FamilyBar
{
    protected override float Share => Family.ChildLoveShare;

    protected override bool IsShown(PlayerFamilyController followers) => Family.childStageLvl == ChildLevelingData.Adult;
}
