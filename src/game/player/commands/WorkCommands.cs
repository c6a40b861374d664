namespace Nolbex;

/// <summary>Stores what is carried, or picks something up, or drops it: the first of these that can be done.</summary>
public sealed class PlayerPickDropCommand(PlayerPicker playerPicker, PlayerMove playerMove) : PlayerCommand
{
    protected override bool Perform() =>
        playerMove.IsJumpHeight && (playerPicker.TryDropInStorage() || playerPicker.TryPick() || playerPicker.TryDrop());
}

public sealed class PlayerRuinCommand(PlayerMove playerMove, PlayerRuiner playerRuiner) : PlayerCommand(playerRuiner.ruinDuration)
{
    public override bool IsUndoable => true;

    protected override bool Perform() => playerMove.IsGrounded && playerRuiner.TryRuin();

    protected override bool CutShort() => playerRuiner.TryUndoRuin();
}

public sealed class PlayerDiggCommand(PlayerMove playerMove, PlayerDigger playerDigger) : PlayerCommand(playerDigger.diggDuration)
{
    protected override bool Perform() => playerMove.IsGrounded && playerDigger.TryDigg();
}
