/*
 * Builds one window for all great moments and hands it to an ImportantEventsPanel with the table
 * of events. Two full-screen pages, for death and sleep, come first, and the shared badge and
 * message plate are laid over them. The panel gets the pages, the badge and the label as separate
 * objects, and it lives below the interface's root rather than in the window, so it does not
 * depend on the window being open.
 */
using static Crumbhollow.Content.Placing;
using static Nolbex.ImportantEventsPanel;

namespace Crumbhollow.Content;

/// <summary>The message of a great moment. Death and sleep draw a curtain over the scene; good news leaves it in view.</summary>
internal static class EventWindow
{
    private static readonly ImportantEvent[] events =
    [
        new(ImportantEventType.Death, new("deathEvent")),
        new(ImportantEventType.Sleep, new("sleepEvent")),
        new(ImportantEventType.Build, new("buildEvent"), Icons.Build, duration: 1.8f),
        new(ImportantEventType.Upgrade, new("upgradeEvent"), Icons.Upgrade, duration: 1.8f),
        new(ImportantEventType.MakeChild, new("makeChildEvent"), Icons.Cradle),
        new(ImportantEventType.MakeSpouse, new("makeSpouseEvent"), Icons.Love),
    ];

    private static readonly Sprite fainted = Illustration.Narrow(Footing.Meadow, it => it
        .Animal(Figures.Mouse(), 0, 0, yaw: 110, "death", scale: 1.7f).Item(ItemType.Corn, 2.2f, -1.3f));

    private static readonly Sprite asleep = Illustration.Narrow(Footing.Burrow, it => it
        .Building(ConstructionType.Forest_Bedroom_Nest, 0, 0, scale: 0.8f).Animal(Figures.Mouse(), 0, 0, yaw: 135, "sleep", scale: 1.7f));

    public static void Add(GameInterface ui)
    {
        Window window = ui.AddWindow("Important event");
        SceneObject death = Curtain(window, "Death", "dieInfoEvent", new(0.17f, 0.08f, 0.13f, 0.95f));
        AddScene(death, fainted, 0x7A3A48);
        // The stars share one path a third of a turn apart. The division must be in floats: with
        // whole numbers each place would give 0 and the stars would lie on one another. Shares
        // above 1 do no harm, as the path repeats each turn.
        foreach (int place in (int[])[0, 1, 2])
            death.Icon(Icons.Star, At.Size(30)).Owner.Loop(2.4f, (star, share) => star.Offset = Circling(share + place / 3f));

        SceneObject sleep = Curtain(window, "Sleep", "sleepInfoEvent", new(0.09f, 0.1f, 0.26f, 0.97f));
        // The order is the drawing order: sky, then the sleeper over it, then the snores, which
        // begin within the picture's 440 units and would be hidden if they came before it.
        AddNightSky(sleep);
        AddScene(sleep, asleep, 0x4C4C9C);
        AddSnores(sleep);
        // It has no picture yet; the panel gets its icon to fill in, and the events for death and
        // sleep name none.
        Badge badge = window.Owner.Badge(null, At.Centre(0, 228, 96));
        badge.Icon.Owner.Pulse();
        SceneObject plate = window.Owner.Panel("Message", At.Centre(0, 156, 440, 64), Theme.Honey).PopsIn();
        // Set up after the build window, which has then closed by the time that its news is told.
        ui.Root.AddChild("Important events").Add(new ImportantEventsPanel
        {
            gameWindow = ui.GameWindow,
            importantEventsWindow = window,
            infoText = plate.Label(GameInterface.OnTitle, Theme.Heading),
            dieInfoObj = death,
            sleepInfoObj = sleep,
            badgeObj = badge.Disc,
            badgeImg = badge.Icon,
            importantEvents = events,
        });
    }

    private static SceneObject Curtain(Window window, string name, string infoKey, Colour colour)
    {
        SceneObject page = window.Owner.Put(name, new Image { Colour = colour }, At.Fill()).Owner;
        // The fade runs each time the page is enabled, not just the first time. It scales the
        // alpha of the whole page, so the colour's own alpha is the darkest that the curtain gets.
        page.Add(new WidgetClip(0.4f, (widget, share) => widget.Alpha = share) { PlaysOnEnable = true });
        page.Text(infoKey, At.Centre(0, -222, 760, 70), new(24, Theme.Cream));
        return page;
    }

    private static void AddScene(SceneObject page, Sprite picture, Colour light)
    {
        // The glow comes before the picture so as to lie behind it, and stretches because its
        // place is wider than it is high.
        page.Shape("Light", Theme.Glow, light, At.Centre(0, -30, 760, 400)).Stretches = true;
        page.Icon(picture, At.Centre(0, -34, 440, 302));
    }

    private static void AddNightSky(SceneObject page)
    {
        // Steps of 0.618 with the whole part dropped keep neighbours far apart: before the noise,
        // stars 1, 2 and 3 are at 0.60, 0.27 and 0.81 of the width, while the height climbs from
        // 0.33 to about 0.92.
        for (int i = 0; i < 44; i++)
        {
            // Evenly over the upper part of the screen, but shaken out of its rows.
            float x = 0.06f + 0.88f * (i * 0.618f % 1) + 0.045f * Noise.Hash(i), y = 0.33f + 0.6f * i / 44 + 0.06f * Noise.Hash(i, 1);
            // Every fourth is a star of 22 units and the rest are dots of 3 to 5; number 5, for
            // one, gets 3 + 2 = 5.
            Image star = page.Icon(i % 4 == 0 ? Icons.Star : Theme.Dot, At.Size(i % 4 == 0 ? 22 : 3 + i % 3));
            // Anchored by share and not by units, so the sky spreads over a screen of whatever
            // shape.
            star.Anchors = Rect.Around(new(x, y), Vector2.Zero);
            // Five periods, from 1.2 to 2.4 seconds, keep the stars from throbbing in step.
            star.Owner.Pulse(swell: 0.5f, seconds: 1.2f + i % 5 * 0.3f);
        }
        page.Icon(Icons.Moon, At.Centre(-340, 110, 130)).Owner.Bob(new(0, 10), seconds: 2);
    }

    private static void AddSnores(SceneObject page)
    {
        // Each letter is further up and to the right, larger and slower: sizes 30, 39 and 48, with
        // bobs of 2, 3 and 4 seconds.
        for (int i = 0; i < 3; i++)
            page.Label(At.Centre(160 + 42 * i, 36 + 28 * i, 60), new(30 + 9 * i, 0xD8D6FF, Weight: 0.03f), "z")
                .Owner.Bob(new(0, 8), 2 + i);
    }

    /// <summary>
    /// A turn of 1 is a full round of a flat ellipse about (70, 86), 70 to either side but only 18
    /// up and down, so that it looks like a circle seen from the side.
    /// </summary>
    private static Vector2 Circling(float turn) =>
        new Vector2(70, 86) + OnCircle(turn * MathF.Tau + 0.6f, 1).OnMap() * new Vector2(70, 18);
}
