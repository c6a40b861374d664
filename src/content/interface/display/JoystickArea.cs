/*
 * Builds a fixed and a floating stick of the same make and hands both to a JoystickPanel on an
 * area in the corner. The Hud's constructor calls Add while ui.Hud is still unset, so the code
 * here may use GameWindow but not the Hud. A JoystickSetting must already be below the managers,
 * or Find throws.
 */
namespace Crumbhollow.Content;

/// <summary>The two on-screen sticks, in the bottom left corner.</summary>
internal static class JoystickArea
{
    private static readonly Sprite dial = Theme.Drawn(160, """
        <circle cx="80" cy="80" r="75" fill="#FBF0DA" fill-opacity=".22" stroke="#4A3322" stroke-opacity=".55" stroke-width="9"/>
        <circle cx="80" cy="80" r="75" fill="none" stroke="#FBF0DA" stroke-width="4.5"/>
        """);

    public static void Add(GameInterface ui)
    {
        SceneObject screen = ui.GameWindow.Owner;
        // Stick sets PointerTransform to the knob's Image, which the cast further down relies on.
        JoystickScript fixedStick = Stick(screen, "Fixed joystick"), mobileStick = Stick(screen, "Mobile joystick");
        // The area lies over the floating stick, and so gets the fingers that come down on that too.
        screen.Group("Joystick area", At.Share(0, 0, 0.3f, 0.48f)).Add(new JoystickPanel
        {
            joystickSetting = ui.Find<JoystickSetting>(),
            fixedJoystick = fixedStick,
            mobileJoystick = mobileStick,
            joystickRect = mobileStick.Owner.Require<Widget>(),
            joystickBackground = mobileStick.Owner.Require<Image>(),
            joystickPointer = (Image)mobileStick.PointerTransform,
            disabledCol = Colour.White.WithAlpha(0.7f),
            enabledCol = Colour.White,
        });
    }

    private static JoystickScript Stick(SceneObject screen, string name)
    {
        SceneObject stick = screen.Put(name, new Image(dial), At.BottomLeft(36, 34, 160)).Owner;
        // The letters reach from 40 to 68 units from the centre (54 less or plus half of 28),
        // which keeps them clear of the knob's edge at 36 and of the dial's rim, which starts at
        // 70.5.
        foreach ((string key, int x, int y) in new[] { ("W", 0, 54), ("A", -54, 0), ("S", 0, -54), ("D", 54, 0) })
            stick.Label(At.Centre(x, y, 28), Theme.Outlined.Sized(16), key);
        Image knob = stick.Put("Knob", new Image(Theme.Disc), At.Size(72));
        knob.Owner.Icon(Icons.Paw, At.Centre(0, 2, 36));
        return stick.Add(new JoystickScript { PointerTransform = knob });
    }
}
