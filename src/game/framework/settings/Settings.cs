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
        if (Managers.settings.isLanguageDetected)
            return;
        Managers.settings.isLanguageDetected = true;
        ChangeLanguage(IsSystemRussian ? SystemLanguage.Russian : SystemLanguage.English);
    }
}
