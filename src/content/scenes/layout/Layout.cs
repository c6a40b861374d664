namespace Crumbhollow.Content;

/// <summary>
/// The geography of one play scene, from which it is furnished with everything that has rules. It never changes, so one
/// can serve every load of its scene.
/// </summary>
public sealed record Layout
{
    /// <summary>The location outside the hole: the forest or the house.</summary>
    public required LocationType Outdoors { get; init; }

    public bool IsForest => Outdoors == LocationType.Forest;

    /// <summary>The cottage has no seasons.</summary>
    public bool IsWinter { get; init; }

    /// <summary>Builds what is there wherever the mouse is: every collider, and whatever is seen from everywhere.</summary>
    public required Template Ground { get; init; }

    public required IReadOnlyList<SceneryGroup> Scenery { get; init; }
    public required Atmosphere Daylight { get; init; }
    public required Atmosphere Underground { get; init; }

    /// <summary>Where the mouse starts and respawns until it knows the hole. It lies outdoors.</summary>
    public required Spot Spawn { get; init; }

    /// <summary>The crack in the cottage's foundation, which leads to the other side.</summary>
    public required Opening Crack { get; init; }

    public required Hole Hole { get; init; }
    public required IReadOnlyList<Area> Areas { get; init; }

    /// <summary>Where creatures can walk. The forest's two seasons share it.</summary>
    public required IReadOnlyList<WalkableArea> Walkable { get; init; }

    public required IReadOnlyList<NavigationLink> Links { get; init; }

    /// <summary>In the forest only, and in the same order in both seasons: the save keeps one list of those found.</summary>
    public IReadOnlyList<Spot> GoldCheese { get; init; } = [];

    /// <summary>In the cottage only, for the same reason.</summary>
    public IReadOnlyList<ItemSpot> SpecialItems { get; init; } = [];

    public IReadOnlyList<RuinSpot> Ruinables { get; init; } = [];
    public IReadOnlyList<Spot> SnowHeaps { get; init; } = [];
    public IReadOnlyList<Spot> Gifts { get; init; } = [];
    public IReadOnlyList<Spot> SpouseCandidates { get; init; } = [];

    /// <summary>
    /// How far a point of the map (x, z) lies from the edge of open water that is not round, negative in it: the forest's in
    /// summer. The areas' <see cref="Area.Water"/> then only tell where to go to drink, and this where the water begins.
    /// </summary>
    public Func<Vector2, float>? ToWater { get; init; }

    /// <summary>The colour that a map shows at a point (x, z), in the forest only.</summary>
    public Func<Vector2, Colour>? MapColour { get; init; }

    /// <summary>Where the mouse stands for the pictures of the tour.</summary>
    public IReadOnlyList<View> Views { get; init; } = [];

    /// <summary>A walk through all five areas, with nothing in the way between one point and the next.</summary>
    public IReadOnlyList<Vector3> Route { get; init; } = [];

    /// <summary>The forage points of all areas, by kind.</summary>
    public ILookup<ItemType, Spot> Forage => Areas.SelectMany(area => area.Forage).ToLookup(item => item.Kind, item => item.Spot);
}

/// <summary>Scenery without colliders that need only be shown while the mouse is within <paramref name="SeenFrom"/>.</summary>
public sealed record SceneryGroup(Template Template, Bounds SeenFrom);

public readonly record struct RuinSpot(RuinItemType Kind, Spot Spot);

public sealed record View(string Name, Spot Spot, LocationType Location);
