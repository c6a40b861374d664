using static Nolbex.ItemType;
using static Nolbex.RuinItemType;

namespace Crumbhollow.Content;

/// <summary>What goes on at floor level in the cottage: who prowls where, and what lies about between the furniture.</summary>
internal sealed class FloorPlan
{
    public const ItemType Forage = ItemTypes.HouseFood | ItemTypes.HouseMaterials;

    /// <summary>Creatures walk under whatever is higher than this, and over whatever is lower than the step.</summary>
    private const float Headroom = 8, Step = 0.6f;

    private const float ZoneRadius = 15;

    private readonly Interior house;
    private readonly List<Vector3> taken;
    private readonly List<RuinSpot> ruinables = [];
    private readonly Random random = new(5);

    public FloorPlan(Interior house, IEnumerable<Vector3> keepClear)
    {
        this.house = house;
        taken = [.. keepClear];
        Areas =
        [
            Room(nameof(Kitchen), ExploreAreaId.HouseArea1, new(58, 136),
                [(Bread, 8), (Cheese, 3), (CatFood, 3), (Paper, 5), (ItemType.Thread, 5)], [RuinItem4, RuinItem5],
                Haunt([AIType.Mouse, AIType.Spider], new(60, 136), new(84, 128),
                    new(90, 150))) with { Water = [new(Kitchen.WaterBowl, 3.6f)] },
            Room(nameof(Pantry), ExploreAreaId.HouseArea2, new(29, 50), [(Cheese, 6), (Bread, 4), (CatFood, 3), (ItemType.Thread, 1)],
                [RuinItem4, RuinItem5, RuinItem5],
                Haunt([AIType.Rat, AIType.Spider], new(30, 40), new(29, 58))),
            Room(nameof(LivingRoom), ExploreAreaId.HouseArea3, new(172, 140), [(ItemType.Thread, 7), (Paper, 6), (CatFood, 3), (Bread, 2)],
                [RuinItem2, RuinItem2, RuinItem3, RuinItem6],
                Haunt([AIType.Cat], new(134, 152), new(152, 136), new(172, 122), new(196, 130), new(202, 150))),
            Room(nameof(Bedroom), ExploreAreaId.HouseArea4, new(186, 42), [(ItemType.Thread, 6), (Paper, 6), (Bread, 2)],
                [RuinItem1, RuinItem1, RuinItem3, RuinItem6],
                Haunt([AIType.Mouse, AIType.Spider], new(172, 56), new(166, 36), new(186, 18), new(208, 26))),
            Room(nameof(Hall), ExploreAreaId.HouseArea5, new(102, 42), [(Paper, 7), (ItemType.Thread, 3), (Bread, 2), (CatFood, 1)],
                [RuinItem1, RuinItem3],
                Haunt([AIType.Rat, AIType.Cat], new(104, 20), new(100, 42), new(114, 60), new(92, 66))),
        ];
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
                new(166, 44),
            new(126, 48), new(126, 118), new(150, 140), new(162, 126), new(198, 128),
        ]).Select(point => point.AtHeight(0)),
    ];

    public Area[] Areas { get; }
    public IReadOnlyList<RuinSpot> Ruinables => ruinables;

    public WalkableArea Walkable => new(
        [new(0, 14), new(60, 14), new(60, 0), new(232, 0), new(232, 190), new(0, 190)],
        _ => 0,
        [.. house.Solids.Where(solid => solid.Bounds is { Min.Y: < Headroom, Max.Y: > Step }).Select(solid => solid.Footprint)]);

    private static View View(string name, Vector3 place, float yaw) => new($"cottage-{name}", new(place, yaw), LocationType.House);

    private static Haunt Haunt(AIType[] species, params Vector2[] zones) =>
        new(species, [.. zones.Select(zone => new Patch(zone.AtHeight(0), ZoneRadius))]);

    private static bool IsOffRoute(Vector3 place, float margin) => Route.Zip(Route.Skip(1), (from, to) =>
        Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(place - from, to - from) / Vector3.DistanceSquared(from, to))))
        .Concat(Views.Select(view => view.Spot.Position)).All(nearest => nearest.DistanceTo(place) > margin);

    private Area Room(string name, ExploreAreaId id, Vector2 heart, (ItemType Kind, int Count)[] litter, RuinItemType[] chewables,
        Haunt haunt)
    {
        Interior.Furnished room = house.Rooms.Single(room => room.Name == name);
        ruinables.AddRange(chewables.Select(kind => new RuinSpot(kind, FreeSpot(room.Bounds, 4))));
        IEnumerable<ItemSpot> strewn = litter.SelectMany(item => Enumerable.Range(0, item.Count)
            .Select(_ => new ItemSpot(item.Kind, FreeSpot(room.Bounds, 2.2f))));
        return new(id, name, new(heart.AtHeight(0), 30))
        {
            Forage = [.. strewn, .. room.Items.Where(item => item.Kind.IsIn(Forage))],
            Haunts = [haunt],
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
