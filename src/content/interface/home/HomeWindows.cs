/*
 * Builds the windows for building and repairing, and connects them to the action buttons, the
 * nest's cards and the food counter. Add follows the order of dependence: offers, then panels,
 * then the two opening actions, then NestCards, which reads windows and panels from those actions,
 * and last the rule for upgrades, which needs the nest's buttons. The pay and watch buttons of a
 * window have two users: the panel holds them as fields, and a separate rule receives their
 * clicks.
 */
namespace Crumbhollow.Content;

/// <summary>The build and repair windows, and what leads to them from the heads-up display.</summary>
internal static class HomeWindows
{
    private const float Margin = 28, PictureSide = 340, ColumnWidth = 440;
    /// <summary>
    /// Two margins, the picture, a gap of 24 and the column: 56 + 340 + 24 + 440 = 860. The column
    /// is placed from the right edge and the picture from the left, so the gap holds only while
    /// this sum does.
    /// </summary>
    private const float Width = 2 * Margin + PictureSide + 24 + ColumnWidth;

    /// <summary>
    /// Drawn in white so that a tint gives it its colour: cream for the track and green for the
    /// wear.
    /// </summary>
    private static readonly Sprite ring =
        Theme.Drawn(100, """<circle cx="50" cy="50" r="47" fill="none" stroke="#FFF" stroke-width="5"/>""");

    public static void Add(GameInterface ui)
    {
        Dialog building = ui.AddDialog("Build", Width, 500);
        Dialog repair = ui.AddDialog("Repair", Width, 500, "repairNestTxt");
        (Button pay, Button watch) = AddOffers(building.Card, "Build", "buildTxt", Icons.Build);

        // Must have its window and panel set before NestCards.Add runs, which copies these
        // references to the nest's buttons.
        var build = new OpenBuildingWindowButton
        {
            gameWindow = ui.GameWindow,
            buildWindow = building.Window,
            buildingPanel = AddBuildingPanel(building.Card, pay, watch),
        };
        var mend = new OpenRepairWindowButton
        {
            gameWindow = ui.GameWindow,
            repairWindow = repair.Window,
            repairPanel = AddRepairPanel(ui, repair),
        };
        ui.Hud.AddAction(build, Icons.Build, build.OpenBuildWindow).OnClick(ui.Sound.PlayUIClick);
        ui.Hud.AddAction(mend, Icons.Repair, mend.OpenRepairWindow).OnClick(ui.Sound.PlayUIClick);
        NestPanel nest = NestCards.Add(ui, build, mend);

        // Comes after the nest's cards because it takes two of their buttons. It handles the
        // clicks of the pay and watch buttons that the building panel already holds.
        UpgradeBuildingButton buttons = building.Card.Add(new UpgradeBuildingButton
        {
            UISound = ui.Sound,
            cancelButton = ui.AddCancelButton(building),
            openBuildWindowButton = build,
            nestUpgradeButtons = [nest.buildButton, nest.upgradeButton],
        });
        pay.OnClick(buttons.UpgradeBuilding);
        watch.OnClick(buttons.UpgradeBuilding_Video);

        Counter food = ui.Hud.Target.Counter(Icons.Food, At.Size(170, 44));
        food.Card.Add(new StorageFoodPanel { counterText = food.Figure });
    }

    /// <summary>
    /// The initialiser runs before card.Add, so the picture, labels and rows are all on the card
    /// when the panel joins it. The list of upgrades is flat, and a level is its index within its
    /// building: three levels give 0, 1 and 2. The picture starts without a sprite.
    /// </summary>
    private static BuildingPanel AddBuildingPanel(SceneObject card, Button pay, Button watch) => card.Add(new BuildingPanel
    {
        buildingUpgradeUIs =
            [.. BuildingTuning.Levels.SelectMany(building => building.Value.Select((_, level) => Describe(building.Key, level)))],
        img = AddFrame(card).Icon(null, At.Fill(10)),
        actionNameText = GameInterface.AddTitle(card).Label(GameInterface.OnTitle, Theme.Heading),
        actionInfoText = card.Label(At.TopRight(Margin, 52, ColumnWidth, 118), Theme.Body.Left),
        videoButton = watch.Owner,
        upgradeButton = pay,
        rows = RequirementList.Add(card, At.TopRight(Margin, 178, ColumnWidth, 214), lines: 4),
    });

    private static RepairPanel AddRepairPanel(GameInterface ui, Dialog dialog)
    {
        ui.AddCancelButton(dialog);
        // Unlike the build window's offers, which Add makes, these are made here, since both the
        // panel and the RepairButton that need them are created in this method.
        SceneObject card = dialog.Card, frame = AddFrame(card);
        (Button pay, Button watch) = AddOffers(card, "Repair", "repairTxt", Icons.Repair);
        card.Text("nestDurabilityTxt", At.TopRight(Margin, 76, ColumnWidth, 32), Theme.Strong.Left);

        frame.Shape("Track", ring, Theme.Cream, At.Fill(12));
        // All three nest pictures get the same place inside the ring, so they lie on top of each
        // other and only one should be shown at a time.
        Image Picture(ConstructionType nest, int level) => frame.Icon(BuildingPictures.Of(nest, level), At.Fill(30));
        RepairPanel panel = card.Add(new RepairPanel
        {
            durabilityImg = frame.Put("Wear", new Image(ring) { Colour = 0x7CC242, FillShape = FillShape.Radial }, At.Fill(12)),
            forestNestImg = Picture(ConstructionType.Forest_Bedroom_Nest, 0),
            houseNest1Img = Picture(ConstructionType.House_Bedroom_Nest, 0),
            houseNest23Img = Picture(ConstructionType.House_Bedroom_Nest, 1),
            bar = card.Bar("Durability", Theme.Leaf, At.TopRight(Margin, 112, ColumnWidth, 72), Icons.Nest),
            durabilityText = card.Label(At.TopRight(Margin, 76, 130, 32), Theme.Strong.Right),
            repairButton = pay,
            VideoButton = watch.Owner,
            rows = RequirementList.Add(card, At.TopRight(Margin, 222, ColumnWidth, 122), lines: 2),
        });

        // Needs the finished panel, so it is created after it.
        RepairButton buttons = card.Add(new RepairButton { UISound = ui.Sound, repPanel = panel });
        pay.OnClick(buttons.Repair);
        // Handlers run in the order they were added, so the click sounds before the free repair is
        // asked for.
        watch.OnClick(ui.Sound.PlayUIClick).OnClick(buttons.GetFreeRepair);
        return panel;
    }

    /// <summary>
    /// No height is given, so the frame is a square of PictureSide.
    /// </summary>
    private static SceneObject AddFrame(SceneObject card) => card.Easel("Picture", At.TopLeft(Margin, 52, PictureSide));

    /// <summary>
    /// The buttons take 290 + 24 + 370 = 684 of the row's 760, which leaves 76 to spare for wider
    /// ones.
    /// </summary>
    private static (Button Pay, Button Watch) AddOffers(SceneObject card, string name, string key, Sprite icon)
    {
        SceneObject offers = card.Row("Offers", Flow.Right, At.Bottom(0, 24, 760, 68), spacing: 24, alignment: 0.5f);
        return (
            offers.TextButton(name, key, At.Size(290, 68), icon, Theme.Leaf),
            offers.TextButton("Watch", "freeForVideoTxt", At.Size(370, 68), Icons.Video));
    }

    /// <summary>
    /// The picture, name and description are looked up with the same zero-based level, so the three
    /// have to agree on how levels are counted.
    /// </summary>
    private static BuildingPanel.BuildingUpgradeUI Describe(ConstructionType type, int level) =>
        new(type, level, BuildingPictures.Of(type, level), new(BuildingTexts.Name(type, level)), new(BuildingTexts.Info(type, level)));
}
