namespace Crumbhollow.Desktop;

/// <summary>
/// One unseen triangle of each usual kind of surface. A driver compiles a shader only when it is first drawn with, which may
/// take several frames' time, so these are drawn while the game stands still. A kind that is not here costs that pause in play.
/// </summary>
internal static class Rehearsal
{
    private static readonly Mesh rigid = new(new Vertex[3], [0, 1, 2]), skinned = new(new Vertex[3], [0, 1, 2], new BoneWeights[3]);

    private static readonly Material grainy = new() { Grain = 1 }, seeThrough = new() { IsSeeThrough = true };

    public static IEnumerable<(Draw Draw, bool IsSunny)> All()
    {
        Draw[] anywhere =
        [
            Figure(Material.Default), Figure(seeThrough), Thing(Material.Default), Thing(grainy),
            Thing(grainy with { Fibre = Fibre.Wool }), Thing(grainy with { Fibre = Fibre.Wood }),
        ];
        Draw[] outdoors = [Thing(seeThrough with { Shading = Shading.Water }), Thing(seeThrough with { Shading = Shading.Unlit })];
        return [.. anywhere.Concat(outdoors).Select(draw => (draw, true)), .. anywhere.Select(draw => (draw, false))];
    }

    private static Draw Thing(Material material) => new(rigid, 1, Matrix4x4.Identity, material);

    private static Draw Figure(Material material) => new(skinned, 1, Matrix4x4.Identity, material, [Matrix4x4.Identity]);
}
