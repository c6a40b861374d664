using static Crumbhollow.Content.Foliage;
using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>What makes a cavern a home before the player has built anything in it.</summary>
internal static class HomeComforts
{
    private const float RugRadius = 5;

    /// <summary>A floor, a wainscot, a lamp, and roots at these bearings with a garland between them.</summary>
    public static Surface Room(Cavern cavern, Chamber chamber, float facing, Colour paint, params float[] bearings)
    {
        float[] roots = RootBearings(facing, bearings);
        Vector3 lamp = chamber.Centre + Vectors.Up * 8.4f;
        Surface room = Cavern.Roots(chamber, roots).Append(cavern.Stones(chamber)).Append(Wainscot(cavern, chamber, paint))
            .Append(Paving(chamber), chamber.Centre)
            .Append(Doorways.Lantern(), lamp, scale: 1.5f).Rod(lamp, lamp.WithY(chamber.Height), 0.07f, 0xD9BE8C);
        for (int i = 1; i < roots.Length; i++)
        {
            // None hangs across a passage, where its sign is.
            if (cavern.HasWall(chamber, (roots[i - 1] + roots[i]) / 2))
                room.Append(Garland(chamber.Wall(roots[i - 1], 0.42f, proud: 1), chamber.Wall(roots[i], 0.42f, proud: 1), i));
        }
        return room;
    }

    /// <summary>What of a room is solid besides its walls: its roots, which a mouse must not walk into and out of sight.</summary>
    public static Surface Solids(Chamber chamber, float facing, params float[] bearings) =>
        Cavern.Roots(chamber, RootBearings(facing, bearings), isSolid: true);

    private static float[] RootBearings(float facing, float[] bearings) => [.. bearings.Select(yaw => facing + yaw)];

    /// <summary>
    /// The glowing fungus at the feet of a room's roots, from the room's origin. A mouse walks in among its stalks, so it is
    /// strewn to be drawn by itself.
    /// </summary>
    public static IEnumerable<Placement> Fungus(Chamber chamber, float facing, params float[] bearings) =>
        bearings.Select((yaw, i) => new Placement(chamber.Wall(facing + yaw + 4.5f, 0, proud: 1.1f), Rotations.Yaw(i * 70),
            Vary(i, 1, 0.9f, 1.4f), Colour.White));

    public static Surface Fungus(Colour glow) => Fungi.Troop(Detail.Near, glow, glow: 0.85f);

    /// <summary>Plaited from hay and dyed wool.</summary>
    public static Surface Rug(Colour dye, Colour other) =>
        Textiles.Braided(2 * RugRadius, 2 * RugRadius, dye, 0xF4E4BC, other, 0xF4E4BC, dye, other).Cloth;

    /// <summary>The paved way through a passage, and the fungi that light it.</summary>
    public static Surface Passage(float yaw, float from, float to, Colour fungus)
    {
        Vector3 At(float along, float aside) => Towards(yaw) * along + Towards(yaw + 90) * aside;
        return Many((int)((to - from) / 0.6f), (way, i) =>
                way.Append(Round(i), At(from + i / 3 * 1.9f + i % 3 % 2 * 0.9f, (i % 3 - 1) * 1.7f)))
            .Repeat(6, (way, i) => way.Append(Fungi.Troop(Detail.Near, fungus, glow: 0.85f), At(19.5f + i * 1.6f, (i % 2 * 2 - 1) * 4.5f),
                Rotations.Yaw(i * 80), Vary(i, 1, 0.7f, 1.1f)));
    }

    private static Surface Garland(Vector3 from, Vector3 to, int seed)
    {
        Vector3 String(float t) => Vector3.Lerp(from, to, t) - Vectors.Up * 4 * t * (1 - t);
        int leaves = (int)(from.DistanceTo(to) / 1.1f);
        float yaw = Spot.Facing(from, to).Yaw + 90;
        return Many(leaves, (garland, i) => garland.Append(
                Leaf(1.15f, 0.72f, ((i + seed) % 3) switch { 0 => 0xE0603A, 1 => 0xF0C048, _ => 0x86B84C }, 5, 0.34f).Glowing(0.3f),
                String((i + 0.5f) / leaves), Aim(yaw, -84)))
            .Cord(String, 0.04f, 0x8A6A44, 10, 3);
    }

    /// <summary>Painted pales with round heads, all along the foot of the wall.</summary>
    private static Surface Wainscot(Cavern cavern, Chamber chamber, Colour paint)
    {
        Vector2[] pale =
        [
            new(-0.41f, 0), new(0.41f, 0), new(0.41f, 2), new(0.3f, 2.24f), new(0.11f, 2.36f), new(-0.11f, 2.36f), new(-0.3f, 2.24f),
            new(-0.41f, 2),
        ];
        int count = (int)(chamber.Radius * MathF.Tau / 0.9f);
        return Many(count, (wall, i) =>
        {
            float yaw = i * 360f / count;
            if (cavern.HasWall(chamber, yaw))
                wall.Append(Shapes.Patch(pale, Colour.White)
                    .Paint(vertex => paint * Vary(i, 1, 0.9f, 1.08f) * (0.78f + 0.11f * vertex.Position.Z))
                    .Posed(default, new(-90, 0, 0)), chamber.Wall(yaw, 0, proud: 0.42f), Rotations.Yaw(yaw));
        });
    }

    /// <summary>Rounds of sawn branch, set in moss like the seeds of a sunflower.</summary>
    private static Surface Paving(Chamber chamber) => Many((int)MathF.Pow((chamber.Radius - 2) / 1.1f, 2), (floor, i) =>
    {
        float reach = 1.1f * MathF.Sqrt(i);
        if (reach > RugRadius - 0.8f)
            floor.Append(Round(i), Towards(i * 137.508f) * reach);
    });

    private static Surface Round(int seed)
    {
        Colour wood = ((Colour)0xF0D8A8).Mixed(0xD8B07C, Vary(seed, 1, 0, 1));
        float radius = Vary(seed, 2, 0.88f, 0.97f);
        Vector3 Rim(float turn) => Towards(turn * 360) * radius * (1 + 0.04f * MathF.Sin(turn * 2 * MathF.Tau + seed));
        // Each disc pales towards its rim and hides the heart of the one below, which draws the year's rings.
        return Fan(14, wood * 0.62f, wood * 1.02f, Rim).Posed(new(0, 0.01f, 0))
            .Append(Fan(11, wood * 0.7f, wood * 0.98f, turn => Rim(turn) * 0.66f), new(0, 0.02f, 0))
            .Append(Fan(7, wood * 0.76f, wood * 0.94f, turn => Rim(turn) * 0.33f), new(0, 0.03f, 0));
    }
}
