namespace Nolbex;

/// <summary>Tells the player that something has gone wrong, after which nothing is saved, and where the log is.</summary>
public sealed class ExceptionPanel : Component
{
    public required NolbexLogger logger;
    public required Window exceptionWindow;
    public required Label text;

    // Asked and not told, since the exception may come before the interface is set up, or in the midst of changing windows.
    protected override void LateUpdate()
    {
        if (logger.ExceptionLogPath.Length == 0 || (exceptionWindow.IsOpened && Time.Scale == 0))
            return;
        text.Text = logger.ExceptionLogPath;
        exceptionWindow.Open();
    }
}

/// <summary>Quits without saving.</summary>
public sealed class ExceptionExitButton : Component
{
    public void Exit() => App.Quit();
}
