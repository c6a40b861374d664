namespace Crumbhollow.Engine;

public enum FillShape
{
    /// <summary>From the left. A sliced sprite is narrowed, and so keeps its right end; any other is cut.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite as large as fits, or without one a plain rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set => Repaint(ref field, ReadAhead(value)); } = ReadAhead(sprite);

    /// <summary>Multiplies the sprite's colours, and not those of the widgets below.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Fills the whole rectangle, whatever the sprite's proportions. A sliced sprite always does.</summary>
    public bool Stretches { get; set => Repaint(ref field, value); }

    /// <summary>The share of the image that is shown.</summary>
    public float Fill { get; set => Repaint(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); } = 1;

    public FillShape FillShape { get; set; }

    internal override Rect? Painted
    {
        get
        {
            if (Fill == 0 || Area.Size.X == 0 || Area.Size.Y == 0)
                return null;
            if (Stretches || Sprite is null or VectorSprite { Border: > 0 })
                return Area;
            Vector2 zoom = Area.Size / Sprite.Size;
            return Rect.Around(Area.Centre, Sprite.Size * MathF.Min(zoom.X, zoom.Y));
        }
    }

    internal override void Paint(Painter painter)
    {
        if (Fill == 0 || Area.Size.X == 0 || Area.Size.Y == 0)
            return;
        painter.Use(this, Colour);
        Vector2 filled = FillShape == FillShape.Vertical ? new(1, Fill) : new(Fill, 1);
        if (Sprite is VectorSprite { Border: > 0 } sliced)
        {
            PaintSliced(painter, sliced, new(Area.Min, Area.At(filled)));
            return;
        }

        Sprite shown = Sprite ?? VectorSprite.Blank;
        Vector2 zoom = Area.Size / shown.Size;
        Rect area = Stretches || Sprite is null ? Area : Rect.Around(Area.Centre, shown.Size * MathF.Min(zoom.X, zoom.Y));
        PicturePatch patch = Sprite is null ? shown.PatchFor(shown.Size).Middle : shown.PatchFor(area.Size * painter.PixelsPerUnit);
        if (FillShape == FillShape.Radial && Fill < 1)
            painter.Sector(patch, area, Fill);
        else
            painter.Quad(patch, new(area.Min, area.At(filled)), new(Vector2.Zero, filled));
    }

    /// <summary>
    /// A drawing is read on a worker as soon as an image is given it, well before it is shown, so that the frame in which it first
    /// is need not wait on it or leave much to be swept up.
    /// </summary>
    private static Sprite? ReadAhead(Sprite? sprite)
    {
        (sprite as VectorSprite)?.Prepare();
        return sprite;
    }

    private static void PaintSliced(Painter painter, VectorSprite sprite, Rect area)
    {
        var border = new Vector2(MathF.Min(sprite.Border, MathF.Min(area.Size.X, area.Size.Y) / 2));
        PicturePatch patch = sprite.PatchFor(sprite.Size * (border.X / sprite.Border) * painter.PixelsPerUnit);
        Vector2 share = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
                painter.Quad(patch, Cell(cuts, x, y), Cell(shares, x, y));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) => new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
}
