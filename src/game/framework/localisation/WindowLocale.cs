namespace Nolbex;

/// <summary>Keeps labels in the chosen language, whether they are in a window or stand in a scene.</summary>
public sealed class WindowLocale : Component
{
    public required IReadOnlyList<LocaleObject> localeObjs;

    private LanguageSetting? setting;

    protected override void OnEnable()
    {
        setting = Managers.settings.languageSetting;
        setting.ChangeLanguageEvent += Refresh;
        Refresh();
    }

    protected override void OnDisable() => setting?.ChangeLanguageEvent -= Refresh;

    private void Refresh()
    {
        foreach ((Label text, LocaleString localeString) in localeObjs)
            text.Text = localeString.Value;
    }

    public sealed record LocaleObject(Label text, LocaleString localeString);
}
