namespace Crumbhollow.Engine;

/// <summary>
/// One run of the engine, from its first scene to quitting. The host calls <see cref="Frame"/> with the time that has passed,
/// be it measured or made up. A process holds one run at a time.
/// </summary>
public sealed class Run : IDisposable
{
    private static Run? current;

    /// <summary>Begins a run in the first of <paramref name="scenes"/>, whose order is the scene order.</summary>
    public Run(IHost host, IReadOnlyList<SceneDefinition> scenes)
    {
        if (current is not null)
            throw new InvalidOperationException("Another run is still going on.");
        current = this;
        ResetEngine(host, scenes);
        Scenes.LoadFirst();
    }

    public void Frame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Scenes.FinishLoading();
        Devices.BeginFrame();
        Pointers.BeginFrame();

        while (Time.NextStep())
        {
            World.Call(Callback.FixedUpdate);
            Sensor.StepAll();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        World.Call(Callback.Update);
        Routines.Resume(RoutinePhase.Frame);
        NavigationAgent.MoveAll();
        Animator.AdvanceAll();
        World.Call(Callback.LateUpdate);
        Routines.Resume(RoutinePhase.EndOfFrame);
        World.DestroyDoomed();
        // Last, since what is destroyed may still bring something up on the screen.
        Labels.Place();
        Mixer.Advance();
    }

    /// <summary>Tells every component that the application is going into the background, or coming back.</summary>
    public void Pause(bool isPaused) => World.CallAll(isPaused ? Callback.Pause : Callback.Resume);

    /// <summary>Tells every component that the application is quitting, and ends the run.</summary>
    public void Quit()
    {
        World.CallAll(Callback.Quit);
        Dispose();
    }

    /// <summary>Ends the run without the notice, as a kill would.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        World.DestroyAll();
        current = null;
    }

    private static void ResetEngine(IHost host, IReadOnlyList<SceneDefinition> scenes)
    {
        App.Reset(host);
        Log.Reset(host);
        Chance.Reset(host.Seed);
        Time.Reset();
        Broadcaster.Reset();
        Devices.Reset();
        Mixer.Reset();
        Pointers.Reset();
        Labels.Reset();
        Widget.Reset();
        Routines.Reset();
        World.Reset();
        ColliderTree.Reset();
        Scenes.Reset(scenes);
    }
}
