using System.Runtime.CompilerServices;

namespace Crumbhollow.Content;

/// <summary>The ground that walkers of each size find in a layout, worked out once.</summary>
public static class NavigationMeshes
{
    /// <summary>Small creatures slip through gaps that the badger and the cat must go round.</summary>
    private static readonly float[] clearances = [0.8f, 3];

    private static readonly ConditionalWeakTable<IReadOnlyList<WalkableArea>, Lazy<NavigationMesh[]>> meshes = [];

    /// <summary>From the narrowest clearance to the widest.</summary>
    public static NavigationMesh[] Of(Layout layout) => meshes.GetValue(layout.Walkable, areas => new(() =>
        [.. clearances.AsParallel().AsOrdered().Select(clearance => new NavigationMesh(areas, layout.Links, clearance))])).Value;
}
