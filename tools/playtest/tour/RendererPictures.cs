/*
 * Puts one sheet of near-identical models together, where each exhibit changes a setting or two
 * from the plain one. The shared toadstool makes the differences come from the material alone;
 * water has a flat puddle instead.
 */
namespace Crumbhollow.Playtest;

/// <summary>What each of a material's settings does.</summary>
internal sealed class RendererPictures : ITourTopic
{
    public void Visit(Tour tour) => tour.Sheet("materials",
        new("plain", Toadstool),
        new("gloss", Toadstool, new() { Gloss = 0.8f }),
        new("grain", Toadstool, new() { Grain = 1 }),
        new("decal", Toadstool, new() { Decal = Colour.White.WithAlpha(0.5f) }),
        new("see-through", Toadstool, new() { IsSeeThrough = true, Tint = Colour.White.WithAlpha(0.5f) }),
        new("water", Puddle, new() { Shading = Shading.Water, IsSeeThrough = true }));

    /// <summary>
    /// The cap's half height is 1.2 * 0.52, about 0.62, so it spans roughly 1.28 to 2.52 and
    /// swallows the stalk's top at 1.7. Without that overlap the two would not blend.
    /// </summary>
    private static Mesh Toadstool() => new Clay()
        .Limb(default, 0.42f, new(0, 1.7f, 0), 0.28f, 0xF3E9D2, blend: 0.1f)
        .Ball(new(0, 1.9f, 0), 1.2f, 0xD9482F, blend: 0.1f, squash: new(1, 0.52f, 1))
        .ToSurface(0.1f).ToMesh();

    /// <summary>
    /// The colour carries its own alpha of 0.8, which the see-through water material can show.
    /// </summary>
    private static Mesh Puddle() => Shapes.Bead(new(12, 0.2f, 12), ((Colour)0x3F9BB0).WithAlpha(0.8f), sides: 32).ToMesh();
}
