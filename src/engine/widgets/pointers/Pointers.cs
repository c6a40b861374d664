namespace Crumbhollow.Engine;

/// <summary>Hands each finger to the topmost widget under it, which keeps it until it is lifted.</summary>
public static class Pointers
{
    private static readonly Dictionary<int, PointerTarget?> caught = [];
    private static readonly List<int> lifted = [];

    /// <summary>What the mouse pointer is over.</summary>
    internal static PointerTarget? Hovered { get; private set; }

    /// <summary>Whether this finger came down on a widget, and so is not meant for the scene behind.</summary>
    public static bool IsOverWidget(int fingerId) => caught.ContainsKey(fingerId);

    /// <summary>The controls that a player can use now: switched on, on the screen, and not covered at their centre.</summary>
    public static List<PointerTarget> Reachable() =>
    [
        .. ScreenCanvas.Running.SelectMany(canvas => canvas.Owner.GetAllBelow<PointerTarget>()).Where(target => target.Interactable
            && new Rect(Vector2.Zero, App.ScreenSize).Contains(target.ScreenRect.Centre)
            && TargetOf(WidgetAt(target.ScreenRect.Centre)) == target),
    ];

    internal static void BeginFrame()
    {
        foreach (int finger in lifted)
            caught.Remove(finger);
        lifted.Clear();
        Hovered = Devices.Pointer is { } pointer ? TargetOf(WidgetAt(pointer)) : null;
        for (int i = 0; i < Devices.Touches.Count; i++)
        {
            try
            {
                Follow(Devices.Touches[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal static void Reset()
    {
        caught.Clear();
        lifted.Clear();
        Hovered = null;
    }

    private static void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && WidgetAt(touch.Position) is { } widget)
            (caught[touch.FingerId] = TargetOf(widget))?.Take(touch);
        if (touch.Phase == TouchPhase.Ended)
            lifted.Add(touch.FingerId);
        if (caught.GetValueOrDefault(touch.FingerId) is not { } target || target.Finger != touch.FingerId)
            return;
        if (touch.Delta != Vector2.Zero)
            target.Drag(touch.Position);
        if (touch.Phase == TouchPhase.Ended)
            target.Release(isClick: TargetOf(WidgetAt(touch.Position)) == target);
    }

    private static PointerTarget? TargetOf(Widget? widget) =>
        widget?.Owner.Get<PointerTarget>() is { IsRunning: true } target ? target : null;

    private static Widget? WidgetAt(Vector2 pixel)
    {
        Widget? top = null;
        foreach (ScreenCanvas canvas in ScreenCanvas.Running)
            foreach (Widget widget in canvas.ArrangeAll())
                if (widget.Shade.A > 0 && (widget.BlocksPointer || TargetOf(widget) is not null) && widget.Covers(pixel))
                    top = widget;
        return top;
    }
}
