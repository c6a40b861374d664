/*
 * Plants faults in copies of the two text tables, and expects TextChecks, given those copies, to
 * name the text and what is wrong with it. The shared survey is only read, so nothing has to be
 * mended.
 */
namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class TextCheckTests(Surveyed surveyed)
{
    /// <summary>Each fault, planted in a copy of the tables at a text that a label shows.</summary>
    private static readonly Dictionary<string, (Action<Dictionary<string, LocaleValue>, string> Plant, string Named)> Faults = new()
    {
        ["a missing key"] = ((table, key) => table.Remove(key), "There is no text {0} for"),
        ["an empty column"] = ((table, key) => table[key] = table[key] with { stringRU = " " }, "The text {0} is empty in Russian."),
        ["a missing glyph"] = ((table, key) => table[key] = table[key] with { stringEN = "\uE000 " + table[key].stringEN },
            "No font has \uE000 for the text {0}."),
        ["a text that does not fit"] = ((table, key) => table[key] = table[key] with { stringZN = string.Concat(Enumerable.Repeat(table[key].stringZN, 60)) },
            "The text {0} does not fit in Chinese on"),
    };

    public static TheoryData<string> Names => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_fault_in_the_tables_is_named(string fault)
    {
        // The copies take the removals and the replaced values, so the tables of the running game
        // stay as they are.
        Dictionary<string, LocaleValue> main = new(Locale.db), scenes = new(SceneTexts.All);
        string key = surveyed.Survey.All<PausePanel>().First().eatString.key;
        // Picks the table that holds the key, since reading table[key] throws where it is absent.
        Faults[fault].Plant(main.ContainsKey(key) ? main : scenes, key);

        Assert.Contains(string.Format(Faults[fault].Named, key), Surveyed.ProblemsOf(new TextChecks(main, scenes), surveyed.Survey));
    }
}
