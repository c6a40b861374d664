using System.Collections.Concurrent;
using System.Diagnostics;

namespace Crumbhollow.Desktop.Tests;

/// <summary>The real program, in a process of its own, on a machine without sound.</summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = [];
    private readonly string display;

    public RunningGame(string display, string[] arguments, params (string Name, string Value)[] environment)
    {
        this.display = display;
        // Tests that a script runs in the background have SIGINT ignored, and would hand that down.
        string[] command = ["--default-signal", "dotnet", typeof(GameWindow).Assembly.Location, .. arguments];
        var start = new ProcessStartInfo("env", command) { RedirectStandardError = true };
        environment =
        [
            .. environment, ("DISPLAY", display), ("WAYLAND_DISPLAY", "none"),
            ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null"),
        ];
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                lines.Enqueue(line.Data);
        };
        process.BeginErrorReadLine();
    }

    /// <summary>What it has said on the terminal.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    public bool HasSaid(string fragment) => lines.Any(line => line.Contains(fragment));

    /// <summary>Waits by the real clock, doing <paramref name="meanwhile"/> again and again.</summary>
    public void Until(Func<bool> condition, Action? meanwhile = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(!process.HasExited && clock.Elapsed < patience, $"Waited in vain. The game said:\n{string.Join('\n', lines)}");
            meanwhile?.Invoke();
            Thread.Sleep(200);
        }
    }

    /// <summary>An instant click, at a pixel from the bottom left of a window that fills the screen.</summary>
    public void Click(Vector2 pixel, PixelSize screen) =>
        Do("xdotool", "mousemove", $"{(int)pixel.X}", $"{screen.Height - (int)pixel.Y}", "click", "1");

    public void Signal(params string[] names) => Do("sh", "-c", string.Join(';', names.Select(name => $"kill -{name} {process.Id}")));

    public int AwaitExit()
    {
        Assert.True(process.WaitForExit(patience), "The game did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Do(string program, params string[] arguments)
    {
        using Process tool = Process.Start(new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = display } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }
}
