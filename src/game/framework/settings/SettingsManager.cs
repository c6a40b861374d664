/*
 * Keeps the settings as plain fields that the slider panels read. SavedFields names those to be
 * saved, and Settle mends the amounts and the joystick type.
 */
namespace Nolbex;

public enum JoystickType { Fixed, Mobile }

/// <summary>Holds the player's settings; each is changed and applied by a component of its own. Amounts are in 0..1.</summary>
public sealed class SettingsManager : SavedManager
{
    public required LanguageSetting languageSetting;
    public required MusicSetting musicSetting;

    public bool isLanguageDetected;
    public SystemLanguage curLanguage = SystemLanguage.English;
    public float curUISize = 1;
    public float curVolume = 1;
    public float curGrass = 0.2f;
    public JoystickType curJoystickType = JoystickType.Mobile;
    public float curMaxFps = 1;
    public float curMusic = 1;

    /// <summary>
    /// The names come from nameof, so renaming a field changes its entry here too. The two setting
    /// components are left out.
    /// </summary>
    protected override string[] SavedFields =>
    [
        nameof(isLanguageDetected), nameof(curLanguage), nameof(curUISize), nameof(curVolume), nameof(curGrass),
        nameof(curJoystickType), nameof(curMaxFps), nameof(curMusic),
    ];

    /// <summary>
    /// The language and its detected flag pass through unmended.
    /// </summary>
    protected override void Settle()
    {
        Mend.Fraction(ref curUISize);
        Mend.Fraction(ref curVolume);
        Mend.Fraction(ref curGrass);
        Mend.Fraction(ref curMaxFps);
        Mend.Fraction(ref curMusic);
        Mend.Member(ref curJoystickType, JoystickType.Mobile);
    }
}
