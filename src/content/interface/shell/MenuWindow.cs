/*
 * Builds the menu in its constructor and then stays around as the place where other windows hang
 * their buttons: SettingsWindow uses Basics, and ShopWindow takes the default row. The constructor
 * reads the sound, the HUD and the game window, so these must be there before it. The components
 * made here carry out the clicks, and Play is kept because LoadingScreen passes it on.
 */
namespace Crumbhollow.Content;

/// <summary>The menu, which lies round the edges of the screen and leaves the middle to the scene.</summary>
public sealed class MenuWindow
{
    /// <summary>
    /// Three buttons take 3 * 76 + 2 * 40 = 308 of the 340 that a corner row is wide; a fourth
    /// would need 424.
    /// </summary>
    private const float ButtonSize = 76, ButtonGap = 40;

    private readonly SceneObject extras;

    internal MenuWindow(GameInterface ui)
    {
        Window = ui.AddWindow("Menu");
        SceneObject screen = Window.Owner;
        Image shade = screen.Shape("Shade", Theme.Vignette, Theme.Ink.WithAlpha(0.6f), At.Fill());
        // Stretching fits the shade to any screen shape, and blocking the pointer keeps presses
        // beside the buttons from going through it.
        shade.Stretches = shade.BlocksPointer = true;
        AddTitle(screen);
        AddFigures(screen);
        Offers = screen.Row("Offers", Flow.Down, At.TopRight(18, 18, 230, 400), spacing: 10);
        // Must be set before the first AddButton below, because a null row would quietly send Quit
        // and Save to the other corner.
        Basics = screen.Row("Basics", Flow.Left, At.BottomRight(28, 44, 340, ButtonSize), ButtonGap);
        extras = screen.Row("Extras", Flow.Right, At.BottomLeft(28, 44, 340, ButtonSize), ButtonGap);

        Button play = screen.TextButton("Play", "playTxt", At.Bottom(0, 32, 260, 92), Icons.Play, Theme.Leaf);
        Play = play.Owner.Add(new PlayButton { menuWindow = Window, gameWindow = ui.GameWindow, UISound = ui.Sound });
        play.OnClick(Play.Play);

        Button quit = AddButton("Quit", Icons.Quit, "quitTxt", Basics);
        quit.OnClick(quit.Owner.Add(new QuitButton { sound = ui.Sound }).Quit);

        Button save = AddButton("Save", Icons.Save, "saveTxt", Basics);
        // Both signs are badges that fill the same button; the saver gets them as separate clips
        // and can play the one that fits the outcome.
        WidgetClip Sign(Sprite icon) => save.Owner.Badge(icon, At.Fill()).Disc.Flash(seconds: 1.4f);
        var saver = new SaveButton { sound = ui.Sound, savedSign = Sign(Icons.Tick), failedSign = Sign(Icons.Cross) };
        save.OnClick(save.Owner.Add(saver).Save);

        ui.Opens(ui.Hud.AddTopButton("Menu", Icons.Menu), Window);
    }

    public Window Window { get; }
    public PlayButton Play { get; }

    /// <summary>Top right, a column of cards and text buttons 230 wide.</summary>
    public SceneObject Offers { get; }

    /// <summary>Bottom right, the row of quitting, saving and the settings.</summary>
    internal SceneObject Basics { get; }

    /// <summary>A round button with its name under it, by default in the bottom left corner, where there is room for three.</summary>
    public Button AddButton(string name, Sprite icon, string captionKey, SceneObject? row = null) =>
        (row ?? extras).RoundButton(name, icon, At.Size(ButtonSize)).Caption(captionKey);

    /// <summary>
    /// Two titles lie in the same spot, differing only in the line of Russian under the second.
    /// PreviewScript receives both, and showing them together would draw one over the other.
    /// </summary>
    private static void AddTitle(SceneObject screen)
    {
        SceneObject title = screen.Group("Title", At.Top(0, 14, 520, 126));
        SceneObject english = title.Icon(Icons.Title, At.Fill()).Owner, russian = title.Icon(Icons.Title, At.Fill()).Owner;
        russian.Label(At.Bottom(0, -32, 400, 36), Theme.Outlined.Sized(26), "Крошкина нора");
        title.Add(new PreviewScript { rusObj = russian, engObj = english });
    }

    private static void AddFigures(SceneObject screen)
    {
        SceneObject column = screen.Row("Figures", Flow.Down, At.TopLeft(18, 18, 176, 240));
        // Adds a counter to the column and returns only its label, so the order of the initialiser
        // below is the order on the screen.
        Label Figure(Sprite icon) => column.Counter(icon, At.Size(176, 52)).Figure;
        column.Add(new MenuPanel
        {
            levelText = Figure(Icons.Star),
            foodCount = Figure(Icons.Food),
            BuildCount = Figure(Icons.Build),
            goldCheeseCount = Figure(Icons.GoldCheese),
        });
    }
}
