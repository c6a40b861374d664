/*
 * Turns the player's family orders into calls on the keepers, each succeeding only if the call it
 * makes does. Wedding, birth and feeding also need the player on the ground.
 */
namespace Nolbex;

public sealed class PlayerGetWifeCommand(PlayerMove playerMove, PlayerWifeKeeper playerWifeKeeper) : PlayerCommand
{
    protected override bool Perform() => playerMove.IsGrounded && playerWifeKeeper.TryGetWife();
}

/// <summary>A follower is called over first, and the gift changes paws when she has come.</summary>
public sealed class PlayerGiveGiftCommand(PlayerMove playerMove, PlayerWifeKeeper playerWifeKeeper, PlayerFamilyController playerFamContr)
    : PlayerCommand
{
    /// <summary>
    /// An accepted call already counts as success; TryGiveGift then runs as its end action and
    /// checks its conditions again. If TryCall returns false, the gift is given at once.
    /// </summary>
    protected override bool Perform() => (playerMove.IsJumpHeight || playerWifeKeeper.CanGiveGift())
        && (playerFamContr.TryCall(() => playerWifeKeeper.TryGiveGift()) || playerWifeKeeper.TryGiveGift());
}

public sealed class PlayerMakeChildCommand(PlayerMove playerMove, PlayerChildKeeper playerChildKeeper) : PlayerCommand
{
    protected override bool Perform() => playerMove.IsGrounded && playerChildKeeper.TryMakeChild();
}

public sealed class PlayerGiveFoodCommand(PlayerMove playerMove, PlayerChildKeeper playerChildKeeper) : PlayerCommand
{
    protected override bool Perform() => playerMove.IsGrounded && playerChildKeeper.TryGiveFood();
}
