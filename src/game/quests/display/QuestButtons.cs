/*
 * Small controls around the quest panel. The close button and the arrow follow
 * PanelChangeStateEvent of the open button, which holds the open state, while the cancel and help
 * buttons pass the click on.
 */
namespace Nolbex;

/// <summary>Takes the open button's place while the panel is open.</summary>
public sealed class QuestPanelCloseButton : Component, IInitializableUI
{
    public required QuestPanelOpenButton openButton;

    public void OnInitializeUI() => openButton.PanelChangeStateEvent += isOpened => Owner.IsActive = isOpened;

    /// <summary>
    /// The open button toggles, so this closes the panel only because the button is visible while
    /// the panel is open.
    /// </summary>
    public void ClosePanel() => openButton.ChangePanelState();
}

public sealed class QuestCancelButton : Component
{
    public required BackgroundSound UISound;

    public void CancelQuest()
    {
        // Nothing is cancelled here; the click is passed on as if it were input, for the reader of
        // that flag to act on.
        Input.IsQuestCancelPressed = true;
        UISound.PlayUIClick();
    }
}

public sealed class QuestHelpButton : Component
{
    public required BackgroundSound UISound;
    public required QuestPanel questPanel;
    public required IUCPanel iucPanel;

    public void OpenQuestHelp()
    {
        UISound.PlayUIClick();
        // Matches a list with at least one page, so a quest without an entry or without help just
        // clicks.
        if (questPanel.CurQuestUI?.IUCList is [_, ..] pages)
            iucPanel.OpenPanel(pages);
    }
}

/// <summary>Points at the quest button during a new game's first run, until the player has opened the panel once.</summary>
public sealed class QuestArrow : Component, IInitializableUI
{
    public required QuestSpawner questSpawner;
    public required QuestPanelOpenButton openButton;

    public void OnInitializeUI()
    {
        Owner.IsActive = false;
        // Once the arrow has been shown, it subscribes to nothing and stays hidden.
        if (Managers.quest.isQuestArrowShowed)
            return;
        questSpawner.QuestStartEvent += ShowArrow;
        questSpawner.QuestCompleteEvent += DeactivateArrow;
        openButton.PanelChangeStateEvent += DisableArrow;
    }

    /// <summary>
    /// The flag is set at the first showing, not when the panel is opened. The subscriptions of
    /// this run live on, so later quests can still bring the arrow back.
    /// </summary>
    private void ShowArrow(IQuest quest) => Owner.IsActive = Managers.quest.isQuestArrowShowed = true;

    private void DeactivateArrow(IQuest quest) => Owner.IsActive = false;

    private void DisableArrow(bool isOpened)
    {
        if (!isOpened)
            return;
        // The first opening ends the arrow's work for good in this run.
        questSpawner.QuestStartEvent -= ShowArrow;
        questSpawner.QuestCompleteEvent -= DeactivateArrow;
        openButton.PanelChangeStateEvent -= DisableArrow;
        Owner.IsActive = false;
    }
}
