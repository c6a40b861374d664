/*
 * Counts one step per act of ruin or kill until the target is met, while the predator quest is
 * done at the first fitting retreat. TallyQuest and DeedQuest make the progress; these classes add
 * ids and start conditions.
 */
namespace Nolbex;

public sealed class RuiningQuest() : TallyQuest(QuestId.Ruining, QuestEventType.Ruining)
{
    protected override bool IsCalledFor(float target) => !Managers.player.IsPlayerInForest;
}

public sealed class HuntingMouseQuest : TallyQuest
{
    public HuntingMouseQuest() : base(QuestId.HuntingMouse, QuestEventType.KillMouse) => lvlToStart = 5;
}

public sealed class HuntingBugQuest : TallyQuest
{
    public HuntingBugQuest() : base(QuestId.HuntingSpider, QuestEventType.KillSpider) => lvlToStart = 5;
}

/// <summary>Asks for one of the big creatures to be put to flight.</summary>
public sealed class AngryPredatorQuest : DeedQuest
{
    public AIType aiMask = AIType.Squirrel | AIType.Badger | AIType.Snake | AIType.Cat;

    public AngryPredatorQuest() : base(QuestId.AngryPredator, QuestEventType.EnemyRetreat) => lvlToStart = 5;

    protected override bool IsCalledFor(float target) => true;

    /// <summary>
    /// One bit shared with the mask is enough, so a retreating badger completes the quest; a
    /// happening without an AIQEA does not.
    /// </summary>
    protected override bool Fits(QuestEventArgs? args) => args is AIQEA creature && (creature.type & aiMask) != 0;
}
