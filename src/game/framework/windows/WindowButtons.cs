namespace Nolbex;

/// <summary>Goes to another window, perhaps remembering the way back; or, with <see cref="openCallbackWindow"/>, goes back.</summary>
public sealed class ChangeWindowButton : Component
{
    public required BackgroundSound UISound;
    public Window? windowToOpen;
    public required Window windowToClose;
    public bool saveCallbackWindow;
    public bool openCallbackWindow;

    public void ChangeWindow()
    {
        UISound.PlayUIClick();
        if (!openCallbackWindow)
            windowToOpen?.Open(saveCallbackWindow ? windowToClose : null);
        windowToClose.BackClose(openCallbackWindow);
    }
}

/// <summary>Closes a window without a sound.</summary>
public sealed class CloseWindowButton : Component
{
    public required Window windowToClose;
    public bool openCallback;

    public void CloseWindow() => windowToClose.BackClose(openCallback);
}

/// <summary>Goes from one window to another for good.</summary>
public sealed class WindowChangeButton : Component
{
    public required BackgroundSound UISound;
    public required Window windowToOpen;
    public required Window windowToClose;

    public void ChangeWindow()
    {
        UISound.PlayUIClick();
        windowToOpen.Replace(windowToClose);
    }
}
