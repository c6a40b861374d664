/*
 * Turns presses into flags on Input and greys out the buttons whose action isn't possible now.
 * ActionButton follows the brain's two command events to know when the mouse is busy, and combines
 * that with IsPossible, which a subclass may override. Subclasses fetch the components they need
 * in Bind and call UpdateButtonState whenever those report a change.
 */
namespace Nolbex;

// The buttons that are always there. None acts itself: each raises a flag that the player's brain consumes.

public sealed class JumpButton : Component
{
    public void Jump() => Input.isJumpPressed = true;
}

/// <summary>A button that cannot be used while the mouse is eating, drinking or gnawing.</summary>
/// <param name="missing">What is logged for a player that lacks what it needs.</param>
public abstract class ActionButton(string missing) : Component, IInitializableUI
{
    private bool isCommandExecuting;

    protected virtual bool IsPossible => true;

    public void OnInitializeUI() => this.FollowPlayer<PlayerBrain>(brain =>
    {
        brain.commandExecuteEvent += OnExecuteCommand;
        brain.commandInterruptEvent += OnInterruptCommand;
        // Must come before SetBusy, which refreshes the button: IsPossible in the subclasses reads
        // components that are only set in Bind.
        Bind(brain.Owner);
        SetBusy(false);
    }, missing);

    protected virtual void Bind(SceneObject player) { }

    protected virtual void UpdateButtonState() => Owner.Require<Button>().Interactable = IsPossible && !isCommandExecuting;

    private void OnExecuteCommand(PlayerCommand command)
    {
        // Only timed commands that can be cut short count as busy. A bite is timed but not
        // undoable, so the buttons stay usable during it.
        if (command is { IsExecuting: true, IsUndoable: true })
            SetBusy(true);
    }

    private void OnInterruptCommand(PlayerCommand command) => SetBusy(false);

    private void SetBusy(bool isBusy)
    {
        isCommandExecuting = isBusy;
        UpdateButtonState();
    }
}

public sealed class AttackButton() : ActionButton("Null ref: AttackButton pb")
{
    /// <summary>
    /// Stores the state instead of only raising it, so the flag stays up until this is called with
    /// false.
    /// </summary>
    public void Attack(bool state) => Input.isAttackPressed = state;
}

public sealed class PickDropButton() : ActionButton("Null ref: PickDropButton picker")
{
    public required Image buttonImage;
    public required Sprite pickSprite;
    public required Sprite dropSprite;

    private PlayerPicker picker = null!;

    /// <summary>
    /// Dropping is tested as well as picking, because the one button serves both.
    /// </summary>
    protected override bool IsPossible => picker.CanDrop() || picker.CanPick();

    public void PickDrop() => Input.isPickDropPressed = true;

    protected override void Bind(SceneObject player)
    {
        picker = player.Require<PlayerPicker>();
        picker.NearItemsUpdateEvent += UpdateButtonState;
        picker.InclineChangeStateEvent += UpdateButtonState;
    }

    protected override void UpdateButtonState()
    {
        // The picture depends on what is carried, not on whether the button can be pressed, so it
        // is set even when the button is greyed out.
        buttonImage.Sprite = picker.IsItemPicked ? dropSprite : pickSprite;
        base.UpdateButtonState();
    }
}

public sealed class EatButton() : ActionButton("Null ref: EatButton")
{
    private PlayerEater eater = null!;
    private PlayerPicker picker = null!;

    /// <summary>
    /// Food in the mouth is enough by itself. Food or a pile nearby counts only with an empty
    /// mouth: carrying something else beside food gives false.
    /// </summary>
    protected override bool IsPossible => eater.IsFoodPicked || ((eater.HaveNearFood || eater.HaveNearHeaps) && !picker.IsItemPicked);

    public void Eat() => Input.isEatPressed = true;

    protected override void Bind(SceneObject player)
    {
        (eater, picker) = (player.Require<PlayerEater>(), player.Require<PlayerPicker>());
        eater.NearFoodUpdateEvent += UpdateButtonState;
        picker.NearItemsUpdateEvent += UpdateButtonState;
    }
}
