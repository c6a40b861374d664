/*
 * Fills the Hud's Status region with the level medal, four need bars and a thirst badge, and puts
 * the name of what is near into Target. Each widget goes to a component that keeps it up to date;
 * the values shown are not read here. Add has to run before CombatWidgets.Add, as the Target
 * column stacks its children in order and the name belongs on top.
 */
namespace Crumbhollow.Content;

/// <summary>What the heads-up display tells: the level in its ring of experience, the needs, and the name of what is near.</summary>
internal static class StatusDisplay
{
    /// <summary>Below this, a need's icon throbs.</summary>
    private const float Low = 0.25f;

    /// <summary>
    /// Drawn in white so that the colour of each Image can tint it; the medal uses it twice.
    /// </summary>
    private static readonly Sprite ring =
        Theme.Drawn(100, """<circle cx="50" cy="49" r="37.5" fill="none" stroke="#FFF" stroke-width="12"/>""");

    public static void Add(GameInterface ui)
    {
        SceneObject status = ui.Hud.Status;
        AddLevel(status.Shape("Level", Theme.Disc, Theme.Cream, At.TopLeft(0, 0, 84)).Owner);

        // Four bars of 40 with no spacing fill the 160 exactly, so a fifth would run out of the
        // region.
        SceneObject needs = status.Row("Needs", Flow.Down, At.TopRight(0, 0, 204, 160), spacing: 0);
        UI_Bar Need(string name, Colour colour, Sprite icon)
        {
            UI_Bar bar = needs.Bar(name, colour, At.Size(204, 40), icon);
            (bar.alarmValue, bar.alarmWhenLess) = (Low, true);
            return bar;
        }
        needs.Add(new HealthBar { bar = Need("Health", Theme.Berry, Icons.Heart) });
        needs.Add(new SatietyBar { bar = Need("Satiety", 0xF7B733, Icons.Cheese) });
        needs.Add(new CheerfulBar { bar = Need("Vivacity", Theme.Dusk, Icons.Moon) });
        needs.Add(new HeatBar { bar = Need("Heat", Theme.Ember, Icons.Flame) });

        // Its middle is at 19 + 23 = 42, straight below the middle of the 84 wide medal.
        SceneObject thirst = status.Badge(Icons.Water, At.TopLeft(19, 90, 46)).Disc;
        thirst.Pulse(swell: 0.12f, seconds: 1.4f);
        thirst.Add(new ThirstIcon());

        SceneObject name = ui.Hud.Target.Group("Name", At.Size(340, 40));
        name.Add(new NamePanel { text = name.Label(At.Fill(), Theme.Outlined.Sized(27)) });
    }

    private static void AddLevel(SceneObject medal)
    {
        Image Ring(Colour colour) =>
            medal.Put("Ring", new Image(ring) { Colour = colour, FillShape = FillShape.Radial, Fill = 0 }, At.Fill());
        // The pale ring is made first and so lies under the green one, where it shows only as far
        // as it is filled beyond it.
        medal.Add(new ExpBar { bar = new() { MainBarObject = medal, animFillImage = Ring(0xE4F7C4), mainFillImage = Ring(0x7CC242) } });
        // The face, with a radius of 29, covers the inner edge of the rings at about 26.5, so no
        // gap shows between them.
        SceneObject face = medal.Shape("Face", Theme.Disc, Theme.Honey, At.Size(58)).Owner;
        medal.Add(new LvlIcon { lvlText = face.Label(At.Fill(7, 6, 7, 10), Theme.Heading) });
        medal.Icon(Icons.Star, At.Bottom(0, -4, 26));
    }
}
