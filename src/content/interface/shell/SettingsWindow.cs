/*
 * Builds the settings dialog from wells of one width, made by AddSetting, in two columns. In each
 * well the controls are joined to a panel object, and that panel holds the setting found through
 * the interface, so the setting components must exist before Add runs. Sliders pass their value to
 * the panel's handler, while choices are pairs of buttons that call one method each.
 */
namespace Crumbhollow.Content;

/// <summary>The settings: four sliders on the left, three choices on the right.</summary>
internal static class SettingsWindow
{
    /// <summary>
    /// Two columns of 420 and two margins of 28 leave 20 of the dialog's 916 between them.
    /// </summary>
    private const float Width = 420;

    public static void Add(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Settings", 916, 476, "settings");
        ui.AddBackButton(dialog);
        ui.Opens(ui.Menu.AddButton("Settings", Icons.Settings, "settings", ui.Menu.Basics), dialog.Window);

        // Four wells of 92.5 make 370 and three of 126 make 378, so with gaps of 8 both columns
        // would come to 394 of the 396 available.
        AddSliders(ui, dialog.Card.Row("Sliders", Flow.Down, At.TopLeft(28, 52, Width, 396)));
        AddChoices(ui, dialog.Card.Row("Choices", Flow.Down, At.TopRight(28, 52, Width, 396)));
    }

    private static void AddSliders(GameInterface ui, SceneObject column)
    {
        var volume = new VolumePanel { volumeSetting = ui.Find<VolumeSetting>() };
        var size = new UISizePanel { sizeSetting = ui.Find<UISizeSetting>() };
        var grass = new GrassPanel { grassSetting = ui.Find<GrassSetting>() };
        var rate = new FpsPanel { fpsSetting = ui.Find<FpsSetting>() };
        Add(volume, volume.OnVolumeSlider, Icons.Sound, "volume", "−", "+");
        // The signs are the other way round than for sound and grass: plus is on the left here.
        Add(size, size.OnUIScaleSlider, Icons.Size, "interfaceElementsSize", "+", "−");
        Add(grass, grass.OnGrassSlider, Icons.Grass, "grassAmount", "−", "+");
        Add(rate, rate.OnFPSSlider, Icons.Speed, "frameRateTxt", "30", "60");

        // The panel is added to the well of its own slider. Across the 420, the left sign takes 80
        // to 108, the slider 108 to 378 and the right sign 380 to 408, so a wider slider would run
        // into the sign.
        void Add(SliderPanel panel, Action<float> onSlide, Sprite icon, string key, string leftEnd, string rightEnd)
        {
            SceneObject well = AddSetting(column, icon, key, height: 92.5f).Add(panel).Owner;
            well.Label(At.BottomLeft(80, 14, 28), Theme.Strong, leftEnd);
            well.Slider(key, At.BottomLeft(108, 8, 270, 40)).ChangeEvent += onSlide;
            well.Label(At.BottomRight(12, 14, 28), Theme.Strong, rightEnd);
        }
    }

    private static void AddChoices(GameInterface ui, SceneObject column)
    {
        (Button english, Button russian) = Pair(Icons.Language, "language", "englishTxt", "russianTxt");
        var language = new LanguagePanel { languageSetting = ui.Find<LanguageSetting>(), engButton = english, ruButton = russian };
        english.OnClick(language.EnglishButton);
        russian.OnClick(language.RussianButton);
        Add(language);

        (Button on, Button off) = Pair(Icons.Music, "musicLabel", "musicEnabled", "musicDisabled");
        var music = new MusicPanel { musicSetting = ui.Find<MusicSetting>(), enabledButton = on, disabledButton = off };
        on.OnClick(music.EnabledButton);
        off.OnClick(music.DisabledButton);
        Add(music);

        (Button floating, Button still) = Pair(Icons.Joystick, "joystickSettingLabel", "joystickMobile", "joystickFixed");
        var stick = new JoystickTypePanel { joystickSetting = ui.Find<JoystickSetting>(), mobileButton = floating, fixedButton = still };
        floating.OnClick(stick.MobileButton);
        still.OnClick(stick.FixedButton);
        Add(stick);

        (Button, Button) Pair(Sprite icon, string key, string leftKey, string rightKey)
        {
            // The buttons reach from 84 to 240 and from 248 to 404, which leaves 8 between them.
            SceneObject well = AddSetting(column, icon, key, height: 126);
            return (well.TextButton(leftKey, leftKey, At.BottomLeft(84, 16, 156, 52)),
                well.TextButton(rightKey, rightKey, At.BottomRight(16, 16, 156, 52)));
        }

        // Sets what the choice panels have in common before the panel is added. All three panels
        // sit on the column itself, not on their wells.
        void Add(ChoicePanel panel)
        {
            (panel.backSound, panel.pressedCol, panel.unpressedCol) = (ui.Sound, Theme.Leaf, Theme.Cream);
            column.Add(panel);
        }
    }

    /// <summary>
    /// The caption's distance from the top grows with the well: about 10 for a height of 92.5, and
    /// 14 for 126.
    /// </summary>
    private static SceneObject AddSetting(SceneObject column, Sprite icon, string key, float height)
    {
        SceneObject well = column.Well("Setting", At.Size(Width, height));
        well.Icon(icon, At.Left(16, 0, 54));
        well.Text(key, At.TopLeft(84, height / 9, 320, 32), Theme.Strong.Left);
        return well;
    }
}
