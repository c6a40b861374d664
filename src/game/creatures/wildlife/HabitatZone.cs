namespace Nolbex;

/// <summary>A ball of space in which creatures wander, and from which they move on to those that overlap it.</summary>
public sealed class HabitatZone : Component
{
    public required float radius;

    public List<HabitatZone> AdjacentZones => field ??=
        Owner.Parent!.GetAllBelow<HabitatZone>().FindAll(other => other != this && Owner.DistanceTo(other.Owner) < radius + other.radius);

    /// <summary>The walkable point nearest to the centre; none if the zone is not grounded.</summary>
    public Vector3? SpawnPos => NavigationGround.NearestPoint(Owner.Position, radius);

    public Vector3? NextPatrolPos()
    {
        Vector3 direction = new Vector3(Chance.Range(-1f, 1f), 0, Chance.Range(-1f, 1f)).Normalized();
        return NavigationGround.NearestPoint(Owner.Position + direction * Chance.Range(0, radius), 2 * radius);
    }

    protected override void OnCreate()
    {
        if (SpawnPos is not null)
            return;
        Log.Error($"Habitat zone: \"{Owner.Parent?.Name}->{Owner.Name}\" not grounded. It will be destroyed ");
        Owner.DestroyNow();
    }
}
