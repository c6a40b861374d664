/*
 * Holds the one open state of the quest panel and announces each change through
 * PanelChangeStateEvent. ChangePanelState is the toggle with click and animation, while a
 * completion goes straight to SetOpened. The spawner's events decide when the buttons can be
 * pressed.
 */
namespace Nolbex;

/// <summary>Slides the quest panel open and shut, and blinks from a quest's start until the panel is opened.</summary>
public sealed class QuestPanelOpenButton : Component, IInitializableUI
{
    public required BackgroundSound UISound;
    public required WidgetAnimator animator;
    public required QuestPanel questPanel;
    public required QuestSpawner questSpawner;
    public required Button myButton;

    /// <summary>A second, larger button that does the same.</summary>
    public required Button fakeButton;

    public required Image signalImage;

    public event Action<bool>? PanelChangeStateEvent;

    public bool isOpened { get; private set; }

    public void OnInitializeUI()
    {
        questSpawner.QuestStartEvent += OnStartQuest;
        questSpawner.QuestCancelEvent += OnQuestCancel;
        questSpawner.QuestCompleteEvent += OnQuestComplete;
        ChangeButtonState(false);
    }

    /// <summary>
    /// A toggle: callers that want a certain state must check isOpened first, as OnQuestCancel
    /// does.
    /// </summary>
    public void ChangePanelState()
    {
        UISound.PlayUIClick();
        // Chains have their own pair of animations. The trigger is picked from the old state, so
        // this must come before SetOpened flips it.
        if (questPanel.CurQCUI is null)
            animator.SetTrigger(isOpened ? "CloseQuest" : "OpenQuest");
        else
            animator.SetTrigger(isOpened ? "CloseQC" : "OpenQC");
        ButtonBlink(false);
        SetOpened(!isOpened);
    }

    private void OnStartQuest(IQuest quest)
    {
        ChangeButtonState(true);
        ButtonBlink(true);
    }

    private void OnQuestCancel(IQuest quest)
    {
        // Closes with click and animation, and relies on the panel still holding the cancelled
        // quest's CurQCUI.
        if (isOpened)
            ChangePanelState();
        ChangeButtonState(false);
    }

    private void OnQuestComplete(IQuest quest)
    {
        // No closing animation is triggered here. Listeners are told false even if the panel was
        // already shut.
        SetOpened(false);
        ChangeButtonState(false);
        ButtonBlink(false);
    }

    private void SetOpened(bool opened)
    {
        isOpened = opened;
        // The button hides itself while the panel is open.
        Owner.IsActive = !opened;
        // Raised last, so listeners that read isOpened find the new value.
        PanelChangeStateEvent?.Invoke(opened);
    }

    private void ChangeButtonState(bool enabled) => myButton.Interactable = fakeButton.Interactable = enabled;

    private void ButtonBlink(bool enabled) => signalImage.Owner.IsActive = enabled;
}
