namespace Nolbex;

/// <summary>A button that leads from the game to the build window of the site at which the player stands.</summary>
public abstract class BuildWindowButton : SpecialButton
{
    public required Window gameWindow;
    public required Window buildWindow;
    public required BuildingPanel buildingPanel;

    protected ConstructionSite? nearCS;

    public event Action? OpenBuildWindowEvent;

    protected bool HasNextLevel => nearCS is not null && !nearCS.IsMaxLvl();

    public void OpenBuildWindow()
    {
        buildingPanel.SetupBuildingPanel(nearCS!);
        OpenBuildWindowEvent?.Invoke();
        buildWindow.Replace(gameWindow);
    }
}

/// <summary>A button that leads from the game to the repair window of the nest at which the player stands.</summary>
public abstract class RepairWindowButton : SpecialButton
{
    public required Window gameWindow;
    public required Window repairWindow;
    public required RepairPanel repairPanel;

    protected RepairSite? nearRS;

    public void OpenRepairWindow()
    {
        repairPanel.SetupRepairPanel(nearRS);
        repairWindow.Replace(gameWindow);
    }
}

/// <summary>Offered at the site of a building that can still rise.</summary>
public sealed class OpenBuildingWindowButton : BuildWindowButton, IInitializableUI
{
    public void OnInitializeUI() => this.FollowPlayer<PlayerHoleBuilder>(builder =>
    {
        OnNearCS(null);
        builder.NearCSEvent += OnNearCS;
        builder.UpgradeEvent += _ => OnNearCS(nearCS);
    }, PayOrWatchButtons.NoBuilder);

    private void OnNearCS(ConstructionSite? cs)
    {
        nearCS = cs;
        Offer(HasNextLevel);
    }
}

/// <summary>Offered beside a nest that lacks more than one whole repair.</summary>
public sealed class OpenRepairWindowButton : RepairWindowButton, IInitializableUI
{
    public void OnInitializeUI() => this.FollowPlayer<PlayerHoleBuilder>(builder =>
    {
        OnNearRS(null);
        builder.NearRSEvent += OnNearRS;
        builder.Owner.Require<PlayerNestBuilder>().RepairNestEvent += () => OnNearRS(nearRS);
    }, PayOrWatchButtons.NoBuilder);

    private void OnNearRS(RepairSite? rs)
    {
        nearRS = rs;
        Offer(rs?.repairableBuilding is { } nest && nest.CurDurability < nest.MaxDurability - nest.DurabilityPerRepair);
    }
}

/// <summary>On the <see cref="NestPanel"/>, for building the nest and for each further level.</summary>
public sealed class NestUpgradeButton : BuildWindowButton
{
    public required Button myButton;

    public void SetupButton(ConstructionSite? cs)
    {
        nearCS = cs;
        myButton.Interactable = HasNextLevel;
    }
}

/// <summary>On the <see cref="NestPanel"/>, for a nest in any state of wear.</summary>
public sealed class NestRepairButton : RepairWindowButton
{
    public required Button myButton;

    public void SetupButton(RepairSite? rs)
    {
        nearRS = rs;
        myButton.Interactable = rs is not null;
    }
}
