namespace Crumbhollow.Engine;

/// <summary>The interface as the host draws it.</summary>
public static class Widgets
{
    /// <summary>Widgets that stand in the scene, in world units, furthest first. The scene hides them, but they hide nothing.</summary>
    public static WidgetDrawing InWorld { get; } = new();

    /// <summary>Widgets that lie over the scene, in pixels from the bottom left.</summary>
    public static WidgetDrawing OnScreen { get; } = new();

    /// <summary>Brings both drawings up to date. Only a host with a window calls it, so other runs never make a pixel.</summary>
    public static void Draw()
    {
        InWorld.Clear();
        OnScreen.Clear();
        WorldCanvas.Running.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (WorldCanvas canvas in WorldCanvas.Running)
            if (canvas.Presence > 0)
                InWorld.Painter.Paint(canvas);
        foreach (ScreenCanvas canvas in ScreenCanvas.Running)
            OnScreen.Painter.Paint(canvas);
    }
}
