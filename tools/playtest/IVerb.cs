using System.CommandLine;
using System.Text.Json;

namespace Crumbhollow.Playtest;

/// <summary>One thing that the tool can be asked to do.</summary>
internal interface IVerb
{
    Command Command();
}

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

    /// <summary>Prints each different exception once, and counts them all.</summary>
    public static int Tell(List<LogEntry> exceptions)
    {
        foreach (LogEntry exception in exceptions.Distinct())
            Console.WriteLine($"{exception.Message}\n{exception.StackTrace}");
        return exceptions.Count;
    }
}

internal static class Discovery
{
    /// <summary>One of each class here that is a <typeparamref name="T"/>, so that a new verb, check or topic is just a new file.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal).Select(type => (T)Activator.CreateInstance(type)!);
}
