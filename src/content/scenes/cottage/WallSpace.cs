/*
 * Plans the three rooms of the mouse hole and hands them on both as scenery and as a description
 * for play. The constructor furnishes a plan for each room, adds the passages and the front mouse
 * hole to the lobby's plan, gives the plans to Interior and keeps the bounds of the rooms.
 * BuildScenery draws from that Interior and adds the lamps. JoinedTo pairs the inner doors with
 * the openings outside and places piles, statues and family, reading the constructor's arrays by
 * position.
 */
using static Crumbhollow.Content.Paints;

namespace Crumbhollow.Content;

/// <summary>The hole between the cottage's walls: a lobby with the bedroom to its west and the store room to its east.</summary>
internal sealed class WallSpace
{
    private const float Height = 19, South = -400, North = -370, Middle = (South + North) / 2;

    /// <summary>
    /// From the walls to a candle in a corner or against a wall: close enough that no mouse squeezes in behind it, where the
    /// camera would have nowhere to stand.
    /// </summary>
    private const float Snug = 2.1f;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above decor, and
    /// decor above the two copies made from it; otherwise one would read a field that is not yet
    /// set.
    /// </summary>
    private static readonly Tiling laths = new(new(64, 1.7f), (i, row) => ((Colour)0xF4E4C4) * (0.96f + 0.06f * Noise.Hash(i, row)))
    {
        Stagger = 0.5f,
        Joint = 0.14f,
        JointColour = 0x9C8870,
        Step = new(3.4f),
        Grain = 0.06f,
    };

    /// <summary>
    /// The store room and the bedroom copy this and change only paper and trim, so a new floor,
    /// dado, ceiling or ambient light here alters all three rooms.
    /// </summary>
    private static readonly Decor decor = new(
        Floor: Tiling.Boards(0xCCB48C, 3.75f, 22) with { Step = new(2.5f, 1.25f) },
        Dado: Tiling.Bricks(new(5, 2), 0xB86C50, mortar: 0xB8A890),
        DadoHeight: 4, Paper: laths, Trim: Teal)
    {
        SkirtingHeight = 0.1f,
        Ceiling = Oak,
        Ambient = new(0.72f, 0.74f, 0.84f),
    };

    // Papered with scraps from the rooms outside.
    private static readonly Decor storeDecor = decor with { Paper = Papered(0xA8D0A0, 0xE8F0D0), Trim = 0x5C9C7C };
    private static readonly Decor bedroomDecor = decor with { Paper = Papered(0x9CBCF0, 0xE4E8FC), Trim = Cream };

    /// <summary>
    /// The thickness of 8 has to equal the gap between two rooms. RoomPlan opens a wall only if the
    /// passage's middle lies half the thickness behind it, give or take 1: the walls at x 48 and 56
    /// are both 4 from the passage at 52, so both are opened.
    /// </summary>
    private static readonly Vector3 passageSize = new(9, 9.5f, 8);
    private static readonly Doorway[] passages = [new(new(new(-4, 0, Middle), 90), passageSize),
        new(new(new(52, 0, Middle), 90), passageSize)];

    /// <summary>
    /// JoinedTo lays these along the north of the store room, from x 62 in steps of 6.6 to 88.4. No
    /// kind may appear twice, here or in loot, since both lists become keys of one dictionary and a
    /// repeat throws.
    /// </summary>
    private static readonly ItemType[] stores = [ItemType.Cheese, ItemType.Bread, ItemType.CatFood, ItemType.Paper, ItemType.Thread];

    /// <summary>
    /// Laid along the south of the store room from x 60.5 in steps of 5.1, so the seventh lies at
    /// 91.1. An eighth would fall at 96.2, beyond the wall at 96.
    /// </summary>
    private static readonly ItemType[] loot =
    [
        ItemType.Coin, ItemType.Handkerchief, ItemType.Spounge, ItemType.DuckToy, ItemType.MousetrapPart1, ItemType.MousetrapPart2,
        ItemType.MousetrapPart3,
    ];

    /// <summary>
    /// The front door, then the two tunnels that must be gnawed. JoinedTo matches them by index
    /// with the openings it is given, so that array needs the same order and at least three
    /// entries.
    /// </summary>
    private readonly Opening[] doors;
    private readonly Room[] rooms;

    public WallSpace()
    {
        RoomPlan lobby = Lobby(), storage = Storage(), bedroom = Bedroom();
        // The passages lie in the gaps between the rooms, outside the bounds of each, so they are
        // furnished once, as part of the lobby.
        foreach (Doorway passage in passages)
            lobby.Put(Oddments.Passage(passage.Size, decor.Floor), passage.Middle);
        // The front door comes first, at x 24, then the tunnels at 38 and 10. The lobby's north
        // studs, at 17 and 31, stand halfway between them, so moving a door means moving studs
        // too.
        doors = [.. ((float[])[24, 38, 10]).Select(x => new Opening(lobby.Skirting(Side.North, x), LocationType.House_Lobby))];
        lobby.Put(Cottage.MouseHole(), doors[0].Threshold);
        // Shares its x of 24 with the crack drawn in Lobby; the two must move together.
        Crack = new(lobby.Skirting(Side.South, 24), LocationType.House_Lobby);
        Interior = new([lobby, storage, bedroom], passages, detail: 1);
        rooms = [new(LocationType.House_Lobby, lobby.Bounds), new(LocationType.House_Storage, storage.Bounds),
            new(LocationType.House_Bedroom, bedroom.Bounds)];
    }

    public static Atmosphere Air { get; } = new()
    {
        Sky = null,
        HasFog = false,
        FogColour = 0x2A1C14,
        SkyColour = 0xE8E0DC,
        EquatorColour = 0xDCD0C8,
        GroundColour = 0xB8A490,
    };

    public static View View { get; } = new("cottage-hole", new(new(17, 0, Middle + 3), 118), LocationType.House_Lobby);

    public Interior Interior { get; }
    public Opening Crack { get; }

    /// <summary>A lamp in each room gives shape to the mouse and to what it builds, which the painted light cannot reach.</summary>
    public SceneObject BuildScenery()
    {
        SceneObject scenery = Interior.BuildScenery("Wall space");
        // From the middle of the lobby, the largest room, to a corner is about 30, so a range of
        // 34 reaches the corners of all three.
        foreach (Room room in rooms)
            scenery.AddChild("Lamp", room.Volume.Centre).Add(new Lamp { Colour = 0xA89070, Range = 34 });
        return scenery;
    }

    /// <param name="outside">The far ends of the open hole and of the two that must be gnawed.</param>
    public Hole JoinedTo(Opening[] outside) => new()
    {
        Lobby = rooms[0],
        Storage = rooms[1],
        Bedroom = rooms[2],
        Spawn = new(new(24, 0, Middle)),
        FrontDoor = new(outside[0], doors[0]),
        Tunnels = new Dictionary<ConstructionType, Passage>
        {
            [ConstructionType.House_HoleEntrance1] = new(outside[1], doors[1]),
            [ConstructionType.House_HoleEntrance2] = new(outside[2], doors[2]),
        },
        StorageSite = new(new(91, 0, Middle), 270),
        Piles = stores.Select((kind, i) => (kind, new Spot(new(62 + i * 6.6f, 0, North - 6), 180)))
            .Concat(loot.Select((kind, i) => (kind, new Spot(new(60.5f + i * 5.1f, 0, South + 5.5f))))).ToDictionary(),
        Nest = new(new(-29, 0, Middle), 90),
        Statues = new Dictionary<ConstructionType, Spot>
        {
            [ConstructionType.House_SpoungeDuck_Statue] = new(new(5, 0, South + 4.5f)),
            [ConstructionType.House_Moneybag_Statue] = new(new(16, 0, South + 4.5f)),
            [ConstructionType.House_Mousetrap_Statue] = new(new(41, 0, South + 4.5f)),
        },
        Spouse = new(new(-24, 0, Middle + 8), 130),
        Child = new(new(-18.5f, 0, Middle + 9), 170),
        Signposts =
        [
            new(new(new(47, 0, Middle), 90), LocationType.House_Storage, new(new(55.5f, 7.9f, Middle), 270)),
            new(new(new(1, 0, Middle), 270), LocationType.House_Bedroom, new(new(-7.5f, 7.9f, Middle), 90)),
        ],
        Mouths =
        [
            .. passages.SelectMany(passage => (float[])[-1, 1], (passage, end) => new Mouth(
                passage.Middle.Ahead(end * passage.Size.Z / 2).Turned(end > 0 ? 0 : 180), passage.Size.X / 2)),
        ],
    };

    private static RoomPlan Lobby() => Timbered(new(nameof(Lobby), new(0, South), new(48, North), Height, decor), [17, 31], [10.5f, 35.5f])
        .Against(Side.South, 24, Oddments.Crack())
        .Against(Side.North, 24, Oddments.Pipe(48), y: 10.5f)
        .Against(Side.North, 24, Oddments.FairyLights(5), y: 8.5f)
        .Against(Side.South, 24, Oddments.FairyLights(5), y: 9.5f)
        .Against(Side.North, 41, Oddments.Chink(13))
        .Against(Side.East, North - 5, Oddments.PlayingCard())
        .Against(Side.East, South + 5, Oddments.Stamp(Blue), y: 7)
        .Against(Side.West, North - 5, Oddments.Stamp(Leaf), y: 7.5f)
        .Against(Side.South, 5, Oddments.Stamp(Red), y: 7.4f)
        .Against(Side.West, South + 5, Oddments.Stamp(Mustard), y: 7)
        .Put(Textiles.Kilim(28, 16, 0.6f, 0xC05848, Teal, Mustard), 24, Middle)
        .Put(Ornaments.Candle(), 48 - Snug, North - Snug)
        .Put(Ornaments.Candle(), Snug, North - Snug);

    /// <summary>
    /// The north studs stand halfway between piles: 65.3 between those at 62 and 68.6, and 85.1
    /// between those at 81.8 and 88.4.
    /// </summary>
    private static RoomPlan Storage() =>
        Timbered(new(nameof(Storage), new(56, South), new(96, North), Height, storeDecor), [65.3f, 85.1f], [68, 84])
        .Against(Side.North, 76, Oddments.FairyLights(4), y: 9)
        .Against(Side.South, 76, Oddments.FairyLights(4), y: 9)
        .Against(Side.East, Middle, Oddments.Pipe(30), y: 10.5f)
        .Against(Side.North, 74, Oddments.Chink(12))
        .Against(Side.East, Middle - 8, Oddments.Stamp(Mustard), y: 7)
        .Put(Ornaments.Candle(), 96 - Snug, Middle + 7.5f)
        .Put(Textiles.Braided(18, 9, Mustard, Cream, Sage, Cream), 75, Middle);

    private static RoomPlan Bedroom() =>
        Timbered(new(nameof(Bedroom), new(-36, South), new(-8, North), Height, bedroomDecor), [-29], [-29])
        .Against(Side.West, Middle, Oddments.FairyLights(3), y: 9.5f)
        .Against(Side.North, -18, Oddments.FairyLights(2), y: 8.5f)
        .Against(Side.South, -22, Oddments.Pipe(28), y: 8)
        .Against(Side.South, -19, Oddments.Chink(13))
        .Against(Side.West, Middle + 7, Oddments.Stamp(Rose), y: 6.8f)
        .Against(Side.West, Middle - 7.5f, Oddments.PlayingCard())
        .Put(Oddments.TeaTable(), -15, North - 4.5f)
        .Put(Ornaments.Candle(), -36 + Snug, North - Snug)
        .Put(Ornaments.Candle(), -8 - Snug, South + Snug)
        .Put(Textiles.Braided(12, 12, Rose, Cream, 0x8CB4DC, Cream), -20, Middle);

    private static Tiling Papered(params Colour[] stripes) => Decor.Striped(1.5f, stripes) with { Step = new(3) };

    private static RoomPlan Timbered(RoomPlan room, float[] northStuds, float[] southStuds)
    {
        foreach ((Side side, float x) in northStuds.Select(x => (Side.North, x)).Concat(southStuds.Select(x => (Side.South, x))))
            room.Against(side, x, Oddments.Stud(Height));
        // The kinds take turns, so of the 26 pieces Straw gets six and the other four kinds five
        // each. Strew returns the plan it was called on, so callers go on furnishing the same
        // room.
        return room.Strew(26, Sweepings.Straw, Sweepings.Crumbs, Sweepings.Yarn, Sweepings.Grit, Sweepings.Beads);
    }
}
