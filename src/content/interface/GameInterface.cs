namespace Crumbhollow.Content;

/// <summary>A window in the middle of a dimmed screen.</summary>
/// <param name="Card">What its contents go on. The title takes the top 44 units, and the close button the top right corner.</param>
public sealed record Dialog(Window Window, SceneObject Card);

/// <summary>
/// The interface in the making: its windows, and the places in them for each topic's widgets. The screen has at least
/// <see cref="Smallest"/> units, whatever its shape and the chosen size of the interface.
/// </summary>
public sealed class GameInterface
{
    public static readonly Vector2 Smallest = new(1024, 576);

    /// <summary>Where the words go on the plate of a title.</summary>
    public static readonly At OnTitle = At.Fill(16, 3, 16, 8);

    /// <summary>In the order in which they are drawn and set up.</summary>
    private static readonly Action<GameInterface>[] topics =
    [
        StatusDisplay.Add,
        ActionControls.Add,
        MapWindow.Add,
        Wayfinding.Add,
        SettingsWindow.Add,
        CombatWidgets.Add,
        HomeWindows.Add,
        QuestDisplay.Add,
        Soundtrack.AddThemes,
        ShopWindow.Add,
        AchievementsWindow.Add,
        LeaderboardsWindow.Add,
        MenuOffers.Add,
        BreakWindow.Add,
        EventWindow.Add,
        FamilyWidgets.Add,
        LoadingScreen.Add,
        PublisherPlacements.Add,
        VideoWindow.Add,
    ];

    private GameInterface(SceneObject managers)
    {
        ManagersRoot = managers;
        Root = managers.AddChild("Interface");
        ScreenCanvas canvas = Root.Add(new ScreenCanvas());
        Root.Add(new UISizeSetting { canvasScaler = canvas, minResolution = Smallest, maxResolution = new(1280, 720) });
        Root.Add(new GrassSetting());
        Sound = Root.Add(new BackgroundSound { clickUISound = Sounds.Click, clickUIVolume = 0.7f });
        GameWindow = AddWindow("Game", pauses: false);
        Hud = new(this);
        Menu = new(this);
        Help = HelpWindow.Add(this);
    }

    /// <summary>The object of the managers, below which everything lives for the whole run.</summary>
    public SceneObject ManagersRoot { get; }

    public SceneObject Root { get; }
    public BackgroundSound Sound { get; }

    /// <summary>The window that holds the heads-up display, and the only one in which game time runs.</summary>
    public Window GameWindow { get; }

    public Hud Hud { get; }
    public MenuWindow Menu { get; }
    public IUCPanel Help { get; }

    public static void Add(SceneObject managers, LaunchOptions options)
    {
        var ui = new GameInterface(managers);
        foreach (Action<GameInterface> add in topics)
            add(ui);
        if (options.IsDebug)
            DebugOverlay.Add(ui);
        ExceptionWindow.Add(ui);
        ui.Root.Add(new Autosaver { canvas = ui.Root });
        ui.Root.Add(new KeyboardWindows());
        ui.Root.Add(new UIInitializer { menuWindow = ui.Menu.Window });
    }

    /// <summary>A component that was put anywhere below the managers before now.</summary>
    public T Find<T>() where T : class =>
        ManagersRoot.GetBelow<T>(includeInactive: true) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    /// <summary>A closed, empty window over the whole screen.</summary>
    public Window AddWindow(string name, bool pauses = true) =>
        Root.Group(name, At.Fill()).Hidden().Add(new Window { PauseTimeWhileOpen = pauses });

    /// <summary>A closed window that stops time, with a card of at most 980 by 510.</summary>
    public Dialog AddDialog(string name, float width, float height, string? titleKey = null)
    {
        Window window = AddWindow(name);
        window.Owner.Put("Backdrop", Backdrop(), At.Fill());
        SceneObject card = window.Owner.Panel("Card", At.Centre(0, -12, width, height)).PopsIn(from: 0.92f);
        if (titleKey is not null)
            AddTitle(card).Text(titleKey, OnTitle, Theme.Heading);
        return new(window, card);
    }

    /// <summary>Dims what is behind a card, and keeps clicks from it.</summary>
    public static Image Backdrop() => new() { Colour = new(0.13f, 0.09f, 0.05f, 0.55f), BlocksPointer = true, LabelRole = LabelRole.Veil };

    /// <summary>The empty plate that a card's title goes on.</summary>
    public static SceneObject AddTitle(SceneObject card)
    {
        card.Icon(Icons.Leaves, At.Top(218, -46, 76));
        card.Icon(Icons.Leaves, At.Top(-218, -34, 76)).Angle = 150;
        return card.Panel("Title", At.Top(0, -26, 380, 60), Theme.Honey);
    }

    /// <summary>Makes a button lead from the window that it is in to another, which remembers the way back.</summary>
    public Button Opens(Button button, Window window) => button.OnClick(button.Owner.Add(new ChangeWindowButton
    {
        UISound = Sound,
        windowToOpen = window,
        windowToClose = button.Owner.GetAbove<Window>()!,
        saveCallbackWindow = true,
    }).ChangeWindow);

    /// <summary>A cross that returns to the window that the dialog remembers.</summary>
    public void AddBackButton(Dialog dialog)
    {
        Button cross = dialog.Card.CloseButton().TakesEscape();
        var back = new ChangeWindowButton { UISound = Sound, windowToClose = dialog.Window, openCallbackWindow = true };
        cross.OnClick(cross.Owner.Add(back).ChangeWindow);
    }

    /// <summary>A cross that returns to the game.</summary>
    public WindowChangeButton AddCancelButton(Dialog dialog)
    {
        Button cross = dialog.Card.CloseButton().TakesEscape();
        var cancel = new WindowChangeButton { UISound = Sound, windowToOpen = GameWindow, windowToClose = dialog.Window };
        cross.OnClick(cross.Owner.Add(cancel).ChangeWindow);
        return cancel;
    }
}
