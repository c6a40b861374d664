using SkiaSharp;
using Svg.Skia;

namespace Crumbhollow.Engine;

/// <summary>A drawing in SVG, sharp at any size. Its text is neither asked for nor read until it is first needed.</summary>
public sealed class VectorSprite(Func<string> svg) : Sprite, IDrawable
{
    private const int MostPixels = 2048;

    private static readonly Lock reading = new();

    private readonly Lazy<SKPicture> drawing = new(() => Read(svg()));

    /// <summary>Above 0, the sprite is sliced in nine: a rim this wide keeps its size, and only the middle stretches.</summary>
    public float Border { get; init; }

    public override Vector2 Size => new(drawing.Value.CullRect.Width, drawing.Value.CullRect.Height);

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

    // The reader makes no promise about threads.
    private static SKPicture Read(string text)
    {
        lock (reading)
            return SKSvg.CreateFromSvg(text).Picture ?? throw new InvalidOperationException("The SVG text holds no drawing.");
    }
}
