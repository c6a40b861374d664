namespace Crumbhollow.Engine;

/// <summary>Makes its widget a button, which swells under the pointer, sinks when pressed and fades when it cannot be used.</summary>
public sealed class Button : PointerTarget
{
    public event Action? ClickEvent;

    /// <summary>True as a finger comes down, false as it leaves.</summary>
    public event Action<bool>? PressEvent;

    private (float Swell, Colour Dimming) Look =>
        !Interactable ? (1, new(0.86f, 0.84f, 0.82f, 0.55f))
        : Finger is not null ? (0.95f, new(0.88f, 0.85f, 0.8f))
        : (Pointers.Hovered == this ? 1.06f : 1, Colour.White);

    /// <summary>Whether a player could press it now: it is shown and takes fingers.</summary>
    public bool IsPressable => Owner.IsActiveInHierarchy && Interactable;

    /// <summary>Does what a click does, as a key that stands for the button does.</summary>
    public void Press()
    {
        if (IsPressable)
            ClickEvent?.Invoke();
    }

    protected override void OnEnable() => (Widget.Swell, Widget.Dimming) = Look;

    protected override void LateUpdate()
    {
        Widget widget = Widget;
        (float swell, widget.Dimming) = Look;
        widget.Swell = Maths.MoveTowards(widget.Swell, swell, Time.RealDelta * 1.2f);
        if (MathF.Abs(widget.Swell - swell) < 1e-4f)
            widget.Swell = swell;
    }

    protected override void PointerDown(Vector2 position) => PressEvent?.Invoke(true);

    protected override void PointerUp(bool isClick)
    {
        PressEvent?.Invoke(false);
        if (isClick)
            ClickEvent?.Invoke();
    }
}
