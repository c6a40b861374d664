using static Crumbhollow.Content.Foliage;

namespace Crumbhollow.Content;

/// <summary>What makes a cavern a home before the player has built anything in it.</summary>
internal static class HomeComforts
{
    /// <summary>A lamp, a rug, and roots at these bearings with fungus at their feet and a garland between them.</summary>
    public static Surface Room(Cavern cavern, Chamber chamber, Colour rug, Colour fungus, float facing, params float[] bearings)
    {
        float[] roots = [.. bearings.Select(yaw => facing + yaw)];
        Vector3 lamp = chamber.Centre + Vectors.Up * 8.4f;
        Surface room = Cavern.Roots(chamber, roots).Append(cavern.Stones(chamber)).Append(Rug(rug), chamber.Centre)
            .Append(Sweepings(chamber), chamber.Centre)
            .Append(Doorways.Lantern(), lamp, scale: 1.5f).Rod(lamp, lamp.WithY(chamber.Height), 0.07f, 0xD9BE8C);
        for (int i = 0; i < roots.Length; i++)
        {
            room.Append(Fungi.Troop(Detail.Near, fungus, glow: 0.85f), chamber.Wall(roots[i] + 4.5f, 0, proud: 1.1f),
                Rotations.Yaw(i * 70), Vary(i, 1, 0.9f, 1.6f));
            room.Append(Fungi.Bracket(Detail.Near, 0xD07C3C),
                chamber.Wall(roots[i] - 2, Vary(i, 2, 0.12f, 0.2f), 0.3f), Rotations.Yaw(roots[i] + 180), 0.5f);
            if (i > 0)
                room.Append(Garland(chamber.Wall(roots[i - 1], 0.38f, proud: 1), chamber.Wall(roots[i], 0.38f, proud: 1), i));
        }
        return room;
    }

    private static Surface Garland(Vector3 from, Vector3 to, int seed)
    {
        Vector3 String(float t) => Vector3.Lerp(from, to, t) - Vectors.Up * 4.5f * t * (1 - t);
        int leaves = (int)(from.DistanceTo(to) / 1.3f);
        float yaw = Spot.Facing(from, to).Yaw + 90;
        return Many(leaves, (garland, i) => garland.Append(
                Leaf(1.3f, 0.9f, ((i + seed) % 3) switch { 0 => 0xE0603A, 1 => 0xF0C048, _ => 0x86B84C }, 3).Glowing(0.3f),
                String((i + 0.5f) / leaves), Aim(yaw, -84)))
            .Cord(String, 0.04f, 0xE6D2A4, 6, 3);
    }

    /// <summary>Plaited from hay, with a flower worked into it and a fringe.</summary>
    private static Surface Rug(Colour dye) => Many(12, (rug, ring) => rug.Append(Shapes.Sheet(64, 1, (u, v) =>
        {
            Colour plait = ring is 9 or 11 ? dye : 0xE4CC98;
            return new(Towards(-u * 360) * (ring + 1 - v) * 0.42f + Vectors.Up * 0.04f, Vectors.Up,
                plait * (0.86f + 0.1f * (MathF.Round(u * 64 + ring + v) % 2) + 0.08f * v));
        })))
        .Repeat(8, (rug, i) => rug.Append(Leaf(2.9f, 1.35f, dye, 5, widestAt: 0.62f).Scaled(new(1, 0.05f, 1)),
            Towards(i * 45) * 0.5f + Vectors.Up * 0.08f, Rotations.Yaw(i * 45)))
        .Spot(Vectors.Up * 0.1f, Vectors.Up, 0.7f, 0xF0C048, 12)
        .Repeat(72, (rug, i) => rug.Append(
            Blade(t => Towards(i * 5 + t * Vary(i, 1, -2, 2)) * (5 + 0.7f * t) + Vectors.Up * 0.04f, 0.16f, 0xE4CC98, 0xF2E2B8, 1)));

    /// <summary>Wisps of hay, leaves and grit that have been trodden in.</summary>
    private static Surface Sweepings(Chamber chamber) => Many(120, (floor, i) =>
    {
        Vector3 at = Towards(i * GoldenAngle) * Vary(i, 1, 6.2f, chamber.Radius - 1) + Vectors.Up * 0.05f;
        Surface scrap = (i % 8) switch
        {
            0 => Deadwood.FallenLeaf(Detail.Near, ((Colour)0xB8702E).Mixed(0xC0B04C, Vary(i, 2, 0, 1)), lobes: 0.4f),
            1 or 2 => Shapes.Bead(new(0.3f, 0.13f, 0.22f), 0xB0A696, 6),
            _ => Blade(t => new(0.25f * t * t, 0, 1.9f * t), 0.1f, 0xE2C270, 0xF0DC9C, 2),
        };
        floor.Append(scrap, at, Rotations.Yaw(Vary(i, 3, 0, 360)), Vary(i, 4, 0.6f, 1));
    });

    /// <summary>A way from the lobby's rug along a bearing.</summary>
    public static Surface Flagstones(float yaw, float to) => Many((int)((to - 6) / 1.15f), (way, i) => way.Append(
        Stones.Lump(Detail.Middle, new(1.05f, 0.09f, 0.9f), i, sharpness: 9)
            .Paint(_ => ((Colour)0xA8A49C).Mixed(0xC4B49A, Vary(i, 1, 0, 1))),
        Towards(yaw) * (6.9f + i * 1.15f) + Towards(yaw + 90) * (i % 2 * 1.8f - 0.9f), Rotations.Yaw(i * 47)));

    public static Surface PassageLights(float yaw, Colour fungus) => Many(6, (lights, i) => lights.Append(
        Fungi.Troop(Detail.Near, fungus, glow: 0.85f),
        Towards(yaw) * (19.5f + i * 1.6f) + Towards(yaw + 90) * (i % 2 * 2 - 1) * 4.5f, Rotations.Yaw(i * 80), Vary(i, 1, 0.7f, 1.1f)));
}
