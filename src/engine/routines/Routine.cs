namespace Crumbhollow.Engine;

/// <summary>A running iterator. It ends with its steps, when stopped, or when its host's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitingSince;
    private double dueTime;

    internal Routine(Component host, IEnumerable<Wait> script)
    {
        Host = host;
        steps = script.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(RoutinePhase phase) => IsRunning && wait.Kind switch
    {
        WaitKind.PhysicsStep => phase == RoutinePhase.PhysicsStep && Time.Step > waitingSince,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Frame || Time.Frame == waitingSince => false,
        WaitKind.Seconds => Time.Now >= dueTime,
        WaitKind.RealSeconds => Time.RealNow >= dueTime,
        _ => true,
    };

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

        wait = steps.Current;
        if (wait.Steps is { } inner)
        {
            (callers ??= []).Push(steps);
            steps = inner.GetEnumerator();
            return false;
        }

        waitingSince = wait.Kind == WaitKind.PhysicsStep ? Time.Step : Time.Frame;
        // The allowance keeps a sum of rounded frame times from missing its mark by a whole frame.
        dueTime = (wait.Kind == WaitKind.RealSeconds ? Time.RealNow : Time.Now) + wait.Duration - 1e-5;
        return true;
    }
}
