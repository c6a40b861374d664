using System.CommandLine;

namespace Crumbhollow.Playtest;

/// <summary>Shows that a data folder still gives a game that can be played.</summary>
internal sealed class ResumeVerb : IVerb
{
    public Command Command()
    {
        var dataDir = new Option<string>("--data-dir") { Description = "The folder of the save", HelpName = "DIR", Required = true };
        var command = new Command("resume", "Without a window: start, Play, ten seconds of walking, quit") { dataDir };
        command.SetAction(given => Resume(given.GetRequiredValue(dataDir)));
        return command;
    }

    private static int Resume(string path)
    {
        using var folder = new DataFolder(path);
        using var game = new Playground(new() { Preferences = folder.Preferences });
        // Among the files is the copy of an unreadable save, which this run is about to replace.
        game.Host.FileEvent += folder.WriteFile;
        game.EnterMenu().Play().Hold(Key.W, 10);
        (string scene, int level, int food) = (Scenes.Active.Name, Managers.player.levelingData.curLevel, Managers.holes.CurFood);
        game.Run.Pause(true);
        game.Run.Quit();
        int exceptions = Verdict.Tell(game.TakeExceptions());
        return Verdict.Give(new { scene, level, food, exceptions }, exceptions == 0);
    }
}
