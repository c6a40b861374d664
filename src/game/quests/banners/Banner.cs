/*
 * A subclass calls OnShow to ask for its turn, and a listener to ShowEvent answers by calling
 * Show. That lights the panel and starts a timer which puts it out again after panelDuration.
 */
namespace Nolbex;

/// <summary>A message that shows for a few game seconds while play goes on.</summary>
public abstract class Banner : Component, IInitializableUI, IImportantMessageUI
{
    public required SceneObject panelObj;
    public float panelDuration = 3;

    private Routine? timerCor;

    public event Action<IImportantMessageUI>? ShowEvent;

    public bool IsShowing => panelObj.IsActive;

    public virtual void OnInitializeUI() => Hide();

    public virtual void Show()
    {
        DisablePanel();
        // Under an inactive parent the panel stays dark and no timer starts.
        if (Owner.IsActiveInHierarchy)
            EnablePanel();
    }

    public void Hide() => DisablePanel();

    /// <summary>Asks for its turn.</summary>
    protected void OnShow() => ShowEvent?.Invoke(this);

    private void EnablePanel()
    {
        panelObj.IsActive = true;
        timerCor = StartRoutine(Timer());
    }

    private void DisablePanel()
    {
        // Without this stop, the timer of an earlier showing would cut a newer one short.
        timerCor?.Stop();
        panelObj.IsActive = false;
    }

    private IEnumerable<Wait> Timer()
    {
        yield return Wait.Seconds(panelDuration);
        DisablePanel();
    }
}
