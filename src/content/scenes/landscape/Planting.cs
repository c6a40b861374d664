using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The kind of place in which a prop is strewn.</summary>
internal enum Niche
{
    /// <summary>Any dry ground off the paths.</summary>
    Open,

    /// <summary>Beside a path, where the mouse sees most.</summary>
    Verge,

    /// <summary>At the foot of a tree, a rock or a log.</summary>
    Shade,

    /// <summary>Any dry ground, paths included.</summary>
    Underfoot,

    Shore,
    Afloat,
}

/// <summary>What stands where on a piece of land, in any season, and what follows from it for walkers and for hiding.</summary>
internal sealed class Planting(Land land, int seed)
{
    /// <summary>Solid things keep this far apart, so that neither the mouse nor a creature is ever wedged between two.</summary>
    private const float Elbowroom = 5;

    private readonly Dictionary<Prop, List<Placement>> placed = new(ReferenceEqualityComparer.Instance);

    public Land Land => land;
    public Random Random { get; } = new(seed);
    public IEnumerable<(Prop Prop, List<Placement> Places)> Placed => placed.Select(pair => (pair.Key, pair.Value));
    public Field ToSolid { get; } = Field.OfDistances(land.Size, Land.Step, horizon: 24);

    /// <summary>The distance to ground that is kept bare, so that what turns up there can be seen.</summary>
    public Field ToClearing { get; } = Field.OfDistances(land.Size, Land.Step / 2, horizon: 20);

    /// <summary>The distance to ground from which a tree would shade a place that is meant to be sunny.</summary>
    public Field ToSunway { get; } = Field.OfDistances(land.Size, 2 * Land.Step, horizon: 6);

    public List<Obstacle> Obstacles { get; } = [];
    public List<NavigationLink> Links { get; } = [];
    public List<Bounds> HidingPlaces { get; } = [];

    public Placement Put(Prop prop, Vector2 at, float yaw = 0, float scale = 1)
    {
        Quaternion lean = prop.LiesFlat ? Rotations.FromTo(Vectors.Up, land.NormalAt(at)) : Quaternion.Identity;
        float warmth = Random.Range(-0.05f, 0.05f);
        Colour tint = new Colour(1 + warmth, 1, 1 - warmth) * Random.Range(0.92f, 1.04f);
        var place = new Placement(land[at], lean * Rotations.Yaw(yaw), scale, prop.Footprint > 0 ? tint : Colour.White);
        Hang(prop, place);

        Vector2 half = Towards(yaw).OnMap() * MathF.Max(prop.Length / 2 - prop.Footprint / 2, 0) * scale;
        if (prop is { Body: not null, Footprint: > 0 })
            Block(at - half, at + half, prop.Footprint * scale);
        if (prop.IsLow)
            Links.Add(new(land[at + place.Rotation.Turn(new(6, 0, 0)).OnMap()], land[at - place.Rotation.Turn(new(6, 0, 0)).OnMap()]));
        if (prop.Hides)
            for (int steps = (int)(half.Length() / 4), i = -steps; i <= steps; i++)
                HidingPlaces.Add(Bounds.Around(land[at + half * i / (steps + 0.5f)] + Vectors.Up, new(2.6f)));
        return place;
    }

    /// <summary>Puts a prop anywhere at all, such as up a tree.</summary>
    public void Hang(Prop prop, Placement place)
    {
        if (!placed.TryGetValue(prop, out List<Placement>? places))
            placed[prop] = places = [];
        places.Add(place);
        if (prop.Crown is { } crown)
            Hang(crown, place);
    }

    /// <summary>Keeps creatures, and whatever is strewn later, off a thick line.</summary>
    public void Block(Vector2 from, Vector2 to, float radius)
    {
        ToSolid.Mark(from, to, radius);
        Obstacles.Add(from == to ? Obstacle.Circle(from, radius) : Obstacle.Capsule(from, to, radius));
    }

    /// <summary>Keeps the shadows of trunks and crowns that are strewn later off a patch of ground.</summary>
    public void KeepSunny(Vector2 centre, float radius)
    {
        const float CrownHeight = 84, CrownRadius = 14;
        Vector3 sun = Countryside.Daylight(SeasonType.Summer).SunDirection;
        Vector2 underCrown = centre + sun.OnMap() * CrownHeight / sun.Y;
        ToSunway.Mark(centre, underCrown, radius);
        ToSunway.Mark(underCrown, radius + CrownRadius);
    }

    /// <summary>Scatters a prop wherever it fits into its niche.</summary>
    /// <param name="density">How many would stand on a thousand square units, were there room for all.</param>
    /// <param name="drift">The width of the drifts in which it grows, or 0 for an even spread.</param>
    /// <param name="favour">How well it does at a point, 0..1.</param>
    public void Strew(Prop prop, float density, Niche niche, float drift, (float From, float To) scales, Func<Vector2, float> favour)
    {
        var drifts = new Vector2(Random.Range(0, 99), Random.Range(0, 99));
        for (int tries = (int)(density * land.Size * land.Size / 1000); tries > 0; tries--)
        {
            Vector2 at = new Vector2(Random.NextSingle(), Random.NextSingle()) * land.Size;
            float chance = favour(at);
            if (chance > 0 && drift > 0)
                chance *= Maths.SmoothStep(-0.05f, 0.35f, Noise.At(at / drift + drifts));
            if (chance <= 0 || Random.NextSingle() >= chance)
                continue;
            float scale = Random.Range(scales.From, scales.To), yaw = Random.Range(0, 360);
            if (!Fits(prop, at, scale, niche))
                continue;
            if (niche == Niche.Afloat)
                Hang(prop, new Placement(at.AtHeight(Random.Range(0, 0.06f)), Rotations.Yaw(yaw), scale, Colour.White));
            else
                Put(prop, at, yaw, scale);
        }
    }

    /// <summary>Whether dry ground is free of solid things and of clearings for this far round a point.</summary>
    public bool IsFree(Vector2 at, float radius) => ToSolid[at] > radius && ToClearing[at] > radius && land.ToWater[at] > radius;

    private bool Fits(Prop prop, Vector2 at, float scale, Niche niche)
    {
        float radius = (prop.Footprint + prop.Length * 0.4f) * scale, toPath = land.ToPath[at], toWater = land.ToWater[at];
        if (prop.Crown is not null && ToSunway[at] < 0)
            return false;
        if (prop.Body is not null)
            return ToSolid[at] > radius + Elbowroom && ToClearing[at] > radius && toPath > radius + 1 && niche switch
            {
                Niche.Shore => MathF.Abs(toWater) < 4,
                Niche.Verge => toWater > radius && toPath < radius + 6,
                _ => toWater > radius,
            };
        return ToSolid[at] > radius * 0.3f && ToClearing[at] > radius * 1.3f && niche switch
        {
            Niche.Afloat => toWater < -radius - 1,
            Niche.Shore => toWater is > -2.5f and < 3 && toPath > radius,
            Niche.Underfoot => toWater > 0.5f,
            Niche.Verge => toWater > 1 && toPath > radius && toPath < radius + 5,
            Niche.Shade => toWater > 1 && toPath > radius && ToSolid[at] < radius + 3,
            _ => toWater > 1 && toPath > radius * 1.3f,
        };
    }
}
