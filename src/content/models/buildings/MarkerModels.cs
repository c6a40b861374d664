using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The glowing signs that show where there is work to do, and which way to go.</summary>
public static class MarkerModels
{
    private static readonly Lazy<Mesh> build = new(() => Sign(Hammer(), 0xFFD45C).ToMesh());
    private static readonly Lazy<Mesh> repair = new(() => Sign(Spanner(), 0x7FD8F0).ToMesh());
    private static readonly Lazy<Mesh> arrow = new(() => new Surface()
        .Append(Shapes.Slice([new(0, 1.2f), new(-1, 0), new(1, 0)], 0.25f, 0xFFD45C, 0xE09A1E))
        .Append(Shapes.Slice([new(-0.4f, -1.1f), new(0.4f, -1.1f), new(0.4f, 0), new(-0.4f, 0)], 0.25f, 0xFFD45C, 0xE09A1E))
        .Glowing(0.8f).ToMesh());

    /// <summary>From the rim inward: a dark edge that shows on snow, a warm band that shows on grass and in shade, and a glow that
    /// fades toward the thing ringed.</summary>
    private static readonly (float Radius, Colour Colour)[] reachBands =
    [
        (1, ((Colour)0x4A3322).WithAlpha(0)), (0.96f, ((Colour)0x4A3322).WithAlpha(0.9f)), (0.91f, 0xFFC93C), (0.84f, 0xFFF1C2),
        (0.76f, ((Colour)0xFFD45C).WithAlpha(0.8f)), (0.5f, ((Colour)0xFFD45C).WithAlpha(0)),
    ];

    private static readonly Lazy<Mesh> reach = new(() => Shapes.Sheet(40, reachBands.Length - 1, (u, v) =>
    {
        (float radius, Colour colour) = reachBands[(int)MathF.Round(v * (reachBands.Length - 1))];
        return new(OnCircle(u * MathF.Tau, radius), Vectors.Up, colour);
    }).ToMesh());

    public static Mesh Build => build.Value;
    public static Mesh Repair => repair.Value;

    /// <summary>Lies flat round what a press would act on, with a radius of 1, to be stretched to the thing's size.</summary>
    public static Mesh Reach => reach.Value;

    /// <summary>Lies flat and points along +z.</summary>
    public static Mesh Arrow => arrow.Value;

    private static Surface Sign(Surface tool, Colour light) => new Surface()
        .Repeat(10, (ring, i) => ring.Cord(t => OnCircle((i + t * 0.6f) * MathF.Tau / 10, 1.5f, 0.12f), 0.09f, light, 3, 6)).Glowing()
        .Append(tool.Glowing(0.6f), new(0, 1.9f, 0), Rotations.Euler(0, 0, -30), 0.85f);

    private static Surface Hammer() => new Surface()
        .Rod(new(0, -0.8f, 0), new(0, 0.7f, 0), 0.13f, 0xE0A456, 10, 0.1f)
        .Rod(new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), 0.3f, 0xFFD45C, 16)
        .Pair(new Surface().Rod(new(0.28f, 0.5f, 0), new(0.38f, 0.5f, 0), 0.33f, 0xC4702A, 16));

    private static Surface Spanner() => new Surface()
        .Box(new(0, -0.25f, 0), new(0.26f, 1.1f, 0.18f), 0xA8E4F5, 0.07f)
        .Cord(t => new(0.32f * MathF.Sin(0.7f + t * 4.9f), 0.55f + 0.32f * MathF.Cos(0.7f + t * 4.9f), 0), 0.14f, 0xA8E4F5, 10, 6)
        .Ball(new(0, -0.8f, 0), 0.2f, 0xA8E4F5);
}
