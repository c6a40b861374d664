/*
 * Lays out a home of three round rooms under the oak, a lobby with one passage to a storage room
 * and one to a bedroom, as places for the rules, as a collision mesh and as scenery. All of these
 * come from the same static chambers, which are measured from origin. Describe adds origin to give
 * places in the world, while Solids and Dress put an object at origin and build inside it. The
 * meshes are lazy, so they are made at first need and then kept.
 */
using static Crumbhollow.Content.Placing;
using static Nolbex.ConstructionType;

namespace Crumbhollow.Content;

/// <summary>The mouse's home, deep under the old oak. Things are set round each room by their bearing from its middle.</summary>
internal static class ForestHole
{
    /// <summary>
    /// Each is both the bearing of a passage from the lobby and the way that its room faces. The
    /// room's back wall lies at this bearing and its mouth opposite, so storage is entered at -36 +
    /// 180 = 144.
    /// </summary>
    private const float ToStorage = -36, ToBedroom = 36;

    private static readonly Vector3 origin = ForestLand.OldOak.AtHeight(-75);
    private static readonly Chamber lobby = new(default, Radius: 19, Height: 13.5f, Limewash: 0xFCECC4);
    /// <summary>
    /// The near wall is 43 - 15.5 = 27.5 from the lobby's middle, and the bedroom's 42 - 14 = 28.
    /// Lobby draws its passages from 18 to 29 so that they overlap these and its own wall at 19, so
    /// a new centre or radius needs new numbers there and in Signpost.
    /// </summary>
    private static readonly Chamber storage = new(Towards(ToStorage) * 43, Radius: 15.5f, Height: 12.5f, Limewash: 0xF4DC9C);
    private static readonly Chamber bedroom = new(Towards(ToBedroom) * 42, Radius: 14, Height: 12, Limewash: 0xF8E0D0);
    /// <summary>
    /// Static initialisers run from top to bottom, so the chambers must stay above this and above
    /// the tables that call Wall, or they would be read before they are set.
    /// </summary>
    private static readonly Cavern cavern = new(lobby, storage, bedroom);
    private static readonly Colour mint = 0x6CF0D0, rose = 0xFF9CC0, amber = 0xFFC060;

    /// <summary>The bearings of the roots down each room's walls, from the way that it faces.</summary>
    private static readonly float[] lobbyRoots = [-165, -135, -99, -58, -15, 15, 58, 99, 135, 165];
    /// <summary>
    /// Things along the wall stand between these: the corn, at -42, is between -57 and -26. The
    /// wide gap from 148 round to -148 leaves the mouth at 180 free.
    /// </summary>
    private static readonly float[] storageRoots = [-148, -120, -87, -57, -26, 26, 57, 90, 124, 148];
    private static readonly float[] bedroomRoots = [-146, -110, -70, -26, 26, 75, 124, 146];

    private static readonly ParticleStyle spores = new()
    { Count = 50, Colour = 0xFFE2A0, OtherColour = 0xA8FFE4, Size = 0.09f, Radius = 12, Drift = new(0, 0.15f, 0), Flutter = 0.4f };

    /// <summary>
    /// Takes the same root bearings as the drawn rooms, so that what stops the mouse agrees with
    /// what is seen.
    /// </summary>
    private static readonly Lazy<Mesh> body = new(() => cavern.Body().Append(HomeComforts.Solids(lobby, 0, lobbyRoots))
        .Append(HomeComforts.Solids(storage, ToStorage, storageRoots)).Append(HomeComforts.Solids(bedroom, ToBedroom, bedroomRoots))
        .ToMesh());

    private static readonly (Vector3 At, float Scale, Lazy<Mesh> Toadstool)[] toadstools =
    [
        (lobby.Wall(150, 0, proud: 0.9f), 1, new(() => Fungi.Toadstool(Detail.Near, 0xDC452E).ToMesh())),
        (bedroom.Wall(ToBedroom + 64, 0, proud: 0.85f), 0.95f, new(() => Fungi.Toadstool(Detail.Near, 0x9A68B8).ToMesh())),
    ];

    /// <summary>
    /// The facing and roots of a row must be those that its room is drawn with, as Dress finds the
    /// places for the fungus by them.
    /// </summary>
    private static readonly (Chamber Chamber, float Facing, float[] Roots, Lazy<Mesh> Fungus)[] fungi =
    [
        (lobby, 0, lobbyRoots, new(() => HomeComforts.Fungus(mint).ToMesh())),
        (storage, ToStorage, storageRoots, new(() => HomeComforts.Fungus(amber).ToMesh())),
        (bedroom, ToBedroom, bedroomRoots, new(() => HomeComforts.Fungus(rose).ToMesh())),
    ];
    /// <summary>
    /// The makers run in parallel, so they must not write to anything that they share. AsOrdered
    /// keeps the results in the order of this list, by which Dress pairs them with materials.
    /// </summary>
    private static readonly Lazy<Mesh[]> meshes =
        new(() => [.. new[] { cavern.Earth, Rugs, Lobby, Storage, Bedroom }.AsParallel().AsOrdered().Select(make => make().ToMesh())]);

    public static Atmosphere Air =>
        new() { Sky = null, HasFog = false, SkyColour = 0xB0B0BC, EquatorColour = 0xC4BCBC, GroundColour = 0xA09490 };

    /// <summary>
    /// Dress reads SeenFrom back from this property, so it is passed as a delegate and must not run
    /// before the property is set. The box is centred 18 to the north because both side rooms lie
    /// that way.
    /// </summary>
    public static SceneryGroup Scenery { get; } = new(new(Dress), Bounds.Around(origin + new Vector3(0, 6, 18), new(110, 30, 100)));

    /// <summary>
    /// Needs an entry in tunnelEnds for each of the four entrances, or the lookup throws. Bearings
    /// count from north, so those in a side room are added to its facing: the corn is at -36 - 42 =
    /// -78. Against looks inward, so Spawn is turned about to look at the front door. Each passage
    /// gives two mouths: for storage, one in the lobby's wall at -36 and one in its own at 144.
    /// </summary>
    public static Hole Describe(Opening frontDoor, IReadOnlyDictionary<ConstructionType, Opening> tunnelEnds) => new()
    {
        Lobby = RoomOf(lobby, LocationType.ForestHole_Lobby),
        Storage = RoomOf(storage, LocationType.ForestHole_Storage),
        Bedroom = RoomOf(bedroom, LocationType.ForestHole_Bedroom),
        Spawn = Against(lobby, 180, gap: 10).Turned(180),
        FrontDoor = new(frontDoor, new(Against(lobby, 180, gap: 0.8f), Against(lobby, 180, gap: 9), LocationType.ForestHole_Lobby)),
        Tunnels = new Dictionary<ConstructionType, float>
        {
            [Forest_HoleEntrance1] = -118,
            [Forest_HoleEntrance2] = 118,
            [Forest_HoleEntrance3] = -80,
            [Forest_HoleEntrance4] = 80,
        }.ToDictionary(tunnel => tunnel.Key, tunnel => new Passage(
            tunnelEnds[tunnel.Key],
                new(Against(lobby, tunnel.Value, gap: 1.6f), Against(lobby, tunnel.Value, gap: 10), LocationType.ForestHole_Lobby))),
        StorageSite = Against(storage, ToStorage, gap: 3.2f),
        Piles = new Dictionary<ItemType, Spot>
        {
            [ItemType.Corn] = Against(storage, ToStorage - 42, gap: 4.3f),
            [ItemType.Berry] = Against(storage, ToStorage - 72, gap: 4.3f),
            [ItemType.MushroomGood] = Against(storage, ToStorage - 102, gap: 4.3f),
            [ItemType.Branch] = Against(storage, ToStorage + 42, gap: 4.3f),
            [ItemType.Hay] = Against(storage, ToStorage + 72, gap: 4.3f),
        },
        Nest = Against(bedroom, ToBedroom, gap: 5),
        Statues = new Dictionary<ConstructionType, Spot>
        {
            [Forest_Squirel_Statue] = Against(lobby, 0, gap: 3.5f),
            [Forest_Tree_Statue] = Against(lobby, -150, gap: 3.5f),
            [Forest_WaterStorage_Statue] = Against(storage, ToStorage + 112, gap: 3.5f),
            [Forest_Heart_Statue] = Against(bedroom, ToBedroom + 108, gap: 3.5f),
        },
        Spouse = Against(bedroom, ToBedroom - 54, gap: 4.5f),
        Child = Against(bedroom, ToBedroom - 82, gap: 4.5f),
        Signposts = [Signpost(ToStorage, LocationType.ForestHole_Storage), Signpost(ToBedroom, LocationType.ForestHole_Bedroom)],
        Mouths =
        [
            .. ((float[])[ToStorage, ToBedroom]).SelectMany(bearing => (Chamber[])[lobby, bearing == ToStorage ? storage : bedroom],
                (bearing, chamber) => new Mouth(Against(chamber, chamber == lobby ? bearing : bearing + 180, gap: 0), Cavern.PassageRadius)),
        ],
    };

    /// <summary>On the floor layer, for a mouse that brushes a wall at home should not find itself on the ceiling.</summary>
    public static SceneObject Solids() =>
        new SceneObject("Hole") { Layer = Layers.Floor, LocalPosition = origin }.Add(new MeshCollider(body.Value)).Owner;

    /// <summary>The passage runs straight out from the middle of the lobby, and its far sign hangs just under its roof.</summary>
    private static Signpost Signpost(float yaw, LocationType to) =>
        new(new(origin + Towards(yaw) * 18, yaw), to, new(origin + Towards(yaw) * 30 + Vectors.Up * 6.4f, yaw + 180));

    /// <summary>
    /// The box stands on the floor and reaches the full height. For the lobby it is 19 * 1.56 =
    /// 29.64 wide, so its sides lie 14.82 from the middle, within the round wall, and its corners
    /// about 21, just beyond it.
    /// </summary>
    private static Room RoomOf(Chamber chamber, LocationType location) => new(location,
        Bounds.Around(origin + chamber.Centre + Vectors.Up * chamber.Height / 2,
            new(chamber.Radius * 1.56f, chamber.Height, chamber.Radius * 1.56f)));

    /// <summary>On the floor, this far from the wall at a bearing, facing the middle of the room.</summary>
    private static Spot Against(Chamber chamber, float yaw, float gap) => new(origin + chamber.Wall(yaw, 0, gap), yaw + 180);

    private static SceneObject Dress()
    {
        var hole = new SceneObject("Hole scenery") { LocalPosition = origin };
        // In the order of meshes: earth, rugs, then the three rooms. Zip stops at the shorter
        // list, so a mesh added without a material here would be left out with no error.
        Material[] materials = [new() { Grain = 0.5f }, Textiles.Wool, Material.Sheet, Material.Sheet, Material.Sheet];
        foreach ((Mesh mesh, Material material) in meshes.Value.Zip(materials))
            hole.Add(new MeshRenderer(mesh) { Material = material });
        // A mouse walks in under their caps.
        foreach ((Vector3 at, float scale, Lazy<Mesh> toadstool) in toadstools)
        {
            SceneObject stool = hole.AddChild("Toadstool", at);
            stool.LocalScale = new(scale);
            stool.Add(new MeshRenderer(toadstool.Value) { Material = Material.Sheet, ThinsInTheWay = true });
        }
        // Origin is added to these places, though not to the toadstools, which are children of the
        // hole and so move with it.
        foreach ((Chamber chamber, float facing, float[] roots, Lazy<Mesh> fungus) in fungi)
            hole.Add(new Scatter(fungus.Value,
                new([.. HomeComforts.Fungus(chamber, facing, roots).Select(place => place with { Position = origin + place.Position })]))
            { Material = Material.Sheet, ThinsInTheWay = true });
        foreach (Chamber chamber in (Chamber[])[lobby, storage, bedroom])
            Light(chamber.Centre + Vectors.Up * 7.5f, 0xF4D4A0, chamber.Radius * 1.55f);
        Light(lobby.Wall(180, 0.12f, proud: 2), 0xE8E4B4, 13);
        // A negative proud sets these two lamps behind the line of the lobby's wall, 12 degrees to
        // the outer side of each passage, at -48 and 48.
        Light(lobby.Wall(ToStorage - 12, 0.1f, proud: -2), mint * 0.75f, 12);
        Light(lobby.Wall(ToBedroom + 12, 0.1f, proud: -2), rose * 0.75f, 12);
        Light(storage.Wall(ToStorage, 0.2f, proud: 4), amber * 0.7f, 15);
        Light(bedroom.Wall(ToBedroom, 0.2f, proud: 3), rose * 0.5f, 15);
        hole.Add(new Weather(spores) { Region = Scenery.SeenFrom });
        return hole;

        void Light(Vector3 at, Colour colour, float range) => hole.AddChild("Lamp", at).Add(new Lamp { Colour = colour, Range = range });
    }

    private static Surface Rugs() => HomeComforts.Rug(0xD0583C, 0xF0B848)
        .Append(HomeComforts.Rug(0x6CA050, 0xF0B848), storage.Centre).Append(HomeComforts.Rug(0x7C9CD8, 0xF0A0B4), bedroom.Centre);

    /// <summary>
    /// The wreaths hang at the bearings of the lobby's two statues, 0 and -150, and the windows at
    /// those of two tunnels, -118 and 118, so they should move together with the spots in Describe.
    /// </summary>
    private static Surface Lobby() =>
        HomeComforts.Room(cavern, lobby, facing: 0, paint: 0x58A8A0, lobbyRoots)
        .Append(Doorways.Frame(0xFFFBD8, 0xB4DC84), lobby.Wall(180, 0, proud: 0.5f))
        .Append(HomeComforts.Passage(ToStorage, from: 18, to: 29, mint)).Append(HomeComforts.Passage(ToBedroom, from: 18, to: 29, rose))
        .Hang(Keepsakes.Wreath(), lobby, 0, 5.2f).Hang(Keepsakes.Wreath(), lobby, -150, 4.6f)
        .Hang(Keepsakes.Picture(0xF0C048), lobby, -67).Hang(Keepsakes.Picture(0x8CA8F0), lobby, 67)
        .Hang(Keepsakes.Shelf(0xD0583C), lobby, -90, 3.8f).Hang(Keepsakes.Shelf(0x7C9CD8), lobby, 90, 3.8f)
        .Hang(Keepsakes.Window(0xD0583C), lobby, -118, 5).Hang(Keepsakes.Window(0xD0583C), lobby, 118, 5);

    private static Surface Storage() =>
        HomeComforts.Room(cavern, storage, facing: ToStorage, paint: 0x88B060, storageRoots)
        .Hang(Keepsakes.Shelf(0xD0583C), storage, ToStorage - 134, 3.4f).Hang(Keepsakes.Shelf(0x58A8A0), storage, ToStorage + 136, 3.4f)
        .Hang(Keepsakes.Wreath(), storage, ToStorage + 107);

    private static Surface Bedroom() =>
        HomeComforts.Room(cavern, bedroom, facing: ToBedroom, paint: 0x90A8E0, bedroomRoots)
        .Hang(Keepsakes.Window(0xE87890), bedroom, ToBedroom - 47).Hang(Keepsakes.Window(0xE87890), bedroom, ToBedroom + 44)
        .Hang(Keepsakes.Picture(0xFF8FB8), bedroom, ToBedroom - 83).Hang(Keepsakes.Shelf(0x7C9CD8), bedroom, ToBedroom - 98, 3.2f)
        .Hang(Keepsakes.Picture(0xF0C048), bedroom, ToBedroom - 128).Hang(Keepsakes.Shelf(0xF0B848), bedroom, ToBedroom + 90, 3.4f)
        .Hang(Keepsakes.Wreath(), bedroom, ToBedroom, 5.4f);

    /// <summary>
    /// Takes the wall's point at floor level, half a unit into the room, then replaces its height,
    /// which works because the rooms share one floor level. The half turn makes the thing face
    /// inward: at bearing 90 it looks along 270.
    /// </summary>
    private static Surface Hang(this Surface room, Surface thing, Chamber chamber, float yaw, float height = 4.3f) =>
        room.Append(thing, chamber.Wall(yaw, 0, proud: 0.5f).WithY(height), Rotations.Yaw(yaw + 180));
}
