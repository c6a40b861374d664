namespace Nolbex;

/// <summary>The repair window: how worn a nest is, and what one repair takes.</summary>
public sealed class RepairPanel : Component
{
    public required Window repairWindow;
    public required Window gameWindow;
    public required Image img;

    /// <summary>The picture of a nest at a level.</summary>
    public required Func<ConstructionType, int, Sprite> pictureOf;

    public required UI_Bar bar;
    public required Label durabilityText;
    public required Button repairButton;
    public required SceneObject VideoButton;
    public required ConditionRows rows;

    private RepairSite? lastRS;

    public void OpenRepairWindow(RepairSite rs)
    {
        lastRS = rs;
        UpdatePanel();
        repairWindow.Replace(gameWindow);
    }

    public void UpdatePanel()
    {
        if (lastRS?.repairableBuilding is not { } nest)
            return;
        img.Sprite = pictureOf(nest.type, Math.Max(nest.CurUpgrade, 0));
        bar.SetValueInstant(nest.CurDurability / nest.MaxDurability);
        durabilityText.Text = NestPanel.Durability(nest);
        repairButton.Interactable = nest.IsCanRepair();
        VideoButton.IsActive = nest.IsWorn();
        rows.SetupConditionsUI(nest.ConditionsForRepair);
    }
}
