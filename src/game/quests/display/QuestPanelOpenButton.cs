namespace Nolbex;

/// <summary>Slides the quest panel open and shut, and blinks from a quest's start until the panel is opened.</summary>
public sealed class QuestPanelOpenButton : Component, IInitializableUI
{
    public required BackgroundSound UISound;
    public required WidgetAnimator animator;
    public required QuestPanel questPanel;
    public required Button myButton;

    /// <summary>A second, larger button that does the same.</summary>
    public required Button fakeButton;

    public required Image signalImage;

    public event Action<bool>? PanelChangeStateEvent;

    public bool isOpened { get; private set; }

    public void OnInitializeUI()
    {
        QuestSpawner questSpawner = questPanel.questSpawner;
        questSpawner.QuestStartEvent += _ => ChangeButtonState(true);
        questSpawner.QuestCancelEvent += _ =>
        {
            if (isOpened)
                ChangePanelState();
            ChangeButtonState(false);
        };
        questSpawner.QuestCompleteEvent += _ =>
        {
            SetOpened(false);
            ChangeButtonState(false);
        };
        ChangeButtonState(false);
    }

    public void ChangePanelState()
    {
        UISound.PlayUIClick();
        animator.SetTrigger((isOpened ? "Close" : "Open") + (questPanel.CurQCUI is null ? "Quest" : "QC"));
        signalImage.Owner.IsActive = false;
        SetOpened(!isOpened);
    }

    private void SetOpened(bool opened)
    {
        isOpened = opened;
        Owner.IsActive = !opened;
        PanelChangeStateEvent?.Invoke(opened);
    }

    private void ChangeButtonState(bool enabled) => myButton.Interactable = fakeButton.Interactable = signalImage.Owner.IsActive = enabled;
}
