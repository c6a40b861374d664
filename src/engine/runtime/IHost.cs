namespace Crumbhollow.Engine;

/// <summary>Languages that the game tells apart. The numbers are stored in saves.</summary>
public enum SystemLanguage { Belarusian = 3, Chinese = 6, English = 10, Russian = 30, Ukrainian = 38, Unknown = 42 }

/// <summary>Everything that a run takes from the machine it is on, apart from input and the passing of time.</summary>
public interface IHost
{
    int Seed { get; }
    SystemLanguage Language { get; }
    DateTime LocalTime { get; }
    IPreferences Preferences { get; }

    /// <summary>Milliseconds since the machine was started.</summary>
    long UpTime { get; }

    /// <summary>False on a manual clock, where a background load always takes one frame so that a run can be repeated.</summary>
    bool IsRealTime { get; }

    void Record(LogEntry entry);

    /// <summary>Writes a whole text file into the data folder.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    void WriteFile(string name, string text);

    /// <summary>Where <see cref="WriteFile"/> puts a file, for telling the player.</summary>
    string PathOf(string name);

    void OpenLink(Uri address);
}

/// <summary>Texts that outlive the run, by key.</summary>
public interface IPreferences
{
    string? Get(string key);

    /// <summary>When this returns, the text is safely stored.</summary>
    /// <exception cref="IOException">Nothing was stored, and the earlier text stands.</exception>
    void Set(string key, string text);
}
