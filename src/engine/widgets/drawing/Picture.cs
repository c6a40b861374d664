namespace Crumbhollow.Engine;

/// <summary>What the host makes a texture of, with the opacity multiplied into the colours. As a sprite, it is shown whole.</summary>
public abstract class Picture(int width, int height) : Sprite
{
    public int Width => width;
    public int Height => height;
    public override Vector2 Size => new(width, height);

    internal override PicturePatch PatchFor(Vector2 pixels) => new(this, Vector2.Zero, Vector2.One);
}

/// <summary>A picture held in memory.</summary>
public sealed class Bitmap(int width, int height) : Picture(width, height)
{
    private (int First, int End)? changed;

    /// <summary>Red, green, blue and opacity, row by row from the top.</summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>The rows that have changed since the last time it was asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        (int first, int end) = changed ?? default;
        changed = null;
        return (first, end - first);
    }

    internal void NoteChange(int firstRow, int rows) =>
        changed = (Math.Min(firstRow, changed?.First ?? Height), Math.Max(firstRow + rows, changed?.End ?? 0));
}
