namespace Nolbex;

/// <summary>Keeps the label on its object in the chosen language, whether it is in a window or stands in a scene.</summary>
public sealed class WindowLocale : Component
{
    public required LocaleString localeString;

    private LanguageSetting? setting;

    protected override void OnEnable()
    {
        setting = Managers.settings.languageSetting;
        setting.ChangeLanguageEvent += Refresh;
        Refresh();
    }

    protected override void OnDisable() => setting?.ChangeLanguageEvent -= Refresh;

    private void Refresh() => Owner.Require<Label>().Text = localeString.Value;
}
