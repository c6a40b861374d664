namespace Crumbhollow.Engine;

/// <summary>A host without a window or a disk, for runs on a manual clock. Hand it to a second run to "restart".</summary>
public sealed class MemoryHost : IHost
{
    /// <summary>Gives the name and the text of each file written, for whoever wants it on a real disk as well.</summary>
    public event Action<string, string>? FileEvent;

    public int Seed { get; init; } = 1;
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public IPreferences Preferences { get; init; } = new MemoryPreferences();
    public DateTime LocalTime => new DateTime(2025, 3, 4, 9, 5, 0).AddSeconds(Time.RealNow);
    public long UpTime => (long)(Time.RealNow * 1000);
    public bool IsRealTime { get; init; }

    public List<LogEntry> Entries { get; } = [];
    public Dictionary<string, string> Files { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];

    public void Record(LogEntry entry) => Entries.Add(entry);

    public void WriteFile(string name, string text)
    {
        FileEvent?.Invoke(name, text);
        Files[name] = text;
    }

    public string PathOf(string name) => name;

    public void OpenLink(Uri address) => OpenedLinks.Add(address);
}

/// <summary>Preferences that last as long as this object does.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> texts = [];

    /// <summary>Makes every <see cref="Set"/> fail, as on a full disk.</summary>
    public bool IsFull { get; set; }

    public string? Get(string key) => texts.GetValueOrDefault(key);

    public void Set(string key, string text) => texts[key] = IsFull ? throw new IOException("No space left on device") : text;
}
