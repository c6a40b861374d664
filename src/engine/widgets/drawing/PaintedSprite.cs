namespace Crumbhollow.Engine;

/// <summary>A square picture that worker threads paint point by point when it is first drawn. Until then it is clear.</summary>
/// <param name="colourAt">Takes shares of the width and height from the bottom left.</param>
public sealed class PaintedSprite(int side, Func<Vector2, Colour> colourAt) : Sprite
{
    private static readonly Bitmap clear = new(1, 1);

    private Task<Bitmap>? painting;

    public override Vector2 Size => new(side);

    internal override PicturePatch PatchFor(Vector2 pixels)
    {
        painting ??= Task.Run(Paint);
        return (painting.IsCompleted || !App.IsRealTime ? painting.GetAwaiter().GetResult() : clear).PatchFor(pixels);
    }

    private Bitmap Paint()
    {
        var bitmap = new Bitmap(side, side);
        Parallel.For(0, side, y =>
        {
            for (int x = 0; x < side; x++)
            {
                Colour colour = colourAt(new Vector2(x + 0.5f, side - y - 0.5f) / side);
                Vector4 blended = Vector4.Clamp(colour.WithAlpha(1).ToVector(), Vector4.Zero, Vector4.One) * Maths.Clamp01(colour.A);
                for (int channel = 0; channel < 4; channel++)
                    bitmap.Pixels[(y * side + x) * 4 + channel] = (byte)MathF.Round(255 * blended[channel]);
            }
        });
        return bitmap;
    }
}
