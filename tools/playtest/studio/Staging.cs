namespace Crumbhollow.Playtest;

/// <summary>Sets a picture up by means that a player has too.</summary>
internal static class Staging
{
    /// <summary>Drags the camera round the mouse. It goes to the mouse's left for a positive angle.</summary>
    public static void SwingCamera(this Playground game, float degrees)
    {
        Vector2 from = App.ScreenSize * new Vector2(0.55f, 0.6f), to = from - Vector2.UnitX * App.ScreenSize.Y * degrees / 130;
        foreach ((TouchPhase phase, Vector2 pixel) in new[] { (TouchPhase.Began, from), (TouchPhase.Moved, to), (TouchPhase.Ended, to) })
        {
            Devices.ReportFinger(Devices.MouseFinger, phase, pixel);
            game.Frames();
        }
        game.Seconds(0.6f);
    }
}
