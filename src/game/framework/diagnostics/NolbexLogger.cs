using System.Globalization;
using System.Text;

namespace Nolbex;

/// <summary>Collects the log up to the first exception, and writes it to the data folder then and at quitting.</summary>
public sealed class NolbexLogger : Component
{
    private const string LastLog = "LogLast.txt";

    private readonly StringBuilder logSB = new();
    private bool isExceptionHangled;

    /// <summary>Raised at the first exception only. Its argument gives the message and the stack trace.</summary>
    public event Action<Func<string>>? ExceptionEvent;

    /// <summary>Where the log that ends with the exception was written, once there has been one.</summary>
    public string ExceptionLogPath { get; private set; } = "";

    protected override void OnCreate() => Log.MessageEvent += Collect;

    protected override void OnApplicationQuit()
    {
        Log.MessageEvent -= Collect;
        TryWrite(LastLog);
    }

    private void Collect(LogEntry entry)
    {
        if (isExceptionHangled)
            return;
        DateTime now = App.LocalTime;
        logSB.Append(CultureInfo.InvariantCulture, $"{entry.Type}\n{now:HH:mm:ss.fffffff}\n{entry.Message}\n{entry.StackTrace}\n\n");
        if (entry.Type != LogType.Exception)
            return;

        string name = $"LogException {now.Hour}.{now.Minute}.{now.Second} {now.Day}_{now.Month}_{now.Year}.txt";
        TryWrite(LastLog);
        TryWrite(name);
        ExceptionLogPath = App.PathOf(name);
        isExceptionHangled = true;
        ExceptionEvent?.Invoke(() => $"{entry.Message} \n {entry.StackTrace}");
    }

    private void TryWrite(string name)
    {
        try
        {
            App.WriteFile(name, logSB.ToString());
        }
        catch (IOException)
        {
            // A log that cannot be written has nowhere left to say so.
        }
    }
}
