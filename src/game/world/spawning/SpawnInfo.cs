namespace Nolbex;

/// <summary>Ties a spawned object to whoever placed it.</summary>
public class SpawnArgs(Action<SpawnInfo> unspawnCallback)
{
    public readonly Action<SpawnInfo> unspawnCallback = unspawnCallback;
}

/// <summary>The ties of an object that stands on a spawn point.</summary>
public abstract class PointSpawnArgs(Action<SpawnInfo> unspawnCallback, SpawnPointMeta mySpawnPoint) : SpawnArgs(unspawnCallback)
{
    public readonly SpawnPointMeta mySpawnPoint = mySpawnPoint;
}

public sealed class ItemSpawnArgs(Action<SpawnInfo> unspawnCallback, SpawnPointMeta point) : PointSpawnArgs(unspawnCallback, point)
{
    public Action<SpawnPointMeta>? PickItemCallback { get; init; }
}

public sealed class SnowHeapSIArgs(Action<SpawnInfo> unspawnCallback, SpawnPointMeta point) : PointSpawnArgs(unspawnCallback, point);

/// <summary>On every spawned object: its way back to its spawner.</summary>
public abstract class SpawnInfo : Component
{
    public SpawnArgs? args { get; private set; }

    public void InitSpawn(SpawnArgs spawnArgs) => args = spawnArgs;

    public void Unspawn() => args?.unspawnCallback(this);
}

public sealed class ItemSpawnInfo : SpawnInfo;

public sealed class SnowHeapSpawnInfo : SpawnInfo;

public static class SpawnInfoExt
{
    /// <summary>Hides the object and hands it back to its spawner, or destroys it if it has none.</summary>
    public static void LeavePlay(this SceneObject spawned)
    {
        spawned.IsActive = false;
        if (spawned.Get<SpawnInfo>() is { args: not null } info)
            info.Unspawn();
        else
            spawned.Destroy();
    }
}
