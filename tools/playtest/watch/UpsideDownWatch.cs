namespace Crumbhollow.Playtest;

/// <summary>The game seconds in which the mouse hung head down, which it never should: it holds on to walls, not undersides.</summary>
internal sealed class UpsideDownWatch : IWatch
{
    /// <summary>In degrees from the world's up. Beyond this the room would be upside down on the screen.</summary>
    private const float Steepest = 135;

    private float seconds;

    public IEnumerable<KeyValuePair<string, object>> Figures => [new("upside_down_s", MathF.Round(seconds, 2))];

    public IEnumerable<string> Faults =>
        seconds > 0 ? [$"The mouse was upside down for {seconds:0.##} s."] : [];

    public void Look()
    {
        // Asking for a manager starts them all, which must wait until the menu has brought them.
        if (Managers.gameObject is not null && Managers.player.playerGO is { } mouse && mouse.Up.AngleTo(Vectors.Up) > Steepest)
            seconds += Time.Delta;
    }
}
