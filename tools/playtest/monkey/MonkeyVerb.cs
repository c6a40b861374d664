/*
 * Plays the game with random input for a set time and turns what happened into a printed report
 * and an exit code. Command hands the parsed options to Loose, which starts the game, attaches the
 * watchers and then alternates a random act with a check that the mouse can still move. The loop
 * ends early on trouble or loss, and the report is made from the state in which it stopped.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text;

namespace Crumbhollow.Playtest;

internal sealed class MonkeyVerb : IVerb
{
    public Command Command()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { HelpName = "M", DefaultValueFactory = _ => 5 };
        var dataDir = new Option<string>("--data-dir") { Description = "Begin from a copy of this folder's save", HelpName = "DIR" };
        var command = new Command("monkey", "Without a window: random keys, drags and clicks") { seed, minutes, dataDir };
        command.SetAction(given => Loose(given.GetValue(seed), given.GetValue(minutes), given.GetValue(dataDir)));
        return command;
    }

    private static int Loose(int seed, float minutes, string? dataDir)
    {
        using Playground game = Playground.InMenu(dataDir is null ? null : SaveIn(dataDir), seed: seed);
        game.ShowsHelp = true;
        game.Play();
        // The watch counts frames from its construction, so the time spent entering play is not
        // part of the minutes.
        var watch = new StuckWatch(game);
        // The same seed feeds the game and the monkey's choices, so that a run can be repeated.
        var monkey = new Monkey(game, new(seed));
        var watches = new Watches(game);
        // The limit is tested only between acts, so a long act can overrun it. The default of 5
        // minutes is 300 seconds.
        while (watch.Seconds < minutes * 60 && watch.Trouble is null && monkey.Loss is null)
        {
            monkey.Act();
            watch.TryTheMouse();
        }

        game.Run.Pause(true);
        string state = $"{Scenes.Active.Name} {Managers.player.playerGO?.Matrix} {Time.Now:R} {Chance.Value:R} {game.SaveText}";
        // Sixteen hex digits keep the first 8 bytes of the hash, enough to compare the end states
        // of two runs at a glance.
        string stateHash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state)))[..16];
        int exceptions = Verdict.Tell(game.TakeExceptions());
        Console.WriteLine($"{watch.Seconds / 60:F1} minutes, {watch.Walked:F0} units walked in {watch.Visited}");
        Console.WriteLine($"Used {string.Join(", ", monkey.Used)}");
        if (monkey.Loss is not null)
            Console.WriteLine(monkey.Loss);
        if (watch.Trouble is not null)
            Console.WriteLine($"Stuck in {Scenes.Active.Name} at {Managers.player.playerGO?.Position}: {watch.Trouble}");
        List<string> faults = [.. watches.Faults];
        faults.ForEach(Console.WriteLine);
        (bool stuck, bool lost) = (watch.Trouble is not null, monkey.Loss is not null);
        // Running out of time is the good ending: one exception, fault, loss or stuck state fails
        // the run.
        return Verdict.Give(watches.Beside(new { exceptions, stuck, lost, stateHash }), exceptions == 0 && !stuck && !lost && faults.Count == 0);
    }

    private static string SaveIn(string path) =>
        new PreferenceFile(path, Console.WriteLine).Get(LoadSaveManager.Key)
            ?? throw new CannotStartException($"There is no save in {path}.");
}
