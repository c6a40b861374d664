namespace Crumbhollow.Engine;

public enum Key { A, D, E, H, J, R, S, V, W, Space, Escape, Return, Left, Right, Up, Down }

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen during one frame. Positions are pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>
/// Keyboard, gamepad stick and fingers. The host reports events as they come, and a frame sees all that came before it.
/// The mouse, while its button is down, is a finger.
/// </summary>
public static class Devices
{
    public const int MouseFinger = -1;

    private static readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    private static readonly bool[] pressed = new bool[held.Length];
    private static readonly List<(Key Key, bool IsDown)> keyEvents = [];
    private static readonly Queue<Touch> fingerEvents = [];
    private static readonly List<Touch> touches = [];

    /// <summary>The gamepad's stick, each axis in -1..1 with up positive. Set by the host.</summary>
    public static Vector2 Stick { get; set; }

    /// <summary>Where the mouse pointer is, while it is over the window. Set by the host.</summary>
    public static Vector2? Pointer { get; set; }

    public static IReadOnlyList<Touch> Touches => touches;
    public static float Horizontal => Axis(IsHeld(Key.A) || IsHeld(Key.Left), IsHeld(Key.D) || IsHeld(Key.Right), Stick.X);
    public static float Vertical => Axis(IsHeld(Key.S) || IsHeld(Key.Down), IsHeld(Key.W) || IsHeld(Key.Up), Stick.Y);

    public static bool IsHeld(Key key) => held[(int)key];

    /// <summary>Whether the key went down since the last frame, even if it is up again.</summary>
    public static bool WasPressed(Key key) => pressed[(int)key];

    /// <summary>Whether the key went down since the last frame; if so, nothing after this in the frame sees it.</summary>
    public static bool TakePress(Key key)
    {
        bool was = pressed[(int)key];
        pressed[(int)key] = false;
        return was;
    }

    public static void ReportKey(Key key, bool isDown) => keyEvents.Add((key, isDown));

    public static void ReportFinger(int fingerId, TouchPhase phase, Vector2 position) =>
        fingerEvents.Enqueue(new(fingerId, phase, position, default));

    internal static void BeginFrame()
    {
        Array.Clear(pressed);
        foreach ((Key key, bool isDown) in keyEvents)
        {
            pressed[(int)key] |= isDown && !held[(int)key];
            held[(int)key] = isDown;
        }
        keyEvents.Clear();

        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        while (fingerEvents.TryPeek(out Touch report) && TryApply(report))
            fingerEvents.Dequeue();
    }

    internal static void Reset()
    {
        Array.Clear(held);
        Array.Clear(pressed);
        keyEvents.Clear();
        fingerEvents.Clear();
        touches.Clear();
        Stick = default;
        Pointer = null;
    }

    private static float Axis(bool less, bool more, float stick) => less == more ? stick : more ? 1 : -1;

    /// <summary>
    /// A finger's beginning and its end each get a frame of their own, so that the quickest click is seen as both. False
    /// leaves the report for the next frame.
    /// </summary>
    private static bool TryApply(Touch report)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            if (touch.FingerId != report.FingerId)
                continue;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
                return false;
            TouchPhase phase = report.Phase == TouchPhase.Ended ? TouchPhase.Ended : TouchPhase.Moved;
            touches[i] = new(touch.FingerId, phase, report.Position, touch.Delta + report.Position - touch.Position);
            return true;
        }
        if (report.Phase == TouchPhase.Began)
            touches.Add(report);
        return true;
    }
}
