namespace Crumbhollow.Engine;

/// <summary>A running iterator. It ends with its steps, when stopped, or when its host's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;

    internal Routine(Component host, IEnumerable<Wait> script)
    {
        Host = host;
        steps = script.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    /// <summary>What it waits for now.</summary>
    internal Waiting Waiting { get; private set; }

    public void Stop()
    {
        if (IsRunning)
            Routines.NoteStopped();
        IsRunning = false;
    }

    internal void Advance()
    {
        try
        {
            while (IsRunning && !TryReachWait())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool TryReachWait()
    {
        if (!steps.MoveNext())
        {
            if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                Stop();
            return false;
        }

        Wait wait = steps.Current;
        if (wait.Steps is { } inner)
        {
            (callers ??= []).Push(steps);
            steps = inner.GetEnumerator();
            return false;
        }

        // The allowance keeps a sum of rounded frame times from missing its mark by a whole frame.
        Waiting = new(wait.Kind, wait.Kind == WaitKind.PhysicsStep ? Time.Step : Time.Frame,
            (wait.Kind == WaitKind.RealSeconds ? Time.RealNow : Time.Now) + wait.Duration - 1e-5);
        return true;
    }
}

/// <summary>What a routine waits for, since which step or frame, and for a wait of seconds until when.</summary>
internal readonly record struct Waiting(WaitKind Kind, long Since, double Until)
{
    public bool IsOver(RoutinePhase phase) => Kind switch
    {
        WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep && Time.Step > Since,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Frame || Time.Frame == Since => false,
        WaitKind.Seconds => Time.Now >= Until,
        WaitKind.RealSeconds => Time.RealNow >= Until,
        _ => true,
    };
}
