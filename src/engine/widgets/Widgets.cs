namespace Crumbhollow.Engine;

/// <summary>The interface as a whole.</summary>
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
    }
}
