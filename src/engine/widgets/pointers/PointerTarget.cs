namespace Crumbhollow.Engine;

/// <summary>
/// Follows one finger at a time that comes down on its object's widget. Every press is followed by its release, also when the
/// object is switched off under the finger. Positions are pixels from the bottom left.
/// </summary>
public abstract class PointerTarget : Component
{
    /// <summary>When false it takes no finger, but still keeps them from what lies under it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
                Release(isClick: false);
        }
    } = true;

    public Widget Widget => Owner.Widget ?? throw new InvalidOperationException($"{Owner} has no Widget.");
    public Rect ScreenRect => Widget.ScreenRect;

    internal int? Finger { get; private set; }

    internal void Take(Touch touch)
    {
        if (!Interactable || Finger is not null)
            return;
        Finger = touch.FingerId;
        PointerDown(touch.Position);
    }

    internal void Drag(Vector2 position) => OnDrag(position);

    internal void Release(bool isClick)
    {
        if (Finger is null)
            return;
        Finger = null;
        PointerUp(isClick);
    }

    protected override void OnDisable() => Release(isClick: false);

    protected abstract void PointerDown(Vector2 position);

    protected virtual void OnDrag(Vector2 position) { }

    /// <param name="isClick">The finger was lifted while still on the widget.</param>
    protected virtual void PointerUp(bool isClick) { }
}
