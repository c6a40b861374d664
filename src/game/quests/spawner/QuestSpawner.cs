/*
 * Keeps a loop of choosing, running and pausing going from the first player spawn. ChoiceQuest
 * starts a quest and hands it two callbacks; whichever the quest calls, OnQuestComplete or
 * OnQuestCancel, settles CurQuest and sets a timer for the next choice. Happenings reach only
 * CurQuest, and a completion can run inside that call. The position among the important quests and
 * the repeat count carry over from one choice to the next.
 */
namespace Nolbex;

/// <param name="chance">A weight; the weights need not add up to anything.</param>
public sealed record QuestCategoryChance(QuestCategory category, float chance);

/// <summary>Gives the player one quest at a time, tells it what happens, pays for it, and chooses the next.</summary>
public sealed class QuestSpawner : Component
{
    /// <summary>
    /// Also the wait between tries while no quest can be started.
    /// </summary>
    private const float PauseAfterQuest = 3;

    public required SceneObject questsParent;
    public required IReadOnlyList<QuestCategoryChance> categoriesChances;

    /// <summary>Game seconds before the first quest and after a cancel.</summary>
    public float pauseBetweenQuest = 3;

    // A chain that is chosen this often in a row, and has got no further than this, gives way to other quests.
    public int checkCancelCount = 5;
    public float chainProgressCancel = 0.7f;

    private List<IQuest> questList = [];
    private List<IQuest> importantQuests = [];

    /// <summary>Where the next look through the important quests begins. Past their end, only a reset brings them back.</summary>
    private int curImportantQuest;

    private IQuest? prevQuest;
    private int curQuestCount;
    private bool isInited;

    public event Action<IQuest>? QuestStartEvent;
    public event Action<IQuest>? QuestCompleteEvent;
    public event Action<IQuest>? QuestCancelEvent;

    /// <summary>Raised after the current quest has heard a happening; with null if that completed it.</summary>
    public event Action<IQuest?>? QuestEvent;

    public IQuest? CurQuest { get; private set; }

    protected override void Start()
    {
        Input.QuestEvent += OnQuestEvent;
        this.FollowPlayer<PlayerTeleporter>(OnPlayerSpawned);
    }

    protected override void Update()
    {
        if (Input.Consume(ref Input.IsQuestCancelPressed))
            CancelQuest();
    }

    /// <summary>
    /// Draws a row by weight. With weights 2, 3 and 5 and a draw of 4, 4 - 2 = 2 and 2 - 3 = -1, so
    /// the second row is taken. The last row is the fallback if rounding leaves a remainder. The
    /// list must not be empty.
    /// </summary>
    private static QuestCategoryChance ChooseCategory(List<QuestCategoryChance> rows)
    {
        float left = Chance.Range(0, rows.Sum(row => row.chance));
        return rows.Find(row => (left -= row.chance) <= 0) ?? rows[^1];
    }

    private static IEnumerable<Wait> Timer(float duration, Action endAction)
    {
        yield return Wait.Seconds(duration);
        endAction();
    }

    private void OnPlayerSpawned(PlayerTeleporter playerTP)
    {
        // Each spawned teleporter needs its own subscription, but a second timer would start a
        // second loop of choices, so the rest runs once.
        playerTP.ChangeSceneEvent += OnPlayerChangeScene;
        if (isInited)
            return;
        isInited = true;
        questList = questsParent.GetAllBelow<IQuest>();
        importantQuests = questList.FindAll(quest => quest.Category == QuestCategory.Important);
        StartRoutine(Timer(pauseBetweenQuest, ChoiceQuest));
    }

    private void CancelQuest() => CurQuest?.Cancel();

    private void ChoiceQuest()
    {
        // An important quest that can start comes before even a chain that could go on. Otherwise
        // a current chain of another category is kept while it can start.
        if (IsHaveImportantQuest())
            (prevQuest, CurQuest) = (CurQuest, importantQuests[curImportantQuest]);
        else if (CurQuest is null || !CurQuest.CanStart() || CurQuest.Category == QuestCategory.Important)
            CurQuest = NextValidQuest();

        if (CurQuest is not { } quest)
        {
            Log.Error("QuestSpawner: Quest not finded");
            StartRoutine(Timer(PauseAfterQuest, ChoiceQuest));
            return;
        }
        quest.StartQuest(() => OnQuestComplete(quest), () => OnQuestCancel(quest));
        QuestStartEvent?.Invoke(quest);
    }

    private bool IsHaveImportantQuest()
    {
        if (curImportantQuest >= importantQuests.Count)
            return false;
        int found = importantQuests.FindIndex(curImportantQuest, quest => quest.CanStart());
        // If none can start, the next look begins at 0, so those before the old position get their
        // turn.
        curImportantQuest = Math.Max(found, 0);
        return found >= 0;
    }

    private IQuest? NextValidQuest()
    {
        bool isInForest = Managers.player.IsPlayerInForest;
        // A copy, because a row whose quests all fail is taken out, and the next draw is weighted
        // among the rest.
        List<QuestCategoryChance> rows = [.. categoriesChances];
        while (rows.Count > 0)
        {
            QuestCategoryChance row = ChooseCategory(rows);
            // Leaves out only quests for the other side alone: in the forest those with just the
            // house flag, in the house those with just the forest flag.
            List<IQuest> candidates = questList.FindAll(quest =>
                quest.Category == row.category && (quest.IsForestQuest == isInForest || quest.IsHouseQuest != isInForest));
            while (candidates.Count > 0)
            {
                IQuest candidate = Chance.Pick(candidates);
                if (candidate.CanStart())
                    return candidate;
                candidates.Remove(candidate);
            }
            rows.Remove(row);
        }
        return null;
    }

    private void OnQuestComplete(IQuest quest)
    {
        QuestCompleteEvent?.Invoke(quest);
        Managers.player.levelingData.ExpGain(quest.ExpForQuest);
        // A chain stays current, to be started again for its next element.
        if (quest is not QuestChainBehaviour)
            CurQuest = null;
        CheckQuestChainCancel();
        Managers.quest.curSceneQuestCounter++;
        StartRoutine(Timer(PauseAfterQuest, ChoiceQuest));
    }

    private void CheckQuestChainCancel()
    {
        if (curQuestCount >= checkCancelCount && CurQuest is QuestChainBehaviour chain
            && chain.CurChainProgress / chain.NeedChainProgress <= chainProgressCancel)
            Drop(chain);
        curQuestCount = prevQuest is not null && prevQuest == CurQuest ? curQuestCount + 1 : 0;
    }

    private void OnQuestCancel(IQuest quest)
    {
        QuestCancelEvent?.Invoke(quest);
        // These are offered only once the count is high enough, so without the reset a cancelled
        // one could come straight back.
        if (quest.Id is QuestId.VisitTheForest or QuestId.HouseEnter)
            Managers.quest.curSceneQuestCounter = 0;
        Drop(quest);
        StartRoutine(Timer(pauseBetweenQuest, ChoiceQuest));
    }

    private void Drop(IQuest quest)
    {
        CurQuest = null;
        curQuestCount = 0;
        if (quest.Category == QuestCategory.Important)
            NextImportantQuest();
        else
            ResetImportantQuest();
    }

    /// <summary>
    /// With three important quests, a drop at index 2 leads to 3, which is past the end, so none is
    /// looked at until the index goes back to 0.
    /// </summary>
    private void NextImportantQuest() => curImportantQuest = curImportantQuest < importantQuests.Count ? curImportantQuest + 1 : 0;

    private void ResetImportantQuest() => curImportantQuest = 0;

    private void OnQuestEvent(QuestEventType type, QuestEventArgs? args)
    {
        if (CurQuest is null)
            return;
        CurQuest.OnEvent(type, args);
        // CurQuest is read again, as a completion clears it unless it is a chain that is kept.
        QuestEvent?.Invoke(CurQuest);
    }

    private void OnPlayerChangeScene(LocationType prevLoc, LocationType nextLoc)
    {
        // An important quest survives the change of sides. Another that is not meant for the new
        // side is cancelled, which also sets the timer for a new choice.
        if (CurQuest is { Category: not QuestCategory.Important } quest
            && !(nextLoc.IsIn(Locations.ForestSide) ? quest.IsForestQuest : quest.IsHouseQuest))
            CancelQuest();
        Managers.quest.curSceneQuestCounter = 0;
    }
}
