using static Nolbex.ImportantEventsPanel;

namespace Crumbhollow.Content;

/// <summary>The message of a great moment. Death and sleep draw a curtain over the scene; good news leaves it in view.</summary>
internal static class EventWindow
{
    public static void Add(GameInterface ui)
    {
        Window window = ui.AddWindow("Important event");
        ImportantEvent Curtain(ImportantEventType type, string key, string infoKey, Sprite icon, Colour colour)
        {
            SceneObject page = window.Owner.Put($"{type}", new Image { Colour = colour }, At.Fill()).Owner;
            page.Add(new WidgetClip(0.4f, (widget, share) => widget.Alpha = share) { PlaysOnEnable = true });
            page.Icon(icon, At.Centre(0, -5, 150)).Owner.Bob(new(0, 10), seconds: 2);
            page.Text(infoKey, At.Centre(0, -140, 680, 90), new(24, Theme.Cream));
            return new(type, new(key), page);
        }
        ImportantEvent News(ImportantEventType type, string key, Sprite icon, float seconds)
        {
            SceneObject page = window.Owner.Group($"{type}", At.Fill());
            page.Badge(icon, At.Centre(0, 228, 96)).Owner.Pulse();
            return new(type, new(key), page, usePause: false, seconds);
        }

        ImportantEvent[] events =
        [
            Curtain(ImportantEventType.Death, "deathEvent", "dieInfoEvent", Icons.Paw, new(0.16f, 0.07f, 0.06f, 0.93f)),
            Curtain(ImportantEventType.Sleep, "sleepEvent", "sleepInfoEvent", Icons.Moon, new(0.08f, 0.09f, 0.22f, 0.93f)),
            News(ImportantEventType.Build, "buildEvent", Icons.Build, seconds: 1.8f),
            News(ImportantEventType.Upgrade, "upgradeEvent", Icons.Upgrade, seconds: 1.8f),
            News(ImportantEventType.MakeChild, "makeChildEvent", Icons.Cradle, seconds: 3),
            News(ImportantEventType.MakeSpouse, "makeSpouseEvent", Icons.Love, seconds: 3),
        ];
        SceneObject plate = window.Owner.Panel("Message", At.Centre(0, 156, 440, 64), Theme.Honey).PopsIn();
        ui.Root.Add(new ImportantEventsPanel
        {
            gameWindow = ui.GameWindow,
            importantEventsWindow = window,
            infoText = plate.Label(At.Fill(16, 3, 16, 8), Theme.Heading),
            importantEvents = events,
        });
    }
}
