namespace Nolbex;

/// <summary>The two ways that a window offers of getting its work done: by paying for it, or by watching a video.</summary>
public abstract class PayOrWatchButtons(string placementCode) : Component
{
    internal const string NoBuilder = "Null ref: BuildUpgradeButton";

    public required BackgroundSound UISound;

    protected override void OnCreate() => GameEntry.Ad.NativeMsgReceiver.AddEvent(placementCode, _ => OnVideoWatched());

    protected override void OnDestroy() => GameEntry.Ad.NativeMsgReceiver.RemoveEvent(placementCode);

    protected void AskForVideo(string note)
    {
        Log.Error(note);
        GameEntry.Ad.ShowRewardedVideoAd(placementCode);
    }

    protected abstract void OnVideoWatched();
}

/// <summary>The buttons of the build window, which closes once the building stands.</summary>
public sealed class UpgradeBuildingButton() : PayOrWatchButtons("1005"), IInitializableUI
{
    public required WindowChangeButton cancelButton;
    public required OpenBuildingWindowButton openBuildWindowButton;
    public required NestUpgradeButton[] nestUpgradeButtons;

    private bool isNestUpgrading;

    public void OnInitializeUI()
    {
        openBuildWindowButton.OpenBuildWindowEvent += () => isNestUpgrading = false;
        foreach (NestUpgradeButton button in nestUpgradeButtons)
            button.OpenBuildWindowEvent += () => isNestUpgrading = true;
        this.FollowPlayer<PlayerHoleBuilder>(builder => builder.UpgradeEvent += OnBuildingUpgrade);
        this.FollowPlayer<PlayerNestBuilder>(builder => builder.UpgradeNestEvent += OnBuildingUpgrade);
    }

    public void UpgradeBuilding()
    {
        UISound.PlayUIClick();
        if (isNestUpgrading)
            Input.isNestUpgradePressed = true;
        else
            Input.isUpgradePressed = true;
    }

    public void UpgradeBuilding_Video()
    {
        UISound.PlayUIClick();
        AskForVideo($"看视频 建造--->{isNestUpgrading}");
    }

    public void UpgradeBuilding_VideoGetReward()
    {
        Managers.holes.isCompeleteVideo = true;
        UpgradeBuilding();
    }

    protected override void OnVideoWatched() => UpgradeBuilding_VideoGetReward();

    // The message about the new building may have taken the window's place already.
    private void OnBuildingUpgrade(ConstructionSite cs)
    {
        if (cancelButton.windowToClose.IsOpened)
            cancelButton.ChangeWindow();
    }
}

/// <summary>The buttons of the repair window, which stays open for the next repair.</summary>
public sealed class RepairButton() : PayOrWatchButtons("1003"), IInitializableUI
{
    public required RepairPanel repPanel;

    public void OnInitializeUI() =>
        this.FollowPlayer<PlayerNestBuilder>(builder => builder.RepairNestEvent += repPanel.UpdatePanel, NoBuilder);

    public void Repair()
    {
        UISound.PlayUIClick();
        Input.isNestRepairPressed = true;
    }

    public void GetFreeRepair() => AskForVideo("看视频 升级--->");

    public void GetReward_Repair()
    {
        Managers.holes.isCompeleteVideo = true;
        Repair();
    }

    protected override void OnVideoWatched() => GetReward_Repair();
}
