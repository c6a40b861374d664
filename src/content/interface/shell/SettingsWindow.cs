namespace Crumbhollow.Content;

/// <summary>The settings: four sliders on the left, three choices on the right.</summary>
internal static class SettingsWindow
{
    private const float Width = 420;

    public static void Add(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Settings", 916, 476, "settings");
        ui.AddBackButton(dialog);
        ui.Opens(ui.Menu.AddButton("Settings", Icons.Settings, "settings", ui.Menu.Basics), dialog.Window);

        SceneObject sliders = dialog.Card.Row("Sliders", Flow.Down, At.TopLeft(28, 52, Width, 396));
        AddSlider(sliders, new VolumePanel(ui.Find<VolumeSetting>()), Icons.Sound, "volume", "−", "+");
        AddSlider(sliders, new UISizePanel(ui.Find<UISizeSetting>()), Icons.Size, "interfaceElementsSize", "+", "−");
        AddSlider(sliders, new GrassPanel(ui.Find<GrassSetting>()), Icons.Grass, "grassAmount", "−", "+");
        AddSlider(sliders, new FpsPanel(ui.Find<FpsSetting>()), Icons.Speed, "frameRateTxt", "30", "60");

        SceneObject choices = dialog.Card.Row("Choices", Flow.Down, At.TopRight(28, 52, Width, 396));
        void AddChoice(ChoicePanel panel, Sprite icon, string key, string firstKey, string secondKey)
        {
            SceneObject well = AddSetting(choices, panel, icon, key, height: 126);
            panel.firstButton = well.TextButton(firstKey, firstKey, At.BottomLeft(84, 16, 156, 52));
            panel.secondButton = well.TextButton(secondKey, secondKey, At.BottomRight(16, 16, 156, 52));
            (panel.backSound, panel.pressedCol, panel.unpressedCol) = (ui.Sound, Theme.Leaf, Theme.Cream);
        }
        AddChoice(new LanguagePanel(ui.Find<LanguageSetting>()), Icons.Language, "language", "englishTxt", "russianTxt");
        AddChoice(new MusicPanel(ui.Find<MusicSetting>()), Icons.Music, "musicLabel", "musicEnabled", "musicDisabled");
        AddChoice(new JoystickTypePanel(ui.Find<JoystickSetting>()), Icons.Joystick,
            "joystickSettingLabel", "joystickMobile", "joystickFixed");
    }

    private static void AddSlider(SceneObject column, SliderPanel panel, Sprite icon, string key, string leftEnd, string rightEnd)
    {
        SceneObject well = AddSetting(column, panel, icon, key, height: 92.5f);
        well.Label(At.BottomLeft(80, 14, 28), Theme.Strong, leftEnd);
        well.Slider(key, At.BottomLeft(108, 8, 270, 40));
        well.Label(At.BottomRight(12, 14, 28), Theme.Strong, rightEnd);
    }

    private static SceneObject AddSetting(SceneObject column, Component panel, Sprite icon, string key, float height)
    {
        SceneObject well = column.Well(panel.GetType().Name, At.Size(Width, height));
        well.Add(panel);
        well.Icon(icon, At.Left(16, 0, 54));
        well.Text(key, At.TopLeft(84, height / 9, 320, 32), Theme.Strong.Left);
        return well;
    }
}
