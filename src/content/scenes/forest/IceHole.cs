/*
 * Builds a hole in the ice from two static meshes, a fan of water and a ring of shards, which all
 * holes share. At only places them, at height 0.
 */
using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Dark water in a ring of broken ice. It lies on the ice, so the mouse cannot fall in.</summary>
internal static class IceHole
{
    private const float Radius = 2.7f;

    private static readonly Mesh water = Fan(16, 0x143C5A, 0x2C6C92, turn => Towards(turn * 360) * Radius + Vectors.Up * 0.04f).ToMesh();

    /// <summary>
    /// Fifteen shards at steps of 24 degrees close the circle. They sit 2.7 to 3 out, over the
    /// water's edge.
    /// </summary>
    private static readonly Mesh rim = Many(15, (shards, i) => shards.Append(
        Stones.Lump(Detail.Middle, new(0.85f, Vary(i, 1, 0.2f, 0.42f), 0.5f), i, sharpness: 20).Paint(_ => 0xE4F2FF),
        Towards(i * 24) * (Radius + Vary(i, 2, 0, 0.3f)), Rotations.Yaw(i * 24 + Vary(i, 3, -25, 25)))).ToMesh();

    public static SceneObject At(Vector2 point)
    {
        var hole = new SceneObject("Ice hole") { LocalPosition = point.AtHeight(0) };
        hole.Add(new MeshRenderer(water) { Material = new() { Shading = Shading.Water } });
        hole.Add(new MeshRenderer(rim) { Material = new() { Gloss = 0.6f } });
        return hole;
    }
}
