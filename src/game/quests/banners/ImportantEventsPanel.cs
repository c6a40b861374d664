namespace Nolbex;

/// <summary>Interrupts play with a message at the great moments. Death and sleep also save the game.</summary>
public sealed class ImportantEventsPanel : Component, IInitializableUI
{
    public enum ImportantEventType { Death, Sleep, Build, Upgrade, MakeChild, MakeSpouse }

    /// <param name="infoObj">What is shown beside the message.</param>
    /// <param name="duration">In real seconds.</param>
    public sealed record ImportantEvent(
        ImportantEventType type, LocaleString info, SceneObject infoObj, bool usePause = true, float duration = 3);

    public required Window gameWindow;
    public required Window importantEventsWindow;
    public required Label infoText;
    public required IReadOnlyList<ImportantEvent> importantEvents;

    private Routine? showing;
    private Action? endActions;

    public event Action? SleepEndEvent;
    public event Action? DieEndEvent;

    public void OnInitializeUI() => this.FollowPlayer(player =>
    {
        player.Require<PlayerDamageTaker>().deadEvent += _ => ShowAndSave(ImportantEventType.Death, () => DieEndEvent?.Invoke());
        player.Require<PlayerSleeper>().SleepEvent += () => ShowAndSave(ImportantEventType.Sleep, () => SleepEndEvent?.Invoke());
        player.Require<PlayerWifeKeeper>().GetWifeEvent += () => ShowWindow(ImportantEventType.MakeSpouse);
        player.Require<PlayerChildKeeper>().MakeChildEvent += () => ShowWindow(ImportantEventType.MakeChild);
        player.Require<PlayerHoleBuilder>().UpgradeEvent += OnUpgrade;
        player.Require<PlayerNestBuilder>().UpgradeNestEvent += OnUpgrade;
    });

    private void OnUpgrade(ConstructionSite site) =>
        ShowWindow(site.upgradableBuilding.CurUpgrade == 0 ? ImportantEventType.Build : ImportantEventType.Upgrade);

    private void ShowAndSave(ImportantEventType type, Action endAction)
    {
        ShowWindow(type, endAction);
        Managers.loadSave.SaveMain();
        Managers.loadSave.SaveBackup();
    }

    /// <summary>A message that comes while another is shown takes its place, and the two end together.</summary>
    private void ShowWindow(ImportantEventType type, Action? endAction = null)
    {
        ImportantEvent curEvent = importantEvents.First(record => record.type == type);
        foreach (ImportantEvent record in importantEvents)
            record.infoObj.IsActive = record == curEvent;
        infoText.Text = curEvent.info.Value;
        importantEventsWindow.PauseTimeWhileOpen = curEvent.usePause;
        importantEventsWindow.Replace(gameWindow);

        endActions += endAction;
        showing?.Stop();
        showing = StartRoutine(Showing(curEvent.duration));
    }

    private IEnumerable<Wait> Showing(float duration)
    {
        yield return Wait.RealSeconds(duration);
        gameWindow.Replace(importantEventsWindow);
        (Action? due, endActions) = (endActions, null);
        due?.Invoke();
    }
}
