namespace Crumbhollow.Playtest;

/// <summary>
/// A figure of how the game meets a player, such as how often the camera loses the mouse, taken on every frame that a
/// campaign or a monkey plays. A new one is just a new class; <see cref="Watches"/> finds it.
/// </summary>
internal interface IWatch
{
    /// <summary>Looks at the frame just played.</summary>
    void Look();

    /// <summary>The figures, under their names in the verb's last line.</summary>
    IEnumerable<KeyValuePair<string, object>> Figures { get; }

    /// <summary>What went beyond what a player should meet, one line each.</summary>
    IEnumerable<string> Faults { get; }
}
