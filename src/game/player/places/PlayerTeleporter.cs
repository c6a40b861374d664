namespace Nolbex;

/// <summary>Every change of the player's place goes through here: from room to room, through a passage, or to the other scene.</summary>
public sealed class PlayerTeleporter : Component, ITriggerListener
{
    private Teleport? nearTP;
    private SceneChangeTrigger? nearSCTrigger;

    /// <summary>A teleport point has come into reach, or with null has gone out of it.</summary>
    public event Action<Teleport?>? NearTeleportEvent;

    public event Action? NearSceneChangeEvent;

    /// <summary>The player was moved.</summary>
    public event Action? TeleportEvent;

    /// <summary>From one location of this scene to the next, which may be the same.</summary>
    public event Action<LocationType, LocationType>? ChangeLocationEvent;

    public event Action<LocationType, LocationType>? ChangeSceneEvent;

    public bool CanChangeScene() => nearSCTrigger is not null;

    /// <summary>Passes the point that is in reach.</summary>
    public bool TryTeleport()
    {
        if (nearTP is null)
            return false;
        Teleporting(nearTP);
        return true;
    }

    public void Teleporting(Teleport tp)
    {
        tp.OnPreTeleport();
        (Owner.Position, Owner.Rotation) = (tp.teleportOut.Position, tp.teleportOut.Rotation);
        tp.OnPreTeleport();
        Arrive(tp.teleportOutLocation);
    }

    public void Teleporting(LocationType nextLoc, Vector3 position, Quaternion rotation)
    {
        (Owner.Position, Owner.Rotation) = (position, rotation);
        Arrive(nextLoc);
    }

    public void ChangeLoc(LocationType nextLoc) => Relocate(nextLoc, ChangeLocationEvent);

    public bool TryChangeScene()
    {
        if (nearSCTrigger is null)
            return false;
        Relocate(Managers.player.IsPlayerInForest ? LocationType.House_Lobby : LocationType.Forest, ChangeSceneEvent);
        ChangeScene(Managers.season.PlayScene);

        // This scene goes on until the next is built, and its volumes must not put the player back.
        Enabled = false;
        SetNearWay(null);
        return true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.Teleport)
            return;
        if (other.Owner.TryGet(out Teleport? tp))
            SetNearPoint(tp);
        if (other.Owner.TryGet(out SceneChangeTrigger? way))
            SetNearWay(way);
        if (other.Owner.TryGet(out LocationTrigger? room))
            ChangeLoc(room.location);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner == nearTP?.Owner)
            SetNearPoint(null);
        if (other.Owner == nearSCTrigger?.Owner)
            SetNearWay(null);
    }

    private static void ChangeScene(string sceneName)
    {
        Managers.player.OnSceneChange();
        Scenes.LoadInBackground(sceneName);
    }

    private static void Relocate(LocationType next, Action<LocationType, LocationType>? notice)
    {
        LocationType prev = Managers.player.CurLocation;
        Managers.player.CurLocation = next;
        notice?.Invoke(prev, next);
        Input.FireQuestEvent(QuestEventType.ChangeLocation);
        Input.FireAchievementEvent(AchievementType.ChangeLocation);
    }

    private void Arrive(LocationType location)
    {
        TeleportEvent?.Invoke();
        ChangeLoc(location);
    }

    private void SetNearPoint(Teleport? tp)
    {
        nearTP = tp;
        NearTeleportEvent?.Invoke(tp);
    }

    private void SetNearWay(SceneChangeTrigger? way)
    {
        nearSCTrigger = way;
        NearSceneChangeEvent?.Invoke();
    }
}
