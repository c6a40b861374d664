using System.Collections.Concurrent;
using SkiaSharp;
using System.Globalization;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Crumbhollow.Engine;

/// <summary>
/// A drawing in SVG, sharp at any size. Its text is neither asked for nor read until it is first needed or an image is given it,
/// which has it read on a thread of its own. Its size is read from the text alone where it says it plainly, so that laying out a screen
/// never waits on drawing its pictures.
/// </summary>
public sealed partial class VectorSprite : Sprite, IDrawable
{
    private const int MostPixels = 2048;

    private static readonly Lock reading = new();

    // One thread of its own reads ahead, in the order asked, as the pool's workers may all be busy making a scene just then.
    private static readonly BlockingCollection<VectorSprite> toRead = StartReader();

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

    /// <summary>Has the drawing read by the reader, unless that has been asked for.</summary>
    public override void Prepare()
    {
        if (Interlocked.Exchange(ref isPrepared, 1) == 0)
            toRead.Add(this);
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

    private static BlockingCollection<VectorSprite> StartReader()
    {
        var queue = new BlockingCollection<VectorSprite>();
        new Thread(ReadAll) { IsBackground = true, Name = "Drawings" }.Start();
        return queue;

        void ReadAll()
        {
            foreach (VectorSprite sprite in queue.GetConsumingEnumerable())
            {
                // What cannot be read is told of where it is drawn, as the same exception comes again there.
                try
                {
                    _ = sprite.drawing.Value;
                }
                catch (Exception)
                {
                }
            }
        }
    }

    // The reader makes no promise about threads.
    private static SKPicture Read(string text)
    {
        lock (reading)
            return SKSvg.CreateFromSvg(text).Picture ?? throw new InvalidOperationException("The SVG text holds no drawing.");
    }
}
