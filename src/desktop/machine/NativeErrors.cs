using System.Runtime.InteropServices;

namespace Crumbhollow.Desktop;

/// <summary>
/// Keeps a system library from dealing with its errors itself. SDL still sees the failure, and the game says it in one line.
/// </summary>
internal static unsafe class NativeErrors
{
    /// <param name="setter">The library's function that takes an error handler. A machine without the library is left alone.</param>
    public static void Ignore(string library, string setter)
    {
        if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, setter, out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)setHandler)(&Handle);
    }

    [UnmanagedCallersOnly]
    private static int Handle() => 0;
}
