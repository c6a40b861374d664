using static Nolbex.ImportantEventsPanel;

namespace Crumbhollow.Content;

/// <summary>The message of a great moment. Death and sleep draw a curtain over the scene; good news leaves it in view.</summary>
internal static class EventWindow
{
    private static readonly ImportantEvent[] events =
    [
        new(ImportantEventType.Death, new("deathEvent")),
        new(ImportantEventType.Sleep, new("sleepEvent")),
        new(ImportantEventType.Build, new("buildEvent"), Icons.Build, usePause: false, duration: 1.8f),
        new(ImportantEventType.Upgrade, new("upgradeEvent"), Icons.Upgrade, usePause: false, duration: 1.8f),
        new(ImportantEventType.MakeChild, new("makeChildEvent"), Icons.Cradle, usePause: false),
        new(ImportantEventType.MakeSpouse, new("makeSpouseEvent"), Icons.Love, usePause: false),
    ];

    public static void Add(GameInterface ui)
    {
        Window window = ui.AddWindow("Important event");
        SceneObject death = Curtain(window, "Death", "dieInfoEvent", Icons.Paw, new(0.16f, 0.07f, 0.06f, 0.93f));
        SceneObject sleep = Curtain(window, "Sleep", "sleepInfoEvent", Icons.Moon, new(0.08f, 0.09f, 0.22f, 0.93f));
        Image badge = window.Owner.Badge(null, At.Centre(0, 228, 96));
        badge.Owner.Pulse();
        SceneObject plate = window.Owner.Panel("Message", At.Centre(0, 156, 440, 64), Theme.Honey).PopsIn();
        // Set up after the build window, which has then closed by the time that its news is told.
        ui.Root.AddChild("Important events").Add(new ImportantEventsPanel
        {
            gameWindow = ui.GameWindow,
            importantEventsWindow = window,
            infoText = plate.Label(At.Fill(16, 3, 16, 8), Theme.Heading),
            dieInfoObj = death,
            sleepInfoObj = sleep,
            badgeObj = badge.Owner.Parent!,
            badgeImg = badge,
            importantEvents = events,
        });
    }

    private static SceneObject Curtain(Window window, string name, string infoKey, Sprite icon, Colour colour)
    {
        SceneObject page = window.Owner.Put(name, new Image { Colour = colour }, At.Fill()).Owner;
        page.Add(new WidgetClip(0.4f, (widget, share) => widget.Alpha = share) { PlaysOnEnable = true });
        page.Icon(icon, At.Centre(0, -5, 150)).Owner.Bob(new(0, 10), seconds: 2);
        page.Text(infoKey, At.Centre(0, -140, 680, 90), new(24, Theme.Cream));
        return page;
    }
}
