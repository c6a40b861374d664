namespace Crumbhollow.Desktop;

/// <summary>Where the program speaks to whoever started it.</summary>
internal static class Terminal
{
    public static void Tell(string line)
    {
        try
        {
            Console.Error.WriteLine($"{GameWindow.Title}: {line}");
        }
        catch (IOException)
        {
            // The terminal was closed, or is a file on a full disk; neither is a reason to end the game.
        }
    }
}
