/*
 * Turns events of the player's components into a full-window message that takes the game window's
 * place for a while. The handlers go through ShowWindow, which looks up the entry for the event
 * type and starts the Showing routine. That routine waits for a suitable window, fills in the
 * message, swaps the windows, and swaps them back when the time is up. Actions due at the end
 * gather in endActions, which outlives a routine that is stopped halfway.
 */
namespace Nolbex;

/// <summary>Interrupts play with a message at the great moments. Death and sleep also save the game.</summary>
public sealed class ImportantEventsPanel : Component, IInitializableUI
{
    public enum ImportantEventType { Death, Sleep, Build, Upgrade, MakeChild, MakeSpouse }

    /// <param name="badge">A picture above the message.</param>
    /// <param name="duration">In real seconds.</param>
    public sealed record ImportantEvent(
        ImportantEventType type, LocaleString info, Sprite? badge = null, bool usePause = true, float duration = 3);

    public required Window gameWindow;
    public required Window importantEventsWindow;
    public required Label infoText;
    public required SceneObject sleepInfoObj;
    public required SceneObject dieInfoObj;
    public required SceneObject badgeObj;
    public required Image badgeImg;
    public required IReadOnlyList<ImportantEvent> importantEvents;

    private Routine? showing;
    /// <summary>
    /// Actions owed by messages that have not ended yet. The routine that reaches its end runs them
    /// all.
    /// </summary>
    private Action? endActions;

    public event Action? SleepEndEvent;
    public event Action? DieEndEvent;

    public void OnInitializeUI()
    {
        this.FollowPlayer<PlayerDamageTaker>(health => health.deadEvent += _ => OnDeath());
        this.FollowPlayer<PlayerSleeper>(sleeper => sleeper.SleepEvent += OnSleep);
        this.FollowPlayer<PlayerWifeKeeper>(keeper => keeper.GetWifeEvent += () => ShowWindow(ImportantEventType.MakeSpouse));
        this.FollowPlayer<PlayerHoleBuilder>(builder => builder.UpgradeEvent += OnUpgrade);
        this.FollowPlayer<PlayerNestBuilder>(builder => builder.UpgradeNestEvent += OnUpgrade);
        this.FollowPlayer<PlayerChildKeeper>(keeper => keeper.MakeChildEvent += () => ShowWindow(ImportantEventType.MakeChild));
    }

    private void OnDeath() => ShowAndSave(ImportantEventType.Death, () => DieEndEvent?.Invoke());

    private void OnSleep() => ShowAndSave(ImportantEventType.Sleep, () => SleepEndEvent?.Invoke());

    /// <summary>
    /// The event comes after the level has changed, so level 0 means just built, and 1 or more
    /// means improved.
    /// </summary>
    private void OnUpgrade(ConstructionSite site) =>
        ShowWindow(site.upgradableBuilding.CurUpgrade == 0 ? ImportantEventType.Build : ImportantEventType.Upgrade);

    private void ShowAndSave(ImportantEventType type, Action endAction)
    {
        // This does not wait for the message to end, so the saves below are made while it is still
        // pending or on screen.
        ShowWindow(type, endAction);
        Managers.loadSave.SaveMain();
        Managers.loadSave.SaveBackup();
    }

    /// <summary>A message that comes while another is shown takes its place, and the two end together.</summary>
    private void ShowWindow(ImportantEventType type, Action? endAction = null)
    {
        // A type with no entry shows nothing, but its end action still runs, at once, so that
        // those who wait for DieEndEvent or SleepEndEvent are not left hanging.
        if (importantEvents.FirstOrDefault(record => record.type == type) is not { } curEvent)
        {
            endAction?.Invoke();
            return;
        }
        // The stopped routine never reaches its own end, so its action must stay here for the next
        // one. If death comes one second into the sleep message, the death routine ends by raising
        // both SleepEndEvent and DieEndEvent.
        endActions += endAction;
        showing?.Stop();
        showing = StartRoutine(Showing(curEvent));
    }

    private IEnumerable<Wait> Showing(ImportantEvent curEvent)
    {
        // Death can come in the very frame in which the menu opens. Its message waits until the player is back.
        while (!gameWindow.IsOpened && !importantEventsWindow.IsOpened)
            yield return Wait.Frame;

        dieInfoObj.IsActive = curEvent.type == ImportantEventType.Death;
        sleepInfoObj.IsActive = curEvent.type == ImportantEventType.Sleep;
        (badgeObj.IsActive, badgeImg.Sprite) = (curEvent.badge is not null, curEvent.badge);
        infoText.Text = curEvent.info.Value;
        importantEventsWindow.PauseTimeWhileOpen = curEvent.usePause;
        importantEventsWindow.Replace(gameWindow);
        // Counted in real time, because the window may have paused the game's clock.
        yield return Wait.RealSeconds(curEvent.duration);

        gameWindow.Replace(importantEventsWindow);
        // The list is emptied before it is run, so an action that brings up another message adds
        // to a fresh list and its own end action is not lost.
        Action? due = endActions;
        endActions = null;
        due?.Invoke();
    }
}
