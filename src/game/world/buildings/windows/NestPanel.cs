/*
 * Keeps the nest panel in step with the nest at which the player stands. NearNestEvent brings its
 * two sites; the UpdatePanelState that takes them stores them and moves the durability
 * subscription, and the one without parameters passes them to the buttons and redraws. A change of
 * wear redraws only the form and the text, while an upgrade refreshes the buttons as well.
 * Arriving anywhere but a bedroom clears both sites.
 */
using System.Globalization;

namespace Nolbex;

/// <summary>Shown beside a nest, in one of three forms: not yet built, standing, or fallen apart.</summary>
public sealed class NestPanel : Component, IInitializableUI
{
    public required SceneObject nestNotExistUI;
    public required NestUpgradeButton buildButton;

    public required SceneObject nestExistUI;
    public required Label durabilityText;
    public required NestUpgradeButton upgradeButton;
    public required NestRepairButton repairButton;

    public required SceneObject nestDestroyedUI;
    public required NestRepairButton destroyedRepairButton;

    private ConstructionSite? nearNestCS;
    private RepairSite? nearNestRS;

    public void OnInitializeUI()
    {
        UpdatePanelState();
        this.FollowPlayer<PlayerNestBuilder>(builder =>
        {
            UpdatePanelState(null, null);
            builder.NearNestEvent += UpdatePanelState;
            builder.UpgradeNestEvent += _ => UpdatePanelState();
        });
        this.FollowPlayer<PlayerTeleporter>(teleporter => teleporter.ChangeLocationEvent += OnChangeLocation);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same in any language, as in 7.5/10.
    /// </summary>
    internal static string Durability(Nest nest) =>
        string.Create(CultureInfo.InvariantCulture, $"{nest.CurDurability}/{nest.MaxDurability}");

    private void OnChangeLocation(LocationType previous, LocationType next)
    {
        if (!next.IsIn(Locations.Bedrooms))
            UpdatePanelState(null, null);
    }

    private void UpdatePanelState(ConstructionSite? cs, RepairSite? rs)
    {
        // Unsubscribe before the field is overwritten, or the previous nest would go on updating
        // this panel. If the same site arrives twice, this order also leaves one subscription
        // instead of two.
        nearNestRS?.repairableBuilding.DurabilityChangeEvent -= UpdateDurability;
        (nearNestCS, nearNestRS) = (cs, rs);
        nearNestRS?.repairableBuilding.DurabilityChangeEvent += UpdateDurability;
        UpdatePanelState();
    }

    private void UpdatePanelState()
    {
        buildButton.SetupButton(nearNestCS);
        upgradeButton.SetupButton(nearNestCS);
        repairButton.SetupButton(nearNestRS);
        destroyedRepairButton.SetupButton(nearNestRS);
        UpdateDurability();
    }

    // The form follows too, for a nest can fall apart under its sleeper.
    private void UpdateDurability()
    {
        // Without a nest all three forms are hidden. Otherwise one is shown, and the level is
        // judged before the wear: level -1 is not built whatever its durability, level 0 at 0.5 is
        // destroyed, and level 0 at 1 is standing.
        Nest? nest = nearNestRS?.repairableBuilding;
        nestNotExistUI.IsActive = nest is { CurUpgrade: < 0 };
        nestExistUI.IsActive = nest is { CurUpgrade: >= 0 } && !nest.IsBuildingBroken();
        nestDestroyedUI.IsActive = nest is { CurUpgrade: >= 0 } && nest.IsBuildingBroken();
        if (nest is not null)
            durabilityText.Text = Durability(nest);
    }
}
