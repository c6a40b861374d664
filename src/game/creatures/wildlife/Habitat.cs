namespace Nolbex;

/// <summary>The zones below this object, in which creatures of some species live. It rests for a while after taking one in.</summary>
public sealed class Habitat : Component
{
    private const float Step = 2;

    public required IReadOnlyList<AIType> aiType;

    private float stanCooldown;

    /// <summary>The zones that have ground.</summary>
    public List<HabitatZone> Zones => field ??= Owner.GetAllBelow<HabitatZone>();

    public bool IsValid { get; private set; } = true;

    /// <summary>The seconds since a creature last came or went.</summary>
    public float FreeCooldown { get; private set; }

    public HabitatZone ZoneFarthestFrom(Vector3 point) => Zones.MaxBy(zone => zone.Owner.Position.DistanceTo(point))!;

    public void TakeHabitate() => (IsValid, stanCooldown, FreeCooldown) = (false, 0, 0);

    public void OnCreatureRemoved() => FreeCooldown = 0;

    protected override void Start() => StartRoutine(Resting());

    private IEnumerable<Wait> Resting()
    {
        while (true)
        {
            yield return Wait.Seconds(Step);
            stanCooldown += Step;
            FreeCooldown += Step;
            IsValid |= stanCooldown >= Managers.ai.spawnPointStanTime;
        }
    }
}
