namespace Crumbhollow.Content;

/// <summary>Keeps the layout that was last asked for, and no other: each holds all the meshes of its scene.</summary>
internal static class LatestLayout
{
    private static readonly Lock making = new();
    private static (string Name, Layout Layout)? kept;

    public static Layout Get(string name, Func<Layout> make)
    {
        lock (making)
        {
            if (kept?.Name != name)
                kept = (name, make());
            return kept.Value.Layout;
        }
    }
}
