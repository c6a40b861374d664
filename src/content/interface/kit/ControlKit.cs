namespace Crumbhollow.Content;

/// <summary>Builds the parts of the interface that are pressed. A button's object bears its name, by which tests find it.</summary>
public static class ControlKit
{
    public static Button RoundButton(this SceneObject parent, string name, Sprite icon, At at, Colour? colour = null)
    {
        SceneObject disc = parent.Badge(icon, at).Disc;
        disc.Name = name;
        disc.Require<Image>().Colour = colour ?? Theme.Cream;
        return disc.Add(new Button());
    }

    /// <param name="key">The key of its words; without one it shows the icon alone, or whatever is added to it.</param>
    public static Button TextButton(this SceneObject parent, string name, string? key, At at, Sprite? icon = null, Colour? colour = null)
    {
        float height = at.Extent.Y;
        SceneObject plate = parent.Panel(name, at, colour ?? Theme.Honey);
        if (icon is not null)
            plate.Icon(icon, key is null ? At.Centre(0, 2, height * 0.66f) : At.Left(height * 0.24f, 2, height * 0.62f));
        if (key is not null)
            plate.Text(key, At.Fill(icon is null ? 12 : height * 0.92f, 3, 12, 7), Theme.Strong.Sized(MathF.Max(20, height * 0.4f)));
        return plate.Add(new Button());
    }

    /// <summary>The cross on the top right corner of a card.</summary>
    public static Button CloseButton(this SceneObject card) => card.RoundButton("Close", Icons.Cross, At.TopRight(-18, -22, 64));

    public static Button OnClick(this Button button, Action action)
    {
        button.ClickEvent += action;
        return button;
    }

    /// <summary>Lets Esc do what the button does while <paramref name="layer"/>, by default its window, lies on top.</summary>
    public static Button TakesEscape(this Button button, SceneObject? layer = null)
    {
        WindowKeys keys = KeysOf(layer ?? button.Owner.GetAbove<Window>()!.Owner);
        keys.escape = [.. keys.escape, button];
        return button;
    }

    /// <summary>The keys of what lies over the game, which Esc and Enter go to while it is on top.</summary>
    public static WindowKeys KeysOf(SceneObject layer) => layer.Get<WindowKeys>() ?? layer.Add(new WindowKeys());

    /// <summary>The image of a button's icon.</summary>
    public static Image Face(this Button button) => button.Owner.Children[0].Require<Image>();

    /// <summary>Shows on a round button the key that does the same.</summary>
    public static Button KeyHint(this Button button, string key)
    {
        SceneObject cap = button.Owner.Shape("Key", Theme.Well, Theme.Ink, At.Bottom(0, -7, 14 + 9 * key.Length, 22)).Owner;
        cap.Label(At.Fill(), new(14, Theme.Cream, Weight: 0.03f), key);
        return button;
    }

    /// <summary>Writes under a round button what it is for.</summary>
    public static Button Caption(this Button button, string key)
    {
        button.Owner.Text(key, At.Bottom(0, -25, button.Widget.Size.X + 44, 24), Theme.Outlined.Sized(17));
        return button;
    }

    public static Slider Slider(this SceneObject parent, string name, At at)
    {
        float height = at.Extent.Y;
        SceneObject root = parent.Group(name, at);
        SceneObject track = root.Shape("Track", Theme.Capsule, Theme.Bark, At.Fill(height / 2, 10, height / 2, 10)).Owner;
        Image fill = track.Shape("Fill", Theme.Jelly, Theme.Leaf, At.Fill(3));
        return root.Add(new Slider(track.Shape("Knob", Theme.Disc, Theme.Honey, At.Size(height)), fill));
    }
}
