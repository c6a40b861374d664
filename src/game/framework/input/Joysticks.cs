namespace Nolbex;

/// <summary>An on-screen stick, which turns a finger into the two movement axes. Its widget is square.</summary>
public sealed class JoystickScript : PointerTarget
{
    public required Widget PointerTransform;

    /// <summary>The least move of the knob, in units of the interface, that changes the axes.</summary>
    public float precious = 0.2f;

    /// <summary>The gain on the vertical axis, so that a run need not be aimed exactly ahead.</summary>
    public float multiplier = 1.15f;

    private Vector2 prevDirection;

    // Measured in the stick's own units and not in pixels, so that it feels the same at every size of screen and interface.
    public void Push(Vector2 position, bool isDrag)
    {
        float radius = Widget.Rect.Max.X;
        Vector2 offset = Widget.ToLocal(position);
        if (offset.Length() > radius)
            offset *= radius / offset.Length();
        PointerTransform.Offset = offset;
        if (isDrag)
        {
            if (MathF.Abs(offset.X - prevDirection.X) <= precious && MathF.Abs(offset.Y - prevDirection.Y) <= precious)
                return;
            prevDirection = offset;
        }
        Input.HorAxis = offset.X / radius;
        Input.VertAxis = Math.Clamp(offset.Y * multiplier / radius, -1, 1);
    }

    public void Centre()
    {
        PointerTransform.Offset = default;
        Input.HorAxis = Input.VertAxis = 0;
    }

    protected override void PointerDown(Vector2 position) => Push(position, isDrag: false);

    protected override void OnDrag(Vector2 position) => Push(position, isDrag: true);

    protected override void PointerUp(bool isClick) => Centre();
}

/// <summary>The area in which the floating stick jumps under a finger. It also shows whichever stick the settings choose.</summary>
public sealed class JoystickPanel : PointerTarget, IInitializableUI
{
    public required JoystickSetting joystickSetting;
    public required JoystickScript fixedJoystick;
    public required JoystickScript mobileJoystick;

    /// <summary>The floating stick's rectangle, which is moved under the finger.</summary>
    public required Widget joystickRect;

    public required Image joystickBackground;
    public required Image joystickPointer;
    public Colour disabledCol;
    public Colour enabledCol;

    private Vector2 joystickStartPos;

    public void OnInitializeUI()
    {
        joystickStartPos = joystickRect.Offset;
        joystickSetting.JoystickTypeChangeEvent += ShowChosenStick;
        ShowChosenStick();
        Paint(disabledCol);
    }

    protected override void PointerDown(Vector2 position)
    {
        Paint(enabledCol);
        joystickRect.ScreenPosition = position;
        mobileJoystick.Push(position, isDrag: false);
    }

    protected override void OnDrag(Vector2 position) => mobileJoystick.Push(position, isDrag: true);

    protected override void PointerUp(bool isClick)
    {
        mobileJoystick.Centre();
        joystickRect.Offset = joystickStartPos;
        Paint(disabledCol);
    }

    private void Paint(Colour colour) => joystickBackground.Colour = joystickPointer.Colour = colour;

    private void ShowChosenStick()
    {
        bool isMobile = Managers.settings.curJoystickType == JoystickType.Mobile;
        Owner.IsActive = mobileJoystick.Owner.IsActive = isMobile;
        fixedJoystick.Owner.IsActive = !isMobile;
    }
}
