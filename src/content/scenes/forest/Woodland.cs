using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>The turns in which the forest is filled in.</summary>
internal enum Stage { Solids, Spots, Plants }

/// <summary>The forest as it is in every season: its land, shared out among five plots, and all that stands on it.</summary>
internal sealed class Woodland
{
    /// <summary>The width of the band in which one area turns into the next.</summary>
    private const float Border = 36;

    private readonly Field[] claims;
    private readonly List<(Stage Stage, Action Work)> pending = [];

    public Woodland(IReadOnlyList<Region> regions)
    {
        claims = [.. regions.Select(region => new Field(Forest.Size, 2 * Land.Step, point =>
        {
            Vector2 wandering = point + 16 * new Vector2(Noise.At(point / 45), Noise.At(point / 45 + new Vector2(9)));
            float nearestOther = float.MaxValue;
            foreach (Region other in regions)
                if (other.Id != region.Id)
                    nearestOther = MathF.Min(nearestOther, Vector2.Distance(wandering, other.Heart));
            return Maths.SmoothStep(Border, -Border, Vector2.Distance(wandering, region.Heart) - nearestOther);
        }))];
        Planting = new(ForestLand.Survey(point => SoilAt(regions, point)), seed: 1);
        Plots = [.. regions.Select((region, i) => new Plot(this, i, region.Id, region.Name, region.Heart))];
    }

    public Planting Planting { get; }
    public IReadOnlyList<Plot> Plots { get; }
    public List<Spot> GoldCheese { get; } = [];
    public List<Spot> Gifts { get; } = [];
    public List<Spot> Candidates { get; } = [];
    public List<Spot> SnowHeaps { get; } = [];
    public Dictionary<ConstructionType, Opening> TunnelEnds { get; } = [];

    /// <summary>How much a point belongs to a plot, 0..1.</summary>
    public float Claim(int plot, Vector2 point) => claims[plot][point];

    public int OwnerOf(Vector2 point) => Enumerable.Range(0, claims.Length).MaxBy(plot => Claim(plot, point));

    public Spot SpotAt(Vector2 point, float yaw) => new(Planting.Land[point], yaw);

    public Spot Grounded(Spot spot) => SpotAt(spot.Position.OnMap(), spot.Yaw);

    public void Later(Stage stage, Action work) => pending.Add((stage, work));

    public void FillIn()
    {
        foreach ((_, Action work) in pending.OrderBy(job => job.Stage))
            work();
        pending.Clear();
    }

    /// <summary>Finds free spots round a place, for choice near the paths, and keeps the ground round each bare.</summary>
    public List<Spot> Clear(int count, Vector2 around, float within, float radius)
    {
        List<Spot> spots = [];
        Random random = Planting.Random;
        // The search widens bit by bit, so that it ends even where the ground is crowded.
        for (float reach = within; spots.Count < count; reach += 0.01f)
        {
            Vector2 point = around + Towards(random.Range(0, 360)).OnMap() * reach * MathF.Sqrt(random.NextSingle());
            bool isTooRemote = random.Range(0, 15) < MathF.Min(Planting.Land.ToPath[point], 13.5f);
            if (isTooRemote || !Planting.IsFree(point, radius + 1.5f) || ForestLand.ToEdge(point) < 12)
                continue;
            Planting.ToClearing.Mark(point, radius);
            spots.Add(SpotAt(point, random.Range(0, 360)));
        }
        return spots;
    }

    /// <summary>The nearest point with room for the largest creature.</summary>
    public Vector3 OpenGroundNear(Vector2 point) => Planting.Land[Enumerable.Range(0, 2000)
        .Select(i => point + Towards(i * GoldenAngle).OnMap() * MathF.Sqrt(i))
        .First(near => Planting.ToSolid[near] > 5.5f && Planting.Land.ToWater[near] > 4)];

    private Soil SoilAt(IReadOnlyList<Region> regions, Vector2 point)
    {
        Soil soil = default;
        float total = 0;
        for (int i = 0; i < regions.Count; i++)
        {
            if (Claim(i, point) is not (> 0 and var claim))
                continue;
            soil = total == 0 ? regions[i].Soil : soil.Mixed(regions[i].Soil, claim / (total + claim));
            total += claim;
        }
        return soil;
    }
}

/// <summary>An area reaches as far as its heart is the nearest.</summary>
internal sealed record Region(ExploreAreaId Id, string Name, Vector2 Heart, Soil Soil);
