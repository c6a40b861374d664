namespace Crumbhollow.Engine;

/// <summary>Something that an image shows. Sprites never change, so one serves any number of images, threads and runs.</summary>
public abstract class Sprite
{
    /// <summary>Its natural size, of which an image uses only the proportions unless the sprite is sliced.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Tells a sprite that takes a while to make that it is about to be shown.</summary>
    public virtual void Prepare() { }

    /// <summary>The sprite's pixels, for drawing it about this many pixels wide and high.</summary>
    internal abstract PicturePatch PatchFor(Vector2 pixels);
}

/// <summary>A rectangle of a picture, in shares of its width and height from the top left.</summary>
internal readonly record struct PicturePatch(Picture Picture, Vector2 TopLeft, Vector2 BottomRight)
{
    public static Rect Whole => new(Vector2.Zero, Vector2.One);

    /// <summary>Only the point at its centre, clear of the blur at its edges.</summary>
    public PicturePatch Middle => new(Picture, At(Whole.Centre), At(Whole.Centre));

    /// <summary>The place in the picture of a point of the patch, which is given from the bottom left as widgets are.</summary>
    public Vector2 At(Vector2 share) => Vector2.Lerp(TopLeft, BottomRight, new Vector2(share.X, 1 - share.Y));
}
