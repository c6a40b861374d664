namespace Crumbhollow.Content;

public sealed record TextStyle(float Size, Colour Colour, float Weight = 0.01f, Colour? Outline = null)
{
    public Vector2 Alignment { get; init; } = new(0.5f);
    public TextStyle Left => this with { Alignment = new(0, 0.5f) };
    public TextStyle Right => this with { Alignment = new(1, 0.5f) };

    public TextStyle Sized(float size) => this with { Size = size };
}

/// <summary>The look of the interface: cream cards with brown outlines, as in a picture book.</summary>
public static class Theme
{
    public static readonly Colour Ink = 0x4A3322;
    public static readonly Colour Bark = 0x8C7660;
    public static readonly Colour Cream = 0xFBF0DA;
    public static readonly Colour Sand = 0xEFDDB8;
    public static readonly Colour Honey = 0xFFD166;
    public static readonly Colour Leaf = 0x9CCF5F;
    public static readonly Colour Berry = 0xE4574C;
    public static readonly Colour Rose = 0xF590B2;
    public static readonly Colour Dusk = 0x8E8BDB;
    public static readonly Colour Ember = 0xF07F3C;

    // For words on cream.
    public static readonly Colour Met = 0x3F7A2E;
    public static readonly Colour Unmet = 0xC2382E;

    public static readonly TextStyle Heading = new(28, Ink, Weight: 0.028f);
    public static readonly TextStyle Strong = new(22, Ink, Weight: 0.024f);
    public static readonly TextStyle Body = new(22, Ink);
    public static readonly TextStyle Small = new(17, Ink, Weight: 0.014f);

    /// <summary>For words that lie straight on the scene.</summary>
    public static readonly TextStyle Outlined = new(22, 0xFFF8E8, Weight: 0.022f, Outline: Ink);

    // These are white, to be coloured by their images.
    public static readonly Sprite Card = Plate(radius: 24, outline: 4, lip: 5);
    public static readonly Sprite Tablet = Plate(radius: 18, outline: 3, lip: 4);
    public static readonly Sprite Capsule = Plate(radius: 24, outline: 5, lip: 0);
    public static readonly Sprite Well = Plate(radius: 16, outline: 0, lip: 0);
    public static readonly Sprite Dot = Drawn(100, """<circle cx="50" cy="50" r="49.5" fill="#FFF"/>""");

    public static readonly Sprite Disc = Drawn(100, """
        <circle cx="50" cy="52.5" r="47" fill="#2E1D10" opacity=".3"/>
        <circle cx="50" cy="49" r="45.5" fill="#E3D5C0" stroke="#4A3322" stroke-width="4.5"/>
        <ellipse cx="50" cy="46" rx="42.6" ry="40.2" fill="#FFF"/>
        """);

    /// <summary>The glossy inside of a bar.</summary>
    public static readonly Sprite Jelly = Drawn(36, """
        <rect width="36" height="36" rx="16" fill="#DCDCDC"/><rect x="1" width="34" height="27" rx="13.5" fill="#FFF"/>
        """, border: 16);

    /// <summary>Clear in the middle and solid in the corners, for stretching over the screen.</summary>
    public static readonly Sprite Vignette = Drawn(64, """
        <radialGradient id="g" r=".72">
          <stop offset=".5" stop-color="#FFF" stop-opacity="0"/><stop offset="1" stop-color="#FFF"/>
        </radialGradient>
        <rect width="64" height="64" fill="url(#g)"/>
        """);

    /// <summary>Solid in the middle and clear at the rim.</summary>
    public static readonly Sprite Glow = Drawn(64, """
        <radialGradient id="g"><stop offset=".35" stop-color="#FFF"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/></radialGradient>
        <rect width="64" height="64" fill="url(#g)"/>
        """);

    /// <summary>A square sprite from SVG shapes.</summary>
    public static VectorSprite Drawn(int side, string shapes, float border = 0) =>
        new(() => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}">{shapes}</svg>""") { Border = border };

    /// <param name="lip">The height of the shaded edge at the bottom, which makes it look thick.</param>
    private static VectorSprite Plate(int radius, int outline, int lip)
    {
        int border = radius + lip, side = 2 * border + 4, inner = side - 2 * outline, bend = radius - outline;
        string rim = outline == 0 ? "" : $"""
            <rect width="{side}" height="{side}" rx="{radius}" fill="#4A3322"/>
            <rect x="{outline}" y="{outline}" width="{inner}" height="{inner}" rx="{bend}" fill="#E3D5C0"/>
            """;
        string face = $"""<rect x="{outline}" y="{outline}" width="{inner}" height="{inner - lip}" rx="{bend}" fill="#FFF"/>""";
        return Drawn(side, rim + face, border);
    }
}
