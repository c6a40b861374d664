/*
 * Adds the campaign command, which has a bot play a new game and then judges the run. Play
 * alternates a step of the bot with a look by the chronicle until the time is up: the given minute
 * once the chronicle is complete, and Chronicle.Longest before that. Then it gathers faults from
 * the chronicle, a restart, the memory in use, the watches and the log. A single fault or
 * exception fails the run.
 */
using System.CommandLine;

namespace Crumbhollow.Playtest;

/// <summary>Shows that a new game can be played through, at the pace that it is meant to have.</summary>
internal sealed class CampaignVerb : IVerb
{
    /// <summary>How much more memory the end may take than the moment by which every scene had been built.</summary>
    private const double SlackMegabytes = 30;

    /// <summary>
    /// Matched letter for letter, case included, anywhere in a log message, so a message that is
    /// reworded must be reworded here too.
    /// </summary>
    private static readonly string[] alarms = ["Null ref", "Nullref", "QuestSpawner: Quest not finded"];

    public Command Command()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string>("--data-dir") { Description = "Leave the last save in this folder", HelpName = "DIR" };
        var minutes = new Option<float>("--minutes") { Description = "Play on until this minute at least", HelpName = "M" };
        var diary = new Option<bool>("--diary") { Description = "Tell of every quest and snag" };
        var command = new Command("campaign", "Without a window: a bot plays a new game with a player's input only")
        {
            seed, minutes, dataDir, diary,
        };
        command.SetAction(given => Play(given.GetValue(seed), given.GetValue(minutes), given.GetValue(dataDir), given.GetValue(diary)));
        return command;
    }

    private static int Play(int seed, float minutes, string? dataDir, bool isWordy)
    {
        using Playground game = Playground.InMenu(seed: seed);
        game.ShowsHelp = true;
        game.Play();
        var legs = new Legs(game, new(seed));
        var chronicle = new Chronicle(legs, isWordy);
        var bot = new Bot(game, legs);
        var watches = new Watches(game);
        double? early = null;
        // By the real clock, which goes on even if a window has stopped the game for good.
        while (Time.RealNow / 60 < (chronicle.IsComplete ? minutes : Chronicle.Longest))
        {
            bot.Step();
            chronicle.Look();
            // Measures once, at the first step that meets all three conditions; after that ??=
            // skips the call, and with it the forced collection.
            if (chronicle.Reached.ContainsKey("winter") && chronicle.Reached.ContainsKey("cottage") && Managers.player.IsPlayerInForest)
                early ??= Megabytes();
        }
        // Taken before the restart below, so that what the restart allocates does not count.
        double late = Megabytes();

        List<string> faults = [.. chronicle.Faults];
        if (Belongings.ChangedBy(() => game.Restart().Play()) is { } loss)
            faults.Add(loss);
        // If early was never set, the comparison with null is false and no growth is reported.
        // From 120 MB, an end at 150 passes and one at 151 is a fault.
        if (late > early + SlackMegabytes)
            faults.Add($"Memory grew from {early} to {late} MB.");
        faults.AddRange(watches.Faults);
        faults.AddRange(game.Host.Entries.Select(entry => entry.Message).Where(line => alarms.Any(line.Contains)).Distinct());
        if (dataDir is not null)
        {
            using var folder = new DataFolder(dataDir);
            folder.Preferences.Set(LoadSaveManager.Key, game.SaveText!);
        }

        faults.ForEach(Console.WriteLine);
        int exceptions = Verdict.Tell(game.TakeExceptions());
        var findings = new
        {
            Milestones = chronicle.Reached,
            exceptions,
            Faults = faults.Count,
            QuestsCompleted = chronicle.Completed,
            QuestsGivenUp = chronicle.GivenUp,
            chronicle.Deaths,
            chronicle.Snags,
            EarlyMb = early,
            LateMb = late,
        };
        // Deaths, snags and quests given up are told in the findings but do not enter into this
        // test themselves.
        return Verdict.Give(watches.Beside(findings), exceptions == 0 && faults.Count == 0);
    }

    private static double Megabytes() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6);
}
