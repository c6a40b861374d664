namespace Crumbhollow.Content;

/// <summary>The window of the forced break, and its timers.</summary>
internal static class BreakWindow
{
    public static void Add(GameInterface ui)
    {
        (Window window, SceneObject card) = ui.AddDialog("Break", 640, 286, "adsBannerTxt");
        AdCreator creator = ui.Find<AdCreator>();
        card.Text("waitBannerTxt", At.TopLeft(28, 50, 250, 32), Theme.Strong);
        card.Text("storedFoodTxt", At.TopRight(28, 50, 250, 32), Theme.Strong);

        Button watch = card.TextButton("Watch", "getReward1Txt", At.BottomLeft(28, 52, 250, 64), Icons.Video);
        watch.OnClick(ui.Sound.PlayUIClick).OnClick(watch.Owner.Add(new BannerAdButton { adCreator = creator }).ShowAd);
        card.Text("orTxt", At.Bottom(0, 68, 70, 32));
        Button pay = card.TextButton("Pay", "skipBannerFoodTxt", At.BottomRight(28, 52, 250, 64), Icons.Food);
        BannerFoodButton pass = pay.Owner.Add(new BannerFoodButton { myButton = pay, foodImg = pay.Face() });
        pay.OnClick(ui.Sound.PlayUIClick).OnClick(pass.PassAd);
        card.Label(At.BottomRight(28, 18, 250, 32), Theme.Strong, $"−{pass.foodForPass}");

        SceneObject timers = ui.Root.AddChild("Break timers");
        BannerBlockTimer blockTimer = timers.Add(new BannerBlockTimer
        {
            adCreator = creator,
            bannerFoodButton = pass,
            bannerBlockInterval = ServiceTuning.BreakMilliseconds,
        });
        timers.Add(new BannerRestoreTimer { blockTimer = blockTimer, bannerRestoreInterval = ServiceTuning.SecondsBetweenBreaks });
        card.Add(new BannerPanel
        {
            bannerBlockTimer = blockTimer,
            windowGame = ui.GameWindow,
            windowBanner = window,
            timerText = card.Counter(Icons.Hourglass, At.TopLeft(68, 88, 170, 56)),
            foodText = card.Counter(Icons.Food, At.TopRight(68, 88, 170, 56)),
        });
    }
}
