/*
 * Reports faults in the text tables as sentences, and tries texts out on the labels that show
 * them. Problems first goes through the two tables, main and scenes, and the text references that
 * the survey found. It then runs Misfits, which takes labels and their texts from Uses, looks each
 * text up through EntryOf and writes its languages into the label to see whether they fit. This
 * changes the survey's own labels, which are left holding the last words tried.
 */
namespace Crumbhollow.Playtest;

/// <summary>Every text exists, in all three languages, can be drawn with this machine's fonts, and fits where it is shown.</summary>
internal sealed class TextChecks : ICheck
{
    // The Chinese of the line above it already says as much.
    private const string EmptyInChinese = "getReward2Txt";

    private readonly IReadOnlyDictionary<string, LocaleValue> main, scenes;

    public TextChecks()
        : this(Locale.db, SceneTexts.All)
    {
    }

    /// <summary>Checks other tables than the game's, so that a test can plant a fault in them.</summary>
    internal TextChecks(IReadOnlyDictionary<string, LocaleValue> main, IReadOnlyDictionary<string, LocaleValue> scenes) =>
        (this.main, this.scenes) = (main, scenes);

    /// <summary>
    /// Gives three cells for an entry, main's before those of scenes, and walks the tables afresh
    /// at each use. A key in both tables yields six cells, so the entry that EntryOf would pass
    /// over is checked too.
    /// </summary>
    private IEnumerable<(string Key, string Language, string Text)> AllTexts =>
        from entry in main.Concat(scenes)
        from column in Columns(entry.Value)
        select (entry.Key, column.Language, column.Text);

    /// <summary>
    /// The spreads fill the list before the call returns, so the labels have been altered by then.
    /// A text must not be null, or Trim throws. Control characters such as line breaks need no
    /// glyph, and Distinct names a missing character once: "xyx" with neither letter drawable
    /// reports "xy".
    /// </summary>
    public IEnumerable<string> Problems(Survey survey) =>
    [
        .. survey.Sightings<LocaleString>().Where(use => EntryOf(use.Thing) is null)
            .Select(use => $"There is no text {use.Thing.key} for {use.Where}"),
        .. scenes.Keys.Where(main.ContainsKey).Select(key => $"The text {key} is in both tables."),
        .. AllTexts.Where(cell => cell.Text.Trim() == "" && (cell.Key, cell.Language) != (EmptyInChinese, "Chinese"))
            .Select(cell => $"The text {cell.Key} is empty in {cell.Language}."),
        .. from cell in AllTexts
           let missing = string.Concat(cell.Text.Where(character => !char.IsControl(character) && !Glyph.Of(character).Exists).Distinct())
           where missing != ""
           select $"No font has {missing} for the text {cell.Key}.",
        .. Misfits(survey),
    ];

    public static LocaleValue? Entry(LocaleString text) => new TextChecks().EntryOf(text);

    /// <summary>
    /// The main table wins when both hold the key. Null means that neither does.
    /// </summary>
    private LocaleValue? EntryOf(LocaleString text) => main.GetValueOrDefault(text.key) ?? scenes.GetValueOrDefault(text.key);

    /// <summary>
    /// Null gives no columns, so Misfits passes over a text without an entry instead of failing on
    /// it.
    /// </summary>
    private static (string Language, string Text)[] Columns(LocaleValue? entry) =>
        entry is null ? [] : [("English", entry.stringEN), ("Russian", entry.stringRU), ("Chinese", entry.stringZN)];

    /// <summary>Each label, with every text that it may have to show.</summary>
    private static IEnumerable<(Label Label, IEnumerable<LocaleString> Texts)> Uses(Survey survey)
    {
        foreach ((Label text, LocaleString words) in survey.All<WindowLocale>().SelectMany(part => part.localeObjs))
            yield return (text, [words]);
        // The one label is tried with the pages found anywhere in the survey, not just those in
        // the panel's own scene.
        foreach (IUCPanel help in survey.All<IUCPanel>())
            yield return (help.infoText, survey.All<InfoUnitChain>().Select(page => page.info));
        foreach (NamePanel panel in survey.All<NamePanel>())
            yield return (panel.text, survey.All<NameBehaviour>().Select(named => named.name));
        foreach (PausePanel panel in survey.All<PausePanel>())
            yield return (panel.text, [panel.eatString, panel.drinkString]);
        foreach (SceneChangeGroup group in survey.All<SceneChangeGroup>())
            yield return (group.sceneNameText, [group.forestSceneName, group.houseSceneName]);
        foreach (ImportantEventsPanel panel in survey.All<ImportantEventsPanel>())
            yield return (panel.infoText, panel.importantEvents.Select(message => message.info));
        foreach (BuildingPanel panel in survey.All<BuildingPanel>())
        {
            yield return (panel.actionNameText, panel.buildingUpgradeUIs.Select(level => level.actionName));
            yield return (panel.actionInfoText, panel.buildingUpgradeUIs.Select(level => level.actionInfo));
        }
        foreach (QuestPanel panel in survey.All<QuestPanel>())
        {
            yield return (panel.questNameText, panel.questUI.Select(quest => quest.name));
            yield return (panel.qcNameText, panel.qcUI.Select(chain => chain.name));
        }
        foreach (ShopPanel shop in survey.All<ShopPanel>())
        {
            yield return (shop.skinName, shop.shopPages.Select(page => page.name));
            yield return (shop.skinDescription, shop.shopPages.Select(page => page.description));
        }
        foreach (AchievementsScreen screen in survey.All<AchievementsScreen>())
            yield return (screen.description, screen.entries.Select(entry => entry.description));
        // The conditions' texts are tried on the first row's label alone, so conditionsUI must
        // hold at least one row.
        foreach (ConditionRows rows in survey.All<ConditionRows>())
            yield return (rows.conditionsUI[0].label, rows.conditionsInfo.Select(condition => condition.label));
    }

    private IEnumerable<string> Misfits(Survey survey)
    {
        foreach ((Label label, IEnumerable<LocaleString> texts) in Uses(survey))
        {
            // This comes before the measuring, so that the words are laid out for
            // GameInterface.Smallest. A label with no canvas above it is measured as it stands.
            label.Owner.GetAbove<ScreenCanvas>()?.ReferenceResolution = GameInterface.Smallest;
            foreach (LocaleString text in texts.Distinct())
                foreach ((string language, string words) in Columns(EntryOf(text)))
                {
                    // Fits judges the words that the label holds now, so they must be put in
                    // first.
                    label.Text = words;
                    if (!label.Fits)
                        yield return $"The text {text.key} does not fit in {language} on {label.Owner}.";
                }
        }
    }
}
