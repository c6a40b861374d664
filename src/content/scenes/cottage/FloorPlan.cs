namespace Crumbhollow.Content;

/// <summary>What goes on at floor level in the cottage: who prowls where, and what lies about between the furniture.</summary>
internal sealed class FloorPlan
{
    public const ItemType Forage = ItemTypes.HouseFood | ItemTypes.HouseMaterials;

    /// <summary>Creatures walk under whatever is higher than this, and over whatever is lower than the step.</summary>
    private const float Headroom = 8, Step = 0.6f;

    private const float ZoneRadius = 15, HeartRadius = 30;

    private readonly Interior house;
    private readonly List<Vector3> taken;
    private readonly List<RuinSpot> ruinables = [];
    private readonly Random random = new(5);

    /// <param name="lives">One for each of the house's rooms, in their order.</param>
    public FloorPlan(Interior house, IEnumerable<RoomLife> lives, IEnumerable<Vector3> keepClear)
    {
        this.house = house;
        taken = [.. keepClear];
        Areas = [.. house.Rooms.Zip(lives, Settle)];
    }

    /// <summary>Over the draught snake between the kitchen and the living room.</summary>
    public static NavigationLink[] Links { get; } = [new(new(104, 0, 140), new(116, 0, 140))];

    public static View[] Views { get; } =
    [
        View("kitchen", new(19, 0, 107), 38), View("pantry", new(32, 0, 72), 188), View("living", new(165, 0, 153), 93),
        View("bedroom", new(157, 0, 45), 88), View("hall", new(108, 0, 54), 204), View("tabletop", new(77, 20.1f, 137), 272),
    ];

    public static Vector3[] Route { get; } =
    [
        .. ((Vector2[])
        [
            new(10, 107), new(32, 104), new(30, 50), new(33, 106), new(42, 106.2f), new(87, 106.2f), new(87, 70), new(104, 46),
            new(166, 44), new(126, 48), new(126, 118), new(150, 140), new(162, 126), new(198, 128),
        ]).Select(point => point.AtHeight(0)),
    ];

    public Area[] Areas { get; }
    public IReadOnlyList<RuinSpot> Ruinables => ruinables;

    public WalkableArea Walkable => new(
        [new(0, 14), new(60, 14), new(60, 0), new(232, 0), new(232, 190), new(0, 190)],
        _ => 0,
        [.. house.Solids.Where(solid => solid.Bounds is { Min.Y: < Headroom, Max.Y: > Step }).Select(solid => solid.Footprint)]);

    private static View View(string name, Vector3 place, float yaw) => new($"cottage-{name}", new(place, yaw), LocationType.House);

    private static bool IsOffRoute(Vector3 place, float margin) => Route.Zip(Route.Skip(1), (from, to) => place.NearestOnSegment(from, to))
        .Concat(Views.Select(view => view.Spot.Position))
        .All(point => point.DistanceTo(place) > margin);

    private Area Settle(Interior.Furnished room, RoomLife life)
    {
        ruinables.AddRange(life.Chewables.Select(kind => new RuinSpot(kind, FreeSpot(room.Bounds, 4))));
        IEnumerable<ItemSpot> strewn = life.Litter.SelectMany(item => Enumerable.Repeat(item.Kind, item.Count))
            .Select(kind => new ItemSpot(kind, FreeSpot(room.Bounds, 2.2f)));
        return new(life.Id, room.Name, new(life.Heart.AtHeight(0), HeartRadius))
        {
            Forage = [.. strewn, .. room.Items.Where(item => item.Kind.IsIn(Forage))],
            Haunts = [new(life.Prowlers, [.. life.Beat.Select(zone => new Patch(zone.AtHeight(0), ZoneRadius))])],
            Water = life.Water,
            HidingPlaces = room.Shelters,
        };
    }

    /// <summary>Of a few places with room enough, the one furthest from all that is taken.</summary>
    private Spot FreeSpot(Bounds room, float radius)
    {
        Vector3 place = Enumerable.Range(0, int.MaxValue)
            .Select(_ => new Vector3(random.Range(room.Min.X, room.Max.X), 0, random.Range(room.Min.Z, room.Max.Z)))
            .Where(candidate => house.Clearance(candidate) > radius && IsOffRoute(candidate, radius)).Take(5)
            .MaxBy(candidate => taken.Min(other => other.DistanceTo(candidate)));
        taken.Add(place);
        return new(place.WithY(0.1f), random.Range(0, 360));
    }
}
