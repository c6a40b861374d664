/*
 * Checks what videos pay for, how long their cooldown lasts, and how breaks come due and end. The
 * paying tests hand a button and an assertion to WatchNoneThenTwo, which breaks off one video and
 * sits out two. The other tests set the state of Managers.ad themselves, often before play begins
 * or before a restart, and then wait for it to change. OpenWindows and Time.Scale show whether the
 * game has returned to where it was.
 */
namespace Crumbhollow.Game.Tests;

public sealed class VideoTests
{
    private static string[] OpenWindows => [.. World.FindAll<Window>().Select(window => window.Owner.Name)];

    [Theory]
    [InlineData("Rewarded video", 0.15f, false)]
    [InlineData("Rewarded video", 0.15f, true)]
    [InlineData("Simple video", 0.1f, true)]
    public void Food_and_experience_are_paid_for_each_video_that_is_left_to_its_end(string button, float levelShare, bool isPlaying)
    {
        using Playground game = isPlaying ? Playground.Playing() : Playground.InMenu();
        // The menu is opened before the helper runs, because the helper records the open windows
        // and time scale and expects them back after each video.
        if (isPlaying)
            game.Click("Menu");
        LevelingData level = Managers.player.levelingData;
        // Totals are counted from the start: after two rewarded videos 60 food and 0.3 of maxExp,
        // after the one broken off nothing.
        WatchNoneThenTwo(game, button, videos =>
            Assert.Equal((30 * videos, videos * levelShare * level.maxExp), (Managers.holes.CurFood, level.curExp)));
    }

    [Fact]
    public void A_repair_is_made_for_each_video_that_is_left_to_its_end()
    {
        using var game = Playground.Playing();
        game.Build(ConstructionType.Forest_Bedroom_Nest);
        game.VisitSite(ConstructionType.Forest_Bedroom_Nest);
        Nest nest = World.Find<Nest>()!;
        nest.CurDurability = 10;
        game.Click("repairNestTxt");
        WatchNoneThenTwo(game, "Watch", videos => Assert.Equal(10 + videos * BuildingTuning.DurabilityPerRepair, nest.CurDurability));
    }

    [Fact]
    public void The_cooldown_runs_in_real_time_from_the_last_video_and_again_after_a_restart()
    {
        using var game = Playground.InMenu();
        game.FrameRate = 10;
        GameEntry.Ad.SimulatedRewards = true;
        Assert.True(Managers.ad.isRewardedAdReady);
        game.Click("Rewarded video");
        // The second video starts 30 seconds after the first. Were the cooldown counted from the
        // first, it would end well within the 58 seconds checked below.
        game.Seconds(30);
        game.Click("Rewarded video");
        game.Click("Settings");
        Assert.False(game.TryUntil(() => Managers.ad.isRewardedAdReady, seconds: 58));

        game.Restart();
        // A restart begins a full wait again, whatever had already passed: not ready for 58
        // seconds, then ready within another 1.5.
        Assert.False(game.TryUntil(() => Managers.ad.isRewardedAdReady, seconds: 58));
        game.Until(() => Managers.ad.isRewardedAdReady, seconds: 1.5f);
    }

    [Fact]
    public void A_break_comes_due_but_never_starts_and_one_found_in_the_save_ends_by_itself()
    {
        using var game = Playground.Playing(() => Managers.ad.bannerRestoreCooldown = ServiceTuning.SecondsBetweenBreaks + 1);
        game.Until(() => Managers.ad.isBannerReady, seconds: 11);
        game.Seconds(2);
        Assert.Equal(["Game"], OpenWindows);

        // The flag is set before the restart so that play begins with a break already marked
        // active, which must clear within 2.5 seconds.
        Managers.ad.isBannerActive = true;
        game.Restart().Play().Seconds(2.5f);
        Assert.Equal(["Game"], OpenWindows);
        Assert.Equal((false, false, 1), (Managers.ad.isBannerActive, Managers.ad.isBannerReady, Time.Scale));
    }

    [Theory]
    [InlineData("Pay", -100)]
    [InlineData("Watch", 30)]
    public void A_break_that_outlasts_the_start_is_left_for_food_or_for_a_video(string button, int foodGained)
    {
        using var game = Playground.Playing(() =>
        {
            // The 120 food covers the 100 that Pay takes.
            Managers.holes.AddFood(120);
            (Managers.ad.isBannerActive, Managers.skin.isBannerExist) = (true, false);
        });
        // Read after play has begun, so that only the effect of the button is measured.
        int food = Managers.holes.CurFood;
        game.Click(button);
        game.Until(() => Time.Scale == 1, seconds: 17);
        Assert.Equal(["Game"], OpenWindows);
        Assert.Equal(foodGained, Managers.holes.CurFood - food);
    }

    /// <summary>
    /// Runs three rounds and calls assertPaidFor with the number of videos watched to the end so
    /// far: 0, 1, 2. A video still holds time at 14 seconds and is over by 16. The button must be
    /// in reach at the start of each round, which the check on the windows also secures.
    /// </summary>
    private static void WatchNoneThenTwo(Playground game, string button, Action<int> assertPaidFor)
    {
        (string[] windows, float timeScale) = (OpenWindows, Time.Scale);
        for (int watched = 0; watched <= 2; watched++)
        {
            game.Click(button);
            game.Seconds(14);
            Assert.Equal(0, Time.Scale);
            // Only the first round clicks the panel, which breaks the video off just before its
            // end.
            if (watched == 0)
                game.Click<VideoPanel>();
            game.Seconds(2);
            assertPaidFor(watched);
            Assert.Equal(windows, OpenWindows);
            Assert.Equal(timeScale, Time.Scale);
        }
    }
}
