namespace Crumbhollow.Desktop;

/// <summary>Where the program speaks to whoever started it.</summary>
internal static class Terminal
{
    public static void Tell(string line) => Console.Error.WriteLine($"{GameWindow.Title}: {line}");
}
