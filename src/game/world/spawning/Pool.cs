namespace Nolbex;

/// <summary>The objects of one kind, hidden and used again instead of destroyed. Each template carries a <see cref="SpawnInfo"/>.</summary>
/// <param name="templates">The looks of the kind, of which each new object draws one.</param>
public sealed class Pool(SceneObject objectPool, params IReadOnlyList<Template> templates)
{
    private readonly List<SpawnInfo> freeObjs = [];
    private readonly List<SpawnInfo> busyObjs = [];

    /// <summary>The objects in play, the oldest first.</summary>
    public IReadOnlyList<SpawnInfo> Busy => busyObjs;

    public SpawnInfo Spawn(Vector3 position, Quaternion rotation, SpawnArgs args)
    {
        SpawnInfo info = FetchItem();
        freeObjs.Remove(info);
        busyObjs.Add(info);
        info.InitSpawn(args);
        (info.Owner.Position, info.Owner.Rotation) = (position, rotation);
        info.Owner.IsActive = true;
        foreach (IRespawnable part in info.Owner.GetAll<IRespawnable>())
            part.OnRespawn();
        return info;
    }

    /// <returns>False for an object that this pool does not have in play, such as one handed back twice.</returns>
    public bool TakeBack(SpawnInfo info)
    {
        if (!busyObjs.Remove(info))
            return false;
        info.Owner.IsActive = false;
        info.Owner.SetParent(objectPool);
        freeObjs.Add(info);
        return true;
    }

    private SpawnInfo FetchItem()
    {
        if (freeObjs.Count > 0)
            return freeObjs[0];
        SceneObject made = Chance.Pick(templates).Build();
        made.IsActive = false;
        return objectPool.Add(made).Require<SpawnInfo>();
    }
}
