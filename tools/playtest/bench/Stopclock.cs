using System.Diagnostics;

namespace Crumbhollow.Playtest;

/// <param name="FrameMs">The mean time of a whole frame, update included.</param>
/// <param name="CpuMs">The processor time of a frame over all threads, which says more than the clock on a busy machine.</param>
internal sealed record Measures(
    double FrameMs, double FrameP99Ms, double CpuMs, double UpdateMs, double UpdateP99Ms,
    int BytesPerFrame, int Triangles, int Draws, int LoadMs);

/// <summary>Plays and draws frames, and measures them.</summary>
internal sealed class Stopclock(Playground game, GameWindow window)
{
    private readonly List<Sample> samples = [];

    /// <summary>Frames that do not count, such as those after a jump to another place.</summary>
    public void Settle(int frames)
    {
        for (int i = 0; i < frames; i++)
            Frame();
    }

    public void Measure(int frames)
    {
        for (int i = 0; i < frames; i++)
            samples.Add(Frame());
    }

    /// <summary>Sums up what was measured since the last time.</summary>
    public Measures Take(TimeSpan load)
    {
        var measures = new Measures(
            Mean(sample => sample.Frame), Worst(sample => sample.Frame), Mean(sample => sample.Cpu),
            Mean(sample => sample.Update), Worst(sample => sample.Update),
            (int)Mean(sample => sample.Bytes), (int)Mean(sample => sample.Triangles), (int)Mean(sample => sample.Draws),
            (int)load.TotalMilliseconds);
        samples.Clear();
        return measures;

        double Mean(Func<Sample, double> measure) => Math.Round(samples.Average(measure), 2);

        double Worst(Func<Sample, double> measure) => Math.Round(samples.Select(measure).Order().ElementAt(samples.Count * 99 / 100), 2);
    }

    private Sample Frame()
    {
        (TimeSpan cpu, long bytes) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        long begun = Stopwatch.GetTimestamp();
        game.Frames();
        double update = Stopwatch.GetElapsedTime(begun).TotalMilliseconds;
        window.Draw();
        window.Show();
        return new(
            Stopwatch.GetElapsedTime(begun).TotalMilliseconds, update, (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes, window.Painter.Cost.Triangles, window.Painter.Cost.Draws);
    }

    private readonly record struct Sample(double Frame, double Update, double Cpu, long Bytes, int Triangles, int Draws);
}
