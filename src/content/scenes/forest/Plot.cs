using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>
/// One of the forest's areas as it is being described. Landmarks go in at once. The rest waits its turn, so that in all areas
/// the solid things are in place before the spots of the rules are chosen, and those before any plant covers them.
/// </summary>
internal sealed class Plot(Woodland wood, int index, ExploreAreaId id, string name, Vector2 heart)
{
    private const float HeartRadius = 42;
    private const float ZoneRadius = 20;

    private readonly List<ItemSpot> forage = [];
    private readonly List<Haunt> haunts = [];

    private Planting Planting => wood.Planting;

    public Plot Landmark(Prop prop, float x, float z, float yaw = 0, float scale = 1, Prize cheese = Prize.None)
    {
        Placement place = Planting.Put(prop, new(x, z), yaw, scale);
        if (cheese != Prize.None)
            wood.GoldCheese.Add(new(cheese == Prize.Inside ? place.Position : Summit(prop, place)));
        return this;
    }

    /// <summary>A bank of earth whose bare face looks along a bearing.</summary>
    public Plot Bank(Prop prop, float x, float z, float yaw, Prize cheese = Prize.None)
    {
        Vector3 size = prop.Body!.Value.Bounds.Size;
        Vector2 back = new Vector2(x, z) - Towards(yaw).OnMap() * size.Z / 2, across = Towards(yaw + 90).OnMap();
        Planting.Block(back - across * (size.X - size.Z) / 2, back + across * (size.X - size.Z) / 2, size.Z / 2);
        Planting.ToClearing.Mark(new(x, z), new Vector2(x, z) + Towards(yaw).OnMap() * 9, 4);
        return Landmark(prop, x, z, yaw, cheese: cheese);
    }

    /// <summary>Where a tunnel from the hole comes out, once it is dug.</summary>
    public Plot Tunnel(ConstructionType tunnel, float x, float z, float yaw)
    {
        Spot face = wood.SpotAt(new(x, z), yaw);
        wood.TunnelEnds[tunnel] = new(wood.Grounded(face.Ahead(1.6f)), wood.Grounded(face.Ahead(10)), LocationType.Forest);
        return Bank(Props.Knoll, x, z, yaw);
    }

    /// <inheritdoc cref="Planting.Strew"/>
    public Plot Strew(Prop prop, float density, Niche niche = Niche.Open, float drift = 0, float from = 0.8f, float to = 1.25f)
    {
        float margin = prop.Body is null ? -30 : (prop.Footprint + prop.Length / 2) * to + 3;
        wood.Later(prop.Body is null ? Stage.Plants : Stage.Solids, () => Planting.Strew(prop, density, niche, drift, (from, to),
            point => wood.Claim(index, point) is > 0 and var claim && ForestLand.ToEdge(point) > margin ? claim : 0));
        return this;
    }

    /// <inheritdoc cref="Planting.KeepSunny"/>
    public Plot Sunny(float x, float z, float radius)
    {
        Planting.KeepSunny(new(x, z), radius);
        return this;
    }

    /// <summary>Lets shafts of sunlight fall beside the paths.</summary>
    public Plot Sunbeams()
    {
        wood.Later(Stage.Plants, () =>
        {
            const int Tries = 260;
            for (int i = 0; i < Tries; i++)
            {
                Vector2 at = heart + OnDisc(i, Tries, 150).OnMap();
                if (wood.OwnerOf(at) == index && Planting.Land.ToPath[at] is > 4 and < 12)
                    Planting.Hang(Props.Sunbeam, new(Planting.Land[at], Quaternion.Identity, Vary(i, 1, 0.7f, 1.3f), Colour.White));
            }
        });
        return this;
    }

    /// <summary>Chooses points for an item within a distance of a place, or else of the area's heart.</summary>
    public Plot Forage(ItemType kind, int points, float within = 105, Vector2? of = null)
    {
        wood.Later(Stage.Spots,
            () => forage.AddRange(wood.Clear(points, of ?? heart, within, radius: 1.7f).Select(spot => new ItemSpot(kind, spot))));
        return this;
    }

    /// <summary>A row of zones from one point to another.</summary>
    public Plot Habitat(AIType species, (float X, float Z) from, (float X, float Z) to)
    {
        Vector2 first = new(from.X, from.Z), last = new(to.X, to.Z);
        int gaps = (int)MathF.Ceiling(Vector2.Distance(first, last) / (ZoneRadius * 1.1f));
        wood.Later(Stage.Spots, () => haunts.Add(new([species],
            [.. Enumerable.Range(0, gaps + 1)
                .Select(i => new Patch(wood.OpenGroundNear(Vector2.Lerp(first, last, i / (float)gaps)), ZoneRadius))])));
        return this;
    }

    /// <summary>A spouse candidate waits near here, and flowers to court her with grow round about.</summary>
    public Plot Candidate(float x, float z)
    {
        wood.Later(Stage.Spots, () =>
        {
            wood.Candidates.AddRange(wood.Clear(1, new(x, z), within: 12, radius: 3.5f));
            wood.Gifts.AddRange(wood.Clear(8, heart, within: 70, radius: 2));
        });
        return this;
    }

    public Area ToArea(SeasonType season, IEnumerable<Patch> water) => new(id, name, new(Planting.Land[heart], HeartRadius))
    {
        // Winter leaves every other place for food, and all those for building stuff.
        Forage = [.. forage.Where((item, i) => season == SeasonType.Summer || item.Kind is ItemType.Branch or ItemType.Hay || i % 2 == 0)],
        Haunts = haunts,
        Water = [.. water.Where(patch => Holds(patch.Centre))],
        HidingPlaces = [.. Planting.HidingPlaces.Where(place => Holds(place.Centre))],
    };

    private bool Holds(Vector3 point) => wood.OwnerOf(point.OnMap()) == index && ForestLand.ToEdge(point.OnMap()) > 0;

    private static Vector3 Summit(Prop prop, Placement place) =>
        place.Position + place.Rotation.Turn(prop.Body!.Value.Vertices.ToArray().MaxBy(vertex => vertex.Position.Y).Position * place.Scale);
}

/// <summary>Where a landmark has a gold cheese.</summary>
internal enum Prize { None, OnTop, Inside }
