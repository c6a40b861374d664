namespace Crumbhollow.Content;

/// <summary>The build and repair windows, and what leads to them from the heads-up display.</summary>
internal static class HomeWindows
{
    private const float Margin = 28, PictureSide = 340, ColumnWidth = 440;

    public static void Add(GameInterface ui)
    {
        BuildingPanel building = AddBuildWindow(ui);
        RepairPanel repair = AddRepairWindow(ui);
        var build = new OpenBuildingWindowButton { buildingPanel = building };
        ui.Hud.AddAction(build, Icons.Build, build.OpenBuildWindow).OnClick(ui.Sound.PlayUIClick);
        var mend = new OpenRepairWindowButton { repairPanel = repair };
        ui.Hud.AddAction(mend, Icons.Repair, mend.OpenRepairWindow).OnClick(ui.Sound.PlayUIClick);
        NestCards.Add(ui, building, repair);

        Label food = ui.Hud.Target.Counter(Icons.Food, At.Size(170, 44));
        food.Owner.Parent!.Add(new StorageFoodPanel { counterText = food });
    }

    private static BuildingPanel AddBuildWindow(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Build", 2 * Margin + PictureSide + 24 + ColumnWidth, 500);
        ui.AddCancelButton(dialog);
        SceneObject card = dialog.Card;
        (Button pay, Button watch) = AddOffers(card, "Build", "buildTxt", Icons.Build);
        BuildingPanel panel = card.Add(new BuildingPanel
        {
            buildWindow = dialog.Window,
            gameWindow = ui.GameWindow,
            buildingUpgradeUIs =
                [.. BuildingTuning.Levels.SelectMany(building => building.Value.Select((_, level) => Describe(building.Key, level)))],
            img = AddPicture(card),
            actionNameText = GameInterface.AddTitle(card).Label(At.Fill(16, 3, 16, 8), Theme.Heading),
            actionInfoText = card.Label(At.TopRight(Margin, 52, ColumnWidth, 118), Theme.Body.Left),
            upgradeButton = pay,
            rows = RequirementList.Add(card, At.TopRight(Margin, 178, ColumnWidth, 214), lines: 4),
        });
        UpgradeBuildingButton buttons = card.Add(new UpgradeBuildingButton { UISound = ui.Sound, buildingPanel = panel });
        pay.OnClick(buttons.UpgradeBuilding);
        watch.OnClick(buttons.UpgradeBuilding_Video);
        return panel;
    }

    private static RepairPanel AddRepairWindow(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Repair", 2 * Margin + PictureSide + 24 + ColumnWidth, 500, "repairNestTxt");
        ui.AddCancelButton(dialog);
        SceneObject card = dialog.Card;
        (Button pay, Button watch) = AddOffers(card, "Repair", "repairTxt", Icons.Repair);
        card.Text("nestDurabilityTxt", At.TopRight(Margin, 76, ColumnWidth, 32), Theme.Strong.Left);
        RepairPanel panel = card.Add(new RepairPanel
        {
            repairWindow = dialog.Window,
            gameWindow = ui.GameWindow,
            img = AddPicture(card),
            pictureOf = BuildingPictures.Of,
            bar = card.Bar("Durability", Theme.Leaf, At.TopRight(Margin, 112, ColumnWidth, 72), Icons.Nest),
            durabilityText = card.Label(At.TopRight(Margin, 76, 130, 32), Theme.Strong.Right),
            repairButton = pay,
            VideoButton = watch.Owner,
            rows = RequirementList.Add(card, At.TopRight(Margin, 222, ColumnWidth, 122), lines: 2),
        });
        RepairButton buttons = card.Add(new RepairButton { UISound = ui.Sound, repPanel = panel });
        pay.OnClick(buttons.Repair);
        watch.OnClick(buttons.GetFreeRepair);
        return panel;
    }

    private static Image AddPicture(SceneObject card)
    {
        SceneObject well = card.Well("Picture", At.TopLeft(Margin, 52, PictureSide), 0xDDE8C0);
        well.Icon(Theme.Dot, At.Fill(22)).Colour = 0xF1F5D8;
        return well.Icon(null, At.Fill(10));
    }

    private static (Button Pay, Button Watch) AddOffers(SceneObject card, string name, string key, Sprite icon)
    {
        SceneObject offers = card.Row("Offers", Flow.Right, At.Bottom(0, 24, 760, 68), spacing: 24, alignment: 0.5f);
        return (
            offers.TextButton(name, key, At.Size(290, 68), icon, Theme.Leaf),
            offers.TextButton("Watch", "freeForVideoTxt", At.Size(330, 68), Icons.Video));
    }

    private static BuildingPanel.BuildingUpgradeUI Describe(ConstructionType type, int level) =>
        new(type, level, BuildingPictures.Of(type, level), new(BuildingTexts.Name(type, level)), new(BuildingTexts.Info(type, level)));
}
