/*
 * Bites only while IsJumpHeight holds, then keeps other commands waiting for the attackInterval
 * read at construction.
 */
namespace Nolbex;

public sealed class PlayerAttackCommand(PlayerDamageDealer playerDamageDealer, PlayerMove playerMove)
    : PlayerCommand(playerDamageDealer.attackInterval)
{
    protected override bool Perform() => playerMove.IsJumpHeight && playerDamageDealer.TryAttack();
}
