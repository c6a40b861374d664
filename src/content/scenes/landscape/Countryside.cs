/*
 * Turns a planting and a season into meshes once, in the constructor, and then hands out fresh
 * scene objects that share them. Scenery draws the tiles, the scattered props, the grass and the
 * weather, while Solids makes colliders from the same tiles and from the planting itself. The
 * ground's frozen state picks the materials, decides between grass and none, and makes the water
 * something to stand on.
 */
namespace Crumbhollow.Content;

/// <summary>A planted land in one season, with all its meshes made, from which any number of scenes can be built.</summary>
internal sealed class Countryside
{
    private const float FineGroundReach = 30;

    private static readonly Material earth = new() { Grain = 1 }, snow = new() { Grain = 0.22f };
    private static readonly Material ice = new() { Gloss = 0.9f, Grain = 0.4f };
    private static readonly Material water = new() { Shading = Shading.Water, IsSeeThrough = true };

    private static readonly ParticleStyle pollen = new()
    { Count = 70, Colour = 0xFFF6C8, OtherColour = 0xFFFFFF, Size = 0.09f, Radius = 16, Drift = new(0.5f, -0.12f, 0.25f), Flutter = 0.5f };

    private static readonly ParticleStyle snowfall = new()
    { Count = 700, Colour = 0xFFFFFF, Size = 0.17f, Radius = 19, Drift = new(0.8f, -2.6f, 0.3f), Flutter = 0.55f };

    private readonly Planting planting;
    private readonly (Mesh Fine, Mesh Coarse, Mesh Water)[] tiles;
    private readonly (Look Look, Placements Places)[] scatters;

    /// <summary>
    /// The planting has to be finished first: its distances to solids and clearings are baked into
    /// the colours of the tiles, and a prop added later would get a collider from Solids but no
    /// look in Scenery.
    /// </summary>
    public Countryside(Planting planting, SeasonType season)
    {
        this.planting = planting;
        Ground = new(planting, season);
        int across = (int)(planting.Land.Size / Groundwork.TileSide);
        // Tiles run row by row: with 10 across, number 23 is column 3 of row 2, its corner at
        // (97.5, 65). The division drops any remainder, so only a size that is a whole multiple of
        // the tile's side is covered to its edge.
        tiles = [.. Enumerable.Range(0, across * across).AsParallel().AsOrdered()
            .Select(i => Ground.Tile(new Vector2(i % across, i / across) * Groundwork.TileSide))];
        // Reading the lazy values here builds them in parallel, so that Scenery and Solids find
        // them ready.
        Parallel.ForEach(planting.Placed, kind => _ = (kind.Prop.In(season)?.Meshes.Value, kind.Prop.Body?.Value));
        // The share is rounded up and keeps the places planted first: 10 places at a share of 0.25
        // leave 3.
        scatters =
        [
            .. from kind in planting.Placed
               let look = kind.Prop.In(season)
               where look is not null
               select (look, new Placements(kind.Places.Take((int)MathF.Ceiling(kind.Places.Count * look.Share)))),
        ];
    }

    public Groundwork Ground { get; }

    /// <summary>
    /// Planting also reads the summer sun, to keep crowns out of its way, and divides by its Y,
    /// which must stay below zero. With these numbers a crown 84 up shades ground from 62.4 away in
    /// X and 55.2 in Z.
    /// </summary>
    public static Atmosphere Daylight(SeasonType season) => season == SeasonType.Summer
        ? new()
        {
            Sky = new(Zenith: 0x9CCDE4, Horizon: 0xD6E8C4),
            SunDirection = Vector3.Normalize(new(0.52f, -0.7f, 0.46f)),
            SunColour = 0xFFEBC0,
            SkyColour = 0xB6CAD8,
            EquatorColour = 0xB4BAA2,
            GroundColour = 0x8E8460,
            FogColour = 0xC6DFB4,
            FogStart = 28,
            FogEnd = 200,
        }
        : new()
        {
            Sky = new(Zenith: 0x93B8E4, Horizon: 0xE6E8F4),
            SunDirection = Vector3.Normalize(new(0.62f, -0.52f, 0.56f)),
            SunColour = 0xD4BE98,
            SkyColour = 0xBCCCEE,
            EquatorColour = 0xB4C0DE,
            GroundColour = 0xBCC6DC,
            FogColour = 0xD6E0F2,
            FogStart = 22,
            FogEnd = 200,
        };

    /// <summary>All that is seen.</summary>
    public SceneObject Scenery()
    {
        var scenery = new SceneObject("Countryside");
        foreach ((Mesh fine, Mesh coarse, Mesh wet) in tiles)
        {
            scenery.Add(new MeshRenderer(fine)
            {
                FarMeshes = [new(FineGroundReach, coarse)],
                Material = Ground.IsFrozen ? snow : earth,
                CastsShadow = false,
            });
            if (wet.TriangleCount > 0)
                scenery.Add(new MeshRenderer(wet) { Material = Ground.IsFrozen ? ice : water, CastsShadow = false });
        }
        foreach ((Look look, Placements places) in scatters)
            scenery.Add(look.Draw(places));
        if (!Ground.IsFrozen)
            scenery.Add(new Terrain(Ground.GrassAt));
        scenery.Add(new Weather(Ground.IsFrozen ? snowfall : pollen));
        return scenery;
    }

    /// <summary>All that is stood on and climbed.</summary>
    public SceneObject Solids()
    {
        var solids = new SceneObject("Land") { Layer = Layers.Terrain };
        foreach ((_, Mesh coarse, Mesh wet) in tiles)
        {
            // The coarse mesh serves for the feet even where the fine one is drawn, since both
            // have the same surface and differ only in how densely colours and normals are
            // sampled.
            solids.Add(new MeshCollider(coarse));
            // Only ice bears weight. Open water gets no collider, so a walker stands on its bed.
            if (Ground.IsFrozen && wet.TriangleCount > 0)
                solids.Add(new MeshCollider(wet));
        }
        foreach ((Prop prop, List<Placement> places) in planting.Placed.Where(kind => kind.Prop.Body is not null || kind.Prop.Stem > 0))
            foreach (Placement place in places)
                solids.Add(Solid(prop, place));
        return solids;
    }

    private static SceneObject Solid(Prop prop, Placement place)
    {
        var solid = new SceneObject("Prop")
        {
            LocalPosition = place.Position,
            LocalRotation = place.Rotation,
            LocalScale = new(place.Scale),
        };
        // A stem is on no layer that the camera or the mouse's feet heed.
        solid.Layer = prop.Body is null ? Layer.Default : Layers.Terrain;
        solid.Add<Collider>(prop.Body is { } body ? new MeshCollider(body.Value) : new CapsuleCollider(prop.Stem, length: 9));
        return solid;
    }
}
