namespace Crumbhollow.Engine;

/// <summary>The application and its machine, as components see them.</summary>
public static class App
{
    private const int UsualFrameRate = 60;

    private static readonly Vector2 usualScreen = new(1280, 720);
    private static IHost host = new MemoryHost();

    public static IPreferences Preferences => host.Preferences;
    public static SystemLanguage SystemLanguage => host.Language;
    public static DateTime LocalTime => host.LocalTime;

    /// <inheritdoc cref="IHost.UpTime"/>
    public static long UpTime => host.UpTime;

    /// <summary>Frames a second that the host should not exceed.</summary>
    public static int TargetFrameRate { get; set; } = UsualFrameRate;

    /// <summary>The size of the picture in pixels, kept up to date by the host.</summary>
    public static Vector2 ScreenSize { get; set; } = usualScreen;

    public static bool IsQuitRequested { get; private set; }

    internal static bool IsRealTime => host.IsRealTime;

    /// <inheritdoc cref="IHost.WriteFile"/>
    public static void WriteFile(string name, string text) => host.WriteFile(name, text);

    /// <inheritdoc cref="IHost.PathOf"/>
    public static string PathOf(string name) => host.PathOf(name);

    public static void OpenLink(Uri address) => host.OpenLink(address);

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    internal static void Reset(IHost newHost)
    {
        host = newHost;
        TargetFrameRate = UsualFrameRate;
        ScreenSize = usualScreen;
        IsQuitRequested = false;
    }
}
