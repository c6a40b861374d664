namespace Nolbex;

/// <summary>Quests that lead up to a goal, which is the last of them. Each start runs one; those already met are skipped.</summary>
public class QuestChainBehaviour : Component, IQuest
{
    public bool isForestQC;
    public bool isHouseQC;
    public QuestCategory _category;
    public IReadOnlyList<QuestChainElem> questChain = [];

    private QuestChainElem? curQuestElem;

    public bool IsForestQuest => isForestQC;
    public bool IsHouseQuest => isHouseQC;
    public QuestCategory Category => _category;

    /// <summary>The element that was started last.</summary>
    public QuestBehaviour? CurQuest => curQuestElem?.quest;

    public QuestId Id => (CurQuest ?? questChain[0].quest).Id;
    public float CurProgress => Total(static element => Math.Clamp(element.quest.CurProgress, 0, element.needProgress)) ?? 0;
    public float NeedProgress => NeedChainProgress;

    /// <summary>Unlike <see cref="CurProgress"/>, counts what an element has beyond its target.</summary>
    public float CurChainProgress => Total(static element => element.quest.CurProgress) ?? 0;

    public float NeedChainProgress => Total(static element => element.needProgress) ?? 1;
    public float CurLocalProgress => CurQuest?.CurLocalProgress ?? 0;
    public float NeedLocalProgress => CurQuest?.NeedLocalProgress ?? 1;
    public float ExpForQuest => CurQuest?.ExpForQuest ?? 0;

    public bool CanStart(int needProgress = IQuest.OwnTarget) => IsChainValid();

    public void StartQuest(Action questCompleteCallback, Action questCancelCallback, int curNeedProgress = IQuest.OwnTarget)
    {
        // Gathering in stages is mixed at random, for variety; everything else comes in its order.
        List<QuestChainElem> startable = [.. questChain.Where(element => element.CanStart())];
        List<QuestChainElem> localQuests = startable.FindAll(element => element.quest.UseLocalProgress);
        if ((localQuests.Count > 0 ? Chance.Pick(localQuests) : startable.FirstOrDefault()) is not { } next)
            return;
        curQuestElem = next;
        next.quest.StartQuest(questCompleteCallback, questCancelCallback, next.needProgress);
    }

    /// <summary>Every element hears, so that those not running keep count too.</summary>
    public void OnEvent(QuestEventType type, QuestEventArgs? args)
    {
        for (int i = 0; i < questChain.Count; i++)
            questChain[i].quest.OnEvent(type, args);
    }

    public void Cancel() => CurQuest?.Cancel();

    /// <summary>Whether the chain still has a point.</summary>
    protected virtual bool ChainValidTest() => questChain[^1].quest.CanStart();

    private bool IsChainValid() => questChain.Any(element => element.CanStart()) && ChainValidTest();

    /// <summary>None before the first start.</summary>
    private float? Total(Func<QuestChainElem, float> measure) => CurQuest is null ? null : questChain.Sum(measure);

    public sealed record QuestChainElem(QuestBehaviour quest, int needProgress = 1)
    {
        public bool CanStart() => quest.CanStart(needProgress);
    }
}
