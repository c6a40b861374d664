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
        Hide();
        if (Owner.IsActiveInHierarchy)
            timerCor = StartRoutine(Timer());
    }

    public void Hide()
    {
        timerCor?.Stop();
        panelObj.IsActive = false;
    }

    /// <summary>Asks for its turn.</summary>
    protected void OnShow() => ShowEvent?.Invoke(this);

    private IEnumerable<Wait> Timer()
    {
        panelObj.IsActive = true;
        yield return Wait.Seconds(panelDuration);
        panelObj.IsActive = false;
    }
}
