namespace Nolbex;

/// <summary>Offers the build window at the site of a building that can still rise.</summary>
public sealed class OpenBuildingWindowButton : SpecialButton, IInitializableUI
{
    public required BuildingPanel buildingPanel;

    private ConstructionSite? nearCS;

    public void OnInitializeUI() => this.FollowPlayer<PlayerHoleBuilder>(builder =>
    {
        OnNearCS(null);
        builder.NearCSEvent += OnNearCS;
        builder.UpgradeEvent += _ => OnNearCS(nearCS);
    });

    public void OpenBuildWindow() => buildingPanel.OpenBuildWindow(nearCS!);

    private void OnNearCS(ConstructionSite? cs)
    {
        nearCS = cs;
        Offer(cs?.upgradableBuilding.IsMaxLvl() == false);
    }
}

/// <summary>Offers the repair window beside a nest that lacks more than one whole repair.</summary>
public sealed class OpenRepairWindowButton : SpecialButton, IInitializableUI
{
    public required RepairPanel repairPanel;

    private RepairSite? nearRS;

    public void OnInitializeUI()
    {
        this.FollowPlayer<PlayerNestBuilder>(builder => builder.RepairNestEvent += () => OnNearRS(nearRS));
        this.FollowPlayer<PlayerHoleBuilder>(builder =>
        {
            OnNearRS(null);
            builder.NearRSEvent += OnNearRS;
        });
    }

    public void OpenRepairWindow() => repairPanel.OpenRepairWindow(nearRS!);

    private void OnNearRS(RepairSite? rs)
    {
        nearRS = rs;
        Offer(rs?.repairableBuilding is { } nest && nest.CurDurability < nest.MaxDurability - nest.DurabilityPerRepair);
    }
}
