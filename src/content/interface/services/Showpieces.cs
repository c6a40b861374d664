namespace Crumbhollow.Content;

/// <summary>The trimmings that the shop, the leaderboards and the achievements share.</summary>
internal static class Showpieces
{
    private static readonly Sprite rays = Theme.Drawn(100, $"""
        <radialGradient id="g" cx="50" cy="50" r="50" gradientUnits="userSpaceOnUse">
        <stop offset=".3" stop-color="#FFF" stop-opacity=".8"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/></radialGradient>
        {string.Concat(Enumerable.Range(0, 12).Select(Ray))}
        """);

    /// <summary>Rays of light that turn slowly behind whatever is added next.</summary>
    public static void Sunburst(this SceneObject parent, At at) =>
        parent.Icon(rays, at).Owner.Loop(90, (burst, share) => burst.Angle = -360 * share);

    /// <summary>An icon with a few words beside it, which is not to be pressed.</summary>
    public static SceneObject Sign(this SceneObject parent, Sprite icon, string key, At at, Colour? colour = null)
    {
        float height = at.Extent.Y;
        SceneObject sign = parent.Well(key, at, colour ?? Theme.Leaf.Mixed(Theme.Cream, 0.6f));
        sign.Icon(icon, At.Left(height * 0.24f, 0, height * 0.62f));
        sign.Text(key, At.Fill(height * 0.92f, 4, 14, 4), Theme.Strong);
        return sign;
    }

    private static string Ray(int hour) => $"""<path d="M50 50L43 0h14z" fill="url(#g)" transform="rotate({hour * 30} 50 50)"/>""";
}
