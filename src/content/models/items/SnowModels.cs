/*
 * Builds one mound of melted snow with a twig in its top, meshed when Heap is first read and
 * shared from then on.
 */
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The drifts that a mouse can dig away.</summary>
public static class SnowModels
{
    private static readonly Lazy<Mesh> heap = new(() => Drift().ToMesh());

    public static Mesh Heap => heap.Value;

    private static Surface Drift()
    {
        Clay snow = new Clay().Limb(new(0, 0.2f, 0), 2, new(0.2f, 2, 0), 0.9f, 0xFFFFFF, 0.5f);
        // Balls climb inwards and shrink, from 2 out at the floor to 0.92 out at height 1.44.
        for (int i = 0; i < 7; i++)
            snow.Ball(OnSpiral(i, 2 - i * 0.18f, i * 0.24f), 0.85f - i * 0.03f, i < 3 ? 0xDCEBFA : 0xF6FAFF, 0.3f);
        return snow.ToSurface(0.4f).Glowing(0.15f).Append(MaterialShapes.Twig(), new(0.5f, 3, 0.2f), Rotations.Euler(0, 20, 65), 0.8f);
    }
}
