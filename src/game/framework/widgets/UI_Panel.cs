namespace Nolbex;

/// <summary>Fades a whole panel in or out. It does so by physics steps, and so stands still while the game is paused.</summary>
public sealed class UI_Panel
{
    public required SceneObject MainObject;

    /// <summary>Changes only when a fade ends.</summary>
    public bool IsVisible { get; private set; }

    public bool IsEnable
    {
        get => MainObject.IsActive;
        set => MainObject.IsActive = value;
    }

    private Widget Widget => field ??= MainObject.Require<Widget>();

    public void SetVisibleInstant(bool state)
    {
        BreakAllActions();
        IsEnable = true;
        Widget.Alpha = state ? 1 : 0;
        IsVisible = state;
    }

    public void SetVisibleSlowly(bool state, float time, Action? endAction = null)
    {
        if (IsVisible == state)
        {
            // A fade the other way may be half done.
            SetVisibleInstant(state);
            endAction?.Invoke();
            return;
        }
        IsEnable = true;
        BreakAllActions();
        if (MainObject.IsActiveInHierarchy)
            Widget.StartRoutine(Fading(state, time, endAction));
        else
            Log.Info("UI_Panel error: Exception (_behScript.gameObject.activeInHierarchy)");
    }

    public void BreakAllActions() => Widget.StopAllRoutines();

    private IEnumerable<Wait> Fading(bool state, float time, Action? endAction)
    {
        for (int step = 1; step <= time / Time.FixedStep + 1; step++)
        {
            float share = Maths.Clamp01(step * Time.FixedStep / time);
            Widget.Alpha = state ? share : 1 - share;
            yield return Wait.PhysicsStep;
        }
        SetVisibleInstant(state);
        endAction?.Invoke();
    }
}
