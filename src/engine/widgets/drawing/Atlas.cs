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

    // About as many as a page holds of letters, so that the table is not grown while the game goes on.
    private static readonly Dictionary<AtlasKey, PicturePatch> patches = new(4096);
    private static readonly Dictionary<IDrawable, Bitmap> sheets = [];
    private static Bitmap? page;
    private static Scratch? kept;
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

    /// <summary>What fits on a page is drawn in one scratch bitmap that is kept, so that a new size leaves nothing to sweep up.</summary>
    private static void Draw(AtlasKey key, Bitmap target, int x, int y)
    {
        if (Math.Max(key.Width, key.Height) > Width / 4)
        {
            using var own = new Scratch(key.Width, key.Height);
            own.Draw(key, target, x, y);
            return;
        }
        if (kept is null || !kept.Holds(key))
        {
            kept?.Dispose();
            kept = new(Width / 4, Width / 4);
        }
        kept.Draw(key, target, x, y);
    }

    /// <summary>A bitmap in which one thing at a time is drawn, and then copied to its place.</summary>
    private sealed class Scratch : IDisposable
    {
        private readonly SKBitmap pixels;
        private readonly SKCanvas canvas;

        public Scratch(int width, int height)
        {
            pixels = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            canvas = new(pixels);
        }

        public bool Holds(AtlasKey key) => key.Width <= pixels.Width && key.Height <= pixels.Height;

        public void Draw(AtlasKey key, Bitmap target, int x, int y)
        {
            canvas.Save();
            canvas.ClipRect(new(0, 0, key.Width, key.Height));
            canvas.Clear();
            key.Subject.Draw(canvas, key);
            canvas.Restore();
            ReadOnlySpan<byte> drawn = pixels.GetPixelSpan();
            for (int row = 0; row < key.Height; row++)
                drawn.Slice(row * pixels.RowBytes, key.Width * 4).CopyTo(target.Pixels.AsSpan(((y + row) * target.Width + x) * 4));
            target.NoteChange(y, key.Height);
        }

        public void Dispose()
        {
            canvas.Dispose();
            pixels.Dispose();
        }
    }
}
