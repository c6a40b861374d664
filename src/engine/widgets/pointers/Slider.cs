namespace Crumbhollow.Engine;

/// <summary>Chooses a value from 0 to 1 along its widget.</summary>
/// <param name="knob">Moves from the left end of its parent to the right, and the value is measured along that parent.</param>
public sealed class Slider(Widget knob, Image fill) : PointerTarget
{
    private Rect track;

    /// <summary>Raised when a finger moves the slider, and not when the value is set.</summary>
    public event Action<float>? ChangeEvent;

    public float Value
    {
        get;
        set
        {
            field = fill.Fill = Maths.Clamp01(value);
            knob.Anchors = Rect.Around(new(field, 0.5f), Vector2.Zero);
        }
    }

    protected override void PointerDown(Vector2 position)
    {
        // Taken once for the whole drag, since a slider may itself change the size of the interface.
        track = knob.Owner.Parent!.Require<Widget>().ScreenRect;
        OnDrag(position);
    }

    protected override void OnDrag(Vector2 position)
    {
        Value = Maths.Share(track.Min.X, track.Max.X, position.X);
        ChangeEvent?.Invoke(Value);
    }
}
