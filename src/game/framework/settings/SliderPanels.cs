namespace Nolbex;

/// <summary>Shows a setting on the slider below it when its window opens, and hands on every move of that slider.</summary>
public abstract class SliderPanel(Func<SettingsManager, float> stored, Action<float> change) : Component, IInitializableUI, IWindowChild
{
    private Slider Slider => Owner.GetBelow<Slider>(includeInactive: true)!;

    public void OnInitializeUI() => Slider.ChangeEvent += change;

    public void WindowChangeState(bool enabled)
    {
        if (enabled)
            Slider.Value = stored(Managers.settings);
    }
}

public sealed class VolumePanel(VolumeSetting volumeSetting) : SliderPanel(stored => stored.curVolume, volumeSetting.ChangeVolume);

public sealed class UISizePanel(UISizeSetting sizeSetting) : SliderPanel(stored => stored.curUISize, sizeSetting.ChangeUISize);

public sealed class GrassPanel(GrassSetting grassSetting) : SliderPanel(stored => stored.curGrass, grassSetting.ChangeGrass);

public sealed class FpsPanel(FpsSetting fpsSetting) : SliderPanel(stored => stored.curMaxFps, fpsSetting.ChangeFPS);
