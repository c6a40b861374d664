/*
 * Fills each row to its minimum once the player has spawned, then starts a routine that lets
 * harvested points recover. The rows call back into this class: TryGetSpawnPoint chooses a place
 * for each spawn, and AddZeroPriority is passed on to spawned items as their pick callback.
 */
namespace Nolbex;

/// <summary>A spawner of things to pick up. It uses points near the player, and lets a harvested point rest a while.</summary>
public abstract class ForageSpawner : Component
{
    private const float RecoveryStep = 3;

    public float spawnRadius = 100;

    private readonly List<SpawnPointMeta> zeroPriorityPoints = [];
    private readonly List<SpawnPointMeta> tempSP = [];
    private bool isFirstSpawnEnded;

    /// <summary>The rows, which keep their objects below the spawner.</summary>
    protected abstract IEnumerable<SpawnRow> Rows { get; }

    protected bool IsRefilling => isFirstSpawnEnded && Managers.player.IsPlayerOutside;

    /// <summary>
    /// Read at each check, so the rest needed changes when the player changes sides.
    /// </summary>
    private static float CurSpResetPrior =>
        Managers.player.IsPlayerInForest ? Managers.items.SpForestResetPrior : Managers.items.SpHouseResetPrior;

    protected override void Start() => this.FollowPlayer(OnPlayerSpawned);

    protected virtual void OnPlayerSpawned(SceneObject player)
    {
        foreach (SpawnRow row in Rows)
        {
            // SetUp has to come first, as it builds the pool and point records that filling uses.
            row.SetUp(Owner, TryGetSpawnPoint, AddZeroPriority);
            row.FillToMinimum();
        }
        isFirstSpawnEnded = true;
        StartRoutine(Recovering());
    }

    /// <summary>Chooses among equally good points, of which there is at least one.</summary>
    protected virtual SpawnPointMeta Draw(List<SpawnPointMeta> candidates) => Chance.Pick(candidates);

    private SpawnPointMeta? TryGetSpawnPoint(List<SpawnPointMeta> points)
    {
        tempSP.Clear();
        foreach (SpawnPointMeta point in points)
        {
            if (!IsPointValidToSpawn(point))
                continue;
            // A lower count is better and restarts the list: counts 2, 1, 1 leave just the two 1s.
            if (tempSP.Count > 0 && point.CurPriority < tempSP[0].CurPriority)
                tempSP.Clear();
            if (tempSP.Count == 0 || point.CurPriority == tempSP[0].CurPriority)
                tempSP.Add(point);
        }
        return tempSP.Count > 0 ? Draw(tempSP) : null;
    }

    private bool IsPointValidToSpawn(SpawnPointMeta point) => point.IsValid() && Managers.player.IsPlayerWithin(spawnRadius, point.pos);

    private void AddZeroPriority(SpawnPointMeta point)
    {
        // A point stays listed until its count is back to 0, so picks before then add nothing.
        if (zeroPriorityPoints.Contains(point))
            return;
        // Despite the name, this raises CurPriority, making the point a worse choice.
        point.DecPriority();
        zeroPriorityPoints.Add(point);
    }

    private IEnumerable<Wait> Recovering()
    {
        while (true)
        {
            foreach (SpawnPointMeta point in zeroPriorityPoints)
            {
                // Rest builds up only while the point is free. With a reset time of 10, steps of 3
                // reach it on the fourth pass, at 12.
                if (!point.IsBusy)
                    point.resetPriorityCooldown += RecoveryStep;
                if (point.IsBusy || point.resetPriorityCooldown < CurSpResetPrior)
                    continue;
                point.resetPriorityCooldown = 0;
                point.IncPriority();
            }
            // Removal waits until the loop ends, since changing a list during its foreach throws.
            zeroPriorityPoints.RemoveAll(static point => point.CurPriority == 0);
            yield return Wait.Seconds(RecoveryStep);
        }
    }
}
