namespace Nolbex;

/// <summary>The two ways that a window offers of getting its work done: by paying for it, or by watching a video.</summary>
public abstract class PayOrWatchButtons(string placementCode) : Component
{
    public required BackgroundSound UISound;

    protected override void OnCreate() => GameEntry.Ad.NativeMsgReceiver.AddEvent(placementCode, _ =>
    {
        Managers.holes.isCompeleteVideo = true;
        Order();
    });

    protected override void OnDestroy() => GameEntry.Ad.NativeMsgReceiver.RemoveEvent(placementCode);

    protected void Order()
    {
        UISound.PlayUIClick();
        RaiseFlag();
    }

    protected void AskForVideo(string note)
    {
        UISound.PlayUIClick();
        Log.Error(note);
        GameEntry.Ad.ShowRewardedVideoAd(placementCode);
    }

    /// <summary>Tells the player's controller to do the work.</summary>
    protected abstract void RaiseFlag();
}

/// <summary>The buttons of the build window, which closes once the building stands.</summary>
public sealed class UpgradeBuildingButton() : PayOrWatchButtons("1005"), IInitializableUI
{
    public required BuildingPanel buildingPanel;

    public void OnInitializeUI()
    {
        this.FollowPlayer<PlayerHoleBuilder>(builder => builder.UpgradeEvent += OnBuildingUpgrade);
        this.FollowPlayer<PlayerNestBuilder>(builder => builder.UpgradeNestEvent += OnBuildingUpgrade);
    }

    public void UpgradeBuilding() => Order();

    public void UpgradeBuilding_Video() => AskForVideo($"看视频 建造--->{buildingPanel.IsNestUpgrading}");

    protected override void RaiseFlag()
    {
        if (buildingPanel.IsNestUpgrading)
            Input.isNestUpgradePressed = true;
        else
            Input.isUpgradePressed = true;
    }

    private void OnBuildingUpgrade(ConstructionSite cs)
    {
        if (buildingPanel.buildWindow.IsOpened)
            buildingPanel.gameWindow.Replace(buildingPanel.buildWindow);
    }
}

/// <summary>The buttons of the repair window, which stays open for the next repair.</summary>
public sealed class RepairButton() : PayOrWatchButtons("1003"), IInitializableUI
{
    public required RepairPanel repPanel;

    public void OnInitializeUI() => this.FollowPlayer<PlayerNestBuilder>(builder => builder.RepairNestEvent += repPanel.UpdatePanel);

    public void Repair() => Order();

    public void GetFreeRepair() => AskForVideo("看视频 升级--->");

    protected override void RaiseFlag() => Input.isNestRepairPressed = true;
}
