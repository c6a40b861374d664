namespace Nolbex;

/// <summary>A part of the interface that is set up once, whether or not it is switched on.</summary>
public interface IInitializableUI
{
    void OnInitializeUI();
}

/// <summary>The root of the interface: sets up every part below it, and opens the first window.</summary>
public sealed class UIInitializer : Component
{
    public required Window menuWindow;

    protected override void OnCreate()
    {
        Time.Scale = 1;
        foreach (IInitializableUI part in Owner.GetAllBelow<IInitializableUI>(includeInactive: true))
            part.OnInitializeUI();
        menuWindow.Open();
    }
}
