namespace Nolbex;

/// <summary>A single quest or a chain of them, as the spawner drives it.</summary>
public interface IQuest
{
    /// <summary>In place of a target: the quest keeps the one that it has.</summary>
    const int OwnTarget = -1;

    bool IsForestQuest { get; }
    bool IsHouseQuest { get; }
    QuestId Id { get; }
    QuestCategory Category { get; }
    float CurProgress { get; }
    float NeedProgress { get; }

    /// <summary>The progress of the present stage, which for most quests is the whole.</summary>
    float CurLocalProgress { get; }

    float NeedLocalProgress { get; }
    float ExpForQuest { get; }

    bool CanStart(int needProgress = OwnTarget);

    void StartQuest(Action questCompleteCallback, Action questCancelCallback, int curNeedProgress = OwnTarget);

    void OnEvent(QuestEventType type, QuestEventArgs? args);

    /// <summary>The player gives the quest up.</summary>
    void Cancel();
}
