namespace Nolbex;

public static class GameState
{
    /// <summary>Forgets all that the rules hold in static fields, before a run begins.</summary>
    public static void Reset(TextTable sceneTexts, bool isLocalized)
    {
        Managers.Reset();
        LoadSaveComponent.Reset();
        Input.Reset();
        GameEntry.Reset();
        Locale.Reset(sceneTexts, isLocalized);
    }
}
