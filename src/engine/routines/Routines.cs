namespace Crumbhollow.Engine;

internal enum RoutinePhase { PhysicsStep, Frame, EndOfFrame }

/// <summary>Every running routine, resumed in the order in which they began.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    // What each of them waits for, side by side, so that finding the few whose wait is over reads no routine but those.
    private static readonly List<Waiting> waitings = [];

    // Whether any has stopped since those that have were last let go.
    private static bool hasStopped;

    public static Routine Start(Component host, IEnumerable<Wait> script)
    {
        var routine = new Routine(host, script);
        if (!host.IsAlive || !host.Owner.IsActiveInHierarchy)
        {
            Log.Error($"A routine of {host} cannot start, because its object is not active");
            routine.Stop();
            return routine;
        }
        // Routines that it starts in its first step come after it.
        int index = running.Count;
        running.Add(routine);
        waitings.Add(default);
        routine.Advance();
        waitings[index] = routine.Waiting;
        return routine;
    }

    public static void StopAll(Component host)
    {
        foreach (Routine routine in running)
            if (routine.Host == host)
                routine.Stop();
    }

    public static void Resume(RoutinePhase phase)
    {
        // Routines that begin meanwhile have just taken their first step, and lie beyond the count.
        for (int i = 0, count = running.Count; i < count; i++)
            if (waitings[i].IsOver(phase) && running[i] is { IsRunning: true } routine)
            {
                routine.Advance();
                waitings[i] = routine.Waiting;
            }
        if (phase == RoutinePhase.EndOfFrame && hasStopped)
            LetGoOfStopped();
    }

    public static void NoteStopped() => hasStopped = true;

    public static void Reset()
    {
        running.Clear();
        waitings.Clear();
        hasStopped = false;
    }

    private static void LetGoOfStopped()
    {
        hasStopped = false;
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
            if (running[i].IsRunning)
                (running[kept], waitings[kept++]) = (running[i], waitings[i]);
        running.RemoveRange(kept, running.Count - kept);
        waitings.RemoveRange(kept, waitings.Count - kept);
    }
}
