namespace Crumbhollow.Content;

/// <summary>An icon on a disc.</summary>
public sealed record Badge(SceneObject Disc, Image Icon);

/// <summary>A card with an icon and a figure beside it.</summary>
public sealed record Counter(SceneObject Card, Image Icon, Label Figure);

/// <summary>Builds the parts of the interface that are only looked at. Each adds one child to an object.</summary>
public static class WidgetKit
{
    public static T Put<T>(this SceneObject parent, string name, T widget, At at) where T : Widget
    {
        (widget.Anchors, widget.Offset, widget.Size) = (at.Anchors, at.Offset, at.Extent);
        return parent.AddChild(name).Add(widget);
    }

    /// <summary>One of the theme's white shapes, in a colour.</summary>
    public static Image Shape(this SceneObject parent, string name, Sprite shape, Colour colour, At at) =>
        parent.Put(name, new Image(shape) { Colour = colour }, at);

    /// <summary>Switches an object off until a rule shows it.</summary>
    public static SceneObject Hidden(this SceneObject part)
    {
        part.IsActive = false;
        return part;
    }

    /// <summary>An unseen rectangle to place others in.</summary>
    public static SceneObject Group(this SceneObject parent, string name, At at) => parent.Put(name, new Widget(), at).Owner;

    /// <inheritdoc cref="Engine.Row"/>
    public static SceneObject Row(this SceneObject parent, string name, Flow flow, At at, float spacing = 8, float alignment = 0) =>
        parent.Put(name, new Row(flow, spacing) { Alignment = alignment }, at).Owner;

    /// <summary>An outlined card, cream unless told otherwise.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, At at, Colour? colour = null)
    {
        Sprite plate = at.Extent.Y is > 0 and < 100 ? Theme.Tablet : Theme.Card;
        return parent.Shape(name, plate, colour ?? Theme.Cream, at).Owner;
    }

    /// <summary>A sunken area on a card, for a picture or a list.</summary>
    public static SceneObject Well(this SceneObject parent, string name, At at, Colour? colour = null) =>
        parent.Shape(name, Theme.Well, colour ?? Theme.Sand, at).Owner;

    /// <summary>A green well with a pool of light in it, for a picture of models.</summary>
    public static SceneObject Easel(this SceneObject parent, string name, At at)
    {
        SceneObject well = parent.Well(name, at, 0xCFE3B4);
        well.Put("Light", new Image(Theme.Glow) { Colour = 0xFBFBE2, Stretches = true }, At.Fill(2));
        return well;
    }

    public static Image Icon(this SceneObject parent, Sprite? sprite, At at) => parent.Put("Icon", new Image(sprite), at);

    public static Badge Badge(this SceneObject parent, Sprite? icon, At at)
    {
        SceneObject disc = parent.Shape("Badge", Theme.Disc, Theme.Cream, at).Owner;
        return new(disc, disc.Icon(icon, At.Share(0.19f, 0.21f, 0.81f, 0.83f)));
    }

    /// <summary>Words that a rule writes.</summary>
    public static Label Label(this SceneObject parent, At at, TextStyle? style = null, string text = "")
    {
        style ??= Theme.Body;
        var label = new Label
        {
            Text = text,
            FontSize = style.Size,
            Colour = style.Colour,
            Weight = style.Weight,
            Outline = style.Outline,
            Alignment = style.Alignment,
        };
        return parent.Put("Label", label, at);
    }

    /// <summary>Words from the text tables, which follow the language.</summary>
    public static Label Text(this SceneObject parent, string key, At at, TextStyle? style = null)
    {
        Label label = parent.Label(at, style);
        label.Owner.Name = key;
        label.Owner.Add(new WindowLocale { localeObjs = [new(label, new(key))] });
        return label;
    }

    public static Counter Counter(this SceneObject parent, Sprite icon, At at)
    {
        float height = at.Extent.Y;
        SceneObject card = parent.Panel("Counter", at);
        return new(card, card.Icon(icon, At.Left(10, 2, height - 14)), card.Label(At.Fill(height, 2, 12, 6), Theme.Strong));
    }

    /// <summary>A bar as high as its place; with an icon, that is the height of the badge at its left end.</summary>
    public static UI_Bar Bar(this SceneObject parent, string name, Colour colour, At at, Sprite? icon = null)
    {
        float height = at.Extent.Y;
        SceneObject root = parent.Group(name, at);
        At trough = icon is null ? At.Fill() : At.Fill(height * 0.6f, height * 0.19f, 0, height * 0.19f);
        SceneObject track = root.Shape("Track", Theme.Capsule, Theme.Bark, trough).Owner;
        At inside = At.Fill(icon is null ? 3 : height * 0.2f, 3, 3, 3);
        var bar = new UI_Bar
        {
            MainBarObject = root,
            animFillImage = track.Put("Trail", new Image(Theme.Jelly) { Colour = colour.Mixed(Colour.White, 0.65f), Fill = 0 }, inside),
            mainFillImage = track.Shape("Fill", Theme.Jelly, colour, inside),
        };
        if (icon is not null)
            bar.alarmAnimation = root.Badge(icon, At.Left(0, 0, height)).Disc.Pulse(playsOnEnable: false);
        return bar;
    }
}
