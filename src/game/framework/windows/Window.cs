namespace Nolbex;

/// <summary>A part of a window that is told when it opens and closes, whether or not the part is switched on.</summary>
public interface IWindowChild
{
    void WindowChangeState(bool enabled);
}

/// <summary>A part of the interface that is shown and hidden as a whole. The window opened last decides whether time runs.</summary>
public sealed class Window : Component
{
    private List<IWindowChild>? children;

    public event Action<bool>? ChangeStateEvent;

    public bool PauseTimeWhileOpen { get; set; }
    public bool IsOpened { get; private set; }

    /// <summary>The window that closing this one "back" returns to.</summary>
    public Window? callbackWindow { get; private set; }

    /// <param name="_callbackWindow">Without one, a window remembered earlier stays remembered.</param>
    public void Open(Window? _callbackWindow = null)
    {
        callbackWindow = _callbackWindow ?? callbackWindow;
        Owner.IsActive = true;
        TellChildren(true);
        IsOpened = true;
        Time.Scale = PauseTimeWhileOpen ? 0 : 1;
        ChangeStateEvent?.Invoke(true);
    }

    public void BackClose(bool openCallbackWindow)
    {
        TellChildren(false);
        Owner.IsActive = false;
        IsOpened = false;
        if (openCallbackWindow && callbackWindow is { } earlier)
        {
            callbackWindow = null;
            earlier.Open();
        }
        ChangeStateEvent?.Invoke(false);
    }

    /// <summary>Opens this window, and closes the other one without returning from it.</summary>
    public void Replace(Window other)
    {
        Open();
        other.BackClose(false);
    }

    private void TellChildren(bool enabled)
    {
        foreach (IWindowChild child in children ??= Owner.GetAllBelow<IWindowChild>(includeInactive: true))
            child.WindowChangeState(enabled);
    }
}
