namespace Nolbex;

/// <summary>What the build window shows: what the next level of a building brings, and what it takes.</summary>
public sealed class BuildingPanel : Component
{
    public required BuildingUpgradeUI[] buildingUpgradeUIs;
    public required Image img;
    public required Label actionNameText;
    public required Label actionInfoText;
    public required SceneObject videoButton;
    public required Button upgradeButton;
    public required ConditionRows rows;

    /// <param name="cs">The site of a building that has a next level.</param>
    public void SetupBuildingPanel(ConstructionSite cs)
    {
        Building building = cs.upgradableBuilding;
        upgradeButton.Interactable = cs.IsCanUpgrade();
        videoButton.IsActive = !cs.IsMaxLvl();
        if (Array.Find(buildingUpgradeUIs, ui => ui.constructionType == cs.Type && ui.upgradeLvl == building.CurUpgrade + 1) is { } next)
            (img.Sprite, actionNameText.Text, actionInfoText.Text) = (next.sprite, next.actionName.Value, next.actionInfo.Value);
        rows.SetupConditionsUI(building.NextConditions());
    }

    /// <summary>How one level of one building is presented.</summary>
    public sealed record BuildingUpgradeUI(
        ConstructionType constructionType, int upgradeLvl, Sprite sprite, LocaleString actionName, LocaleString actionInfo);
}
