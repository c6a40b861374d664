namespace Nolbex;

public sealed record LocaleValue(string stringEN, string stringRU, string stringZN);

/// <summary>Texts by key, written as rows of { key, English, Russian, Chinese }.</summary>
public sealed class TextTable : Dictionary<string, LocaleValue>
{
    public TextTable(params IEnumerable<TextTable> parts) : base(parts.SelectMany(part => part))
    {
    }

    public void Add(string key, string english, string russian, string chinese) => Add(key, new(english, russian, chinese));
}

/// <summary>Every text that the player reads.</summary>
public static partial class Locale
{
    /// <summary>The main table.</summary>
    public static IReadOnlyDictionary<string, LocaleValue> db { get; } =
        new TextTable(Labels, Quests, Skins, Buildings, HelpPages, Names, Messages, Advice);

    /// <summary>The scenes' own texts, looked up after <see cref="db"/>.</summary>
    public static IReadOnlyDictionary<string, LocaleValue> SceneTexts { get; private set; } = new TextTable();

    /// <summary>Whether texts follow the language setting. Otherwise they are all in Chinese.</summary>
    public static bool IsLocalized { get; private set; }

    public static LocaleValue? GetLocaleValue(LocaleString ls) => db.GetValueOrDefault(ls.key) ?? SceneTexts.GetValueOrDefault(ls.key);

    internal static void Reset(TextTable sceneTexts, bool isLocalized) => (SceneTexts, IsLocalized) = (sceneTexts, isLocalized);
}
