using SkiaSharp;
using System.Globalization;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Crumbhollow.Engine;

/// <summary>
/// A drawing in SVG, sharp at any size. Its text is neither asked for nor read until it is first needed or an image is given it,
/// which has it read on a worker. Its size is read from the text alone where it says it plainly, so that laying out a screen
/// never waits on drawing its pictures.
/// </summary>
public sealed partial class VectorSprite : Sprite, IDrawable
{
    private const int MostPixels = 2048;

    private static readonly Lock reading = new();

    private readonly Lazy<string> text;
    private readonly Lazy<SKPicture> drawing;
    private readonly Lazy<Vector2> size;
    private int isPrepared;

    public VectorSprite(Func<string> svg)
    {
        text = new(svg);
        drawing = new(() => Read(text.Value));
        size = new(() => Written(text.Value) ?? new(drawing.Value.CullRect.Width, drawing.Value.CullRect.Height));
    }

    /// <summary>Above 0, the sprite is sliced in nine: a rim this wide keeps its size, and only the middle stretches.</summary>
    public float Border { get; init; }

    public override Vector2 Size => size.Value;

    /// <summary>Reads the drawing on a worker, unless that has begun.</summary>
    public override void Prepare()
    {
        if (Interlocked.Exchange(ref isPrepared, 1) == 0)
            Task.Run(() => drawing.Value);
    }

    internal static VectorSprite Blank { get; } =
        new(() => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><path d="M0 0h4v4H0z" fill="#fff"/></svg>""");

    void IDrawable.Draw(SKCanvas canvas, AtlasKey key)
    {
        canvas.Scale(key.Width / Size.X, key.Height / Size.Y);
        canvas.DrawPicture(drawing.Value);
    }

    internal override PicturePatch PatchFor(Vector2 pixels)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(MostPixels));
        return Atlas.PatchOf(new(this, (int)pixels.X, (int)pixels.Y));
    }

    /// <summary>The size that the outermost element gives by its view box alone, if that is how it gives it.</summary>
    private static Vector2? Written(string svg)
    {
        if (Outermost().Match(svg) is not { Success: true } outermost || GivenSize().IsMatch(outermost.Value)
            || ViewBox().Match(outermost.Value) is not { Success: true } box)
            return null;
        string[] figures = box.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return figures.Length == 4 && float.TryParse(figures[2], CultureInfo.InvariantCulture, out float width)
            && float.TryParse(figures[3], CultureInfo.InvariantCulture, out float height) ? new(width, height) : null;
    }

    [GeneratedRegex("<svg\\b[^>]*>")]
    private static partial Regex Outermost();

    [GeneratedRegex("(?<![-\\w])(width|height)\\s*=")]
    private static partial Regex GivenSize();

    [GeneratedRegex("\\bviewBox\\s*=\\s*\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    // The reader makes no promise about threads.
    private static SKPicture Read(string text)
    {
        lock (reading)
            return SKSvg.CreateFromSvg(text).Picture ?? throw new InvalidOperationException("The SVG text holds no drawing.");
    }
}
