/*
 * Joins a run to the running system: time, language and links come from the system, log entries go
 * to the terminal, and files and preferences go through a DataFolder that it is handed and never
 * disposes.
 */
using SDL;
using static SDL.SDL3;

namespace Crumbhollow.Desktop;

/// <summary>The real machine, as a run sees it.</summary>
/// <param name="isVerbose">The whole log goes to the terminal, and not only exceptions.</param>
public sealed class DesktopHost(DataFolder folder, int seed, bool isVerbose) : IHost
{
    public int Seed => seed;
    public DateTime LocalTime => DateTime.Now;
    public long UpTime => Environment.TickCount64;
    public IPreferences Preferences => folder.Preferences;
    public bool IsRealTime => true;

    public unsafe SystemLanguage Language
    {
        get
        {
            using SDLPointerArray<SDL_Locale>? locales = SDL_GetPreferredLocales();
            // Only the first, most preferred locale counts. Its language comes without the
            // country, so British English is still "en"; a missing or empty list gives null, and
            // so Unknown.
            return (locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null) switch
            {
                "be" => SystemLanguage.Belarusian,
                "en" => SystemLanguage.English,
                "ru" => SystemLanguage.Russian,
                "uk" => SystemLanguage.Ukrainian,
                "zh" => SystemLanguage.Chinese,
                _ => SystemLanguage.Unknown,
            };
        }
    }

    public void Record(LogEntry entry)
    {
        // The trimming drops the line break left over when an entry has no stack trace.
        if (isVerbose || entry.Type == LogType.Exception)
            Terminal.Tell($"{entry.Type}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
    }

    public void WriteFile(string name, string text) => folder.WriteFile(name, text);

    public string PathOf(string name) => folder.PathOf(name);

    public void OpenLink(Uri address)
    {
        // A refusal is only told on the terminal, so the run goes on.
        if (!SDL_OpenURL(address.AbsoluteUri))
            Terminal.Tell($"{address} could not be opened: {SDL_GetError()}");
    }
}
