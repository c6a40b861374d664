/*
 * Init ties the player's sound and particles to the quest spawner's start and complete events, and
 * undoes both ties when this component is destroyed.
 */
namespace Nolbex;

/// <summary>The player's chime at a new quest, and its sparkle at a completed one.</summary>
public sealed class PlayerQuest : Component
{
    public required AudioSource audioSource;
    public required AudioClipVolume newQuestSound;
    public required AudioClipVolume completeQuestSound;
    public required ParticleEffect questParticle;

    public void Init()
    {
        // Held in a local so that the handlers are later taken off the same spawner they were put
        // on.
        QuestSpawner spawner = Managers.quest.questSpawner;
        spawner.QuestStartEvent += OnNewQuest;
        spawner.QuestCompleteEvent += OnCompleteQuest;
        // The spawner would otherwise keep calling a destroyed component.
        WhenDestroyed(() =>
        {
            spawner.QuestStartEvent -= OnNewQuest;
            spawner.QuestCompleteEvent -= OnCompleteQuest;
        });
    }

    private void OnNewQuest(IQuest quest) => newQuestSound.PlayOn(audioSource);

    private void OnCompleteQuest(IQuest quest)
    {
        completeQuestSound.PlayOn(audioSource);
        questParticle.Play();
    }
}
