/*
 * Handles two buttons that save through Managers.loadSave: one shows the result, the other ignores
 * it and quits either way.
 */
namespace Nolbex;

/// <summary>Saves, and shows for a moment whether that worked.</summary>
public sealed class SaveButton : Component
{
    public required BackgroundSound sound;
    public required WidgetClip savedSign;
    public required WidgetClip failedSign;

    public void Save()
    {
        sound.PlayUIClick();
        bool isSaved = Managers.loadSave.SaveMain();
        // Returns nothing, so the sign chosen below tells the outcome of SaveMain alone.
        Managers.loadSave.SaveBackup();
        (isSaved ? savedSign : failedSign).Play();
    }
}

/// <summary>Saves and quits.</summary>
public sealed class QuitButton : Component
{
    public required BackgroundSound sound;

    public void Quit()
    {
        Managers.loadSave.SaveMain();
        Managers.loadSave.SaveBackup();
        sound.PlayUIClick();
        App.Quit();
    }
}
