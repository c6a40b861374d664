namespace Nolbex;

/// <summary>A picture, above the child, of what it wants.</summary>
public abstract class NeedSign : Component
{
    /// <summary>Shown and hidden as a whole. It holds <see cref="needsImg"/>.</summary>
    public required SceneObject needObj;

    public required Image needsImg;
    public required ChildNeedsSpawner needsSpawner;
    public required Func<ChildNeed, Sprite> needsSprites;

    protected static int Stage => Managers.family.childStageLvl;

    protected abstract bool IsNeedShown { get; }

    protected override void OnCreate() => needsSpawner.ChangeChildNeedEvent += ShowNeed;

    protected override void OnEnable() => ShowNeed();

    protected override void LateUpdate() => needObj.IsActive = IsNeedShown;

    protected void ShowNeed() => needsImg.Sprite = needsSprites(needsSpawner.CurNeed);
}

/// <summary>Above the baby: what it wants, and after each meal how much it has grown.</summary>
public sealed class ChildStage1Panel : NeedSign
{
    private const float GrowthSeconds = 2;

    public required UI_Bar growBar;

    protected override bool IsNeedShown => Stage == ChildLevelingData.Baby && !growBar.enabled;

    protected override void OnEnable()
    {
        base.OnEnable();
        growBar.enabled = false;
    }

    protected override void Start() => this.FollowPlayer<PlayerChildKeeper>(keeper =>
    {
        keeper.ChildStartEatEvent += () => growBar.SetValueInstant(Managers.family.GrowthShare);
        keeper.ChildEndEatEvent += ShowGrowth;
        // The follower draws a need for the same child as the scene begins.
        keeper.Owner.Require<PlayerFamilyController>().childFollower.needsSpawner.ChangeChildNeedEvent += ShowNeed;
        ShowNeed();
    }, missing: "Nullref: ChildStage1Panel");

    private void ShowGrowth()
    {
        growBar.enabled = Stage == ChildLevelingData.Baby && IsRunning;
        growBar.SetValueSlowlyBackground(Managers.family.GrowthShare, () => growBar.enabled = false, GrowthSeconds);
    }
}

/// <summary>Above the child that walks with the player: its need while it learns, and a badge once it has grown up.</summary>
public sealed class ChildGrowIcon : NeedSign
{
    public required SceneObject childIcon;

    protected override bool IsNeedShown => Stage == ChildLevelingData.Pupil;

    protected override void LateUpdate()
    {
        base.LateUpdate();
        childIcon.IsActive = Stage == ChildLevelingData.Adult;
    }
}
