/*
 * Runs a progress bar for the length of an eat or drink command. Each command's executeEvent sets
 * the text and the interval and starts the bar from zero; the bar reaching its end, or
 * commandInterruptEvent, hides the panel and zeroes the bar. The bar's value is also the only
 * record here of whether an action is under way.
 */
namespace Nolbex;

/// <summary>Shows how far a meal or a drink has come, and breaks it off at a press or at an enemy's bite.</summary>
public sealed class PausePanel : Component, IWindowChild, IInitializableUI
{
    public required UI_Bar bar;
    public required Label text;
    public required LocaleString eatString;
    public required LocaleString drinkString;

    private float timeInterval;

    public void OnInitializeUI()
    {
        AnimateEnd();
        this.FollowPlayer<PlayerBrain>(brain =>
        {
            brain.eatCommand.executeEvent += () => ShowPausePanel(eatString, brain.eatCommand.ExecuteInterval);
            brain.drinkCommand.executeEvent += () => ShowPausePanel(drinkString, brain.drinkCommand.ExecuteInterval);
            brain.commandInterruptEvent += _ => AnimateEnd();
            brain.Owner.Require<PlayerDamageTaker>().TakeAttackDamageEvent += (_, _) => UndoContiniousAction();
            AnimateEnd();
        }, "Null ref: PausePanel brain");
    }

    public void UndoContiniousAction() => Input.isUndoPressed = true;

    public void WindowChangeState(bool enabled)
    {
        // Closing hides the panel but leaves the bar's value alone, so that reopening can resume
        // from it; 0 or 1 means there is nothing to resume.
        if (!enabled)
            Owner.IsActive = false;
        else if (bar.CurValue is > 0 and < 1)
            AnimateBar(bar.CurValue);
    }

    private void ShowPausePanel(LocaleString localeString, float actionInterval)
    {
        text.Text = localeString.Value;
        timeInterval = actionInterval;
        AnimateBar(0);
    }

    private void AnimateBar(float startVal)
    {
        Owner.IsActive = true;
        bar.SetValueInstant(startVal);
        // Only the rest of the time is run: a 4-second action resumed at 0.25 gets 4 * 0.75 = 3
        // seconds.
        bar.SetValueSlowly(1, AnimateEnd, timeInterval * (1 - startVal));
    }

    private void AnimateEnd()
    {
        Owner.IsActive = false;
        bar.SetValueInstant(0);
    }
}
