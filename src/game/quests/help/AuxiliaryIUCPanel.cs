namespace Nolbex;

/// <summary>Opens help at the milestones of a game. Pages wait their turn behind a message or any other window.</summary>
public sealed class AuxiliaryIUCPanel : Component, IInitializableUI
{
    public enum AuxiliaryEventType
    {
        PotentialWife, GetWife, Child1Stage, Child2Stage, Child3Stage, ChildLeave, Into, FirstHoleEnter, FirstBuildEnter, MakeChild, CottageFind,
    }

    public required IUCPanel iucPanel;
    public required IReadOnlyList<AuxiliaryEvent> auxiliaryEvents;
    public int lvlCottageFind = 5;
    public int lvlMakeChild = 15;

    private readonly Queue<AuxiliaryEvent> waiting = [];
    private bool IsFirstMove;
    private bool isHoleKnown;

    private static int CurLvl => Managers.player.levelingData.curLevel;

    public void OnInitializeUI()
    {
        Managers.player.levelingData.LvlUpEvent += OnLevelUp;
        Managers.family.childLevelingData.StageUpEvent += () => OpenUIC(AuxiliaryEventType.Child1Stage + Managers.family.childStageLvl - 1);
        Managers.family.childLevelingData.ReleaseEvent += () => OpenUIC(AuxiliaryEventType.ChildLeave);
        this.FollowPlayer(player =>
        {
            isHoleKnown = Managers.player.IsForestHoleVisited;
            player.Require<PlayerMove>().MoveEvent += OnPlayerMove;
            player.Require<PlayerTeleporter>().ChangeLocationEvent += (_, next) => OnArrival(next);
            player.Require<PlayerWifeKeeper>().GetWifeEvent += () => OpenUIC(AuxiliaryEventType.GetWife);
        });
    }

    protected override void LateUpdate()
    {
        if (iucPanel.windowGame.IsOpened && waiting.TryDequeue(out AuxiliaryEvent? next))
            iucPanel.OpenPanel(next.IUCList);
    }

    private void OpenUIC(AuxiliaryEventType type)
    {
        if (auxiliaryEvents.FirstOrDefault(record => record.type == type) is { } help && !waiting.Contains(help))
            waiting.Enqueue(help);
    }

    private bool OpenIf(bool condition, AuxiliaryEventType type)
    {
        if (condition)
            OpenUIC(type);
        return condition;
    }

    private bool CheckIntro() => OpenIf(!Managers.player.VisitedLocations.IsIn(Locations.Holes), AuxiliaryEventType.Into);

    private bool CheckPotentialWife() => OpenIf(Managers.family.CanHaveWife, AuxiliaryEventType.PotentialWife);

    private bool CheckCottageFind() => OpenIf(!Managers.player.IsHouseHoleVisited && CurLvl >= lvlCottageFind, AuxiliaryEventType.CottageFind);

    private bool CheckMakeChild() => OpenIf(!Managers.family.haveChild && CurLvl >= lvlMakeChild, AuxiliaryEventType.MakeChild);

    /// <summary>The first move of each run brings one reminder of what lies ahead.</summary>
    private void OnPlayerMove()
    {
        if (IsFirstMove)
            return;
        IsFirstMove = true;
        _ = CheckIntro() || CheckPotentialWife() || CheckCottageFind() || CheckMakeChild();
    }

    private void OnLevelUp() => _ = (CurLvl == Managers.family.levelForWife && CheckPotentialWife())
        || (CurLvl == lvlCottageFind && CheckCottageFind())
        || (CurLvl == lvlMakeChild && CheckMakeChild());

    private void OnArrival(LocationType place)
    {
        ServiceManager service = Managers.service;
        if (OpenIf(place == LocationType.House && service.curhouseEnterIUCCount < service.maxHouseEnterIUCCount, AuxiliaryEventType.FirstBuildEnter))
            service.curhouseEnterIUCCount++;
        isHoleKnown |= OpenIf(!isHoleKnown && Managers.player.IsForestHoleVisited, AuxiliaryEventType.FirstHoleEnter);
    }

    public sealed record AuxiliaryEvent(AuxiliaryEventType type, params IReadOnlyList<InfoUnitChain> IUCList);
}
