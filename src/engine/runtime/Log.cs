namespace Crumbhollow.Engine;

public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>One line of the log. Only exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogType Type, string Message, string StackTrace = "");

/// <summary>Passes each line to the host, and then to whoever listens in the game.</summary>
public static class Log
{
    private static IHost? host;
    private static bool isNotifying;

    public static event Action<LogEntry>? MessageEvent;

    public static void Info(string message) => Write(new(LogType.Log, message));

    public static void Warning(string message) => Write(new(LogType.Warning, message));

    public static void Error(string message) => Write(new(LogType.Error, message));

    public static void Exception(Exception exception) =>
        Write(new(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    internal static void Reset(IHost newHost)
    {
        host = newHost;
        MessageEvent = null;
    }

    private static void Write(LogEntry entry)
    {
        host?.Record(entry);
        // What a listener logs, or throws, goes to the host alone: telling the listeners again would never end.
        if (isNotifying)
            return;
        isNotifying = true;
        try
        {
            MessageEvent?.Invoke(entry);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
        finally
        {
            isNotifying = false;
        }
    }
}
