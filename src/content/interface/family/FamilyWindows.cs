namespace Crumbhollow.Content;

/// <summary>The window in which a child is wished for, and the one that counts up what the family gathered.</summary>
internal static class FamilyWindows
{
    public static Window AddMakeChild(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Make child", 880, 430, "makeChildTxt");
        SceneObject card = dialog.Card;
        Sprite portrait = Illustration.Narrow(Footing.Burrow, it => it
            .Mouse(-1.7f, 0.4f, yaw: 140).Animal(Figures.Spouse(), 1.7f, 0.4f, yaw: 220).Child(ChildLevelingData.Baby, 0, -1.3f, yaw: 170));
        card.Well("Portrait", At.TopLeft(28, 56, 380, 346)).Icon(portrait, At.Fill(6));
        card.Text("childInfoTxt", At.TopRight(28, 52, 420, 104), Theme.Body.Sized(20).Left);
        card.Add(new MakeChildPanel { conditions = RequirementList.Add(card, At.TopRight(28, 172, 420, 126), lines: 2) });

        Button confirm = card.TextButton("Make child", "makeChildTxt", At.BottomRight(88, 28, 300, 64), Icons.Cradle, Theme.Leaf);
        var wish = new GetChildButton { UISound = ui.Sound, myButton = confirm, cancelButton = ui.AddCancelButton(dialog) };
        confirm.OnClick(confirm.Owner.Add(wish).MakeChild);
        return dialog.Window;
    }

    public static void AddHaul(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Family haul", 700, 440);
        SceneObject card = dialog.Card;
        card.Badge(Icons.Family, At.Top(0, -52, 100));
        card.Text("familyResourcesTxt", At.Top(0, 50, 640, 44), Theme.Heading);

        SceneObject spouse = Gatherer(card, "spouseTxt", Icons.Spouse, At.TopLeft(28, 104, 314, 108));
        SceneObject child = Gatherer(card, "childTxt", Icons.Child, At.TopRight(28, 104, 314, 108));
        At love = At.BottomRight(14, 18, 206, 40);

        SceneObject amounts = card.Row("Amounts", Flow.Right, At.Top(0, 236, 644, 76), spacing: 16, alignment: 0.5f);
        Label Amount(Sprite icon) => amounts.Counter(icon, At.Size(180, 76));
        (Label food, Label first, Label second) = (Amount(Icons.Food), Amount(Icons.Branch), Amount(Icons.Hay));
        food.FontSize = first.FontSize = second.FontSize = 32;

        At button = At.Bottom(0, 30, 280, 66);
        FamilyResourcesPanel panel = dialog.Window.Owner.Add(new FamilyResourcesPanel
        {
            UISound = ui.Sound,
            gameWindow = ui.GameWindow,
            familyResWindow = dialog.Window,
            eventsPanel = ui.Find<ImportantEventsPanel>(),
            wifeLoveBar = spouse.Bar("Love", Theme.Rose, love, Icons.Love),
            childLoveBar = child.Bar("Love", Theme.Rose, love, Icons.Love),
            childNotExistObj = child.Text("childNotGathererTxt", At.BottomRight(8, 8, 212, 58), Theme.Small.Left).Owner,
            foodCountText = food,
            resource1Text = first,
            resource2Text = second,
            resource1Img = IconBeside(first),
            resource2Img = IconBeside(second),
            itemSprites = PictureOf,
            getResourcesButton = card.TextButton("Collect", "getResTxt", button, Icons.Gift),
            buttonNext = card.TextButton("Next", null, button, Icons.Tick, Theme.Leaf),
        });
        panel.getResourcesButton.OnClick(panel.GetResources);
        panel.buttonNext.OnClick(panel.NextButton);
    }

    private static SceneObject Gatherer(SceneObject card, string key, Sprite portrait, At at)
    {
        SceneObject well = card.Well(key, at);
        well.Icon(portrait, At.Left(12, 0, 74));
        well.Text(key, At.TopRight(14, 10, 206, 32), Theme.Strong.Left);
        return well;
    }

    private static Image IconBeside(Label amount) => amount.Owner.Parent!.Children[0].Require<Image>();

    private static Sprite PictureOf(ItemType material) => material switch
    {
        ItemType.Branch => Icons.Branch,
        ItemType.Hay => Icons.Hay,
        ItemType.Paper => Icons.Paper,
        _ => Icons.Thread,
    };
}
