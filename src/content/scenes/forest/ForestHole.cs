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

    public static Atmosphere Air => new() { Sky = null, HasFog = false, SkyColour = 0xA8947E, EquatorColour = 0x927E74, GroundColour = 0x806A5C };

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
            Light(chamber.Centre + Vectors.Up * 7.5f, 0xFFD49A, chamber.Radius * 1.55f);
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
        .Append(PassageLights(ToStorage, mint)).Append(PassageLights(ToBedroom, rose));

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
            .Append(Doorways.Lantern(), lamp, scale: 1.5f).Rod(lamp, lamp.WithY(chamber.Height), 0.07f, 0xD9BE8C);
        for (int i = 0; i < roots.Length; i++)
        {
            room.Append(Fungi.Troop(Detail.Near, fungus, glow: 0.95f), chamber.Wall(roots[i] + 4.5f, 0, proud: 1.1f), Rotations.Yaw(i * 70), Vary(i, 1, 0.9f, 1.6f))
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

    /// <summary>Plaited from hay, in rings.</summary>
    private static Surface Rug(Colour dye) => Many(9, (rug, ring) => rug.Append(Shapes.Sheet(48, 2, (u, v) =>
    {
        float plait = MathF.Round(u * 48 + ring + v * 2) % 2;
        return new(Towards(-u * 360) * (ring + 1 - v) * 0.62f + Vectors.Up * (v == 0.5f ? 0.09f : 0.03f), Vectors.Up,
            (ring % 4 is 0 or 1 ? dye : 0xEBD29A) * (0.9f + 0.14f * plait));
    })));

    private static Surface PassageLights(float yaw, Colour fungus) => Many(6, (lights, i) => lights.Append(Fungi.Troop(Detail.Near, fungus, glow: 0.95f),
        Towards(yaw) * (19.5f + i * 1.6f) + Towards(yaw + 90) * (i % 2 * 2 - 1) * 4.5f, Rotations.Yaw(i * 80), Vary(i, 1, 1, 1.7f)));
}
