namespace Nolbex;

/// <summary>Leaves the menu: for the play scene that the save calls for, or back to the game that is going on.</summary>
public sealed class PlayButton : Component
{
    public const string MenuScene = "Menu";

    public required Window menuWindow;
    public required Window gameWindow;
    public required BackgroundSound UISound;

    /// <summary>Raised only when a scene is about to be loaded.</summary>
    public event Action? PlayPressedEvent;

    public void Play()
    {
        UISound.PlayUIClick();
        if (Scenes.Active.Name == MenuScene)
        {
            PlayPressedEvent?.Invoke();
            Scenes.LoadInBackground(Managers.season.PlayScene);
            menuWindow.BackClose(false);
        }
        else if (menuWindow.callbackWindow is not null)
        {
            menuWindow.BackClose(true);
        }
        else
        {
            gameWindow.Replace(menuWindow);
        }
    }
}

/// <summary>Stops game time, or lets it go on.</summary>
public sealed class PauseButton : Component
{
    public void Pause() => Time.Scale = Time.Scale == 0 ? 1 : 0;
}

/// <summary>The start screen's one button.</summary>
public sealed class AddIconBtn : Component
{
    public void StartGame()
    {
        if (!Scenes.IsLoading)
            Scenes.LoadNext();
    }
}
