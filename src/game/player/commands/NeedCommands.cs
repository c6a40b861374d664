/*
 * Turns eating, drinking and sleeping into commands that check the mouse's footing before they ask
 * its components to act. Eating and drinking are timed by intervals read at construction and can
 * be cut short, while sleeping is untimed.
 */
namespace Nolbex;

/// <summary>Eats what is in the mouth, else what lies in reach, else a portion from a pile.</summary>
public sealed class PlayerEatCommand(PlayerMove playerMove, PlayerPicker playerPicker, PlayerEater playerEater)
    : PlayerCommand(playerEater.eatInterval)
{
    public override bool IsUndoable => true;

    protected override bool Perform() =>
        playerMove.IsJumpHeight && (playerEater.TryEat() || TryPickAndEat() || playerEater.TryEatFromHeap());

    protected override bool CutShort() => playerEater.BreakOffMeal();

    /// <summary>
    /// The filter keeps the mouse from picking up a gift or other thing when it means to eat.
    /// </summary>
    private bool TryPickAndEat() => playerPicker.TryPick(item => item is Food) && playerEater.TryEat();
}

public sealed class PlayerDrinkCommand(PlayerMove playerMove, PlayerEater playerEater) : PlayerCommand(playerEater.drinkInterval)
{
    public override bool IsUndoable => true;

    protected override bool Perform() => playerMove.IsGrounded && playerEater.TryDrink();

    /// <summary>
    /// If this returns false the command goes on running until its time is up.
    /// </summary>
    protected override bool CutShort() => playerEater.TryUndoDrink();
}

public sealed class PlayerSleepCommand(PlayerMove playerMove, PlayerSleeper playerSleeper) : PlayerCommand
{
    protected override bool Perform() => playerMove.IsJumpHeight && playerSleeper.TrySleep();
}
