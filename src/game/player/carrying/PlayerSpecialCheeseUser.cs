/*
 * On contact with a collider of the special cheese layer whose own object holds a SpecialCheese,
 * plays the effects, grants the experience, picks the cheese and reports to quests and
 * achievements.
 */
namespace Nolbex;

/// <summary>Collects the gold cheese that the player touches.</summary>
public sealed class PlayerSpecialCheeseUser : Component, ITriggerListener
{
    public required ParticleEffect goldParticle;
    public required AudioClipVolume goldSound;
    public required AudioSource audioSource;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.SpecialCheese || !other.Owner.TryGet(out SpecialCheese? cheese))
            return;
        goldParticle.Play();
        goldSound.PlayOn(audioSource);
        // The amount comes from the cheese itself, so it can differ from one to another.
        Managers.player.levelingData.ExpGain(cheese.expForPick);
        cheese.PickCheese(audioSource);
        Input.FireQuestEvent(QuestEventType.GoldCheese);
        Input.FireAchievementEvent(AchievementType.GoldCorn);
    }
}
