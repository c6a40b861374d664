using System.Runtime.InteropServices;

namespace Crumbhollow.Desktop;

/// <summary>Memory that is no longer used, but that the process would keep.</summary>
internal static unsafe class SpareMemory
{
    /// <summary>Once the C library has seen a large block freed, it would take such blocks from heaps that it never gives back.</summary>
    public static void Discourage()
    {
        const int TrimThreshold = -1, MappingThreshold = -3;
        if (Find("mallopt") is not { } address)
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MappingThreshold, 1 << 20);
        set(TrimThreshold, 16 << 20);
    }

    /// <summary>It stops the game for a moment.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Find("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, function, out nint address) ? address : null;
}
