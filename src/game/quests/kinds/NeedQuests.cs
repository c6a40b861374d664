/*
 * Offers quests for the player's bodily needs. Those built on NeedQuest read the current level
 * again at each matching happening, so progress can fall as well as rise, and the amount restored
 * need not be passed. Thirst and sleep are single deeds, done at the first matching happening.
 */
namespace Nolbex;

/// <summary>Is offered when a need has run low, and follows it up to the target, which must lie above that mark.</summary>
public abstract class NeedQuest(QuestId id, QuestEventType change) : QuestBehaviour(id)
{
    public abstract float LowMark { get; }

    protected abstract float CurValue { get; }

    protected virtual float Shown => CurValue;

    protected override bool IsCalledFor(float target) => CurValue <= LowMark;

    /// <summary>
    /// Progress was just put back to 0, so the present level is entered at once, not at the first
    /// happening.
    /// </summary>
    protected override void StartQuest() => ProgressTo(Shown);

    protected override void EventProcessing(QuestEventType type, QuestEventArgs? args)
    {
        if (type == change)
            ProgressTo(Shown);
    }
}

public sealed class SatisfyHungerQuest() : NeedQuest(QuestId.SatisfyHunger, QuestEventType.SatisfyHunger)
{
    public float satietyPercToStart = 20;

    public override float LowMark => satietyPercToStart;

    protected override float CurValue => Managers.player.curSatietyPercent * 100;
    /// <summary>
    /// Cuts the fraction off: 59.9 gives 59, so a target of 60 is met only at a full 60.
    /// </summary>
    protected override float Shown => (int)CurValue;
}

public sealed class CureQuest() : NeedQuest(QuestId.Cure, QuestEventType.Cure)
{
    public float hpPercentToStart = 20;

    public override float LowMark => hpPercentToStart;

    protected override float CurValue => Managers.player.curHealthPercent * 100;
}

/// <summary>Counts in fractions, where the other two count in percent.</summary>
public sealed class GetWarmQuest() : NeedQuest(QuestId.GetWarm, QuestEventType.GetWarm)
{
    public float heatPercentToStart = 0.2f;

    public override float LowMark => heatPercentToStart;

    protected override float CurValue => Managers.player.curHeatPercent;

    protected override bool IsCalledFor(float target) => base.IsCalledFor(target) && Managers.season.curSeason == SeasonType.Winter;

    /// <summary>
    /// Leaves the progress at 0 until the first GetWarm happening, which sets it to the whole
    /// current heat, not just the gain.
    /// </summary>
    protected override void StartQuest() { }
}

public sealed class SatisfyThirstQuest() : DeedQuest(QuestId.SatisfyThirst, QuestEventType.SatisfyThirst)
{
    /// <summary>
    /// Without a player object or a PlayerEater on it the answer is false, and the quest is not
    /// offered.
    /// </summary>
    protected override bool IsCalledFor(float target) => Managers.player.playerGO?.Get<PlayerEater>()?.IsThirst() ?? false;
}

public sealed class GetSleepQuest() : DeedQuest(QuestId.GetSleep, QuestEventType.GetSleep)
{
    public float cheerfulPercentToStart = 0.15f;

    protected override bool IsCalledFor(float target) => Managers.player.curCheerfulPercent <= cheerfulPercentToStart;
}
