namespace Nolbex;

/// <summary>The player's level, as a number.</summary>
public sealed class LvlIcon : Component, IInitializableUI, IWindowChild
{
    public required Label lvlText;

    public void OnInitializeUI() => Managers.player.levelingData.LvlUpEvent += UpdateLevelText;

    public void WindowChangeState(bool enabled) => UpdateLevelText();

    private void UpdateLevelText() => lvlText.Text = $"{Managers.player.levelingData.curLevel}";
}

/// <summary>Comes up at thirst, and in a new scene if the mouse could drink; goes with the next drink.</summary>
public sealed class ThirstIcon : Component, IInitializableUI
{
    public void OnInitializeUI()
    {
        Owner.IsActive = false;
        this.FollowPlayer<PlayerEater>(eater =>
        {
            eater.ThirstEvent += UpdateIconState;
            UpdateIconState();

            void UpdateIconState() => Owner.IsActive = eater.IsDrinkAbilityReady();
        });
    }
}

/// <summary>Names the enemy, or else the nearest thing that has a name.</summary>
public sealed class NamePanel : Component, IInitializableUI, IWindowChild
{
    public required Label text;

    private PlayerNameDetector? nameDetector;

    public void OnInitializeUI() => this.FollowPlayer<PlayerNameDetector>(detector =>
    {
        nameDetector = detector;
        detector.AggrBehEvent += UpdatePanel;
        detector.NearBehEvent += UpdatePanel;
        UpdatePanel();
    });

    // The language may have been changed in another window.
    public void WindowChangeState(bool enabled) => UpdatePanel();

    private void UpdatePanel()
    {
        NameBehaviour? named = nameDetector?.AggrBeh ?? nameDetector?.CurNameBeh;
        text.Text = named?.Name ?? text.Text;
        Owner.IsActive = named is not null;
    }
}
