/*
 * Carries the player's choices to Managers.settings and on to the mixer, frame rate, canvas,
 * terrain or listeners. Volume, music, frame rate and interface size run their change method again
 * on creation, so that the stored value takes effect; grass waits for a player. Language acts on
 * creation only until it has been detected, and the joystick type changes only on request.
 */
namespace Nolbex;

// Each setting stores a change in the settings manager, and then applies it or announces it.

public sealed class VolumeSetting : Component
{
    public void ChangeVolume(float volume) => Mixer.MasterVolume = Managers.settings.curVolume = volume;

    protected override void OnCreate() => ChangeVolume(Managers.settings.curVolume);
}

public sealed class MusicSetting : Component
{
    public event Action? ChangeMusicVolumeEvent;

    public void ChangeMusicVolume(float musicVolume)
    {
        Managers.settings.curMusic = musicVolume;
        // Raised after the value is stored, because MusicController's handler takes no argument
        // and reads curMusic itself.
        ChangeMusicVolumeEvent?.Invoke();
    }

    protected override void OnCreate() => ChangeMusicVolume(Managers.settings.curMusic);
}

public sealed class FpsSetting : Component
{
    public int minFps = 30;
    public int maxFps = 60;

    public void ChangeFPS(float fps)
    {
        Managers.settings.curMaxFps = fps;
        // The parameter is a share of the range and not a frame rate: 0.5 gives 30 + 0.5 * 30 =
        // 45.
        App.TargetFrameRate = (int)Maths.Lerp(minFps, maxFps, fps);
    }

    protected override void OnCreate() => ChangeFPS(Managers.settings.curMaxFps);
}

public sealed class JoystickSetting : Component
{
    public event Action? JoystickTypeChangeEvent;

    public void ChangeJoystickType(JoystickType type)
    {
        Managers.settings.curJoystickType = type;
        JoystickTypeChangeEvent?.Invoke();
    }
}

public sealed class LanguageSetting : Component
{
    public event Action? ChangeLanguageEvent;

    public static bool IsSystemRussian =>
        App.SystemLanguage is SystemLanguage.Russian or SystemLanguage.Ukrainian or SystemLanguage.Belarusian;

    public void ChangeLanguage(SystemLanguage language)
    {
        Managers.settings.curLanguage = language;
        ChangeLanguageEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        // Once the flag is set, the system language no longer overrides the player's choice.
        if (Managers.settings.isLanguageDetected)
            return;
        Managers.settings.isLanguageDetected = true;
        ChangeLanguage(IsSystemRussian ? SystemLanguage.Russian : SystemLanguage.English);
    }
}

public sealed class UISizeSetting : Component
{
    public required ScreenCanvas canvasScaler;

    // The more units that have to fit on the screen, the smaller the interface is drawn.
    public Vector2 minResolution;
    public Vector2 maxResolution;

    public void ChangeUISize(float size)
    {
        Managers.settings.curUISize = size;
        // Only the drawn size is clamped: 1.2 is stored as it is, but drawn as 1.
        canvasScaler.ReferenceResolution = Vector2.Lerp(minResolution, maxResolution, Maths.Clamp01(size));
    }

    protected override void OnCreate() => ChangeUISize(Managers.settings.curUISize);
}

public sealed class GrassSetting : Component
{
    public float minDetailDensity = 0.1f;
    public float maxDetailDensity = 0.5f;

    public void ChangeGrass(float grass)
    {
        Managers.settings.curGrass = grass;
        // Below 0.1 the grass is off altogether; at 0.1 the density starts at 0.1 + 0.1 * 0.4 =
        // 0.14. Without an active terrain the choice is only stored.
        Terrain.Active?.DetailDensity = grass < 0.1f ? 0 : Maths.Lerp(minDetailDensity, maxDetailDensity, grass);
    }

    // Each play scene has a terrain of its own, and a player.
    protected override void OnCreate() => this.FollowPlayer(_ => ChangeGrass(Managers.settings.curGrass));
}
