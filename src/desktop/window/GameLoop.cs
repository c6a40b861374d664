using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Crumbhollow.Desktop;

/// <summary>Plays a run in the window by the real clock, until the player or the system ends it.</summary>
internal sealed unsafe class GameLoop : IDisposable
{
    private static readonly TimeSpan nap = TimeSpan.FromMilliseconds(50), grace = TimeSpan.FromSeconds(5);

    private readonly GameWindow window;
    private readonly Controls controls;
    private readonly Speaker speaker;
    private readonly PosixSignalRegistration[] signals;
    private readonly Stopwatch sinceSignal = new();
    private volatile bool isEnding;
    private bool isMinimised;

    public GameLoop(GameWindow window)
    {
        this.window = window;
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        signals = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, End))];
        controls = new(window);
        speaker = new();
    }

    public void Play(Run run)
    {
        try
        {
            long previous = Stopwatch.GetTimestamp();
            while (!isEnding && !App.IsQuitRequested)
            {
                long begun = Stopwatch.GetTimestamp();
                TakeEvents(run);
                if (!isMinimised)
                    Frame(run, Stopwatch.GetElapsedTime(previous, begun));
                previous = begun;
                TimeSpan spare = (isMinimised ? nap : TimeSpan.FromSeconds(1.0 / App.TargetFrameRate)) - Stopwatch.GetElapsedTime(begun);
                if (spare > TimeSpan.Zero)
                    SDL_DelayPrecise((ulong)spare.TotalNanoseconds);
            }
        }
        finally
        {
            // The pause notice is what saves the game, so even a fault in the renderer must not skip it.
            run.Pause(true);
            run.Quit();
        }
    }

    public void Dispose()
    {
        speaker.Dispose();
        foreach (PosixSignalRegistration signal in signals)
            signal.Dispose();
    }

    private void Frame(Run run, TimeSpan passed)
    {
        App.ScreenSize = window.Size.ToVector();
        run.Frame((float)passed.TotalSeconds);
        window.Draw();
        window.Show();
    }

    private void TakeEvents(Run run)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            controls.Take(happening);
            if (happening.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                isEnding = true;
        }
        if (isMinimised == window.IsMinimised)
            return;
        isMinimised = !isMinimised;
        run.Pause(isMinimised);
        speaker.Pause(isMinimised);
    }

    /// <summary>
    /// A signal asks the loop to end. They often come in pairs, as at logging out, so only one that comes much later takes the
    /// loop for stuck and is left to end the process.
    /// </summary>
    private void End(PosixSignalContext signal)
    {
        sinceSignal.Start();
        signal.Cancel = sinceSignal.Elapsed < grace;
        isEnding = true;
    }
}
