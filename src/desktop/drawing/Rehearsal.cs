namespace Crumbhollow.Desktop;

/// <summary>
/// One unseen triangle of each usual kind of surface. A driver compiles a shader only when it is first drawn with, which may
/// take several frames' time, so these are drawn while a scene loads. A kind that is not here costs that pause in play.
/// </summary>
internal static class Rehearsal
{
    private static readonly Mesh rigid = new(new Vertex[3], [0, 1, 2]), skinned = new(new Vertex[3], [0, 1, 2], new BoneWeights[3]);

    private static readonly Material plain = Material.Default, glossy = new() { Gloss = 1 }, grainy = new() { Grain = 1 };
    private static readonly Material veil = new() { Shading = Shading.Unlit, IsSeeThrough = true };

    public static IEnumerable<(Draw Draw, bool IsSunny)> All() =>
    [
        .. InEveryLight(
            Figure(plain), Figure(glossy), Figure(plain with { IsSeeThrough = true }),
            Thing(plain), Thing(glossy), Thing(grainy), Thing(grainy with { Fibre = Fibre.Wool })),
        .. InSunlight(
            Thing(veil), Thing(new() { Shading = Shading.Water, IsSeeThrough = true }),
            Figure(glossy with { IsSeeThrough = true }), Figure(plain with { Decal = Colour.White })),
    ];

    private static IEnumerable<(Draw, bool)> InSunlight(params Draw[] draws) => draws.Select(draw => (draw, true));

    private static IEnumerable<(Draw, bool)> InEveryLight(params Draw[] draws) =>
        draws.SelectMany(draw => new[] { (draw, true), (draw, false), (draw with { IsLamplit = true }, true) });

    private static Draw Thing(Material material) => new(rigid, 1, Matrix4x4.Identity, material);

    private static Draw Figure(Material material) => new(skinned, 1, Matrix4x4.Identity, material, [Matrix4x4.Identity]);
}
