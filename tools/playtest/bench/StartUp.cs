using System.Diagnostics;

namespace Crumbhollow.Playtest;

/// <summary>Times the real program from its launch until its picture is on the screen.</summary>
internal static class StartUp
{
    /// <summary>The first start on a machine is slower than those that follow, since the driver then keeps the compiled shaders.</summary>
    public static (int FirstMs, int UsualMs) Time(PixelSize size)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("crumbhollow-");
        try
        {
            return (Milliseconds(size, folder.FullName), Milliseconds(size, folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static int Milliseconds(PixelSize size, string folder)
    {
        using var screen = new VirtualScreen(size.Width, size.Height, mirrorFolder: folder);
        using FileStream pixels = File.OpenRead(Path.Combine(folder, "Xvfb_screen0"));
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data-dir", folder, "--size", $"{size}"];
        var clock = Stopwatch.StartNew();
        using Process game = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            Environment =
            {
                ["DISPLAY"] = screen.Display,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["MESA_SHADER_CACHE_DIR"] = folder,
            },
            RedirectStandardError = true,
        })!;
        while (IsBlack(pixels))
            if (game.WaitForExit(10))
                throw new InvalidOperationException($"The game did not start: {game.StandardError.ReadToEnd()}");
        clock.Stop();
        game.Kill();
        game.WaitForExit();
        return (int)clock.ElapsedMilliseconds;
    }

    /// <summary>Looks at the end of the bottom row, which is the last to be filled.</summary>
    private static bool IsBlack(FileStream pixels)
    {
        Span<byte> tail = stackalloc byte[256];
        RandomAccess.Read(pixels.SafeFileHandle, tail, pixels.Length - tail.Length);
        return !tail.ContainsAnyExcept(byte.MinValue, byte.MaxValue);
    }
}
