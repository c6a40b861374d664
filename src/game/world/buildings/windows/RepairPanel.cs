/*
 * Fills the repair window from the site that RepairWindowButton passes in as it opens the window.
 * The site is remembered in lastRS, so that UpdatePanel, which RepairButton ties to
 * RepairNestEvent, can redraw the same nest after a repair.
 */
namespace Nolbex;

/// <summary>What the repair window shows: how worn a nest is, and what one repair takes.</summary>
public sealed class RepairPanel : Component
{
    public required Image forestNestImg;
    public required Image houseNest1Img;
    public required Image houseNest23Img;
    public required Image durabilityImg;
    public required UI_Bar bar;
    public required Label durabilityText;
    public required Button repairButton;
    public required SceneObject VideoButton;
    public required ConditionRows rows;

    private RepairSite? lastRS;

    public void SetupRepairPanel(RepairSite? rs)
    {
        lastRS = rs;
        repairButton.Interactable = rs is not null && rs.IsCanRepair();
        // Without a site the button is already disabled, and the other widgets keep what they last
        // showed.
        if (rs is null)
            return;

        Nest nest = rs.repairableBuilding;
        durabilityImg.Fill = nest.CurDurability / nest.MaxDurability;
        bar.SetValueInstant(durabilityImg.Fill);
        durabilityText.Text = NestPanel.Durability(nest);
        VideoButton.IsActive = !rs.IsMaxLvl();

        // One picture of the three is enabled. Any type but the forest nest counts as a house
        // nest, where level 0 has its own picture and the other levels share one.
        bool isInForest = rs.Type == ConstructionType.Forest_Bedroom_Nest;
        forestNestImg.Enabled = isInForest;
        houseNest1Img.Enabled = !isInForest && nest.CurUpgrade == 0;
        houseNest23Img.Enabled = !isInForest && nest.CurUpgrade != 0;
        rows.SetupConditionsUI(nest.ConditionsForRepair);
    }

    public void UpdatePanel() => SetupRepairPanel(lastRS);
}
