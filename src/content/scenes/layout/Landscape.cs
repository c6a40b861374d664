namespace Crumbhollow.Content;

/// <summary>Tells whoever drives the running game which layout its scene was built from.</summary>
public sealed class Landscape(Layout layout) : Component
{
    public Layout Layout => layout;
}
