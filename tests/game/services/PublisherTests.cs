/*
 * Covers the advertising component's message codes, a tip's duration, and the game's requests for
 * interstitials and the treasure box, which are counted by their entries in the host's log.
 */
namespace Crumbhollow.Game.Tests;

public sealed class PublisherTests
{
    [Fact]
    public void A_code_keeps_its_first_handler_until_that_is_removed()
    {
        var kit = new AdComponent { SimulatedRewards = true };
        List<string> heard = [];
        Assert.True(kit.NativeMsgReceiver.AddEvent("7", heard.Add));
        Assert.False(kit.NativeMsgReceiver.AddEvent("7", _ => heard.Add("second")) || kit.NativeMsgReceiver.AddEvent("", heard.Add));
        kit.ShowRewardedVideoAd("7");
        Assert.True(kit.NativeMsgReceiver.RemoveEvent("7"));
        // With its handler gone the code is heard by nobody, so the list keeps its one entry.
        kit.ShowRewardedVideoAd("7");
        Assert.Equal(["7"], heard);
    }

    [Fact]
    public void The_repair_window_s_way_out_asks_for_one_interstitial_a_click_however_often_it_was_opened()
    {
        using var game = Playground.Playing();
        game.Build(ConstructionType.Forest_Bedroom_Nest);
        game.VisitSite(ConstructionType.Forest_Bedroom_Nest);
        World.Find<Nest>()!.CurDurability = 10;
        for (int clicks = 1; clicks <= 3; clicks++)
        {
            game.Click("repairNestTxt");
            game.Click<AddBox_Btn>();
            // The count is a running total: a handler left from an earlier opening would make the
            // second click give 3 instead of 2.
            Assert.Equal(clicks, game.Host.Entries.Count(entry => entry.Message.Contains("second interstitial")));
        }
    }

    [Fact]
    public void The_treasure_box_holds_the_game_still_and_a_tip_lasts_its_time_of_play()
    {
        using var game = Playground.Playing();
        PanelManager panels = World.Find<PanelManager>()!;
        panels.ShowTipText("Well done");
        panels.ShowBoxHanler();
        // A second call while the box is open must not take the stopped clock for the one to
        // restore.
        panels.ShowBoxHanler();
        game.Seconds(3);
        Assert.Equal((0, "Well done"), (Time.Scale, panels.TipText[0].Text));

        game.Click<PanelManager>();
        game.Seconds(1.6f);
        Assert.Equal((1, false), (Time.Scale, panels.TipText[0].IsRunning));
    }

    [Fact]
    public void The_treasure_box_is_asked_for_after_three_minutes_of_game_time_and_then_every_two()
    {
        using var game = Playground.InMenu();
        game.FrameRate = 10;
        // Seconds at scale 0 do not count. 179 is just short of 180, 181 brings the first request
        // and 301 the second, due at 180 + 120 = 300.
        foreach ((float scale, float seconds, int requests) in new[] { (0, 200, 0), (1, 179, 0), (1, 2, 1), (1, 120, 2) })
        {
            Time.Scale = scale;
            game.Seconds(seconds);
            Assert.Equal(requests, game.Host.Entries.Count(entry => entry.Message.Contains("treasure box")));
        }
    }
}
