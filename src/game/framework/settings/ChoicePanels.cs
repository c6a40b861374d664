/*
 * Lets the player pick one of two values for the joystick, the language or the music. A button's
 * method hands Choose the setting's change method with the value, and Choose applies it, recolours
 * both buttons and plays a click. No panel stores which button is chosen: Buttons works it out
 * from Managers.settings at each read.
 */
namespace Nolbex;

/// <summary>A setting with two values and a button for each, of which the chosen one is coloured.</summary>
public abstract class ChoicePanel : Component, IWindowChild
{
    public BackgroundSound backSound = null!;
    public Colour pressedCol;
    public Colour unpressedCol;

    protected abstract (Button Chosen, Button Other) Buttons { get; }

    /// <summary>
    /// Runs on opening and closing alike, and so picks up a value that was changed outside the
    /// panel.
    /// </summary>
    public void WindowChangeState(bool enabled) => ColourButtons();

    protected void Choose<T>(Action<T> change, T value)
    {
        // Has to come first, because ColourButtons reads the value back from Managers.settings and
        // would otherwise colour the old choice.
        change(value);
        ColourButtons();
        backSound.PlayUIClick();
    }

    private void ColourButtons()
    {
        Buttons.Chosen.Owner.Require<Image>().Colour = pressedCol;
        Buttons.Other.Owner.Require<Image>().Colour = unpressedCol;
    }
}

public sealed class JoystickTypePanel : ChoicePanel
{
    public required JoystickSetting joystickSetting;
    public required Button mobileButton;
    public required Button fixedButton;

    protected override (Button Chosen, Button Other) Buttons =>
        Managers.settings.curJoystickType == JoystickType.Mobile ? (mobileButton, fixedButton) : (fixedButton, mobileButton);

    public void MobileButton() => Choose(joystickSetting.ChangeJoystickType, JoystickType.Mobile);

    public void FixedButton() => Choose(joystickSetting.ChangeJoystickType, JoystickType.Fixed);
}

public sealed class LanguagePanel : ChoicePanel
{
    public required LanguageSetting languageSetting;
    public required Button engButton;
    public required Button ruButton;

    protected override (Button Chosen, Button Other) Buttons =>
        Managers.settings.curLanguage == SystemLanguage.English ? (engButton, ruButton) : (ruButton, engButton);

    public void EnglishButton() => Choose(languageSetting.ChangeLanguage, SystemLanguage.English);

    public void RussianButton() => Choose(languageSetting.ChangeLanguage, SystemLanguage.Russian);
}

public sealed class MusicPanel : ChoicePanel
{
    public required MusicSetting musicSetting;
    public required Button enabledButton;
    public required Button disabledButton;

    /// <summary>
    /// Any volume but 0 counts as enabled: a stored 0.3 colours enabledButton, though pressing that
    /// button stores 1.
    /// </summary>
    protected override (Button Chosen, Button Other) Buttons =>
        Managers.settings.curMusic != 0 ? (enabledButton, disabledButton) : (disabledButton, enabledButton);

    public void EnabledButton() => Choose(musicSetting.ChangeMusicVolume, 1f);

    public void DisabledButton() => Choose(musicSetting.ChangeMusicVolume, 0f);
}
