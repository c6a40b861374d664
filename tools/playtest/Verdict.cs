using System.Text.Json;

namespace Crumbhollow.Playtest;

/// <summary>How a verb ends.</summary>
internal static class Verdict
{
    private static readonly JsonSerializerOptions style = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Prints a verb's last line, and gives its exit code.</summary>
    public static int Give(object findings, bool isPassed)
    {
        Console.WriteLine(JsonSerializer.Serialize(findings, style));
        return isPassed ? 0 : 1;
    }

    public static T? Read<T>(string lastLine) => JsonSerializer.Deserialize<T>(lastLine, style);

    /// <summary>Prints each different exception once, and counts them all.</summary>
    public static int Tell(List<LogEntry> exceptions)
    {
        foreach (LogEntry exception in exceptions.Distinct())
            Console.WriteLine($"{exception.Message}\n{exception.StackTrace}");
        return exceptions.Count;
    }
}
