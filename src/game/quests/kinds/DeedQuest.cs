namespace Nolbex;

/// <summary>Completes at the first fitting happening of one kind, whatever its target.</summary>
public abstract class DeedQuest(QuestId id, QuestEventType deed) : QuestBehaviour(id)
{
    protected virtual bool Fits(QuestEventArgs? args) => true;

    protected sealed override void EventProcessing(QuestEventType type, QuestEventArgs? args)
    {
        if (type == deed && Fits(args))
            ProgressTo(NeedProgress);
    }
}

/// <summary>Counts happenings of one kind.</summary>
public abstract class TallyQuest(QuestId id, QuestEventType deed) : QuestBehaviour(id)
{
    protected override bool IsCalledFor(float target) => true;

    protected sealed override void EventProcessing(QuestEventType type, QuestEventArgs? args)
    {
        if (type == deed)
            ProgressTo(CurProgress + 1);
    }
}
