namespace Crumbhollow.Content;

/// <summary>
/// The cottage, at the size that it is to a mouse. The kitchen and the living room lie along its north side; the pantry, the hall
/// and the bedroom along its south.
/// </summary>
public static class Cottage
{
    internal const float CeilingHeight = 64;

    private static readonly Vector3 doorSize = new(22, 50, 4);

    private static readonly Doorway[] doorways =
    [
        new(new(new(32, 0, 92)), doorSize), new(new(new(87, 0, 92)), doorSize), new(new(new(127, 0, 92)), doorSize with { X = 20 }),
        new(new(new(142, 0, 46), 90), doorSize with { X = 20 }), new(new(new(110, 0, 140), 90), doorSize with { X = 30 }),
    ];

    /// <summary>The sun stands in for all the light from above, and gives everything that moves its shadow.</summary>
    private static readonly Atmosphere daylight = new()
    {
        Sky = new(0x8CC4EC, 0xDCF0F4),
        SunDirection = Vector3.Normalize(new(0.5f, -1, -0.35f)),
        SunColour = 0xA89C84,
        FarSunlight = 0.8f,
        SkyColour = 0xCCCCD8,
        EquatorColour = 0xE8E0D8,
        GroundColour = 0xDCC8B0,
        FogColour = 0xF4E4C8,
        FogStart = 60,
        FogEnd = 700,
    };

    public static Layout Layout => LatestLayout.Get(nameof(Cottage), Survey);

    /// <summary>The hole in the skirting that was there before the mouse came.</summary>
    internal static Piece MouseHole() => new Piece(EntranceShapes.WallHole())
        .With(StorageShapes.Lantern(), new(2.8f, 2.9f, 0.5f)).With(Textiles.Braided(4.4f, 2.6f, Paints.Red, Paints.Cream), new(0, 0, 1.7f))
        .Shining(new(2, 3, 2.5f), Paints.Lamplight, 14);

    private static Layout Survey()
    {
        Task<WallSpace> hollowing = Task.Run(() => new WallSpace());
        Func<RoomPlan>[] furnishers = [Kitchen.Furnish, Pantry.Furnish, LivingRoom.Furnish, Bedroom.Furnish, Hall.Furnish];
        RoomPlan[] rooms = [.. furnishers.AsParallel().AsOrdered().Select(furnish => furnish())];
        (RoomPlan kitchen, RoomPlan living, RoomPlan bedroom) = (rooms[0], rooms[2], rooms[3]);
        Opening[] holes =
        [
            new(kitchen.Skirting(Side.West, 107), LocationType.House),
            new(living.Skirting(Side.West, 110), LocationType.House),
            new(bedroom.Skirting(Side.East, 28), LocationType.House),
        ];
        kitchen.Put(MouseHole(), holes[0].Threshold);
        foreach (Doorway doorway in doorways)
        {
            // A frame belongs to two rooms but is lit with one, so it is partly left its own colour.
            Piece frame = Fittings.DoorFrame(doorway.Size, Paints.Cream);
            frame.Look.Glowing(0.35f);
            kitchen.Put(frame, doorway.Middle);
        }

        var house = new Interior(rooms, doorways, detail: 2);
        var plan = new FloorPlan(house, [Kitchen.Life, Pantry.Life, LivingRoom.Life, Bedroom.Life, Hall.Life],
            keepClear: [.. holes.Select(hole => hole.Threshold.Ahead(4).Position), .. doorways.Select(door => door.Middle.Position)]);
        Mesh garden = Fittings.Garden(house.Bounds.Centre).ToMesh();
        // Each room reaches to the middle of its walls, where its floor ends.
        var halfWall = new Vector3(doorSize.Z / 2, 0, doorSize.Z / 2);
        Spot[] thresholds = [.. holes.Select(hole => hole.Threshold)];
        (Bounds Inside, Bounds[] WaysIn)[] walled = [.. rooms.Select(room =>
            (new Bounds(room.Bounds.Min - halfWall, room.Bounds.Max + halfWall), room.WaysIn(doorways, thresholds)))];
        WallSpace space = hollowing.Result;
        ItemSpot[] placed = [.. house.Rooms.SelectMany(room => room.Items)];
        return new()
        {
            Outdoors = LocationType.House,
            Ground = new(() => Ground([.. house.Solids, .. space.Interior.Solids])),
            Scenery =
            [
                new(new(() => Scenery(house, garden, walled)), house.Bounds.Grown(10)),
                new(new(space.BuildScenery), space.Interior.Bounds.Grown(10)),
            ],
            Daylight = daylight,
            Underground = WallSpace.Air,
            Spawn = holes[0].Landing,
            Crack = space.Crack,
            Hole = space.JoinedTo(holes),
            Areas = plan.Areas,
            Walkable = [plan.Walkable],
            Links = FloorPlan.Links,
            SpecialItems = [.. placed.Where(item => !item.Kind.IsIn(FloorPlan.Forage | ItemType.Ring))],
            Gifts = [.. placed.Where(item => item.Kind == ItemType.Ring).Select(item => item.Spot)],
            Ruinables = plan.Ruinables,
            Views = [.. FloorPlan.Views, WallSpace.View],
            Route = FloorPlan.Route,
        };
    }

    private static SceneObject Ground(Solid[] solids)
    {
        var ground = new SceneObject(nameof(Cottage));
        foreach (Solid solid in solids)
            ground.Add(solid.Build());
        return ground;
    }

    private static SceneObject Scenery(Interior house, Mesh garden, (Bounds Inside, Bounds[] WaysIn)[] rooms)
    {
        SceneObject scenery = house.BuildScenery("House");
        // Most of the house lies behind the walls of the room that the camera is in.
        foreach ((Bounds inside, Bounds[] waysIn) in rooms)
            scenery.Add(new Enclosure(inside, waysIn));
        scenery.AddChild("Garden").Add(new MeshRenderer(garden) { CastsShadow = false });
        scenery.AddChild("Firelight", LivingRoom.Fireside).Add(new Lamp { Colour = 0xA87040, Range = 38 });
        return scenery;
    }
}
