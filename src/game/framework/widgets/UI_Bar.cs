namespace Nolbex;

/// <summary>A bar that shows a fraction. It moves by physics steps, and so stands still while the game is paused.</summary>
public sealed class UI_Bar
{
    public required SceneObject MainBarObject;
    public required Image mainFillImage;

    /// <summary>Lies under the main fill, and shows what is being gained or lost.</summary>
    public required Image animFillImage;

    public WidgetClip? alarmAnimation;
    public float alarmValue = 900;
    public bool alarmWhenLess;

    public bool enabled
    {
        get => MainBarObject.IsActive;
        set => MainBarObject.IsActive = value;
    }

    public float CurValue => mainFillImage.Fill;

    public void SetValueInstant(float value)
    {
        mainFillImage.StopAllRoutines();
        mainFillImage.Fill = value;
        animFillImage.Fill = 0;
    }

    /// <param name="endAction">Not called when the bar is out of sight, or when another move replaces this one.</param>
    /// <param name="speed">The seconds that the move takes.</param>
    public void SetValueSlowly(float value, Action? endAction, float speed)
    {
        if (MustMove(value, endAction))
            mainFillImage.StartRoutine(Moving(mainFillImage, value, speed, endAction));
    }

    /// <summary><see cref="SetValueSlowly"/>, with the difference shown by the trailing fill.</summary>
    public void SetValueSlowlyBackground(float value, Action? endAction, float speed)
    {
        if (!MustMove(value, endAction))
            return;
        bool isRising = CurValue < value;
        (mainFillImage.Fill, animFillImage.Fill) = (MathF.Min(CurValue, value), MathF.Max(CurValue, value));
        mainFillImage.StartRoutine(Moving(isRising ? mainFillImage : animFillImage, value, speed, endAction));
    }

    public void BreakAllActions()
    {
        mainFillImage.StopAllRoutines();
        alarmAnimation?.Stop();
    }

    /// <param name="resetTimeValue">The moment of the alarm's clip that is shown while there is no alarm.</param>
    public void UpdateAlarmAnimation(float curValue, float resetTimeValue)
    {
        bool isAlarming = alarmWhenLess ? curValue < alarmValue : curValue > alarmValue;
        if (alarmAnimation is null)
        {
            Log.Info("UI_Bar error: nullPointerException (UpdateAlarmAnimation)");
        }
        else if (!isAlarming)
        {
            alarmAnimation.Stop();
            alarmAnimation.Sample(resetTimeValue);
        }
        else if (!alarmAnimation.IsPlaying)
        {
            alarmAnimation.Play();
        }
    }

    /// <summary>Ends the move under way, and settles the cases that need no new one.</summary>
    private bool MustMove(float value, Action? endAction)
    {
        bool staysFull = value == 1 && CurValue == 1;
        bool isSeen = mainFillImage.Owner.IsActiveInHierarchy;
        SetValueInstant(isSeen ? CurValue : value);
        if (staysFull)
            endAction?.Invoke();
        return isSeen && !staysFull;
    }

    private IEnumerable<Wait> Moving(Image fill, float value, float seconds, Action? endAction)
    {
        float start = fill.Fill;
        for (int step = 1; start != value && step <= seconds / Time.FixedStep + 1; step++)
        {
            fill.Fill = Maths.Lerp(start, value, step * Time.FixedStep / seconds);
            yield return Wait.PhysicsStep;
        }
        fill.Fill = value;
        animFillImage.Fill = 0;
        endAction?.Invoke();
    }
}
