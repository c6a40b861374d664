using System.Runtime.InteropServices;

namespace Crumbhollow.Playtest;

/// <summary>The game's real window, on a screen that nobody sees.</summary>
internal sealed partial class VirtualWindow : IDisposable
{
    private readonly VirtualScreen screen;

    public VirtualWindow(PixelSize size)
    {
        screen = new(size.Width, size.Height);
        SetNativeVariable("DISPLAY", screen.Display, overwrite: 1);
        SetNativeVariable("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
        SetNativeVariable("SDL_AUDIO_DRIVER", "dummy", overwrite: 1);
        Window = new(size);
    }

    public GameWindow Window { get; }

    public void Dispose()
    {
        Window.Dispose();
        screen.Dispose();
    }

    // .NET keeps its own copy of the environment, which native libraries do not see.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
