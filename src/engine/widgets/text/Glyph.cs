using SkiaSharp;

namespace Crumbhollow.Engine;

/// <summary>A character's shape in the first of the system's fonts that has it. Lengths are shares of the font size.</summary>
public sealed class Glyph : IDrawable
{
    private const float DesignSize = 256;

    private static readonly Dictionary<char, Glyph> known = [];

    // The atlas draws one letter at a time, and a paint of its own for each would be litter.
    private static readonly SKPaint pen = new() { Color = SKColors.White, IsAntialias = true };

    // Plain, open faces with Latin and Cyrillic letters: one each for Linux, Windows and macOS.
    private static readonly Lazy<SKTypeface[]> favourites = new(() =>
        [.. new[] { "WenQuanYi Micro Hei", "Segoe UI", "Avenir Next" }.Select(SKFontManager.Default.MatchFamily).OfType<SKTypeface>()]);

    private readonly SKPath? outline;
    private readonly SKRect bounds;

    private Glyph(char character)
    {
        SKTypeface? typeface = Array.Find(favourites.Value, favourite => Has(favourite, character))
            ?? SKFontManager.Default.MatchCharacter(null, ["zh-Hans"], character);
        Exists = typeface is not null && Has(typeface, character);
        using var font = new SKFont(typeface ?? SKTypeface.Default, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        outline = font.GetGlyphPath(font.GetGlyph(character));
        bounds = outline?.Bounds ?? default;
        Advance = font.MeasureText([character]) / DesignSize;
    }

    /// <summary>False when no font on this machine has the character.</summary>
    public bool Exists { get; }

    internal float Advance { get; }

    public static Glyph Of(char character) => known.TryGetValue(character, out Glyph? glyph) ? glyph : known[character] = new(character);

    void IDrawable.Draw(SKCanvas canvas, AtlasKey key)
    {
        SKRectI box = BoxAt(key.Zoom, key.Weight);
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(key.Zoom / DesignSize);
        pen.Style = SKPaintStyle.Fill;
        canvas.DrawPath(outline!, pen);
        // A round stroke both thickens the letter and softens its corners.
        (pen.Style, pen.StrokeJoin) = (SKPaintStyle.Stroke, SKStrokeJoin.Round);
        pen.StrokeWidth = 2 * key.Weight * DesignSize / key.Zoom;
        if (key.Weight > 0)
            canvas.DrawPath(outline!, pen);
    }

    /// <param name="pen">The left end of its baseline.</param>
    internal void Paint(Painter painter, Vector2 pen, float fontSize, float weight)
    {
        if (bounds.IsEmpty)
            return;
        float zoom = fontSize * painter.PixelsPerUnit;
        SKRectI box = BoxAt(zoom, weight * zoom);
        var area = new Rect(
            pen + new Vector2(box.Left, -box.Bottom) / painter.PixelsPerUnit,
            pen + new Vector2(box.Right, -box.Top) / painter.PixelsPerUnit);
        painter.Quad(Atlas.PatchOf(new(this, box.Width, box.Height, zoom, weight * zoom)), area, PicturePatch.Whole);
    }

    private static bool Has(SKTypeface typeface, char character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    private SKRectI BoxAt(float zoom, float weight)
    {
        SKRect box = SKMatrix.CreateScale(zoom / DesignSize, zoom / DesignSize).MapRect(bounds);
        return SKRectI.Ceiling(SKRect.Inflate(box, weight + 0.5f, weight + 0.5f), outwards: true);
    }
}
