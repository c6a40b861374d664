/*
 * Starts the desktop game from the command line. A command line that parses is invoked, which runs
 * `Play`: it opens the data folder and the window, builds the host and stays in the game loop
 * until that returns. The exit code is 0 after a game and 1 when `Refuse` has told why there was
 * none.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Crumbhollow.Desktop;

// Before even the command line is read, as the drawings of the start screen take long to be ready and the picture waits on them.
HeadStart.Begin();

var localized = new Option<bool>("--localized") { Description = "Follow the language setting; without it the game is in Chinese" };
var dataDir = new Option<string>("--data-dir") { Description = "Where the save and the logs are kept", HelpName = "DIR" };
var seed = new Option<int?>("--seed") { Description = "The seed of the game's random numbers", HelpName = "N" };
var debug = new Option<bool>("--debug") { Description = "Add the log panel, the frame counter and the cheat buttons" };
Option<PixelSize> size = PixelSize.Option();
var command = new RootCommand("A mouse's life in a forest and a cottage.") { localized, dataDir, size, seed, debug };
command.SetAction(Play);

ParseResult commandLine = command.Parse(args);
// Only the first parse error is told, and `Play` does not run then.
return commandLine.Errors is [var error, ..] ? Refuse($"{error.Message} Try --help.") : commandLine.Invoke();

int Play(ParseResult given)
{
    // Checked before the window opens, so that a missing library ends in advice.
    if (OperatingSystem.IsLinux() && !NativeLibrary.TryLoad("libfontconfig.so.1", out _))
        return Refuse("No text can be drawn without fontconfig. Please install it; on Debian: sudo apt-get install fontconfig");
    try
    {
        // The `using` variables are disposed in reverse order, also on an exception: the loop,
        // then the window, then the folder.
        using var folder = new DataFolder(given.GetValue(dataDir) ?? DataFolder.Default);
        using var window = new GameWindow(given.GetValue(size));
        var options = new LaunchOptions(given.GetValue(localized), given.GetValue(debug));
        // Without `--seed` each start draws a new one; giving the same number repeats the seed.
        var host = new DesktopHost(folder, given.GetValue(seed) ?? Random.Shared.Next(), isVerbose: options.IsDebug);
        // Only a warning: the game goes on without the letters.
        if (!Glyph.Of('鼠').Exists)
            Terminal.Tell("No font here has Chinese letters. Please install one; on Debian: sudo apt-get install fonts-wqy-microhei");
        using var loop = new GameLoop(window);
        loop.Play(Launch.Game(host, options));
        return 0;
    }
    catch (CannotStartException obstacle)
    {
        // Other exceptions are not caught here and pass on to the caller.
        return Refuse(obstacle.Message);
    }
}

static int Refuse(string reason)
{
    Terminal.Tell(reason);
    return 1;
}
