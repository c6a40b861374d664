namespace Nolbex;

/// <summary>Names of the broadcast messages about the player. Their argument is the player's root object.</summary>
public static class GameEvent
{
    public const string PLAYER_SPAWNED = "PLAYER_SPAWNED";
    public const string PLAYER_DESTROY = "PLAYER_DESTROY";
}
