/*
 * Holds a width and height in pixels, with the limits and the parser for the command line's window
 * size, whose text form ToString writes back.
 */
using System.CommandLine;
using System.Globalization;

namespace Crumbhollow.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public static PixelSize Default => new(1280, 720);
    public static PixelSize Smallest => new(480, 270);
    public static PixelSize Largest => new(7680, 4320);

    /// <summary>
    /// The cast comes before the division, or 1280x720 would give 1 instead of about 1.78.
    /// </summary>
    public float Aspect => (float)Width / Height;

    /// <summary>The <c>--size 1280x720</c> of a command line.</summary>
    public static Option<PixelSize> Option() => new("--size")
    {
        Description = "The size of the window",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            // Exactly two parts must remain, and both limits are included: 480x270 passes, while
            // 479x270 and 1280x720x2 fall through to the error.
            if (result.Tokens[0].Value.Split('x') is [string across, string down]
                && int.TryParse(across, CultureInfo.InvariantCulture, out int width)
                && width >= Smallest.Width && width <= Largest.Width
                && int.TryParse(down, CultureInfo.InvariantCulture, out int height)
                && height >= Smallest.Height && height <= Largest.Height)
                return new(width, height);
            // The error is what refuses the input; the default only satisfies the return type.
            result.AddError($"--size takes a size from {Smallest} to {Largest}.");
            return Default;
        },
    };

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}
