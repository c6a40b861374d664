namespace Crumbhollow.Content;

/// <param name="IsLocalized">Texts follow the language setting; otherwise they are all in Chinese.</param>
/// <param name="IsDebug">The log panel, the frame counter and the cheat buttons are in the scene.</param>
public sealed record LaunchOptions(bool IsLocalized = false, bool IsDebug = false);

/// <summary>The way into the game, for the desktop program, the tests and the playtest tool alike.</summary>
public static class Launch
{
    /// <summary>Every scene, in the scene order.</summary>
    public static IReadOnlyList<SceneDefinition> SceneOrder(LaunchOptions options) =>
    [
        new("Start", scene =>
        {
            Glade.Add(scene);
            StartScreen.Add(scene);
        }),
        new(PlayButton.MenuScene, scene =>
        {
            Glade.Add(scene, isDressed: true);
            scene.Add(ManagersObject.Build(options));
            Soundtrack.AddBirdsAndTheme(scene);
        }),
        PlayScene.Define("Test", () => Forest.In(SeasonType.Summer)),
        PlayScene.Define("Test Winter", () => Forest.In(SeasonType.Winter)),
        PlayScene.Define("Building2", () => Cottage.Layout),
    ];

    /// <summary>Sets worker threads to making what the first screens show. A host with a window calls it before it opens that.</summary>
    public static void Prepare()
    {
        // The drawings are read one by one on a thread of their own, and others as they are given to images. The first takes
        // longest, as the reader is compiled then, and the first picture waits on it.
        foreach (Sprite drawing in StartScreen.Drawings)
            drawing.Prepare();
        Glade.Prepare();
    }

    public static Run Game(IHost host, LaunchOptions options)
    {
        GameState.Reset(SceneTexts.All, options.IsLocalized);
        return new(host, SceneOrder(options));
    }
}
