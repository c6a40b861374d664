namespace Nolbex;

/// <summary>A single quest: a start test, and progress towards a target that the game's happenings move.</summary>
public abstract class QuestBehaviour(QuestId id) : Component, IQuest
{
    public bool isForestQuest = true;
    public bool isHouseQuest = true;
    public QuestCategory category;

    /// <summary>The least level at which it is offered.</summary>
    public int lvlToStart;

    // With stages, each start asks only for a few more, drawn from this range.
    public int localProgressStartVal;
    public int localProgressEndVal;

    private float _curProgress;
    private float _curLocalProgress;
    private float _needLocalProgress;
    private Action? QuestCompleteCallback;
    private Action? QuestCancelCallback;
    private bool isCompleted;

    public bool IsForestQuest => isForestQuest;
    public bool IsHouseQuest => isHouseQuest;
    public QuestId Id => id;
    public QuestCategory Category => category;
    public float ExpForQuest { get; set; } = 100;
    public float NeedProgress { get; set; } = 1;
    public bool UseLocalProgress { get; set; }
    public float NeedLocalProgress => UseLocalProgress ? _needLocalProgress : NeedProgress;

    public virtual float CurProgress
    {
        get => MathF.Min(_curProgress, NeedProgress);
        protected set => _curProgress = value;
    }

    public float CurLocalProgress
    {
        get => UseLocalProgress ? _curLocalProgress : CurProgress;
        protected set
        {
            _curLocalProgress = value;
            if (!UseLocalProgress)
                CurProgress = value;
        }
    }

    public bool CanStart(int needProgress = IQuest.OwnTarget) =>
        Managers.player.levelingData.curLevel >= lvlToStart && IsCalledFor(TargetOr(needProgress));

    public void StartQuest(Action questCompleteCallback, Action questCancelCallback, int curGlobalNeedProgress = IQuest.OwnTarget)
    {
        NeedProgress = TargetOr(curGlobalNeedProgress);
        if (UseLocalProgress)
        {
            int drawn = Chance.Range(localProgressStartVal, localProgressEndVal + 1);
            _needLocalProgress = drawn < 1 ? 1 : MathF.Min(drawn, NeedProgress - CurProgress);
        }
        (QuestCompleteCallback, QuestCancelCallback) = (questCompleteCallback, questCancelCallback);
        isCompleted = false;
        CurLocalProgress = 0;
        StartQuest();
    }

    public void OnEvent(QuestEventType type, QuestEventArgs? args)
    {
        if (!isCompleted)
            EventProcessing(type, args);
    }

    public void Cancel()
    {
        if (QuestCancelCallback is not { } callback)
            return;
        // In a chain it goes on hearing happenings, and must not report a completion that is no longer asked for.
        QuestCompleteCallback = QuestCancelCallback = null;
        CancelProcessing();
        callback();
    }

    /// <summary>The start test, apart from the level.</summary>
    protected abstract bool IsCalledFor(float target);

    protected abstract void EventProcessing(QuestEventType type, QuestEventArgs? args);

    /// <summary>The quest's own set-up at each start, after its progress was put back to 0.</summary>
    protected virtual void StartQuest() { }

    protected virtual void CancelProcessing() { }

    protected virtual void CompleteProcessing() { }

    protected void ProgressTo(float progress)
    {
        CurProgress = progress;
        UpdateProgress();
    }

    /// <summary>Completes the quest if it has reached its target.</summary>
    protected void UpdateProgress()
    {
        if (CurLocalProgress < NeedLocalProgress)
            return;
        isCompleted = true;
        QuestCompleteCallback?.Invoke();
        QuestCompleteCallback = QuestCancelCallback = null;
        CompleteProcessing();
    }

    private float TargetOr(int needProgress) => needProgress == IQuest.OwnTarget ? NeedProgress : needProgress;
}
