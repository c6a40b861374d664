/*
 * Drives the menus, the settings, the saving and the loading screen as a player would, by clicks
 * and finger reports, and checks the open windows, the time scale and the stored state.
 * Playground.InMenu starts at the menu and Playground.Playing in the game. An action given to
 * Playing prepares the state that a test needs. Most checks rest on one rule: the game runs at a
 * time scale of 1, and a menu, an advice page or an exception holds it at 0.
 */
namespace Nolbex.Tests;

public sealed class ShellTests
{
    private static string[] OpenWindows() =>
        [.. World.FindAll<Window>().Where(window => window.IsOpened).Select(window => window.Owner.Name)];

    [Fact]
    public void Every_setting_takes_effect_at_once_and_survives_a_restart()
    {
        using Playground game = Playground.InMenu();
        game.Click("Settings");
        game.Seconds(0.3f);
        foreach (string choice in new[] { "russianTxt", "musicDisabled", "joystickFixed", "volume", "grassAmount", "frameRateTxt" })
            game.Click(choice);
        // The slider moves as the interface grows, which must not feed back into the drag.
        Vector2 middle = game.Control("interfaceElementsSize")!.ScreenRect.Centre;
        // The finger goes down in the middle of the slider and is lifted one unit higher, so the
        // share must stay at a half. A slider that followed its own growth would drift during the
        // frames below.
        Devices.ReportFinger(0, TouchPhase.Began, middle);
        Devices.ReportFinger(0, TouchPhase.Ended, middle + Vector2.UnitY);
        game.Frames(3);
        Assert.Contains(World.FindAll<Label>(), label => label.Text == "Кадров в секунду");
        game.Click("Close");
        Assert.Equal(["Menu"], OpenWindows());

        game.Restart();
        SettingsManager stored = Managers.settings;
        Assert.Equal((SystemLanguage.Russian, 0, JoystickType.Fixed), (stored.curLanguage, stored.curMusic, stored.curJoystickType));
        Assert.All([Mixer.MasterVolume, stored.curGrass, stored.curMaxFps], value => Assert.Equal(0.5f, value, 0.01f));
        // Half of the way from 1024 to 1280 is 1152, so the interface size survived the restart
        // too.
        Assert.Equal(1152, Part<ScreenCanvas>().ReferenceResolution.X, 1f);
    }

    [Fact]
    public void Each_setting_maps_its_share_onto_its_range()
    {
        using Playground game = Playground.Playing();
        // The frame rate is 30 plus 30 times the share, cut to a whole number: 0.05 gives 31.5 and
        // so 31. The width is 1024 plus 256 times the share, and the height keeps 16:9. Grass
        // follows 0.1 plus 0.4 times the share, so 0.5 gives 0.3, but the two lowest shares switch
        // it off altogether.
        var seen = new List<(float, int, Vector2)>();
        foreach (float share in new[] { 0, 0.05f, 0.1f, 0.5f, 1 })
        {
            Part<GrassSetting>().ChangeGrass(share);
            Part<FpsSetting>().ChangeFPS(share);
            Part<UISizeSetting>().ChangeUISize(share);
            Vector2 size = Part<ScreenCanvas>().ReferenceResolution;
            seen.Add((MathF.Round(Terrain.Active!.DetailDensity, 3), App.TargetFrameRate, new(MathF.Round(size.X, 1), MathF.Round(size.Y, 1))));
        }
        Assert.Equal(
        [
            (0, 30, new(1024, 576)), (0, 31, new(1036.8f, 583.2f)), (0.14f, 33, new(1049.6f, 590.4f)), (0.3f, 45, new(1152, 648)),
            (0.5f, 60, new(1280, 720)),
        ], seen);
    }

    /// <summary>
    /// Page 8 is the last, so the next number wraps to 0. A stored number outside the pages, above
    /// or below, shows page 0 and leaves 1 for the next time.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 0)]
    [InlineData(9, 0, 1)]
    [InlineData(-1, 0, 1)]
    public void Loading_shows_the_next_advice_and_holds_the_game_until_it_is_closed(int stored, int shown, int next)
    {
        using Playground game = Playground.InMenu();
        Managers.player.curLoadingAdvice = stored;

        game.Click("Play");
        game.Until(() => game.Control("Continue") is not null);
        // The number has already moved on while the page is still open.
        Assert.Equal((Advice.Pages[shown], next, 0), (Part<IUCPanel>().curIUC, Managers.player.curLoadingAdvice, Time.Scale));
        Assert.Single(Pointers.Reachable());

        game.Click("Continue");
        Assert.Equal(["Game"], OpenWindows());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_menu_stops_time_and_help_returns_to_the_window_that_it_replaced()
    {
        using Playground game = Playground.Playing();
        SceneObject player = game.Player;
        game.Click("Menu");
        Assert.Equal(0, Time.Scale);

        Part<IUCPanel>().OpenPanel([.. Advice.Pages.Take(3)]);
        // Each pair holds the buttons that a page must offer and the one to click. Of three pages,
        // the first has no way back, the middle one goes both ways and the last closes.
        foreach ((string offered, string choice) in new[] { ("Next", "Next"), ("Back Next", "Next"), ("Back Close", "Close") })
        {
            Assert.Equal(offered, string.Join(' ', Pointers.Reachable().Select(control => control.Owner.Name)));
            game.Click(choice);
        }
        Assert.Equal(["Menu"], OpenWindows());

        game.Click("Play");
        Assert.Equal(["Game"], OpenWindows());
        // The same player object shows that the game was resumed, not loaded again.
        Assert.Equal((1, player), (Time.Scale, game.Player));
    }

    [Fact]
    public void The_save_button_tells_a_failure_from_a_success()
    {
        using Playground game = Playground.InMenu();
        var disk = (MemoryPreferences)game.Host.Preferences;
        SaveButton button = Part<SaveButton>();
        // The failure has to come first: SaveText is null only until one save succeeds.
        foreach (bool isFull in new[] { true, false })
        {
            disk.IsFull = isFull;
            game.Click("Save");
            Assert.Equal((isFull, !isFull, isFull), (button.failedSign.IsPlaying, button.savedSign.IsPlaying, game.SaveText is null));
            // The sign must finish playing, or it would still count as shown in the next round.
            game.Seconds(2);
        }
    }

    [Fact]
    public void The_autosave_waits_for_its_interval_of_game_time_and_then_for_a_window()
    {
        using Playground game = Playground.Playing(() => Part<Autosaver>().autosaveInterval = 3);
        game.Click("Menu");
        // Time stands still in the menu, so these seconds must not count towards the interval of
        // 3.
        game.Seconds(4);
        game.Click("Play");
        // Now the interval is over, yet nothing may be written until a window opens.
        game.Seconds(4);
        Assert.Null(game.SaveText);

        game.Click("Menu");
        game.Click("Play");
        // Going to the menu and back gives one save, not one for each change of window.
        Assert.Single(game.Host.Entries, entry => entry.Message == "Save (MainFile)");
    }

    [Fact]
    public void The_autosave_comes_at_the_front_door_but_not_between_the_rooms()
    {
        using Playground game = Playground.Playing().WithoutWildlife();
        game.VisitStorage();
        Part<Autosaver>().autosaveInterval = 1;
        game.Seconds(1);
        // The bedroom is reached from the storage without going outside, so the interval that has
        // run out must not lead to a save here.
        game.VisitSite(ConstructionType.Forest_Bedroom_Nest);
        Assert.Null(game.SaveText);

        game.Put(new(game.Layout.Route[0]));
        // The save is made after the location has changed, so it already names the forest.
        Assert.Contains($"\"curLocation\":{(int)LocationType.Forest},", game.SaveText);
    }

    [Fact]
    public void A_new_game_s_menu_knows_how_much_gold_cheese_the_forest_hides()
    {
        using Playground game = Playground.InMenu();
        // The text is read before Play builds the forest, whose layout must then hold just as many
        // pieces.
        string promised = Part<MenuPanel>().goldCheeseCount.Text;
        Assert.Equal($"0 / {game.Play().Layout.GoldCheese.Count}", promised);
    }

    [Fact]
    public void The_developers_buttons_work_and_are_there_only_when_asked_for()
    {
        // The block ends the first game before the second one starts.
        using (Playground plain = Playground.InMenu())
            Assert.Null(plain.Control("Experience"));

        using Playground game = Playground.InMenu(options: new(IsDebug: true)).Play();
        game.Click("Experience");
        game.Click("Resources");
        game.Click("Pause");
        Assert.Equal((true, true, 0), (Managers.player.levelingData.curLevel > 1, game.Stored(ItemType.Hay) > 0, Time.Scale));

        Log.Info("A crumb");
        Log.Warning("A cat");
        game.Click<LogOpenButton>();
        // The warning came later than the crumb, yet the text ends with the crumb, so warnings are
        // not listed.
        Assert.EndsWith("A crumb \n", Part<LogPanel>().logText.Text);
        for (int i = 0; i < 30; i++)
            Log.Info($"Crumb {i}");
        Log.Error("A hole");
        string[] rows = Part<LogPanel>().logText.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Of the crumbs 0 to 29 the last 18 remain, 12 to 29, and the error makes 19. They were
        // logged while the panel was open, so it also keeps up with new entries.
        Assert.Equal(19, rows.Length);
        Assert.EndsWith("] Crumb 12 ", rows[0]);
        Assert.Matches(@"^Error \[[0-9:]+\] A hole \| $", rows[^1]);
        Assert.Null(game.Control<LogOpenButton>());
        game.Click<LogCloseButton>();
        Assert.NotNull(game.Control<LogOpenButton>());
    }

    [Fact]
    public void After_an_exception_the_game_stands_still_names_the_log_and_can_only_be_quit()
    {
        using Playground game = Playground.Playing();
        Log.Exception(new InvalidOperationException("The cheese has gone."));
        game.TakeExceptions();
        game.Frames();
        // Opening the game window normally lets time run, which must not happen after an
        // exception.
        Part<PlayButton>().gameWindow.Open();
        game.Frames();

        Assert.Equal(0, Time.Scale);
        // The panel shows the name of the log file, which serves here as the key to its contents.
        Assert.Contains("The cheese has gone.", game.Host.Files[Part<ExceptionPanel>().text.Text]);
        game.Click(Assert.Single(Pointers.Reachable()));
        Assert.True(App.IsQuitRequested);
        Assert.Null(game.SaveText);
    }

    [Theory]
    [InlineData(JoystickType.Fixed, 960, 540)]
    [InlineData(JoystickType.Mobile, 3840, 2160)]
    public void A_stick_feels_the_same_on_any_screen_and_lets_go_when_a_window_opens(JoystickType type, int width, int height)
    {
        using Playground game = Playground.Playing(() => Part<JoystickSetting>().ChangeJoystickType(type));
        App.ScreenSize = new(width, height);
        Widget stick = World.Find<JoystickScript>()!.Widget;
        // The resting place is read after the screen size is set, because it depends on it.
        Rect rest = stick.ScreenRect;
        Vector2 start = type == JoystickType.Fixed ? rest.Centre : App.ScreenSize * new Vector2(0.25f, 0.4f);

        Devices.ReportFinger(0, TouchPhase.Began, start);
        foreach ((Vector2 push, Vector2 axes) in new (Vector2, Vector2)[] { (new(0.5f), new(0.5f, 0.575f)), (new(-3, 0), new(-1, 0)) })
        {
            // The push is measured in halves of the stick's size on the screen, so the same axes
            // are expected at 960 and at 3840 pixels. A push of -3 goes far beyond the edge and
            // must stop at -1.
            Devices.ReportFinger(0, TouchPhase.Moved, start + push * rest.Size / 2);
            game.Frames(2);
            Assert.Equal(0, Vector2.Distance(axes, new(Input.HorAxis, Input.VertAxis)), 0.001f);
        }

        // The finger is still down here, so the opening window itself has to reset the axes and
        // the stick.
        game.Click("Menu");
        Assert.Equal((0, 0, rest), (Input.HorAxis, Input.VertAxis, stick.ScreenRect));
    }
}
