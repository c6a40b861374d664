namespace Nolbex;

/// <summary>Lists what having a child takes.</summary>
public sealed class MakeChildPanel : Component, IWindowChild
{
    public required ConditionRows conditions;

    public void WindowChangeState(bool enabled)
    {
        if (enabled)
            conditions.SetupConditionsUI(Managers.family.makeChildConditions);
    }
}

/// <summary>Asks for the child and returns to the game. Time stands still in its window, so one look at the opening is enough.</summary>
public sealed class GetChildButton : Component, IWindowChild
{
    public required BackgroundSound UISound;
    public required Button myButton;
    public required WindowChangeButton cancelButton;

    public void WindowChangeState(bool enabled) =>
        myButton.Interactable = enabled && Managers.player.playerGO?.Require<PlayerChildKeeper>().CanMakeChild() == true;

    public void MakeChild()
    {
        UISound.PlayUIClick();
        Input.isMakeChildPressed = true;
        cancelButton.ChangeWindow();
    }
}
