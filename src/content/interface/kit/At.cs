namespace Crumbhollow.Content;

/// <summary>
/// Where a widget lies in its parent. From an edge, x and y count inward; along an edge and from the centre, they count right
/// and up. Without a height, the widget is square.
/// </summary>
public readonly record struct At(Rect Anchors, Vector2 Offset, Vector2 Extent)
{
    public static At TopLeft(float x, float y, float width, float? height = null) => Point(0, 1, x, y, width, height);

    public static At Top(float x, float y, float width, float? height = null) => Point(0.5f, 1, x, y, width, height);

    public static At TopRight(float x, float y, float width, float? height = null) => Point(1, 1, x, y, width, height);

    public static At Left(float x, float y, float width, float? height = null) => Point(0, 0.5f, x, y, width, height);

    public static At Centre(float x, float y, float width, float? height = null) => Point(0.5f, 0.5f, x, y, width, height);

    public static At Right(float x, float y, float width, float? height = null) => Point(1, 0.5f, x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float? height = null) => Point(0, 0, x, y, width, height);

    public static At Bottom(float x, float y, float width, float? height = null) => Point(0.5f, 0, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float? height = null) => Point(1, 0, x, y, width, height);

    /// <summary>In the centre, or wherever a row puts it.</summary>
    public static At Size(float width, float? height = null) => Centre(0, 0, width, height);

    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static At Fill(float left, float top, float right, float bottom) =>
        new(new(Vector2.Zero, Vector2.One), new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>A part of the parent, in shares of its size from the bottom left.</summary>
    public static At Share(float left, float bottom, float right, float top) =>
        new(new(new(left, bottom), new(right, top)), default, default);

    // The pivot stays in the middle, so that everything swells and turns about its centre.
    private static At Point(float anchorX, float anchorY, float x, float y, float width, float? height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        var size = new Vector2(width, height ?? width);
        var inward = new Vector2(anchorX == 1 ? -x : x, anchorY == 1 ? -y : y);
        return new(new(anchor, anchor), inward + (new Vector2(0.5f) - anchor) * size, size);
    }
}
