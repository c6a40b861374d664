namespace Crumbhollow.Engine;

/// <summary>Something that is drawn in the world while it is enabled.</summary>
public abstract class Renderer : Listed<Renderer>
{
    public Material Material { get; set => Change(ref field, value); } = Material.Default;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Beyond this distance from the camera it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    internal abstract void Submit(DrawList list);

    /// <summary>
    /// Goes up whenever what it offers may have changed but for its object moving, as when it takes another material. Until
    /// either, what it offered for a region is what it offers for any within it, less the pieces whose bounds lie outside that.
    /// </summary>
    internal int Changes { get; private set; }

    /// <summary>Adds what of this, as drawn now, lies within the region and can hide what is behind it.</summary>
    internal virtual void Offer(Bounds region, List<Outlook.Piece> pieces)
    {
    }

    /// <summary>Whether anything of this, as drawn now, may lie within the region; never, for what offers nothing.</summary>
    internal virtual bool MayReach(Bounds region) => false;

    /// <summary>Whether what it offers stays where it is for as long as it runs.</summary>
    internal virtual bool IsStill => false;

    /// <summary>Whether any of it may ever thin out of the camera's way.</summary>
    internal virtual bool MayThinOut => false;

    /// <summary>Whether one of its copies, as offered, is just now so thinned out of the camera's way that it hides nothing.</summary>
    internal virtual bool IsThinnedOut(int copy) => false;

    /// <summary>Sets something that tells what it offers, and notes the change if it makes one.</summary>
    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Changes++;
        setting = value;
    }
}
