namespace Nolbex;

/// <summary>Refers to a text by its key.</summary>
public sealed record LocaleString(string key)
{
    public string Value
    {
        get
        {
            if (Locale.GetLocaleValue(this) is not { } entry)
            {
                Log.Error($"Nullref: LocaleString({key})");
                return "";
            }
            if (!Locale.IsLocalized)
                return entry.stringZN;
            return Managers.settings.curLanguage == SystemLanguage.English ? entry.stringEN : entry.stringRU;
        }
    }

    /// <summary>For parts that live as long as the run: there is no way to unsubscribe.</summary>
    public static void SubscribeForChangeLanguage(Action callback) => Managers.settings.languageSetting.ChangeLanguageEvent += callback;
}

/// <summary>The name under which the player is shown an object nearby.</summary>
public sealed class NameBehaviour : Component
{
    public required LocaleString name;

    public string Name => name.Value;
}
