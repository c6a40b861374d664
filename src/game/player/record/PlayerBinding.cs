namespace Nolbex;

/// <summary>How anything that is not the player gets hold of it.</summary>
public static class PlayerBinding
{
    /// <summary>
    /// Calls <paramref name="bind"/> with the present player, if there is one, and with every later one for as long as
    /// <paramref name="listener"/> lives. What it subscribes to on a player goes away with that player.
    /// </summary>
    public static void FollowPlayer(this Component listener, Action<SceneObject> bind)
    {
        PlayerManager record = Managers.player;
        record.PlayerSpawnEvent += bind;
        listener.WhenDestroyed(() => record.PlayerSpawnEvent -= bind);
        if (record.playerGO is { } player)
            bind(player);
    }

    /// <summary>The same for one component of the player. A player without it is logged and left unbound.</summary>
    /// <param name="missing">The line to log, if not the one that names the listener's class.</param>
    public static void FollowPlayer<T>(this Component listener, Action<T> bind, string? missing = null) where T : Component =>
        listener.FollowPlayer(player =>
        {
            if (player.TryGet(out T? part))
                bind(part);
            else
                Log.Error(missing ?? $"Null ref: {listener.GetType().Name}");
        });
}
