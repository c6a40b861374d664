/*
 * Looks copies up by the identity of their source and stamps them with the current frame number,
 * by which the sweep in BeginFrame later decides what to dispose.
 */
namespace Crumbhollow.Desktop;

/// <summary>The GPU's copies of things, each made at its first use and freed once it has gone unused for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(int framesKept, Func<TSource, TCopy> upload)
    where TSource : class where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out Entry? entry))
                entries[source] = entry = new(upload(source));
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void BeginFrame()
    {
        // With framesKept at 120, the sweep of frame 180 frees what was last used before frame 60,
        // so a copy outlives its last use by 121 to 180 frames.
        if (++frame % FramesBetweenSweeps == 0)
            FreeUnusedSince(frame - framesKept);
    }

    public void Clear() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long since)
    {
        // Removing an entry does not invalidate a Dictionary's enumerator, so the loop can go on.
        foreach ((TSource source, Entry entry) in entries)
            if (entry.LastUsed < since)
            {
                entry.Copy.Dispose();
                entries.Remove(source);
            }
    }

    private sealed record Entry(TCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
