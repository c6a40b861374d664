namespace Nolbex.Tests;

/// <summary>Esc and Enter in the windows, as a player at a keyboard uses them.</summary>
public sealed class WindowKeysTests
{
    private static string[] OpenWindows() =>
        [.. World.FindAll<Window>().Where(window => window.IsOpened).Select(window => window.Owner.Name)];

    [Theory]
    [InlineData("menu", "Settings", "Menu")]
    [InlineData("menu", "Shop", "Menu")]
    [InlineData("menu", "Achievements", "Menu")]
    [InlineData("menu", "Leaderboards", "Menu")]
    [InlineData("play", "Map", "Game")]
    [InlineData("play", "Shop", "Game")]
    [InlineData("site", "buildNestTxt", "Game")]
    public void Esc_does_what_the_cross_of_each_window_does(string where, string opener, string returnedTo)
    {
        using Playground game = where == "menu" ? Playground.InMenu() : Playground.Playing().WithoutWildlife().WithoutQuests();
        if (where == "site")
            game.VisitSite(ConstructionType.Forest_Bedroom_Nest);
        game.Click(opener);
        string[] opened = OpenWindows();
        Assert.DoesNotContain(returnedTo, opened);

        game.Press(Key.Escape);
        Assert.Equal([returnedTo], OpenWindows());
    }

    [Fact]
    public void Esc_that_closes_a_window_does_not_also_break_off_what_the_mouse_was_doing()
    {
        using Playground game = Playground.Playing(() => Managers.player.curSatietyPercent = 0.5f).WithoutWildlife().WithoutQuests();
        game.Lay(ItemType.Berry);
        game.Frames(2);
        game.Press(Key.R);
        game.Click("Map");
        game.Press(Key.Escape);
        Assert.Equal(["Game"], OpenWindows());

        game.Seconds(1.5f);
        Assert.True(Managers.player.curSatietyPercent > 0.5f);
    }

    [Fact]
    public void Esc_takes_away_what_lies_on_top_first()
    {
        using Playground game = Playground.Playing().WithoutWildlife().WithoutQuests();
        game.VisitSite(ConstructionType.Forest_Tree_Statue);
        game.Click<OpenBuildingWindowButton>();
        game.Click("Watch");
        VideoPanel video = Part<VideoPanel>();
        Assert.True(video.Owner.IsActiveInHierarchy);

        game.Press(Key.Escape);
        Assert.False(video.Owner.IsActiveInHierarchy);
        Assert.Equal(["Build"], OpenWindows());
        game.Press(Key.Escape);
        Assert.Equal(["Game"], OpenWindows());
    }

    [Fact]
    public void Keys_pass_by_a_window_without_a_way_out()
    {
        using Playground game = Playground.Playing().WithoutWildlife().WithoutQuests();
        game.Click("Menu");
        game.Press(Key.Escape);
        game.Press(Key.Return);
        Assert.Equal(["Menu"], OpenWindows());
    }

    [Fact]
    public void Enter_leafs_through_help_and_closes_it_and_Esc_closes_it_at_any_page()
    {
        using Playground game = Playground.Playing().WithoutWildlife().WithoutQuests();
        IUCPanel help = Part<IUCPanel>();
        InfoUnitChain[] pages = [.. Advice.Pages.Take(3)];

        help.OpenPanel(pages);
        List<InfoUnitChain?> seen = [];
        for (int i = 0; i < 3; i++)
        {
            seen.Add(help.curIUC);
            game.Press(Key.Return);
        }
        Assert.Equal(pages, seen);
        Assert.Equal(["Game"], OpenWindows());

        help.OpenPanel(pages);
        game.Press(Key.Escape);
        Assert.Equal(["Game"], OpenWindows());
    }

    [Theory]
    [InlineData(Key.Return)]
    [InlineData(Key.Escape)]
    public void Either_key_starts_the_game_from_the_advice_of_the_loading(Key key)
    {
        using Playground game = Playground.InMenu();
        game.Click("Play");
        game.Until(() => game.Control("Continue") is not null);
        game.Press(key);
        Assert.Equal(["Game"], OpenWindows());
        Assert.Equal(1, Time.Scale);
    }
}
