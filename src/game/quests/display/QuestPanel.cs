namespace Nolbex;

/// <summary>Shows the current quest's name and progress, and those of the chain that it belongs to.</summary>
public sealed class QuestPanel : Component, IInitializableUI
{
    public required QuestSpawner questSpawner;

    /// <summary>Shown only while a quest is running.</summary>
    public required SceneObject questCard;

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

    private const float BarSeconds = 0.5f;

    private QuestPanelOpenButton openButton = null!;
    private QuestBehaviour? curQuest;
    private float moveCloseCooldown;

    public QuestUI? CurQuestUI { get; private set; }
    public QCUI? CurQCUI { get; private set; }

    public void OnInitializeUI()
    {
        openButton = Owner.GetBelow<QuestPanelOpenButton>(includeInactive: true)!;
        questSpawner.QuestStartEvent += OnQuestStart;
        questSpawner.QuestEvent += _ => UpdateQuestProgress();
        questSpawner.QuestCancelEvent += _ => Clear();
        questSpawner.QuestCompleteEvent += _ => Clear();
        Managers.settings.languageSetting.ChangeLanguageEvent += WriteNames;
        Clear();
    }

    protected override void Update()
    {
        moveCloseCooldown = openButton.isOpened && Input.VertAxis != 0 ? moveCloseCooldown + Time.Delta : 0;
        if (moveCloseCooldown >= moveCloseInterval)
            openButton.ChangePanelState();
    }

    private void OnQuestStart(IQuest quest)
    {
        curQuest = (quest as QuestChainBehaviour)?.CurQuest ?? quest as QuestBehaviour;
        CurQuestUI = questUI.FirstOrDefault(entry => entry.questBeh == curQuest);
        CurQCUI = qcUI.FirstOrDefault(entry => entry.questChainBeh == quest);
        qcImage.Sprite = CurQCUI?.sprite;
        questCard.IsActive = true;
        WriteNames();
        UpdateQuestProgress();
    }

    private void WriteNames() => (questNameText.Text, qcNameText.Text) = (CurQuestUI?.name.Value ?? "", CurQCUI?.name.Value ?? "");

    private void UpdateQuestProgress()
    {
        if (curQuest is null)
            return;
        questProgressText.Text = FormattableString.Invariant($"{curQuest.CurLocalProgress:0.##} / {curQuest.NeedLocalProgress:0.##}");
        questProgressBar.SetValueSlowlyBackground(curQuest.CurLocalProgress / curQuest.NeedLocalProgress, null, BarSeconds);
        if (CurQCUI?.questChainBeh is { } chain)
            qcProgressBar.SetValueSlowlyBackground(chain.CurProgress / chain.NeedProgress, null, BarSeconds);
    }

    private void Clear()
    {
        curQuest = null;
        questCard.IsActive = false;
        questProgressBar.SetValueInstant(0);
        qcProgressBar.SetValueInstant(0);
    }

    /// <param name="IUCList">The quest's pages of help.</param>
    public sealed record QuestUI(QuestBehaviour questBeh, LocaleString name, IReadOnlyList<InfoUnitChain> IUCList);

    public sealed record QCUI(QuestChainBehaviour questChainBeh, LocaleString name, Sprite sprite);
}
