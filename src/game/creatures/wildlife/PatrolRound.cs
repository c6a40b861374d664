namespace Nolbex;

/// <summary>One creature's way through its habitat. A zone loses appeal each time it is left, so the creature tends to move on.</summary>
public sealed class PatrolRound(Habitat habitat, HabitatZone firstZone, float priorityDecPercent)
{
    private readonly Dictionary<HabitatZone, float> weights = habitat.Zones.ToDictionary(zone => zone, _ => 1f / habitat.Zones.Count);
    private HabitatZone curPatrolZone = firstZone;

    /// <summary>The present zone again, or one that overlaps it.</summary>
    public HabitatZone NextPatrolZone()
    {
        ReallocatePriority();
        float sum = weights[curPatrolZone];
        foreach (HabitatZone zone in curPatrolZone.AdjacentZones)
            sum += weights[zone];

        float draw = Chance.Range(0, sum) - weights[curPatrolZone];
        foreach (HabitatZone zone in curPatrolZone.AdjacentZones)
        {
            if (draw <= 0)
                break;
            curPatrolZone = zone;
            draw -= weights[zone];
        }
        return curPatrolZone;
    }

    public HabitatZone GetRetreatZone(Vector3 from) => curPatrolZone = habitat.ZoneFarthestFrom(from);

    private void ReallocatePriority()
    {
        float loss = MathF.Min(priorityDecPercent / weights.Count, weights[curPatrolZone]);
        foreach (HabitatZone zone in habitat.Zones)
            weights[zone] += zone == curPatrolZone ? -loss : loss / weights.Count;
    }
}
