/*
 * Runs the benchmark in two modes. Without --only, it times the start-up, then starts this same
 * program once for each place with --only, and merges the findings. With --only, it plays one
 * Sitting in its own process and prints the findings as the last line, which the parent reads
 * back. The separate processes keep one sitting from using scenes that another has made.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Crumbhollow.Playtest;

/// <summary>Measures the start, and then a <see cref="Sitting"/> in each place.</summary>
internal sealed class BenchVerb : IVerb
{
    public Command Command()
    {
        Option<string> only = new Option<string>("--only") { Description = "Just the glade, this place and its hole" }
            .AcceptOnlyFromAmong([.. Place.All.Select(place => place.Name)]);
        Option<PixelSize> size = PixelSize.Option();
        var command = new Command("bench", "Measures the real renderer along fixed routes") { only, size };
        command.SetAction(given => given.GetValue(only) is { } name ? Sit(name, given.GetValue(size)) : Bench(given.GetValue(size)));
        return command;
    }

    private static int Bench(PixelSize size)
    {
        (int firstStartupMs, int startupMs) = StartUp.Time(size);
        // The sittings run one after another, since each call reads its child's output to the end
        // before the next child starts.
        Findings[] sittings = [.. Place.All.Select(place => SitInNewProcess(place.Name, size))];
        int exceptions = sittings.Sum(sitting => sitting.Exceptions);
        // Every sitting reports the glade, so DistinctBy keeps the first one's figures for it;
        // without that, ToDictionary would throw on the repeated key.
        return Verdict.Give(new
        {
            startupMs,
            firstStartupMs,
            peakMb = sittings.Max(sitting => sitting.PeakMb),
            loads = sittings.SelectMany(sitting => sitting.Loads).DistinctBy(load => load.Key).ToDictionary(),
            scenes = sittings.SelectMany(sitting => sitting.Scenes).DistinctBy(scene => scene.Key).ToDictionary(),
            exceptions,
        }, exceptions == 0);
    }

    private static int Sit(string name, PixelSize size)
    {
        HeadStart.Begin();
        using var screen = new VirtualWindow(size);
        using var speaker = new Speaker();
        using var sitting = new Sitting(screen.Window);
        // Single finds its one place because the option accepts only names from Place.All.
        Findings findings = sitting.Spend(Place.All.Single(place => place.Name == name));
        foreach ((string scene, Measures measures) in findings.Scenes)
            Console.WriteLine($"{scene}: {measures} {findings.Loads.GetValueOrDefault(scene)}");
        return Verdict.Give(findings, findings.Exceptions == 0);
    }

    private static Findings SitInNewProcess(string name, PixelSize size)
    {
        string[] arguments = [typeof(BenchVerb).Assembly.Location, "bench", "--only", name, "--size", $"{size}"];
        using Process child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string[] lines = child.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        Array.ForEach(lines[..^1], Console.WriteLine);
        // A child that failed prints an object with an error and no scenes, so Scenes reads as
        // null and that line becomes the exception's message.
        return Verdict.Read<Findings>(lines[^1]) is { Scenes: not null } findings
            ? findings
            : throw new InvalidOperationException(lines[^1]);
    }
}
