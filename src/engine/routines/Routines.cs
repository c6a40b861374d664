namespace Crumbhollow.Engine;

internal enum RoutinePhase { PhysicsStep, Frame, EndOfFrame }

/// <summary>Every running routine, resumed in the order in which they began.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static Routine Start(Component host, IEnumerable<Wait> script)
    {
        var routine = new Routine(host, script);
        if (!host.IsAlive || !host.Owner.IsActiveInHierarchy)
        {
            Log.Error($"A routine of {host} cannot start, because its object is not active");
            routine.Stop();
            return routine;
        }
        running.Add(routine);
        routine.Advance();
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
            if (running[i].IsDue(phase))
                running[i].Advance();
        if (phase == RoutinePhase.EndOfFrame)
            running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => running.Clear();
}
