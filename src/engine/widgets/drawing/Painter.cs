namespace Crumbhollow.Engine;

/// <summary>Turns the shapes that widgets give in their own space into the triangles of a drawing.</summary>
internal sealed class Painter(WidgetDrawing drawing)
{
    private Matrix4x4? toWorld;
    private Matrix3x2 toPixels;
    private Vector4 tint;
    private bool snaps;

    public float PixelsPerUnit { get; private set; }

    public void Paint(Canvas canvas)
    {
        PixelsPerUnit = canvas.PixelsPerUnit;
        toWorld = (canvas as WorldCanvas)?.ToWorld;
        foreach (Widget widget in canvas.ArrangeAll())
            if (widget.Shade.A * widget.Fade > 0)
                widget.Paint(this);
    }

    /// <summary>Sets the space and the colour of the shapes that follow.</summary>
    public void Use(Widget widget, Colour colour)
    {
        colour *= widget.Shade;
        colour = colour.WithAlpha(colour.A * widget.Fade);
        tint = new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;
        toPixels = widget.ToPixels;
        // A widget at rest is sharpest with its edges on whole pixels; one that turns or swells would shiver.
        snaps = toWorld is null && toPixels.M12 == 0 && toPixels.M11 == PixelsPerUnit;
    }

    /// <param name="part">What to show of the patch, in shares of its size.</param>
    public void Quad(in PicturePatch patch, Rect area, Rect part)
    {
        WidgetVertex bottomLeft = Corner(patch, area, part, Vector2.Zero), topRight = Corner(patch, area, part, Vector2.One);
        drawing.AddTriangle(patch.Picture, bottomLeft, Corner(patch, area, part, Vector2.UnitY), topRight);
        drawing.AddTriangle(patch.Picture, bottomLeft, topRight, Corner(patch, area, part, Vector2.UnitX));
    }

    /// <summary>A share of the patch, clockwise from the top.</summary>
    public void Sector(in PicturePatch patch, Rect area, float share)
    {
        const float Eighth = 0.125f;
        WidgetVertex middle = Corner(patch, area, PicturePatch.Whole, new(0.5f));
        for (float from = 0; from < share; from += Eighth)
        {
            WidgetVertex first = Corner(patch, area, PicturePatch.Whole, RimAt(from));
            WidgetVertex second = Corner(patch, area, PicturePatch.Whole, RimAt(MathF.Min(from + Eighth, share)));
            drawing.AddTriangle(patch.Picture, middle, first, second);
        }
    }

    private static Vector2 RimAt(float turn)
    {
        (float x, float y) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private WidgetVertex Corner(in PicturePatch patch, Rect area, Rect part, Vector2 share)
    {
        Vector2 point = Vector2.Transform(area.At(share), toPixels);
        // Just off the half, where the two edges of a letter could round opposite ways.
        var position = new Vector3(snaps ? Vector2.Round(point + new Vector2(0.013f)) : point, 0);
        return new(toWorld is { } matrix ? Vector3.Transform(position, matrix) : position, patch.At(part.At(share)), tint);
    }
}
