/*
 * Milestones such as levels, family events and first visits are turned into entries of a queue,
 * and LateUpdate opens them one by one when the game window is open. Handlers therefore never open
 * help themselves; they call OpenUIC, directly or through OpenIf. The Check methods return whether
 * their condition held, which lets callers stop at the first that applies.
 */
namespace Nolbex;

/// <summary>Opens help at the milestones of a game. Pages wait their turn behind a message or any other window.</summary>
public sealed class AuxiliaryIUCPanel : Component, IInitializableUI
{
    private const string Unbound = "Null ref: AuxiliaryPanel";

    public enum AuxiliaryEventType
    {
        PotentialWife, GetWife, Child1Stage, Child2Stage, Child3Stage, ChildLeave,
        Into, FirstHoleEnter, FirstBuildEnter, MakeChild, CottageFind,
    }

    public required IUCPanel iucPanel;
    public required IReadOnlyList<AuxiliaryEvent> auxiliaryEvents;
    public int lvlCottageFind = 5;
    public int lvlMakeChild = 15;

    private readonly Queue<AuxiliaryEvent> waiting = [];
    /// <summary>
    /// True once the first move of this run has been dealt with.
    /// </summary>
    private bool IsFirstMove;
    /// <summary>
    /// Whether the forest hole had been visited when last checked; while false, a first visit can
    /// still bring its help.
    /// </summary>
    private bool isHoleKnown;

    private static int CurLvl => Managers.player.levelingData.curLevel;

    public void OnInitializeUI()
    {
        Managers.player.levelingData.LvlUpEvent += OnLevelUp;
        Managers.family.childLevelingData.StageUpEvent += OnChildStageUp;
        Managers.family.childLevelingData.ReleaseEvent += OnChildLeave;
        this.FollowPlayer<PlayerMove>(move => move.MoveEvent += OnFirstPlayerMove, Unbound);
        this.FollowPlayer<PlayerWifeKeeper>(keeper => keeper.GetWifeEvent += CheckGetWife, Unbound);
        this.FollowPlayer<PlayerTeleporter>(teleporter =>
        {
            // Read before any change of location is heard, so a hole known from earlier play
            // brings no first-visit help.
            isHoleKnown = Managers.player.IsForestHoleVisited;
            teleporter.ChangeLocationEvent += CheckFirstBuildEnter;
            teleporter.ChangeLocationEvent += CheckFirstHoleEnter;
        }, Unbound);
    }

    protected override void LateUpdate()
    {
        // The window is tested first, so nothing leaves the queue while it is closed. At most one
        // entry is opened per frame.
        if (iucPanel.windowGame.IsOpened && waiting.TryDequeue(out AuxiliaryEvent? next))
            iucPanel.OpenPanel(next.IUCList);
    }

    private void OpenUIC(AuxiliaryEventType type)
    {
        // A type without an entry is passed over, and an entry already waiting is not added twice.
        // Once opened, it may be queued again.
        if (auxiliaryEvents.FirstOrDefault(record => record.type == type) is { } help && !waiting.Contains(help))
            waiting.Enqueue(help);
    }

    private bool OpenIf(bool condition, AuxiliaryEventType type)
    {
        if (condition)
            OpenUIC(type);
        // Tells whether the condition held, not whether help was queued, so a milestone without an
        // entry still ends the caller's search.
        return condition;
    }

    private bool CheckIntro() => OpenIf(!Managers.player.VisitedLocations.IsIn(Locations.Holes), AuxiliaryEventType.Into);

    private bool CheckPotentialWife() => OpenIf(Managers.family.CanHaveWife, AuxiliaryEventType.PotentialWife);

    private bool CheckCottageFind() =>
        OpenIf(!Managers.player.IsHouseHoleVisited && CurLvl >= lvlCottageFind, AuxiliaryEventType.CottageFind);

    private bool CheckMakeChild() => OpenIf(!Managers.family.haveChild && CurLvl >= lvlMakeChild, AuxiliaryEventType.MakeChild);

    /// <summary>The first move of each run brings one reminder of what lies ahead.</summary>
    private void OnFirstPlayerMove()
    {
        if (IsFirstMove)
            return;
        IsFirstMove = true;
        // The order is the priority: a later check is made only when the earlier ones did not
        // apply, so one reminder comes at most.
        if (!CheckIntro() && !CheckPotentialWife() && !CheckCottageFind())
            CheckMakeChild();
    }

    private void OnLevelUp()
    {
        // Equality makes each reminder come on reaching the level, not at every level after it.
        // With lvlCottageFind at 5, level 5 brings it if the house hole is unvisited, and level 6
        // does not. When milestones share a level, the first whose condition holds wins.
        if (CurLvl == Managers.family.levelForWife && CheckPotentialWife())
            return;
        if (CurLvl == lvlCottageFind && CheckCottageFind())
            return;
        if (CurLvl == lvlMakeChild)
            CheckMakeChild();
    }

    private void CheckFirstBuildEnter(LocationType previous, LocationType next)
    {
        ServiceManager service = Managers.service;
        // Entering the house brings help until the count kept in the service manager reaches its
        // maximum, so a maximum of 2 covers the first two entries.
        if (next != LocationType.House || service.curhouseEnterIUCCount >= service.maxHouseEnterIUCCount)
            return;
        OpenUIC(AuxiliaryEventType.FirstBuildEnter);
        service.curhouseEnterIUCCount++;
    }

    private void CheckFirstHoleEnter(LocationType previous, LocationType next)
    {
        // Looks at the visited flag rather than at the new location, and the field makes it fire
        // once.
        if (isHoleKnown || !Managers.player.IsForestHoleVisited)
            return;
        OpenUIC(AuxiliaryEventType.FirstHoleEnter);
        isHoleKnown = true;
    }

    private void CheckGetWife() => OpenIf(Managers.family.haveWife, AuxiliaryEventType.GetWife);

    /// <summary>
    /// Any stage other than Baby and Pupil gets the help of the third.
    /// </summary>
    private void OnChildStageUp() => OpenUIC(Managers.family.childStageLvl switch
    {
        ChildLevelingData.Baby => AuxiliaryEventType.Child1Stage,
        ChildLevelingData.Pupil => AuxiliaryEventType.Child2Stage,
        _ => AuxiliaryEventType.Child3Stage,
    });

    private void OnChildLeave() => OpenUIC(AuxiliaryEventType.ChildLeave);

    public sealed record AuxiliaryEvent(AuxiliaryEventType type, params IReadOnlyList<InfoUnitChain> IUCList);
}
