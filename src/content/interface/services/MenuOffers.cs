/*
 * Fills the menu's corner with two video offers and two links, and sets up the objects behind the
 * videos. One AdCreator serves both buttons, the rewarder and the cooldown, and BreakWindow finds
 * it later. Offer draws a button showing its reward, and AddLink makes a button that runs an
 * OpenURLButton rule.
 */
namespace Crumbhollow.Content;

/// <summary>The top right corner of the menu: the two videos that pay, and the publisher's links.</summary>
internal static class MenuOffers
{
    private const float Width = 216;

    public static void Add(GameInterface ui)
    {
        // The advert objects hang from the root, not from the menu, so they do not depend on the
        // menu being shown.
        SceneObject videos = ui.Root.AddChild("Videos");
        AdCreator creator = videos.Add(new AdCreator());
        AdRewarder rewarder = videos.Add(new AdRewarder { adCreator = creator });

        SceneObject card = ui.Menu.Offers.Panel("Video offers", At.Right(0, 0, Width, 166));
        SceneObject offers = card.Group("Offers", At.Fill());
        offers.Text("getReward1Txt", At.Top(0, 10, Width - 28, 30), Theme.Strong.Sized(20));
        // The rewards come from the rewarder itself, so the button matches what it holds, but they
        // are read only while the menu is built.
        Button rewarded = Offer(offers, "Rewarded video", 44, rewarder.foodForRewarded, rewarder.lvlPercForRewarded, Theme.Honey);
        rewarded.OnClick(ui.Sound.PlayUIClick).OnClick(rewarded.Owner.Add(new RewardedAdButton { adCreator = creator }).ShowAd);
        Button simple = Offer(offers, "Simple video", 99, rewarder.foodForSimple, rewarder.lvlPercForSimple, Theme.Sand);
        simple.OnClick(ui.Sound.PlayUIClick).OnClick(simple.Owner.Add(new BannerAdButton { adCreator = creator }).ShowAd);
        var cooldown = new RewardedAdTimer { adCreator = creator, m_rewardedAdInterval = ServiceTuning.VideoCooldownMilliseconds };
        // The offers and the notice fill the same card, and the panel has both so that it can swap
        // them as the cooldown runs.
        card.Add(new RewardedAdPanel
        {
            rewardedAdTimer = videos.Add(cooldown),
            adCreator = creator,
            existAdPanel = offers,
            notActivePanel = card.Text("notActiveRewardAdTxt", At.Fill(20)).Owner,
        });

        AddLink(ui, "homePageTxt", new OpenURLButton { sound = ui.Sound, url = ServiceTuning.HomePage });
        AddLink(ui, "downloadBrambletonKey", new BrambletonButton { sound = ui.Sound, url = ServiceTuning.OtherGamePage });
    }

    /// <summary>
    /// The button has no words of its own; its icons and figures are placed by hand from left to
    /// right. A level share of 0.15 reads 15%, and halves round to the even number, so 0.125 reads
    /// 12%.
    /// </summary>
    private static Button Offer(SceneObject card, string name, float top, int food, float levelShare, Colour colour)
    {
        Button button = card.TextButton(name, null, At.Top(0, top, Width - 24, 50), colour: colour);
        TextStyle figure = Theme.Strong.Sized(18).Left;
        button.Owner.Icon(Icons.Video, At.Left(10, 2, 34));
        button.Owner.Icon(Icons.Food, At.Left(54, 2, 26));
        button.Owner.Label(At.Left(82, 2, 30, 30), figure, $"{food}");
        button.Owner.Icon(Icons.Star, At.Left(114, 2, 24));
        button.Owner.Label(At.Left(140, 2, 46, 30), figure, $"{(int)MathF.Round(100 * levelShare)}%");
        return button;
    }

    /// <summary>
    /// The object takes its name from the rule's actual type, so the two links get different names.
    /// No click sound is added here, because the rule is given the sound itself.
    /// </summary>
    private static void AddLink(GameInterface ui, string key, OpenURLButton rule)
    {
        Button button = ui.Menu.Offers.TextButton(rule.GetType().Name, key, At.Right(0, 0, Width, 60), Icons.Link, Theme.Cream);
        button.OnClick(button.Owner.Add(rule).OpenUrlButton);
    }
}
