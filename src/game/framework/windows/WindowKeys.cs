namespace Nolbex;

/// <summary>What a key does in a window: what <see cref="Shown"/> does, or <see cref="Deed"/> instead, while it is shown.</summary>
public readonly record struct KeyDeed(Button Shown, Action Deed)
{
    public static implicit operator KeyDeed(Button button) => new(button, button.Press);
}

/// <summary>
/// The keys of a window, or of anything else that lies over the game: Esc takes its way out, and Enter its way on. Each key
/// does the first of its deeds whose button is shown. A window without them lets both keys through to the game.
/// </summary>
public sealed class WindowKeys : Component
{
    public KeyDeed[] escape = [];
    public KeyDeed[] enter = [];

    internal bool TryPress(Key key)
    {
        foreach (KeyDeed deed in key == Key.Escape ? escape : enter)
            if (deed.Shown.IsPressable)
            {
                deed.Deed();
                return true;
            }
        return false;
    }
}

/// <summary>
/// Hands Esc and Enter to whatever lies on top, which is what was drawn last: the last open window, or the last thing that
/// carries <see cref="WindowKeys"/>. A key that it has no use for goes on to the game; one that it uses goes no further.
/// </summary>
public sealed class KeyboardWindows : Component
{
    protected override void Update()
    {
        foreach (Key key in (ReadOnlySpan<Key>)[Key.Escape, Key.Return])
            if (Devices.WasPressed(key) && Top()?.Get<WindowKeys>() is { } keys && keys.TryPress(key))
                Devices.TakePress(key);
    }

    private SceneObject? Top()
    {
        SceneObject? top = null;
        foreach (SceneObject member in Owner.Tree())
            if (member.Get<WindowKeys>() is not null || member.Get<Window>() is { IsOpened: true })
                top = member;
        return top;
    }
}
