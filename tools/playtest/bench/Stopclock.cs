using System.Diagnostics;

namespace Crumbhollow.Playtest;

/// <param name="FrameMs">The mean time of a whole frame, update included.</param>
/// <param name="LongestMs">The longest frame of all, those after a jump or a click included.</param>
/// <param name="CpuMs">The processor time of a frame over all threads, which says more than the clock on a busy machine.</param>
internal sealed record Measures(
    double FrameMs, double FrameP99Ms, double LongestMs, double CpuMs, double UpdateMs, double UpdateP99Ms,
    int BytesPerFrame, int Triangles, int Draws);

/// <param name="LongestMs">The longest that the picture stood still.</param>
internal sealed record Loading(int Ms, int LongestMs);

/// <summary>Draws the frames of a game as they are played, and measures them.</summary>
internal sealed class Stopclock(Playground game, GameWindow window)
{
    private readonly List<Sample> watched = [], steady = [];
    private (long Time, TimeSpan Cpu, long Bytes) begun;

    /// <summary>Frames that count only towards the longest.</summary>
    public void Watch(Action play)
    {
        game.FrameEvent += Draw;
        Begin();
        play();
        game.FrameEvent -= Draw;
    }

    public void Measure(int frames)
    {
        Watch(() => game.Frames(frames));
        steady.AddRange(watched[^frames..]);
    }

    /// <summary>From a click to the first picture of the scene that it asks for.</summary>
    public Loading Load(string button)
    {
        Watch(() =>
        {
            game.Click(button);
            game.Until(() => !Scenes.IsLoading, seconds: 600);
        });
        var loading = new Loading((int)watched.Sum(sample => sample.Frame), (int)watched.Max(sample => sample.Frame));
        watched.Clear();
        return loading;
    }

    /// <summary>Sums up what was measured since the last time.</summary>
    public Measures Take()
    {
        var measures = new Measures(
            Mean(sample => sample.Frame), P99(sample => sample.Frame), Math.Round(watched.Max(sample => sample.Frame)),
            Mean(sample => sample.Cpu), Mean(sample => sample.Update), P99(sample => sample.Update),
            (int)Mean(sample => sample.Bytes), (int)Mean(sample => sample.Triangles), (int)Mean(sample => sample.Draws));
        steady.Clear();
        watched.Clear();
        return measures;

        double Mean(Func<Sample, double> measure) => Math.Round(steady.Average(measure), 2);

        double P99(Func<Sample, double> measure) => Math.Round(steady.Select(measure).Order().ElementAt(steady.Count * 99 / 100), 2);
    }

    private void Begin() => begun = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());

    private void Draw()
    {
        double update = Stopwatch.GetElapsedTime(begun.Time).TotalMilliseconds;
        window.Draw();
        window.Show();
        watched.Add(new(
            Stopwatch.GetElapsedTime(begun.Time).TotalMilliseconds, update, (Environment.CpuUsage.TotalTime - begun.Cpu).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - begun.Bytes, window.Painter.Cost.Triangles, window.Painter.Cost.Draws));
        Begin();
    }

    private readonly record struct Sample(double Frame, double Update, double Cpu, long Bytes, int Triangles, int Draws);
}
