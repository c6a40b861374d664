namespace Crumbhollow.Engine;

/// <summary>Text that wraps to its rectangle, and shrinks when that is not enough. It is laid out only when drawn or asked.</summary>
public sealed class Label : Widget
{
    private const float LineHeight = 1.25f;
    private const float Baseline = 0.98f;
    private const float SmallestShare = 0.6f;

    /// <summary>As a share of the letters' size.</summary>
    private const float OutlineWidth = 0.11f;

    private readonly Paragraph paragraph = new();
    private (string Text, Vector2 Room, float FontSize, float Weight) laidOutFor;
    private float fittedSize;
    private bool fits;

    public string Text { get; set => Repaint(ref field, value); } = "";
    public Colour Colour { get; set; } = Colour.Black;

    /// <summary>The size of the letters where there is room.</summary>
    public float FontSize { get; set => Repaint(ref field, value); } = 24;

    /// <summary>How much the letters are thickened all round, as a share of their size.</summary>
    public float Weight { get; set => Repaint(ref field, value); }

    /// <summary>Where the text lies in its rectangle: from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Alignment { get; set => Repaint(ref field, value); } = new(0.5f);

    public Colour? Outline { get; set; }

    /// <summary>Whether the whole text lies within the rectangle, at a size that can be read and with no word cut.</summary>
    public bool Fits
    {
        get
        {
            LayOut(Rect.Size);
            return fits;
        }
    }

    /// <summary>The part of its rectangle that its letters take, line by line.</summary>
    internal override Rect? Painted
    {
        get
        {
            LayOut(Area.Size);
            if (paragraph.Lines.Count == 0 || Text.Length == 0)
                return null;
            float width = 0;
            foreach ((_, _, float line) in paragraph.Lines)
                width = MathF.Max(width, line * fittedSize);
            float height = paragraph.Lines.Count * LineHeight * fittedSize;
            Vector2 spare = Area.Size - new Vector2(width, height);
            var min = new Vector2(Area.Min.X + spare.X * Alignment.X, Area.Min.Y + spare.Y * Alignment.Y);
            return new(min, min + new Vector2(width, height));
        }
    }

    internal override void Paint(Painter painter)
    {
        LayOut(Area.Size);
        if (Outline is { } outline)
            PaintLetters(painter, outline, OutlineWidth);
        PaintLetters(painter, Colour, rim: 0);
    }

    private void LayOut(Vector2 room)
    {
        if (laidOutFor == (Text, room, FontSize, Weight))
            return;
        laidOutFor = (Text, room, FontSize, Weight);
        for (fittedSize = FontSize; ; fittedSize -= FontSize / 20)
        {
            paragraph.Break(Text, room.X / fittedSize, Weight * 1.5f);
            // The leading above the first line and below the last may stick out.
            fits = !paragraph.HasCutWord && ((paragraph.Lines.Count - 1) * LineHeight + 1) * fittedSize <= room.Y;
            if (fits || fittedSize < FontSize * (SmallestShare + 0.01f))
                return;
        }
    }

    private void PaintLetters(Painter painter, Colour colour, float rim)
    {
        painter.Use(this, colour);
        float spare = Area.Size.Y - paragraph.Lines.Count * LineHeight * fittedSize;
        var pen = new Vector2(0, Area.Max.Y - spare * (1 - Alignment.Y) - Baseline * fittedSize);
        foreach ((int start, int end, float width) in paragraph.Lines)
        {
            pen.X = Area.Min.X + (Area.Size.X - width * fittedSize) * Alignment.X;
            for (int i = start; i < end; i++)
            {
                // The close strokes of Chinese would run together at the full weight.
                float weight = Paragraph.IsChinese(Text[i]) ? Weight / 2 : Weight;
                if (!char.IsControl(Text[i]))
                    Glyph.Of(Text[i]).Paint(painter, pen, fittedSize, weight + rim);
                pen.X += paragraph.AdvanceAt(i) * fittedSize;
            }
            pen.Y -= LineHeight * fittedSize;
        }
    }
}
