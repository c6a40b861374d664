/*
 * Turns the one planted woodland into a Layout for the season asked for. In passes the season to
 * LayOut, which joins the woodland's plots, spots and links with the hole under the oak and with
 * the water, views and snow of that season. The woodland, the walkable area and the outer wall are
 * lazy and shared by both seasons, so whatever differs by season has to be decided in LayOut or
 * the methods it calls.
 */
namespace Crumbhollow.Content;

/// <summary>The forest and its hole: one place, dressed for summer and for winter.</summary>
public static class Forest
{
    /// <summary>The side of the square that it lies in, from the origin along x and z.</summary>
    public const float Size = 650;

    /// <summary>The height of the unseen roof, just under the boughs.</summary>
    public const float Ceiling = 64;

    private static readonly Lazy<Woodland> woodland = new(ForestAreas.Describe);
    private static readonly Lazy<WalkableArea[]> walkable = new(() => [Walkable(woodland.Value.Planting)]);

    /// <summary>Where the ice is kept open: in the spring, and off the pond's west shore.</summary>
    private static readonly Vector2[] iceHoles = [ForestLand.Spring, new(393, 135)];

    private static readonly Lazy<Mesh> wall = new(() =>
    {
        Vector2[] edge = ForestLand.Edge(120, inset: 0);
        // The sheet has as many columns as the edge has points. At u = 1 the index equals the
        // length, and the remainder brings it back to 0, which closes the ring. The wall runs from
        // 10 below the ground to 100 above it, past the roof at 64.
        return Shapes.Sheet(edge.Length, 1, Colour.White,
            (u, v) => edge[(int)MathF.Round(u * edge.Length) % edge.Length].AtHeight(v * 110 - 10)).ToMesh();
    });

    public static Layout In(SeasonType season) => LatestLayout.Get($"{season}", () => LayOut(season));

    private static Layout LayOut(SeasonType season)
    {
        Woodland wood = woodland.Value;
        var country = new Countryside(wood.Planting, season);
        // Any season but summer counts as frozen here, leaving water only in a circle of radius 3
        // at each ice hole. Scenery draws its holes from the same list, so the two agree.
        Patch[] water = season == SeasonType.Summer ? OpenWater() : [.. iceHoles.Select(hole => new Patch(hole.AtHeight(0), 3))];
        Hole hole = ForestHole.Describe(new(wood.SpotAt(ForestLandmarks.OakDoor, 180), LocationType.Forest), wood.TunnelEnds);
        // Ground and Scenery are given as functions over the same country and are not built here.
        // The route follows PondWay without its last five points, then HillWay backwards without
        // the point it ends on.
        return new()
        {
            Outdoors = LocationType.Forest,
            IsWinter = season == SeasonType.Winter,
            Ground = new(() => Solids(country)),
            Scenery = [new(new(() => Scenery(country)), new(new(0, -20, 0), new(Size, 120, Size))), ForestHole.Scenery],
            Daylight = Countryside.Daylight(season),
            Underground = ForestHole.Air,
            Spawn = wood.SpotAt(ForestAreas.Start, 4),
            Crack = new(wood.SpotAt(ForestLand.CottageFront - Vector2.UnitX, -90), LocationType.Forest),
            Hole = hole,
            Areas = [.. wood.Plots.Select(plot => plot.ToArea(season, water))],
            Walkable = walkable.Value,
            Links = wood.Planting.Links,
            GoldCheese = wood.GoldCheese,
            SnowHeaps = season == SeasonType.Winter ? wood.SnowHeaps : [],
            Gifts = wood.Gifts,
            SpouseCandidates = wood.Candidates,
            ToWater = season == SeasonType.Summer ? point => wood.Planting.Land.ToWater[point] : null,
            MapColour = new ForestMap(wood.Planting, country.Ground).ColourAt,
            Views = Views(wood, hole, season),
            Route = [.. ForestLand.PondWay.Points.SkipLast(5).Concat(ForestLand.HillWay.Points.Reverse().Skip(1))
                .Select(point => wood.Planting.Land[point])],
        };
    }

    private static View[] Views(Woodland wood, Hole hole, SeasonType season)
    {
        View Outdoors(string name, float x, float z, float yaw) => new(name, wood.SpotAt(new(x, z), yaw), LocationType.Forest);
        return season == SeasonType.Winter
            ? [Outdoors("winter-oak", 297.5f, 254, 4), Outdoors("winter-pond", 382, 136.5f, 74)]
            :
            [
                Outdoors("forest-oak", 297.5f, 254, 4), Outdoors("forest-thicket", 176, 269, -92), Outdoors("forest-pond", 380, 136, 68),
                Outdoors("forest-rise", 190, 477, 0), Outdoors("forest-meadow", 520, 414, 76),
                new("hole-lobby", hole.Spawn.Turned(180), LocationType.ForestHole_Lobby),
            ];
    }

    /// <summary>
    /// The stream becomes one circle for each of its points, reaching 0.5 past its radius. A pool
    /// is taken as a single circle round its first point, as it is in Walkable.
    /// </summary>
    private static Patch[] OpenWater() =>
    [
        new(ForestLand.Spring.AtHeight(0), 7.5f),
        .. ForestLand.Stream.Points.Select(point => new Patch(point.AtHeight(0), ForestLand.Stream.Radius + 0.5f)),
        .. ForestLand.Pools.Select(pool => new Patch(pool.Points[0].AtHeight(0), pool.Radius + 0.5f)),
    ];

    // Creatures wade the stream but keep out of the pond.
    private static WalkableArea Walkable(Planting planting) => new(
        ForestLand.Edge(60, inset: 2),
        point => MathF.Max(planting.Land[point].Y, -Land.WadingDepth / 3),
        [.. planting.Obstacles, .. ForestLand.Pools.Select(pool => Obstacle.Circle(pool.Points[0], pool.Radius - 4))]);

    private static SceneObject Scenery(Countryside country)
    {
        SceneObject scenery = country.Scenery();
        // The holes are added only on frozen ground; in summer the same places are left as they
        // are.
        if (country.Ground.IsFrozen)
            foreach (Vector2 hole in iceHoles)
                scenery.Add(IceHole.At(hole));
        return scenery;
    }

    private static SceneObject Solids(Countryside country)
    {
        SceneObject solids = country.Solids();
        solids.Add(ForestHole.Solids());
        SceneObject bounds = solids.Add(new SceneObject("Bounds") { Layer = Layers.Barrier });
        bounds.Add(new MeshCollider(wall.Value));
        // The box is 20 high and centred 10 above Ceiling, so its underside lies exactly at 64.
        bounds.Add(new BoxCollider(new(Size, 20, Size)) { Centre = new(Size / 2, Ceiling + 10, Size / 2) });
        return solids;
    }
}
