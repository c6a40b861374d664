/*
 * Each panel joins one stored setting to the component that changes it: opening copies the stored
 * value to the slider, and the slider's handler hands a new value to that component, without
 * writing the setting itself.
 */
namespace Nolbex;

/// <summary>Shows a setting on the slider below it when its window opens.</summary>
public abstract class SliderPanel : Component, IInitializableUI, IWindowChild
{
    /// <summary>
    /// Set in OnInitializeUI, which UIInitializer calls before it opens the menu window.
    /// </summary>
    private Slider slider = null!;

    protected abstract float Stored { get; }

    public void OnInitializeUI() => slider = Owner.GetBelow<Slider>(includeInactive: true)!;

    public void WindowChangeState(bool enabled)
    {
        // Closing leaves the slider as it is; the next opening reads the setting afresh.
        if (enabled)
            slider.Value = Stored;
    }
}

public sealed class VolumePanel : SliderPanel
{
    public required VolumeSetting volumeSetting;

    protected override float Stored => Managers.settings.curVolume;

    public void OnVolumeSlider(float value) => volumeSetting.ChangeVolume(value);
}

public sealed class UISizePanel : SliderPanel
{
    public required UISizeSetting sizeSetting;

    protected override float Stored => Managers.settings.curUISize;

    public void OnUIScaleSlider(float value) => sizeSetting.ChangeUISize(value);
}

public sealed class GrassPanel : SliderPanel
{
    public required GrassSetting grassSetting;

    protected override float Stored => Managers.settings.curGrass;

    public void OnGrassSlider(float value) => grassSetting.ChangeGrass(value);
}

public sealed class FpsPanel : SliderPanel
{
    public required FpsSetting fpsSetting;

    /// <summary>
    /// A fraction, not a count of frames.
    /// </summary>
    protected override float Stored => Managers.settings.curMaxFps;

    public void OnFPSSlider(float value) => fpsSetting.ChangeFPS(value);
}
