namespace Crumbhollow.Content;

/// <summary>The window of help pages and of advice: pictures above, words below, and the way on in the bottom right corner.</summary>
internal static class HelpWindow
{
    public static IUCPanel Add(GameInterface ui)
    {
        (Window window, SceneObject card) = ui.AddDialog("Help", 860, 500);
        card.Require<Widget>().Offset = new(0, 8);
        SceneObject single = card.Easel("One picture", At.Top(0, 24, 812, 280));
        SceneObject pair = card.Group("Two pictures", At.Top(0, 24, 812, 280));
        Button back = card.RoundButton("Back", Icons.Back, At.BottomLeft(28, -30, 84));
        Button next = card.RoundButton("Next", Icons.Next, At.BottomRight(28, -30, 84));
        Button close = card.RoundButton("Close", Icons.Tick, At.BottomRight(28, -30, 84));
        Button play = card.TextButton("Continue", "playTxt", At.Bottom(0, -30, 240, 76), Icons.Play, Theme.Leaf);
        play.Owner.PopsIn();

        IUCPanel help = window.Owner.Add(new IUCPanel
        {
            UISound = ui.Sound,
            windowIUC = window,
            windowGame = ui.GameWindow,
            windowMenu = ui.Menu.Window,
            singleImgObj = single,
            singleImg = single.Icon(null, At.Fill(8)),
            doubleImgObj = pair,
            doubleImg1 = pair.Easel("Left", At.Left(0, 0, 400, 280)).Icon(null, At.Fill(8)),
            doubleImg2 = pair.Easel("Right", At.Right(0, 0, 400, 280)).Icon(null, At.Fill(8)),
            infoText = card.Label(At.Fill(44, 314, 44, 56), Theme.Body.Sized(24)),
            backButtonObj = back.Owner,
            nextButtonObj = next.Owner,
            closeButtonObj = close.Owner,
            closeLoadingButton = play.Owner,
        });
        back.OnClick(help.PrevIU);
        next.OnClick(help.NextIU);
        close.OnClick(help.CloseWindowUIC);
        CloseWindowButton resume = play.Owner.Add(new CloseWindowButton { windowToClose = window, openCallback = true });
        play.OnClick(ui.Sound.PlayUIClick).OnClick(resume.CloseWindow);

        // Esc puts the card away even while there are pages still to come; Enter leafs on to the last and then closes.
        WindowKeys keys = ControlKit.KeysOf(window.Owner);
        keys.escape = [close, play, new(next, help.CloseWindowUIC)];
        keys.enter = [next, close, play];
        return help;
    }
}
