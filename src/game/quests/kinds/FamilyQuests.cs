namespace Nolbex;

public sealed class GetSpouseQuest() : DeedQuest(QuestId.GetSpouse, QuestEventType.GetSpouse)
{
    protected override bool IsCalledFor(float target) => Managers.family.CanHaveWife && Managers.season.curSeason == SeasonType.Summer;
}

public sealed class CareOfTheSpouseQuest() : DeedQuest(QuestId.CareOfTheSpouse, QuestEventType.GiveGift)
{
    protected override bool IsCalledFor(float target) => Managers.family.haveWife;
}

/// <summary>The first child is asked for as soon as it may be had; a further one only now and then.</summary>
public sealed class MakeChildQuest() : DeedQuest(QuestId.MakeChild, QuestEventType.MakeChild)
{
    protected override bool IsCalledFor(float target) => Managers.family is { haveWife: true, haveChild: false } family
        && family.makeChildConditions.conditions.Where(condition => condition.type == BuildConditionType.Level)
            .All(Managers.holes.gameConditionChecker.CheckCondition)
        && (!family.wasHaveChild || Chance.Value < family.chanceNewChild);
}

/// <summary>Suggests a move when the family has a plain nest and the other side's has had its first upgrade.</summary>
public sealed class FamilyMigrationQuest() : DeedQuest(QuestId.FamilyMigration, QuestEventType.FamilyMigration)
{
    protected override bool IsCalledFor(float target)
    {
        int forest = Managers.holes.LevelOf(ConstructionType.Forest_Bedroom_Nest);
        int house = Managers.holes.LevelOf(ConstructionType.House_Bedroom_Nest);
        (int here, int there) = Managers.family.familyLocation == LocationType.Forest ? (forest, house) : (house, forest);
        // Without a spouse there is nobody to move, and the quest could never be done.
        return Managers.family.haveWife && here == 0 && there == 1;
    }
}

/// <summary>Is offered while a family member's love is low, and shows its progress out of 100 whatever its target.</summary>
public abstract class WalkQuest(QuestId id) : QuestBehaviour(id)
{
    public float loveToStart = 0.7f;

    /// <summary>The target that the scene set, which is put back when the walk ends.</summary>
    protected float innerNeedProgress { get; private set; }

    protected override void StartQuest() => (innerNeedProgress, NeedProgress) = (NeedProgress, 100);

    protected override void CancelProcessing() => NeedProgress = innerNeedProgress;

    protected override void CompleteProcessing() => NeedProgress = innerNeedProgress;
}

public sealed class WalkWithWifeQuest() : WalkQuest(QuestId.WalkWithWife)
{
    private float innerCurProgress;

    protected override bool IsCalledFor(float target) =>
        Managers.family is { haveWife: true } family && family.WifeLoveShare < loveToStart && family.ComesOutdoors;

    protected override void StartQuest()
    {
        base.StartQuest();
        innerCurProgress = 0;
    }

    protected override void EventProcessing(QuestEventType type, QuestEventArgs? args)
    {
        if (type != QuestEventType.AddWifeLove || args is not FloatQEA love)
            return;
        innerCurProgress += love.val;
        ProgressTo(innerCurProgress * 100 / innerNeedProgress);
    }
}

public sealed class WalkWithChildQuest() : WalkQuest(QuestId.WalkWithChild)
{
    protected override bool IsCalledFor(float target) =>
        Managers.family is { haveWife: true, haveChild: true, childStageLvl: ChildLevelingData.Adult } family
        && family.ChildLoveShare < loveToStart && family.ComesOutdoors;

    protected override void EventProcessing(QuestEventType type, QuestEventArgs? args)
    {
        if (type == QuestEventType.ReleaseChild)
            ProgressTo(NeedProgress);
        else if (type == QuestEventType.AddChildLove && args is FloatQEA love)
            ProgressTo(CurProgress + love.val);
    }
}

/// <summary>Helps the child through one stage, and is done at the latest when the child outgrows it.</summary>
public abstract class RaiseChildQuest(QuestId id, int stage, QuestEventType care) : QuestBehaviour(id)
{
    protected override bool IsCalledFor(float target) => Managers.family.haveChild && Managers.family.childStageLvl == stage;

    protected override void EventProcessing(QuestEventType type, QuestEventArgs? args)
    {
        if (type == care)
            ProgressTo(Managers.family.childStageLvl > stage ? NeedProgress : CurProgress + ((args as FloatQEA)?.val ?? 1));
    }
}

public sealed class FeedChildQuest() : RaiseChildQuest(QuestId.FeedChild, ChildLevelingData.Baby, QuestEventType.FeedChild);

public sealed class TeachChildQuest() : RaiseChildQuest(QuestId.TeachChild, ChildLevelingData.Pupil, QuestEventType.TeachChild)
{
    protected override bool IsCalledFor(float target) => base.IsCalledFor(target) && Managers.family.ComesOutdoors;
}
