/*
 * Runs the real program on a virtual screen and judges it by its exit code, its lines on the error
 * stream and the save it leaves. xUnit makes a new instance for each test, so no test meets
 * another's data folder or screen. The games end with their own using, before Dispose deletes the
 * folder they were given.
 */
namespace Crumbhollow.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Shared by the screen, the game's window and the rehearsal, so that a pixel found in one
    /// holds in the others.
    /// </summary>
    private static readonly PixelSize size = new(640, 360);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("crumbhollow-");
    private readonly VirtualScreen screen = new(size.Width, size.Height);

    private string[] Usual => ["--data-dir", folder.FullName, "--size", $"{size}"];

    public void Dispose()
    {
        screen.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void What_keeps_the_game_from_starting_gets_one_clear_line()
    {
        AssertRefused("--fly", new(screen.Display, [.. Usual, "--fly"]));
        AssertRefused("--size", new(screen.Display, ["--size", "12xtall"]));
        AssertRefused("no display", new(display: "", Usual));
        AssertRefused("OpenGL 3.3", new(screen.Display, Usual, ("MESA_GL_VERSION_OVERRIDE", "2.1")));
        AssertRefused("cannot be written to", new(screen.Display, ["--data-dir", "/proc"]));
        using (new DataFolder(folder.FullName))
            AssertRefused("already running", new(screen.Display, Usual));

        static void AssertRefused(string reason, RunningGame game)
        {
            using (game)
            {
                // AwaitExit comes first, as it also waits for the rest of the error stream; until
                // then Lines could be incomplete.
                Assert.Equal(1, game.AwaitExit());
                Assert.Contains(reason, Assert.Single(game.Lines));
            }
        }
    }

    [Fact]
    public void A_click_in_the_window_starts_the_game_and_a_signal_saves_it()
    {
        // Found by laying out the start screen in this process at the same size; Single fails if
        // more than one thing there can be pressed.
        Vector2 startButton;
        using (var rehearsal = new Playground())
        {
            App.ScreenSize = size.ToVector();
            rehearsal.Frames();
            startButton = Assert.Single(Pointers.Reachable()).ScreenRect.Centre;
        }
        using var game = new RunningGame(screen.Display, [.. Usual, "--debug"]);

        // The save is not looked for until the start screen has been left.
        game.Until(() => game.HasSaid("save not found"), meanwhile: () => game.Click(startButton, size));
        // As at logging out.
        game.Signal("TERM", "HUP");

        Assert.Equal(0, game.AwaitExit());
        Assert.False(game.HasSaid($"{LogType.Exception}:"), string.Join('\n', game.Lines));
        // Opened after the exit, since an open DataFolder keeps a second user out.
        using var saved = new DataFolder(folder.FullName);
        Assert.Contains("PlayerManager", saved.Preferences.Get(LoadSaveManager.Key));
    }

    [Fact]
    public void Without_sound_or_fonts_the_game_says_so_and_runs()
    {
        // Names a cache but no font folder, so that fontconfig finds no fonts.
        string noFonts = Path.Combine(folder.FullName, "fonts.conf");
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{folder.FullName}</cachedir></fontconfig>");
        using var game = new RunningGame(screen.Display, Usual, ("FONTCONFIG_FILE", noFonts));

        game.Until(() => game.HasSaid("silent") && game.HasSaid("fonts-wqy-microhei"));
        game.Signal("INT");

        Assert.Equal(0, game.AwaitExit());
        Assert.Equal(2, game.Lines.Count);
    }
}
