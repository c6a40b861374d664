namespace Nolbex;

/// <summary>A zone whose heavy scenery is shown only while the player is in it.</summary>
public sealed class GOVisibilityTrigger : Component, ITriggerListener
{
    public required ZoneVisibility visibility;
    public required IReadOnlyList<SceneObject> triggerList;

    public void OnTriggerEnter(Collider other) => Enter();

    public void OnTriggerExit(Collider other) => visibility.OnExit(this);

    public void Enter() => visibility.OnEnter(this);
}

/// <summary>Opens the zones at a teleport point's exit before the player gets there.</summary>
public sealed class TeleportVisibilitySetting : Component
{
    public required List<GOVisibilityTrigger> tpOutTriggers;

    protected override void OnCreate() => Owner.Require<Teleport>().PreTeleportEvent += () => tpOutTriggers.ForEach(zone => zone.Enter());
}

/// <summary>What the zones of one scene share: which of them the player is in, and so what is shown.</summary>
public sealed class ZoneVisibility
{
    private readonly List<GOVisibilityTrigger> curTriggers = [];

    /// <summary>The last zone, which stays shown after the player has left it until another is entered.</summary>
    private GOVisibilityTrigger? exitWaitTrigger;

    public void OnEnter(GOVisibilityTrigger zone)
    {
        if (exitWaitTrigger == zone)
            exitWaitTrigger = null;
        if (curTriggers.Contains(zone))
            return;
        bool isFirst = curTriggers.Count == 0;
        curTriggers.Add(zone);
        if (isFirst)
            World.FindAll<GOVisibilityTrigger>().ForEach(Refresh);
        Refresh(zone);

        if (exitWaitTrigger is { } left)
            OnExit(left);
        exitWaitTrigger = null;
    }

    public void OnExit(GOVisibilityTrigger zone)
    {
        if (curTriggers is [var only] && only == zone)
            exitWaitTrigger = zone;
        else if (curTriggers.Remove(zone))
            Refresh(zone);
    }

    private void Refresh(GOVisibilityTrigger zone)
    {
        foreach (SceneObject scenery in zone.triggerList)
            scenery.IsActive = curTriggers.Exists(current => current.triggerList.Contains(scenery));
    }
}
