using System.Text.Json;

namespace Crumbhollow.Engine;

/// <summary>Preferences on disk, as one JSON object. The file before the last change is kept, in case the newest is damaged.</summary>
public sealed class PreferenceFile : IPreferences
{
    public const string FileName = "preferences.json";

    private readonly string newest, previous;
    private Dictionary<string, string> texts;

    /// <param name="warn">Told of each file that had to be set aside.</param>
    /// <exception cref="IOException">A damaged file could not be set aside.</exception>
    public PreferenceFile(string folder, Action<string> warn)
    {
        newest = Path.Combine(folder, FileName);
        previous = Path.Combine(folder, "preferences.previous.json");
        texts = Read(newest, warn) ?? Read(previous, warn) ?? [];
    }

    public string? Get(string key) => texts.GetValueOrDefault(key);

    public void Set(string key, string text)
    {
        var changed = new Dictionary<string, string>(texts) { [key] = text };
        DurableFile.Write(newest, JsonSerializer.Serialize(changed), keepOldAs: previous);
        texts = changed;
    }

    private static Dictionary<string, string>? Read(string path, Action<string> warn)
    {
        if (!Path.Exists(path))
            return null;
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
        }
        catch (Exception fault) when (fault
            is JsonException or InvalidOperationException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}")
                .First(name => !Path.Exists(name));
            // Despite its name this moves files too, and the path may be either.
            Directory.Move(path, aside);
            warn($"{path} is unreadable and has been set aside as {Path.GetFileName(aside)}.");
            return null;
        }
    }
}
