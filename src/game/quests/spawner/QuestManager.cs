namespace Nolbex;

/// <summary>The little that is saved of the quests. Their progress is not: they start afresh from the state of the world.</summary>
public sealed class QuestManager : SavedManager
{
    public QuestSpawner questSpawner = null!;

    /// <summary>The pointer at the quest button has been shown.</summary>
    public bool isQuestArrowShowed;

    /// <summary>Quests completed since the player last changed sides.</summary>
    public int curSceneQuestCounter;

    /// <summary>The count from which the player is asked to visit the other side.</summary>
    public int maxSceneQuestCounter = 15;

    protected override string[] SavedFields => [nameof(isQuestArrowShowed), nameof(curSceneQuestCounter)];

    protected override void Settle() => Mend.Count(ref curSceneQuestCounter);
}
