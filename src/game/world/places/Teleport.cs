namespace Nolbex;

/// <summary>One end of a passage: a volume, on the layer of teleports, from which the player can be moved to the other end.</summary>
public sealed class Teleport : Component
{
    /// <summary>The tag of the object below which the entrances of a scene's hole lie.</summary>
    public const string HoleTag = "Hole";

    /// <summary>The tag of a point that leads into the hole from outdoors.</summary>
    public const string EntranceTag = "HoleEnter";

    /// <summary>The pose that the player takes.</summary>
    public required SceneObject teleportOut;
    public required LocationType teleportOutLocation;

    /// <summary>Raised both before and after the player is moved, while its location is still the old one.</summary>
    public event Action? PreTeleportEvent;

    /// <summary>The ways into the present scene's hole, open or not.</summary>
    public static List<Teleport> FindHoleEnters() =>
        [.. World.FindTagged(HoleTag).SelectMany(hole => hole.GetAllBelow<Teleport>(includeInactive: true))
            .Where(point => point.Owner.Tag == EntranceTag)];

    public void OnPreTeleport() => PreTeleportEvent?.Invoke();
}
