/*
 * The spawner's events drive the card. A start picks the entries for the quest and its chain,
 * fills in the names and shows the card; progress events move the bars; a cancel fades the card
 * out, and a completion removes it at once. isQuestStarted guards the progress updates and tells
 * WindowChangeState whether the card should be there at all. The open state belongs to
 * QuestPanelOpenButton, which this panel toggles after a long walk.
 */
namespace Nolbex;

/// <summary>Shows the current quest's name and progress, and those of the chain that it belongs to.</summary>
public sealed class QuestPanel : Component, IInitializableUI, IWindowChild
{
    private const float BarSeconds = 0.5f, FadeSeconds = 0.3f;

    public required QuestSpawner questSpawner;

    /// <summary>Seen only while a quest is running.</summary>
    public required UI_Panel questCard;

    public required Label questNameText;
    public required Label questProgressText;
    public required UI_Bar questProgressBar;
    public required Label qcNameText;
    public required UI_Bar qcProgressBar;
    public required Image qcImage;
    public required IReadOnlyList<QuestUI> questUI;
    public required IReadOnlyList<QCUI> qcUI;

    /// <summary>Seconds of unbroken walking after which the open panel closes itself.</summary>
    public float moveCloseInterval = 3;

    private QuestPanelOpenButton openButton = null!;
    private QuestBehaviour? curQuest;
    private bool isQuestStarted;
    private float moveCloseCooldown;

    /// <summary>
    /// Null when the quest has no entry in questUI. Like CurQCUI it is kept after the quest ends,
    /// so the open button can still pick the right closing animation on a cancel.
    /// </summary>
    public QuestUI? CurQuestUI { get; private set; }
    public QCUI? CurQCUI { get; private set; }

    public void OnInitializeUI()
    {
        openButton = Owner.GetBelow<QuestPanelOpenButton>(includeInactive: true)!;
        questSpawner.QuestStartEvent += OnQuestStart;
        questSpawner.QuestEvent += _ => UpdateQuestProgress();
        questSpawner.QuestCancelEvent += OnQuestCancel;
        questSpawner.QuestCompleteEvent += OnQuestComplete;
        // A change of language rewrites the names through the same path as a new quest.
        LocaleString.SubscribeForChangeLanguage(SetupPanel);
        PutAway();
    }

    // A fade stops with its window, and must not be found half done.
    public void WindowChangeState(bool enabled)
    {
        if (!isQuestStarted)
            PutAway();
    }

    protected override void Update() => UpdatePanelState();

    private void UpdatePanelState()
    {
        // A closed panel or a single frame without vertical input sets the count back to zero: 2.9
        // seconds of walking, a stop and 2.9 more do not close it.
        moveCloseCooldown = openButton.isOpened && Input.VertAxis != 0 ? moveCloseCooldown + Time.Delta : 0;
        // The toggle makes isOpened false, so the next frame clears the count and the panel is not
        // opened again.
        if (moveCloseCooldown >= moveCloseInterval)
            openButton.ChangePanelState();
    }

    private void OnQuestStart(IQuest quest)
    {
        // For a chain this is the element now running, so the chain must have chosen it before the
        // event is raised. A quest outside a chain is taken as it is.
        curQuest = (quest as QuestChainBehaviour)?.CurQuest ?? quest as QuestBehaviour;
        CurQuestUI = questUI.FirstOrDefault(entry => entry.questBeh == curQuest);
        // Compared with the quest itself, not the element, so it is null for a quest outside a
        // chain.
        CurQCUI = qcUI.FirstOrDefault(entry => entry.questChainBeh == quest);
        // Must come before SetupPanel, whose progress update does nothing while this is false.
        isQuestStarted = true;
        questCard.SetVisibleInstant(true);
        SetupPanel();
    }

    private void OnQuestCancel(IQuest quest)
    {
        isQuestStarted = false;
        // When the component is not running no fade is started, and WindowChangeState puts the
        // card away instead.
        if (IsRunning)
            questCard.SetVisibleSlowly(false, FadeSeconds, PutAway);
    }

    private void OnQuestComplete(IQuest quest)
    {
        isQuestStarted = false;
        PutAway();
    }

    private void SetupPanel()
    {
        // Without an entry the label keeps its earlier text.
        if (CurQuestUI is not null)
            questNameText.Text = CurQuestUI.name.Value;
        if (CurQCUI is not null)
            (qcNameText.Text, qcImage.Sprite) = (CurQCUI.name.Value, CurQCUI.sprite);
        UpdateQuestProgress();
    }

    private void UpdateQuestProgress()
    {
        if (!isQuestStarted || curQuest is null)
            return;
        // Love grows by fractions, which the shortest form would print as 2.1000001.
        questProgressText.Text = FormattableString.Invariant($"{curQuest.CurLocalProgress:0.##} / {curQuest.NeedLocalProgress:0.##}");
        questProgressBar.SetValueSlowlyBackground(curQuest.CurLocalProgress / curQuest.NeedLocalProgress, null, BarSeconds);
        // The chain's CurProgress caps each element at its target. With elements at 5 of 3 and 0
        // of 1 the bar goes to 3 / 4 = 0.75, so a surplus in one does not hide what is missing in
        // another.
        if (CurQCUI?.questChainBeh is { } chain)
            qcProgressBar.SetValueSlowlyBackground(chain.CurProgress / chain.NeedProgress, null, BarSeconds);
    }

    private void PutAway()
    {
        questCard.IsEnable = false;
        // Emptied so that the next quest's bars grow from zero.
        ResetBars();
    }

    private void ResetBars()
    {
        questProgressBar.SetValueInstant(0);
        qcProgressBar.SetValueInstant(0);
    }

    /// <param name="IUCList">The quest's pages of help.</param>
    public sealed record QuestUI(QuestBehaviour questBeh, LocaleString name, IReadOnlyList<InfoUnitChain> IUCList);

    public sealed record QCUI(QuestChainBehaviour questChainBeh, LocaleString name, Sprite sprite);
}
