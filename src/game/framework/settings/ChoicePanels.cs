namespace Nolbex;

/// <summary>A setting with two values and a button for each, of which the chosen one is coloured.</summary>
public abstract class ChoicePanel : Component, IInitializableUI, IWindowChild
{
    public BackgroundSound backSound = null!;
    public Button firstButton = null!;
    public Button secondButton = null!;
    public Colour pressedCol;
    public Colour unpressedCol;

    protected abstract bool IsFirstChosen { get; set; }

    public void OnInitializeUI()
    {
        firstButton.ClickEvent += () => Choose(isFirst: true);
        secondButton.ClickEvent += () => Choose(isFirst: false);
    }

    public void WindowChangeState(bool enabled)
    {
        firstButton.Owner.Require<Image>().Colour = IsFirstChosen ? pressedCol : unpressedCol;
        secondButton.Owner.Require<Image>().Colour = IsFirstChosen ? unpressedCol : pressedCol;
    }

    private void Choose(bool isFirst)
    {
        IsFirstChosen = isFirst;
        WindowChangeState(true);
        backSound.PlayUIClick();
    }
}

/// <summary>The floating stick, or the fixed one.</summary>
public sealed class JoystickTypePanel(JoystickSetting joystickSetting) : ChoicePanel
{
    protected override bool IsFirstChosen
    {
        get => Managers.settings.curJoystickType == JoystickType.Mobile;
        set => joystickSetting.ChangeJoystickType(value ? JoystickType.Mobile : JoystickType.Fixed);
    }
}

/// <summary>English, or Russian.</summary>
public sealed class LanguagePanel(LanguageSetting languageSetting) : ChoicePanel
{
    protected override bool IsFirstChosen
    {
        get => Managers.settings.curLanguage == SystemLanguage.English;
        set => languageSetting.ChangeLanguage(value ? SystemLanguage.English : SystemLanguage.Russian);
    }
}

/// <summary>Music on, or off.</summary>
public sealed class MusicPanel(MusicSetting musicSetting) : ChoicePanel
{
    protected override bool IsFirstChosen
    {
        get => Managers.settings.curMusic != 0;
        set => musicSetting.ChangeMusicVolume(value ? 1 : 0);
    }
}
