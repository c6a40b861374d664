/*
 * Exercises the leaderboards, achievements, web link and play-time record through the menu's
 * buttons. MemoryPreferences plays the part of saved data: with IsFull set it refuses to store,
 * which lets the tests provoke failure at sign-in or at a report. Restart begins a new run on what
 * was saved.
 */
namespace Crumbhollow.Game.Tests;

public sealed class GameServiceTests
{
    /// <summary>
    /// Needs the leaderboard screen to be open; resources come first, then level.
    /// </summary>
    private static string[] ShownScores => [.. World.Find<LeaderboardScreen>()!.boards.Select(board => board.score.Text)];

    [Fact]
    public void The_leaderboards_keep_the_best_score_of_each_across_runs()
    {
        using var game = Playground.InMenu();
        (Managers.service.storageResBrought, Managers.player.levelingData.curLevel) = (40, 7);
        game.Click("Leaderboards");
        Assert.Equal(["40", "7"], ShownScores);
        game.Click("Close");
        Assert.NotNull(game.Control("Play"));

        game.Restart();
        (Managers.service.storageResBrought, Managers.player.levelingData.curLevel) = (12, 9);
        // 12 does not replace 40, while 9 replaces 7: the two scores are judged separately.
        game.Click("Leaderboards");
        Assert.Equal(["40", "9"], ShownScores);
    }

    [Theory]
    [InlineData("Leaderboards")]
    [InlineData("Achievements")]
    public void A_refused_sign_in_shows_no_screen_and_the_button_tries_again(string button)
    {
        var store = new MemoryPreferences { IsFull = true };
        using Playground game = new Playground(new() { Preferences = store }).EnterMenu();
        game.Click(button);
        Assert.Null(World.Find<ServiceScreen>());
        Assert.True(game.HasLogged("AUTH False"));
        Assert.False(game.HasLogged("report succes"));

        store.IsFull = false;
        game.Click(button);
        Assert.Equal(button, World.Find<ServiceScreen>()?.Owner.Name);
        Assert.True(game.HasLogged("AUTH True"));
    }

    [Fact]
    public void A_report_that_cannot_be_stored_is_logged_and_a_damaged_score_counts_as_none()
    {
        var store = new MemoryPreferences();
        store.Set(ServiceTuning.ResourcesLeaderboard, "plenty");
        store.Set(ServiceTuning.LevelLeaderboard, "5");
        using Playground game = new Playground(new() { Preferences = store }).EnterMenu();
        // Filled after the menu is entered, because a store full from the start would refuse the
        // sign-in. The level report still succeeds, since a score that does not beat the stored 5
        // needs no writing.
        store.IsFull = true;
        game.Click("Leaderboards");
        Assert.True(game.HasLogged("leaderboard_collected_resources report succes: False"));
        Assert.True(game.HasLogged("leaderboard_level report succes: True"));
        Assert.Equal(["—", "5"], ShownScores);
    }

    [Theory]
    [InlineData("https://example.org/mice", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("", false)]
    [InlineData("example.org", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void The_link_is_there_only_for_a_web_address(string url, bool isOffered)
    {
        using var game = Playground.InMenu();
        Part<OpenURLButton>().url = url;
        // Coming back from another window makes the menu judge the link again by the new address.
        game.Click("Settings");
        game.Click("Close");
        if (game.Control<OpenURLButton>() is { } link)
            game.Click(link);
        Assert.Equal(isOffered, game.Control<OpenURLButton>() is not null);
        Assert.Equal(isOffered ? [new Uri(url)] : [], game.Host.OpenedLinks);
    }

    [Fact]
    public void Play_time_is_counted_only_while_the_game_runs_and_stops_at_eight_hours()
    {
        const int EightHours = 8 * 3600;
        using var game = Playground.InMenu();
        game.FrameRate = 10;
        Managers.service.achievementsData.thankYouElapsedSeconds = EightHours - 15;
        game.Click("Settings");
        // Twenty seconds would exceed the 15 that are missing, but the settings window stops the
        // clock.
        game.Seconds(20);
        Assert.False(Managers.service.achievementsData.thankyouState);

        game.Click("Close");
        game.Seconds(35);
        // The total stays at 28800 although another 20 seconds are played after the limit was
        // reached and saved.
        game.Restart().Seconds(20);
        AchievementsData record = Managers.service.achievementsData;
        Assert.Equal((true, EightHours), (record.thankyouState, record.thankYouElapsedSeconds));
    }
}
