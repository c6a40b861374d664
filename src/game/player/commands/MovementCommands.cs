/*
 * Wraps moving, jumping and teleporting as untimed commands: a running timed command holds them
 * back, but they hold back nothing.
 */
namespace Nolbex;

public sealed class PlayerMoveCommand(PlayerMove playerMove) : PlayerCommand
{
    protected override bool Perform()
    {
        playerMove.Move(Input.VertAxis);
        playerMove.Rotate(Input.HorAxis);
        // Succeeds even with both axes at zero, so a refusal can only mean that another command is
        // running.
        return true;
    }
}

public sealed class PlayerJumpCommand(PlayerMove playerMove) : PlayerCommand
{
    protected override bool Perform() => playerMove.TryJump();
}

public sealed class PlayerTeleportCommand(PlayerTeleporter playerTeleporter) : PlayerCommand
{
    protected override bool Perform() => playerTeleporter.TryTeleport();
}
