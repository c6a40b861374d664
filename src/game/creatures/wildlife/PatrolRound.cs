namespace Nolbex;

/// <summary>One creature's way through its habitat. A zone loses appeal each time it is left, so the creature tends to move on.</summary>
public sealed class PatrolRound(Habitat habitat, HabitatZone firstZone, float priorityDecPercent)
{
    private readonly Dictionary<HabitatZone, float> patrolZonesInfo =
        habitat.Zones.ToDictionary(zone => zone, _ => 1f / habitat.Zones.Count);

    private HabitatZone curPatrolZone = firstZone;

    /// <summary>The present zone again, or one that overlaps it.</summary>
    public HabitatZone NextPatrolZone()
    {
        ReallocatePriority();
        return curPatrolZone = ChooseNextPatrolZone();
    }

    public HabitatZone GetRetreatZone(Vector3 from) => curPatrolZone = habitat.ZoneFarthestFrom(from);

    private HabitatZone ChooseNextPatrolZone()
    {
        float sum = patrolZonesInfo[curPatrolZone];
        foreach (HabitatZone zone in curPatrolZone.AdjacentZones)
            sum += patrolZonesInfo[zone];

        HabitatZone choice = curPatrolZone;
        float draw = Chance.Range(0, sum) - patrolZonesInfo[curPatrolZone];
        foreach (HabitatZone zone in curPatrolZone.AdjacentZones)
        {
            if (draw <= 0)
                break;
            choice = zone;
            draw -= patrolZonesInfo[zone];
        }
        return choice;
    }

    private void ReallocatePriority()
    {
        float loss = MathF.Min(priorityDecPercent / patrolZonesInfo.Count, patrolZonesInfo[curPatrolZone]);
        foreach (HabitatZone zone in habitat.Zones)
            patrolZonesInfo[zone] += zone == curPatrolZone ? -loss : loss / patrolZonesInfo.Count;
    }
}
