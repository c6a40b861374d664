using static Crumbhollow.Content.Foliage;
using static Nolbex.ConstructionType;

namespace Crumbhollow.Content;

/// <summary>The mouse's home, deep under the old oak. Things are set round each room by their bearing from its middle.</summary>
internal static class ForestHole
{
    private const float ToStorage = -36, ToBedroom = 36;

    private static readonly Vector3 origin = ForestLand.OldOak.AtHeight(-75);
    private static readonly Chamber lobby = new(default, Radius: 19, Height: 13.5f);
    private static readonly Chamber storage = new(Towards(ToStorage) * 46, Radius: 18, Height: 13);
    private static readonly Chamber bedroom = new(Towards(ToBedroom) * 45, Radius: 16.5f, Height: 12.5f);
    private static readonly Cavern cavern = new(lobby, storage, bedroom);
    private static readonly Colour mint = 0x6CF0D0, rose = 0xFF9CC0, amber = 0xFFC060;

    private static readonly Lazy<Mesh> body = new(() => cavern.Body().ToMesh());
    private static readonly Lazy<Mesh[]> meshes = new(() => [.. new[] { cavern.Earth, Lobby, Storage, Bedroom }.AsParallel().AsOrdered().Select(make => make().ToMesh())]);

    public static Atmosphere Air => new() { Sky = null, HasFog = false, SkyColour = 0x9E9CA0, EquatorColour = 0x8E8C96, GroundColour = 0x847A74 };

    public static SceneryGroup Scenery { get; } = new(new(Dress), Bounds.Around(origin + new Vector3(0, 6, 18), new(110, 30, 100)));

    public static Hole Describe(Opening frontDoor, IReadOnlyDictionary<ConstructionType, Opening> tunnelEnds) => new()
    {
        Lobby = RoomOf(lobby, LocationType.ForestHole_Lobby),
        Storage = RoomOf(storage, LocationType.ForestHole_Storage),
        Bedroom = RoomOf(bedroom, LocationType.ForestHole_Bedroom),
        Spawn = Against(lobby, 180, gap: 10),
        FrontDoor = new(frontDoor, new(Against(lobby, 180, gap: 0.8f), Against(lobby, 180, gap: 9), LocationType.ForestHole_Lobby)),
        Tunnels = new Dictionary<ConstructionType, float>
        {
            [Forest_HoleEntrance1] = -118,
            [Forest_HoleEntrance2] = 118,
            [Forest_HoleEntrance3] = -80,
            [Forest_HoleEntrance4] = 80,
        }.ToDictionary(tunnel => tunnel.Key, tunnel => new Passage(
            tunnelEnds[tunnel.Key], new(Against(lobby, tunnel.Value, gap: 1.6f), Against(lobby, tunnel.Value, gap: 10), LocationType.ForestHole_Lobby))),
        StorageSite = Against(storage, ToStorage, gap: 3.2f),
        Piles = new Dictionary<ItemType, Spot>
        {
            [ItemType.Corn] = Against(storage, ToStorage - 40, gap: 5.5f),
            [ItemType.Berry] = Against(storage, ToStorage - 68, gap: 5.5f),
            [ItemType.MushroomGood] = Against(storage, ToStorage - 96, gap: 5.5f),
            [ItemType.Branch] = Against(storage, ToStorage + 40, gap: 5.5f),
            [ItemType.Hay] = Against(storage, ToStorage + 68, gap: 5.5f),
        },
        Nest = Against(bedroom, ToBedroom, gap: 6),
        Statues = new Dictionary<ConstructionType, Spot>
        {
            [Forest_Squirel_Statue] = Against(lobby, 0, gap: 3.5f),
            [Forest_Tree_Statue] = Against(lobby, -150, gap: 3.5f),
            [Forest_WaterStorage_Statue] = Against(storage, ToStorage + 112, gap: 3.5f),
            [Forest_Heart_Statue] = Against(bedroom, ToBedroom + 108, gap: 3.5f),
        },
        Spouse = Against(bedroom, ToBedroom - 52, gap: 5.5f),
        Child = Against(bedroom, ToBedroom - 80, gap: 5.5f),
        Signposts =
        [
            new(new(origin + Towards(ToStorage) * 9, ToStorage), LocationType.ForestHole_Storage),
            new(new(origin + Towards(ToBedroom) * 9, ToBedroom), LocationType.ForestHole_Bedroom),
        ],
    };

    /// <summary>On the floor layer, for a mouse that brushes a wall at home should not find itself on the ceiling.</summary>
    public static SceneObject Solids() => new SceneObject("Hole") { Layer = Layers.Floor, LocalPosition = origin }.Add(new MeshCollider(body.Value)).Owner;

    private static Room RoomOf(Chamber chamber, LocationType location) => new(location,
        Bounds.Around(origin + chamber.Centre + Vectors.Up * chamber.Height / 2, new(chamber.Radius * 1.56f, chamber.Height, chamber.Radius * 1.56f)));

    /// <summary>On the floor, this far from the wall at a bearing, facing the middle of the room.</summary>
    private static Spot Against(Chamber chamber, float yaw, float gap) => new(origin + chamber.Wall(yaw, 0, gap), yaw + 180);

    private static SceneObject Dress()
    {
        var hole = new SceneObject("Hole scenery") { LocalPosition = origin };
        foreach (Mesh mesh in meshes.Value)
            hole.Add(new MeshRenderer(mesh) { Material = mesh == meshes.Value[0] ? new() { Grain = 1 } : Material.Sheet });
        foreach (Chamber chamber in (Chamber[])[lobby, storage, bedroom])
            Light(chamber.Centre + Vectors.Up * 7.5f, 0xF4D4A0, chamber.Radius * 1.55f);
        Light(lobby.Wall(180, 0.12f, proud: 2), 0xE8E4B4, 13);
        Light(lobby.Wall(ToStorage - 12, 0.1f, proud: -2), mint * 0.75f, 12);
        Light(lobby.Wall(ToBedroom + 12, 0.1f, proud: -2), rose * 0.75f, 12);
        Light(storage.Wall(ToStorage, 0.2f, proud: 4), amber * 0.7f, 15);
        Light(bedroom.Wall(ToBedroom, 0.2f, proud: 3), rose * 0.7f, 15);
        hole.Add(new Weather(new() { Count = 50, Colour = 0xFFE2A0, OtherColour = 0xA8FFE4, Size = 0.09f, Radius = 12, Drift = new(0, 0.15f, 0), Flutter = 0.4f })
        { Region = Scenery.SeenFrom });
        return hole;

        void Light(Vector3 at, Colour colour, float range) => hole.AddChild("Lamp", at).Add(new Lamp { Colour = colour, Range = range });
    }

    private static Surface Lobby() => Furnished(lobby, rug: 0xC0563A, mint, -165, -135, -99, -58, -15, 15, 58, 99, 135, 165)
        .Append(Doorways.Frame(0xFFFBD8, 0xB4DC84), lobby.Wall(180, 0, proud: 0.5f))
        .Append(Fungi.Toadstool(Detail.Near, 0xDC452E, hasSpots: true), lobby.Wall(150, 0, proud: 1.6f), scale: 0.75f)
        .Append(PassageLights(ToStorage, mint)).Append(PassageLights(ToBedroom, rose))
        .Append(Flagstones(180, to: 18)).Append(Flagstones(ToStorage, to: 40)).Append(Flagstones(ToBedroom, to: 39));

    private static Surface Storage() =>
        Furnished(storage, rug: 0xC9A040, amber, [.. new float[] { -150, -115, -82, -54, -22, 22, 54, 90, 130, 156 }.Select(yaw => ToStorage + yaw)]);

    private static Surface Bedroom() =>
        Furnished(bedroom, rug: 0x6C8CC0, rose, [.. new float[] { -150, -110, -70, -26, 26, 75, 132, 156 }.Select(yaw => ToBedroom + yaw)])
            .Append(Fungi.Toadstool(Detail.Near, 0x9A68B8, hasSpots: true), bedroom.Wall(ToBedroom - 90, 0, proud: 1.8f), scale: 0.9f);

    /// <summary>What every room has: roots at these bearings with fungus at their feet and a garland between them, a lamp and a rug.</summary>
    private static Surface Furnished(Chamber chamber, Colour rug, Colour fungus, params float[] roots)
    {
        Vector3 lamp = chamber.Centre + Vectors.Up * 8.4f;
        Surface room = Cavern.Roots(chamber, roots).Append(cavern.Stones(chamber)).Append(Rug(rug), chamber.Centre)
            .Append(Sweepings(chamber), chamber.Centre)
            .Append(Doorways.Lantern(), lamp, scale: 1.5f).Rod(lamp, lamp.WithY(chamber.Height), 0.07f, 0xD9BE8C);
        for (int i = 0; i < roots.Length; i++)
        {
            room.Append(Fungi.Troop(Detail.Near, fungus, glow: 0.85f), chamber.Wall(roots[i] + 4.5f, 0, proud: 1.1f), Rotations.Yaw(i * 70), Vary(i, 1, 0.9f, 1.6f))
                .Append(Fungi.Bracket(Detail.Middle, fungus.Mixed(0xD89048, 0.6f)), chamber.Wall(roots[i] - 2, Vary(i, 2, 0.12f, 0.2f), 0.3f), Rotations.Yaw(roots[i] + 180), 0.5f);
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
                Leaf(1.3f, 0.9f, ((i + seed) % 3) switch { 0 => 0xE0603A, 1 => 0xF0C048, _ => 0x86B84C }, 3).Glowing(0.3f), String((i + 0.5f) / leaves), Aim(yaw, -84)))
            .Cord(String, 0.04f, 0xE6D2A4, 6, 3);
    }

    /// <summary>Plaited from hay, with a flower worked into it and a fringe.</summary>
    private static Surface Rug(Colour dye) => Many(12, (rug, ring) => rug.Append(Shapes.Sheet(64, 1, (u, v) =>
        {
            Colour plait = ring is 9 or 11 ? dye : 0xE4CC98;
            return new(Towards(-u * 360) * (ring + 1 - v) * 0.42f + Vectors.Up * 0.04f, Vectors.Up,
                plait * (0.86f + 0.1f * (MathF.Round(u * 64 + ring + v) % 2) + 0.08f * v));
        })))
        .Repeat(8, (rug, i) => rug.Append(Leaf(2.9f, 1.35f, dye, 5, widestAt: 0.62f).Scaled(new(1, 0.05f, 1)), Towards(i * 45) * 0.5f + Vectors.Up * 0.08f, Rotations.Yaw(i * 45)))
        .Spot(Vectors.Up * 0.1f, Vectors.Up, 0.7f, 0xF0C048, 12)
        .Repeat(72, (rug, i) => rug.Append(Blade(t => Towards(i * 5 + t * Vary(i, 1, -2, 2)) * (5 + 0.7f * t) + Vectors.Up * 0.04f, 0.16f, 0xE4CC98, 0xF2E2B8, 1)));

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
    private static Surface Flagstones(float yaw, float to) => Many((int)((to - 6) / 1.15f), (way, i) => way.Append(
        Stones.Lump(Detail.Middle, new(1.05f, 0.09f, 0.9f), i, sharpness: 9).Paint(_ => ((Colour)0xA8A49C).Mixed(0xC4B49A, Vary(i, 1, 0, 1))),
        Towards(yaw) * (6.9f + i * 1.15f) + Towards(yaw + 90) * (i % 2 * 1.8f - 0.9f), Rotations.Yaw(i * 47)));

    private static Surface PassageLights(float yaw, Colour fungus) => Many(6, (lights, i) => lights.Append(Fungi.Troop(Detail.Near, fungus, glow: 0.85f),
        Towards(yaw) * (19.5f + i * 1.6f) + Towards(yaw + 90) * (i % 2 * 2 - 1) * 4.5f, Rotations.Yaw(i * 80), Vary(i, 1, 0.7f, 1.1f)));
}
