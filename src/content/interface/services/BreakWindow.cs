/*
 * Builds the window that interrupts the game for a break, with two ways out: watching a video or
 * paying food. The buttons carry rules that act on the shared AdCreator or on the food, and
 * BannerPanel ties the window to the timers and writes the time and food figures.
 */
namespace Crumbhollow.Content;

/// <summary>The window of the forced break, and its timers.</summary>
internal static class BreakWindow
{
    private static readonly Sprite nap = Illustration.Narrow(Footing.Meadow, it => it
        .Model(Fungi.Toadstool(Detail.Near, 0xDC452E).ToMesh(), -1.2f, 1.2f, scale: 0.6f)
        .Animal(Figures.Mouse(), 0.3f, -0.6f, yaw: 135, "sleep", scale: 1.5f));

    public static void Add(GameInterface ui)
    {
        (Window window, SceneObject card) = ui.AddDialog("Break", 780, 420, "adsBannerTxt");
        // MenuOffers.Add puts the AdCreator in, so it has to run before this.
        AdCreator creator = ui.Find<AdCreator>();
        card.Easel("Picture", At.TopLeft(28, 52, 420, 250)).Icon(nap, At.Fill(4));
        card.Text("waitBannerTxt", At.TopRight(28, 60, 280, 32), Theme.Strong);
        card.Text("storedFoodTxt", At.TopRight(28, 186, 280, 32), Theme.Strong);

        Button watch = card.TextButton("Watch", "getReward1Txt", At.BottomLeft(28, 30, 320, 64), Icons.Video);
        watch.OnClick(ui.Sound.PlayUIClick).OnClick(watch.Owner.Add(new BannerAdButton { adCreator = creator }).ShowAd);
        card.Text("orTxt", At.Bottom(0, 46, 70, 32));
        Button pay = card.TextButton("Pay", "skipBannerFoodTxt", At.BottomRight(28, 30, 320, 64), Icons.Food);
        // The rule is made before the price tag because the tag reads foodForPass, and reads it
        // just once.
        BannerFoodButton pass = pay.Owner.Add(new BannerFoodButton { myButton = pay, foodImg = pay.Face() });
        pay.OnClick(ui.Sound.PlayUIClick).OnClick(pass.PassAd);
        card.Panel("Price", At.BottomRight(16, 80, 84, 38)).Label(At.Fill(4, 2, 4, 6), Theme.Strong, $"−{pass.foodForPass}");

        // The timers hang from the root, not from the window, so hiding the window does not switch
        // them off.
        SceneObject timers = ui.Root.AddChild("Break timers");
        BannerBlockTimer blockTimer = timers.Add(new BannerBlockTimer
        {
            adCreator = creator,
            bannerFoodButton = pass,
            bannerBlockInterval = ServiceTuning.BreakMilliseconds,
        });
        // This interval is in seconds, while the block timer's is in milliseconds.
        timers.Add(new BannerRestoreTimer { blockTimer = blockTimer, bannerRestoreInterval = ServiceTuning.SecondsBetweenBreaks });
        card.Add(new BannerPanel
        {
            bannerBlockTimer = blockTimer,
            windowGame = ui.GameWindow,
            windowBanner = window,
            timerText = card.Counter(Icons.Hourglass, At.TopRight(68, 98, 200, 60)).Figure,
            foodText = card.Counter(Icons.Food, At.TopRight(68, 224, 200, 60)).Figure,
        });
    }
}
