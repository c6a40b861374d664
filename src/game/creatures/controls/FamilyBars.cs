/*
 * Keeps a bar in step with a share of love or growth that the family manager holds. Start
 * subscribes through FollowFamily, and each call back runs Refresh, which asks the subclass for
 * its Share and for IsShown, then moves the bar and switches it on or off. The subclasses differ
 * in the share they read and in their condition: the follower bars need the figure to be summoned,
 * the bedroom panels look only at the family's state.
 */
namespace Nolbex;

/// <summary>A bar of love or growth, on the heads-up display or above a figure in the bedroom.</summary>
/// <param name="missing">What is logged for a player who has no family to follow.</param>
public abstract class FamilyBar(string? missing = null) : Component, IWindowChild
{
    protected const float GlideSeconds = 0.5f;

    /// <summary>
    /// The share at the last Refresh, against which the next one tells whether anything changed.
    /// </summary>
    private float shown;

    protected static FamilyManager Family => Managers.family;

    protected abstract UI_Bar Bar { get; }
    protected abstract float Share { get; }

    /// <summary>
    /// Jumps to the share of the last Refresh, or to 0 when there has been none, without reading
    /// the family anew.
    /// </summary>
    public void WindowChangeState(bool enabled) => Bar.SetValueInstant(shown);

    protected abstract bool IsShown(PlayerFamilyController followers);

    protected virtual void Glide() => Bar.SetValueSlowlyBackground(Share, null, GlideSeconds);

    protected override void Start()
    {
        // Switched off before following, so that the first Refresh sets the value outright and
        // does not glide up from 0.
        Bar.enabled = false;
        this.FollowFamily(player => Refresh(IsShown(player.Require<PlayerFamilyController>())), missing);
    }

    private void Refresh(bool isShown)
    {
        // Bar.enabled still tells of the previous Refresh here, as it is assigned last. A share
        // going from 0.4 to 0.6 glides on a bar that was on, but a bar that was off takes 0.6 at
        // once.
        if (!Bar.enabled)
            Bar.SetValueInstant(Share);
        else if (Share != shown)
            Glide();
        (shown, Bar.enabled) = (Share, isShown);
    }
}

public sealed class FollowerWifeBar : FamilyBar
{
    public required UI_Bar bar;

    protected override UI_Bar Bar => bar;
    protected override float Share => Family.WifeLoveShare;

    protected override bool IsShown(PlayerFamilyController followers) => followers.isWifeSummoned;

    /// <summary>
    /// Moves by SetValueSlowly, where the other bars use SetValueSlowlyBackground.
    /// </summary>
    protected override void Glide() => bar.SetValueSlowly(Share, null, GlideSeconds);
}

public sealed class ChildGrowBar : FamilyBar
{
    public required UI_Bar bar;

    protected override UI_Bar Bar => bar;
    protected override float Share => Family.GrowthShare;

    /// <summary>
    /// Growth counts for a pupil and love for an adult, so this bar and ChildLoveBar take turns as
    /// the stage changes.
    /// </summary>
    protected override bool IsShown(PlayerFamilyController followers) =>
        followers.isChildSummoned && Family.childStageLvl == ChildLevelingData.Pupil;
}

public sealed class ChildLoveBar : FamilyBar
{
    public required UI_Bar bar;

    protected override UI_Bar Bar => bar;
    protected override float Share => Family.ChildLoveShare;

    protected override bool IsShown(PlayerFamilyController followers) =>
        followers.isChildSummoned && Family.childStageLvl == ChildLevelingData.Adult;
}

public sealed class BedroomWifePanel() : FamilyBar("Nullref: BedroomWifePanel")
{
    public required UI_Bar loveBar;

    protected override UI_Bar Bar => loveBar;
    protected override float Share => Family.WifeLoveShare;

    protected override bool IsShown(PlayerFamilyController followers) => Family.haveWife;
}

public sealed class ChildStage2Panel() : FamilyBar("Nullref: ChildStage2Panel")
{
    public required UI_Bar growBar;

    protected override UI_Bar Bar => growBar;
    protected override float Share => Family.GrowthShare;

    protected override bool IsShown(PlayerFamilyController followers) => Family.childStageLvl == ChildLevelingData.Pupil;
}

public sealed class ChildStage3Panel() : FamilyBar("Nullref: ChildStage3Panel")
{
    public required UI_Bar loveBar;

    protected override UI_Bar Bar => loveBar;
    protected override float Share => Family.ChildLoveShare;

    protected override bool IsShown(PlayerFamilyController followers) => Family.childStageLvl == ChildLevelingData.Adult;
}
