using System.Text;
using System.Text.Json;

namespace Crumbhollow.Engine;

/// <summary>Preferences on disk, as one JSON object. The file before the last change is kept, in case the newest is damaged.</summary>
public sealed class PreferenceFile : IPreferences
{
    public const string FileName = "preferences.json";

    private const int MostBytes = 10_000_000;

    // A damaged byte must fail the file, and not quietly become another letter of the save.
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string newest, previous;
    private readonly Action<string> warn;
    private Dictionary<string, string> texts;
    private bool isFailing;

    /// <param name="warn">Told of each file that had to be set aside, and when writing begins to fail.</param>
    /// <exception cref="IOException">A damaged file could not be set aside.</exception>
    public PreferenceFile(string folder, Action<string> warn)
    {
        this.warn = warn;
        newest = Path.Combine(folder, FileName);
        previous = Path.Combine(folder, "preferences.previous.json");
        texts = Read(newest) ?? Read(previous) ?? [];
    }

    public string? Get(string key) => texts.GetValueOrDefault(key);

    public void Set(string key, string text)
    {
        var changed = new Dictionary<string, string>(texts) { [key] = text };
        try
        {
            DurableFile.Write(newest, JsonSerializer.Serialize(changed), keepOldAs: previous);
            (texts, isFailing) = (changed, false);
        }
        catch (IOException failure) when (!isFailing)
        {
            isFailing = true;
            warn($"Saving failed, and {newest} stays as it was ({failure.Message}).");
            throw;
        }
    }

    private Dictionary<string, string>? Read(string path)
    {
        if (!Path.Exists(path))
            return null;
        try
        {
            // A pipe or a device has no length, and reading it might never end.
            if (new FileInfo(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path).Length is 0 or > MostBytes)
                throw new IOException("No preferences are of this size.");
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path, strictUtf8));
            return document.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? throw new JsonException("Null is no text."));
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
