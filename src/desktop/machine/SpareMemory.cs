using System.Runtime.InteropServices;

namespace Crumbhollow.Desktop;

/// <summary>Memory that is no longer used, but that the process would keep.</summary>
internal static unsafe class SpareMemory
{
    /// <summary>It stops the game for a moment.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
