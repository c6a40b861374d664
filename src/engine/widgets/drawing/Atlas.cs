using SkiaSharp;

namespace Crumbhollow.Engine;

/// <summary>Something that is drawn afresh at each size that it is needed in.</summary>
internal interface IDrawable
{
    void Draw(SKCanvas canvas, AtlasKey key);
}

/// <param name="Zoom">For a letter, its size in pixels.</param>
/// <param name="Weight">For a letter, the pixels by which it is thickened all round.</param>
internal readonly record struct AtlasKey(IDrawable Subject, int Width, int Height, float Zoom = 0, float Weight = 0);

/// <summary>
/// Keeps the pixels of sprites and letters side by side on one page, so that an interface takes few draws. A full page is
/// dropped for an empty one, which what is still in use soon fills again. It holds nothing of a run, and so needs no reset.
/// </summary>
internal static class Atlas
{
    private const int Gap = 2;

    private static readonly Dictionary<AtlasKey, PicturePatch> patches = [];
    private static readonly Dictionary<IDrawable, Bitmap> sheets = [];
    private static Bitmap? page;
    private static int left, top, shelfHeight;

    private static int Width => App.ScreenSize.Y > 1200 ? 4096 : 2048;
    private static int Height => App.ScreenSize.Y > 800 ? Width : Width / 2;

    public static PicturePatch PatchOf(AtlasKey key)
    {
        if (patches.TryGetValue(key, out PicturePatch patch))
            return patch;
        if (Math.Max(key.Width, key.Height) > Width / 4)
            return SheetOf(key).PatchFor(default);

        if (page is not null && left + key.Width + Gap > page.Width)
            (left, top, shelfHeight) = (Gap, top + shelfHeight + Gap, 0);
        if (page is null || (page.Width, page.Height) != (Width, Height) || top + key.Height + Gap > page.Height)
        {
            (page, left, top, shelfHeight) = (new(Width, Height), Gap, Gap, 0);
            patches.Clear();
            sheets.Clear();
        }
        Draw(key, page, left, top);
        patch = new(page, new Vector2(left, top) / page.Size, new Vector2(left + key.Width, top + key.Height) / page.Size);
        left += key.Width + Gap;
        shelfHeight = Math.Max(shelfHeight, key.Height);
        return patches[key] = patch;
    }

    /// <summary>What is too large for the page has a bitmap to itself, which also serves for somewhat smaller sizes.</summary>
    private static Bitmap SheetOf(AtlasKey key)
    {
        if (sheets.TryGetValue(key.Subject, out Bitmap? sheet) && sheet.Width >= key.Width && sheet.Width < key.Width * 2)
            return sheet;
        sheet = new(key.Width, key.Height);
        Draw(key, sheet, 0, 0);
        return sheets[key.Subject] = sheet;
    }

    private static void Draw(AtlasKey key, Bitmap target, int x, int y)
    {
        using var scratch = new SKBitmap(new SKImageInfo(key.Width, key.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(scratch);
        canvas.Clear();
        key.Subject.Draw(canvas, key);
        ReadOnlySpan<byte> pixels = scratch.GetPixelSpan();
        for (int row = 0; row < key.Height; row++)
            pixels.Slice(row * scratch.RowBytes, key.Width * 4).CopyTo(target.Pixels.AsSpan(((y + row) * target.Width + x) * 4));
        target.NoteChange(y, key.Height);
    }
}
