namespace Crumbhollow.Desktop;

/// <summary>The folder of the save and the logs, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream held;

    /// <exception cref="CannotStartException">The folder cannot be written to, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullName = Directory.CreateDirectory(path).FullName;
            File.Create(PathOf(Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            held = Lock();
            Preferences = new(FullName, Terminal.Tell);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException($"The data folder {path} cannot be written to ({fault.Message})");
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public string FullName { get; }
    public PreferenceFile Preferences { get; }

    public string PathOf(string name) => Path.Combine(FullName, name);

    /// <inheritdoc cref="IHost.WriteFile"/>
    public void WriteFile(string name, string text) => DurableFile.Write(PathOf(name), text);

    public void Dispose() => held.Dispose();

    // The system lets go of the lock when the process ends, however it ends, so the file itself means nothing and may stay.
    private FileStream Lock()
    {
        try
        {
            return new(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new CannotStartException($"Another copy of the game is already running on {FullName}.");
        }
    }
}
