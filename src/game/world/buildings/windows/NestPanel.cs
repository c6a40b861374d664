using System.Globalization;

namespace Nolbex;

/// <summary>Shown beside a nest, in one of three forms: not yet built, standing, or fallen apart.</summary>
public sealed class NestPanel : Component, IInitializableUI
{
    public required SceneObject nestNotExistUI;
    public required SceneObject nestExistUI;
    public required SceneObject nestDestroyedUI;
    public required Label durabilityText;
    public required Button upgradeButton;
    public required BuildingPanel buildingPanel;
    public required RepairPanel repairPanel;

    private ConstructionSite? nearNestCS;
    private RepairSite? nearNestRS;

    public void OnInitializeUI()
    {
        UpdatePanelState();
        this.FollowPlayer<PlayerNestBuilder>(builder =>
        {
            SetSites(null, null);
            builder.NearNestEvent += SetSites;
            builder.UpgradeNestEvent += _ => UpdatePanelState();
        });
        this.FollowPlayer<PlayerTeleporter>(teleporter => teleporter.ChangeLocationEvent += OnChangeLocation);
    }

    public void OpenBuildWindow() => buildingPanel.OpenBuildWindow(nearNestCS!);

    public void OpenRepairWindow() => repairPanel.OpenRepairWindow(nearNestRS!);

    internal static string Durability(Nest nest) =>
        string.Create(CultureInfo.InvariantCulture, $"{nest.CurDurability}/{nest.MaxDurability}");

    private void OnChangeLocation(LocationType previous, LocationType next)
    {
        if (!next.IsIn(Locations.Bedrooms))
            SetSites(null, null);
    }

    private void SetSites(ConstructionSite? cs, RepairSite? rs)
    {
        nearNestRS?.repairableBuilding.DurabilityChangeEvent -= UpdatePanelState;
        (nearNestCS, nearNestRS) = (cs, rs);
        nearNestRS?.repairableBuilding.DurabilityChangeEvent += UpdatePanelState;
        UpdatePanelState();
    }

    private void UpdatePanelState()
    {
        Nest? nest = nearNestRS?.repairableBuilding;
        SceneObject? curUI = nest is null ? null
            : nest.CurUpgrade < 0 ? nestNotExistUI
            : nest.IsBuildingBroken() ? nestDestroyedUI
            : nestExistUI;
        foreach (SceneObject form in (ReadOnlySpan<SceneObject>)[nestNotExistUI, nestExistUI, nestDestroyedUI])
            form.IsActive = form == curUI;
        if (nest is null)
            return;
        durabilityText.Text = Durability(nest);
        upgradeButton.Interactable = !nest.IsMaxLvl();
    }
}
