using System.CommandLine;
using System.Diagnostics;

namespace Crumbhollow.Playtest;

/// <summary>Measures the start, and then each scene as the mouse runs stretches of its route.</summary>
internal sealed class BenchVerb : IVerb
{
    private const int Stretches = 10;
    private const int FramesInStretch = 45;
    private const int BusiestLevel = 20;
    private const int SecondsToFillHabitats = 60;

    private static readonly (string Name, LocationType Location, SeasonType Season)[] places =
    [
        ("forest", LocationType.Forest, SeasonType.Summer),
        ("winter", LocationType.Forest, SeasonType.Winter),
        ("cottage", LocationType.House, SeasonType.Summer),
    ];

    // The process is older than the program: it began as the script, which may have spent a while building.
    private static DateTime RuntimeStart => Process.GetCurrentProcess().Threads.Cast<ProcessThread>()
        .Where(thread => thread.Id != Environment.ProcessId).Min(thread => thread.StartTime);

    public Command Command()
    {
        Option<string> only = new Option<string>("--only") { Description = "Just the glade and this scene" }
            .AcceptOnlyFromAmong(["glade", .. places.Select(place => place.Name)]);
        Option<PixelSize> size = PixelSize.Option();
        var command = new Command("bench", "Measures the real renderer along fixed routes") { only, size };
        command.SetAction(given => Bench(given.GetValue(size), given.GetValue(only)));
        return command;
    }

    private static int Bench(PixelSize size, string? only)
    {
        using var screen = new VirtualWindow(size);
        using var game = new Playground();
        App.ScreenSize = size.ToVector();
        var clock = new Stopclock(game, screen.Window);
        clock.Settle(1);
        int startupMs = (int)(DateTime.Now - RuntimeStart - screen.ScreenStartUp).TotalMilliseconds;

        Dictionary<string, Measures> scenes = [];
        TimeSpan load = Load(game.EnterMenu);
        clock.Settle(30);
        clock.Measure(2 * FramesInStretch);
        Note("glade");
        foreach ((string name, LocationType location, SeasonType season) in places.Where(place => only is null || place.Name == only))
        {
            game.Restart();
            App.ScreenSize = size.ToVector();
            (Managers.player.CurLocation, Managers.season.curSeason) = (location, season);
            Managers.player.levelingData.curLevel = BusiestLevel;
            load = Load(game.Play);
            game.Seconds(SecondsToFillHabitats);
            RunTheRoute(game, clock);
            Note(name);
        }

        long peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        int exceptions = Verdict.Tell(game.TakeExceptions());
        return Verdict.Give(new { startupMs, peakMb, scenes, exceptions }, exceptions == 0);

        TimeSpan Load(Func<Playground> enter)
        {
            var stopwatch = Stopwatch.StartNew();
            enter();
            clock.Settle(1);
            return stopwatch.Elapsed;
        }

        void Note(string name) => Console.WriteLine($"{name}: {scenes[name] = clock.Take(load)}");
    }

    private static void RunTheRoute(Playground game, Stopclock clock)
    {
        Layout layout = game.Layout;
        Devices.ReportKey(Key.W, true);
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            int leg = stretch * (layout.Route.Count - 1) / Stretches;
            var start = Spot.Facing(layout.Route[leg], layout.Route[leg + 1]);
            game.Player.Require<PlayerTeleporter>().Teleporting(layout.Outdoors, start.Position, start.Rotation);
            game.Player.Require<PlayerDamageTaker>().RestoreHealth(float.MaxValue);
            clock.Settle(5);
            clock.Measure(FramesInStretch);
        }
    }
}
