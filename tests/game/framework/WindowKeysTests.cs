/*
 * Each test opens a window, presses a key and compares the names of what is open with what should
 * be left. Arrive starts a game in the state that a case needs, and Open then brings the window
 * up, so both switch on the same word for the place. OnTop also counts panels that take keys
 * without being windows, which OpenWindows leaves out. Wildlife and quests are switched off in
 * these games, except where a test stays in the menu.
 */
namespace Nolbex.Tests;

/// <summary>Esc and Enter in the windows, as a player at a keyboard uses them.</summary>
public sealed class WindowKeysTests
{
    private static string[] OpenWindows() =>
        [.. World.FindAll<Window>().Where(window => window.IsOpened).Select(window => window.Owner.Name)];

    /// <summary>The windows open just now, and whatever else with keys of its own lies over them.</summary>
    private static string[] OnTop() =>
    [
        .. OpenWindows(),
        .. World.FindAll<WindowKeys>().Where(keys => keys.Owner.Get<Window>() is null).Select(keys => keys.Owner.Name),
    ];

    /// <summary>
    /// The first word chooses the start and the way to the window, the second what is clicked or
    /// waited for, and the third the only thing that may be left after Esc.
    /// </summary>
    [Theory]
    [InlineData("menu", "Settings", "Menu")]
    [InlineData("menu", "Shop", "Menu")]
    [InlineData("menu", "Achievements", "Menu")]
    [InlineData("menu", "Leaderboards", "Menu")]
    [InlineData("play", "Map", "Game")]
    [InlineData("play", "Shop", "Game")]
    [InlineData("site", "buildNestTxt", "Game")]
    [InlineData("worn nest", "repairNestTxt", "Game")]
    [InlineData("spouse", nameof(OpenChildWindowButton), "Game")]
    [InlineData("after a sleep", "Collect", "Game")]
    [InlineData("after a sleep", "Next", "Game")]
    [InlineData("publisher", "Treasure box", "Game")]
    public void Esc_does_what_the_cross_of_each_window_does(string where, string opener, string returnedTo)
    {
        using Playground game = Arrive(where);
        Open(game, where, opener);
        // Without this check a window that failed to open would pass, since the end state equals
        // the start.
        Assert.NotEqual([returnedTo], OnTop());

        game.Press(Key.Escape);
        Assert.Equal([returnedTo], OnTop());
    }

    private static Playground Arrive(string where) => where switch
    {
        "menu" => Playground.InMenu(),
        "spouse" or "after a sleep" => Playground.Playing(() =>
        {
            // The sleep pays out only what love has earned, so the family is made first and the
            // love is then filled to its maximum.
            Playground.HaveFamily();
            Managers.player.levelingData.curLevel = FamilyTuning.ChildLevel;
            Managers.family.curWifeLove = Managers.family.maxWifeLove;
        }).WithoutWildlife().WithoutQuests(),
        _ => Playground.Playing().WithoutWildlife().WithoutQuests(),
    };

    /// <summary>Opens the window as the game does: by a click where there is one to click, else by what brings it up.</summary>
    private static void Open(Playground game, string where, string opener)
    {
        // Cases that end in a break still need the click below the switch, while those that return
        // have opened their window themselves. The menu and plain play have no case and go
        // straight to that click.
        switch (where)
        {
            case "site":
                game.VisitSite(ConstructionType.Forest_Bedroom_Nest);
                break;
            case "worn nest":
                game.Build(ConstructionType.Forest_Bedroom_Nest);
                // The nest has to be worn before the visit, so that there is something to repair.
                World.Find<Nest>()!.CurDurability = 10;
                game.VisitSite(ConstructionType.Forest_Bedroom_Nest);
                break;
            case "spouse":
                game.Put(game.Layout.Hole.Spouse.Opposite(2.5f), game.Layout.Hole.Bedroom.Location);
                game.Click<OpenChildWindowButton>();
                return;
            case "after a sleep":
                // The family's love is paid out at a sleep, and the haul is shown once the sleep's message has gone.
                game.Build(ConstructionType.Forest_Bedroom_Nest);
                game.Put(game.Layout.Hole.Nest, game.Layout.Hole.Bedroom.Location);
                // This flag asks for the sleep directly, without a key or a button.
                Input.isSleepAction = true;
                game.Until(() => game.Control("Collect") is not null);
                if (opener == "Next")
                {
                    // Next appears only after Collect has been clicked, so this case goes one step
                    // further in the same window.
                    game.Click("Collect");
                    game.Until(() => game.Control("Next") is not null);
                }
                return;
            case "publisher":
                World.Find<PanelManager>()!.ShowBoxHanler();
                game.Frames(2);
                return;
        }
        game.Click(opener);
    }

    /// <summary>
    /// The berry is begun with R, and then the map is opened and closed by Esc. Satiety starts at a
    /// half and can rise above it only if that same Esc has not cancelled the action.
    /// </summary>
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

        // The action goes on only once the window is gone, so it needs this time to finish.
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

        // One press must take away the video alone and leave the building window beneath it, which
        // the second press then closes.
        game.Press(Key.Escape);
        Assert.False(video.Owner.IsActiveInHierarchy);
        Assert.Equal(["Build"], OpenWindows());
        game.Press(Key.Escape);
        Assert.Equal(["Game"], OpenWindows());
    }

    /// <summary>
    /// The pause menu offers no cross, so neither key may close it or start the game again.
    /// </summary>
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
            // The page is noted before the key is pressed. Three presses therefore show pages one
            // to three, and the third press closes the help.
            seen.Add(help.curIUC);
            game.Press(Key.Return);
        }
        Assert.Equal(pages, seen);
        Assert.Equal(["Game"], OpenWindows());

        // Here Esc comes at the first page, with two still unread.
        help.OpenPanel(pages);
        game.Press(Key.Escape);
        Assert.Equal(["Game"], OpenWindows());
    }

    [Fact]
    public void Enter_counts_up_the_family_s_haul_and_then_closes_it()
    {
        using Playground game = Arrive("after a sleep");
        // The stock is read before the sleep, so that whatever the haul adds shows up as a
        // difference.
        int food = Managers.holes.CurFood;
        Open(game, "after a sleep", "Collect");
        // The first Enter stands for Collect. Next comes only after that, and the second Enter
        // then closes the panel.
        game.Press(Key.Return);
        game.Until(() => game.Control("Next") is not null);
        Assert.NotEqual("x0", World.Find<FamilyResourcesPanel>()!.foodCountText.Text);

        game.Press(Key.Return);
        Assert.Equal(["Game"], OpenWindows());
        Assert.True(Managers.holes.CurFood > food);
    }

    /// <summary>
    /// The advice has a single button, so both keys must do what it does and set time going.
    /// </summary>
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
