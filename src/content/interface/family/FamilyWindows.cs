/*
 * Builds two dialogs out of cards, texts and buttons, and hands the pieces to the components that
 * run them. AddMakeChild returns its window, because the action button that opens it needs the
 * reference. AddHaul returns nothing, because its FamilyResourcesPanel sits on the window and
 * holds all it needs. In both, the widgets come first and the click handlers last, since the
 * handlers are methods of components that take those widgets as fields.
 */
namespace Crumbhollow.Content;

/// <summary>The window in which a child is wished for, and the one that counts up what the family gathered.</summary>
internal static class FamilyWindows
{
    /// <summary>
    /// The two mice stand at x -2 and 2 and turn to 150 and 210 degrees, 30 to either side of 180,
    /// so they mirror each other across the cradle. The baby is raised by CradleBed to lie in it.
    /// </summary>
    private static readonly Sprite newborn = Illustration.Narrow(Footing.Burrow, it => it
        .Animal(Figures.Mouse(), -2, 0.7f, yaw: 150, scale: 1.45f).Animal(Figures.Spouse(), 2, 0.7f, yaw: 210, scale: 1.45f)
        .Model(NestShapes.Cradle().ToMesh(), 0, -1.2f).Child(ChildLevelingData.Baby, 0, -1.4f, yaw: 170, y: NestShapes.CradleBed));

    /// <summary>
    /// A fixed picture: the 80 pieces of corn have nothing to do with the amounts that the window
    /// counts up.
    /// </summary>
    private static readonly Sprite harvest = Illustration.Narrow(Footing.Burrow, it => it
        .Pile(ItemType.Corn, -1.3f, 1.2f, count: 80).Pile(ItemType.Berry, 1.7f, 1.1f)
        .Animal(Figures.Spouse(), -1.2f, -1, yaw: 150, scale: 1.25f).Item(ItemType.Hay, 1.6f, -1.1f).Item(ItemType.Branch, 0.7f, -1.9f));

    public static Window AddMakeChild(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Make child", 880, 430, "makeChildTxt");
        SceneObject card = dialog.Card;
        card.Easel("Portrait", At.TopLeft(28, 56, 380, 346)).Icon(newborn, At.Fill(6));
        card.Text("childInfoTxt", At.TopRight(28, 52, 420, 104), Theme.Body.Sized(20).Left);
        card.Add(new MakeChildPanel { conditions = RequirementList.Add(card, At.TopRight(28, 172, 420, 126), lines: 2) });

        // Centred under the column of text: the column's middle is 28 + 420 / 2 = 238 from the
        // right edge, and the button's is 88 + 300 / 2 = 238.
        Button confirm = card.TextButton("Make child", "makeChildTxt", At.BottomRight(88, 28, 300, 64), Icons.Cradle, Theme.Leaf);
        var wish = new GetChildButton { UISound = ui.Sound, myButton = confirm, cancelButton = ui.AddCancelButton(dialog) };
        // Add gives back the component it was given, so this both places the rule on the button's
        // object and subscribes its MakeChild.
        confirm.OnClick(confirm.Owner.Add(wish).MakeChild);
        return dialog.Window;
    }

    /// <summary>
    /// The events panel is looked up while this runs and the result is kept, so that panel has to
    /// be in the scene beforehand.
    /// </summary>
    public static void AddHaul(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Family haul", 800, 452);
        SceneObject card = dialog.Card;
        card.Require<Widget>().Offset = new(0, -4);
        card.Badge(Icons.Family, At.Top(0, -52, 92));
        card.Text("familyResourcesTxt", At.Top(0, 40, 740, 44), Theme.Heading);
        card.Easel("Harvest", At.TopLeft(28, 92, 410, 228)).Icon(harvest, At.Fill(-14));

        // The two wells match the height of the easel beside them: 108 + a gap of 12 + 108 = 228.
        SceneObject spouse = Gatherer(card, "spouseTxt", Icons.Spouse, At.TopRight(28, 92, 322, 108));
        SceneObject child = Gatherer(card, "childTxt", Icons.Child, At.TopRight(28, 212, 322, 108));
        // Counted from the corner of a well, not of the card, so one value serves both gatherers.
        At love = At.BottomRight(14, 18, 206, 40);

        SceneObject amounts = card.Row("Amounts", Flow.Right, At.Top(0, 332, 744, 72), spacing: 16, alignment: 0.5f);
        Counter Amount(Sprite icon) => amounts.Counter(icon, At.Size(190, 72));
        (Counter food, Counter first, Counter second) = (Amount(Icons.Food), Amount(Icons.Branch), Amount(Icons.Hay));
        food.Figure.FontSize = first.Figure.FontSize = second.Figure.FontSize = 32;

        // On the card's edge, where they leave no gap while the count runs and neither is shown.
        At button = At.Bottom(0, -32, 280, 66);
        // Both buttons get the same place and would cover each other if shown together. Likewise
        // the text for a child that does not gather lies where that child's love bar is. The panel
        // receives PictureOf as a function, to choose icons for the two materials.
        FamilyResourcesPanel panel = dialog.Window.Owner.Add(new FamilyResourcesPanel
        {
            UISound = ui.Sound,
            gameWindow = ui.GameWindow,
            familyResWindow = dialog.Window,
            eventsPanel = ui.Find<ImportantEventsPanel>(),
            wifeLoveBar = spouse.Bar("Love", Theme.Rose, love, Icons.Love),
            childLoveBar = child.Bar("Love", Theme.Rose, love, Icons.Love),
            childNotExistObj = child.Text("childNotGathererTxt", At.BottomRight(8, 8, 212, 58), Theme.Small.Left).Owner,
            foodCountText = food.Figure,
            resource1Text = first.Figure,
            resource2Text = second.Figure,
            resource1Img = first.Icon,
            resource2Img = second.Icon,
            itemSprites = PictureOf,
            getResourcesButton = card.TextButton("Collect", "getResTxt", button, Icons.Gift),
            buttonNext = card.TextButton("Next", null, button, Icons.Next, Theme.Leaf),
        });
        panel.getResourcesButton.OnClick(panel.GetResources);
        panel.buttonNext.OnClick(panel.NextButton);

        // What the family gathered went into the storages at the sleep, and the count only shows it: Esc may leave before it.
        WindowKeys keys = ControlKit.KeysOf(dialog.Window.Owner);
        // The second entry pairs the collect button with NextButton in place of GetResources, so
        // Esc moves on where a click would collect. Both lists are assigned, not extended as in
        // TakesEscape, so keys added to this window earlier would be lost.
        keys.escape = [panel.buttonNext, new(panel.getResourcesButton, panel.NextButton)];
        keys.enter = [panel.buttonNext, panel.getResourcesButton];
    }

    private static SceneObject Gatherer(SceneObject card, string key, Sprite portrait, At at)
    {
        SceneObject well = card.Well(key, at);
        well.Icon(portrait, At.Left(12, 0, 74));
        well.Text(key, At.TopRight(14, 10, 206, 32), Theme.Strong.Left);
        return well;
    }

    /// <summary>
    /// Any item without a case of its own shows as thread, so a further material needs a line here
    /// or it gets the wrong icon.
    /// </summary>
    private static Sprite PictureOf(ItemType material) => material switch
    {
        ItemType.Branch => Icons.Branch,
        ItemType.Hay => Icons.Hay,
        ItemType.Paper => Icons.Paper,
        _ => Icons.Thread,
    };
}
