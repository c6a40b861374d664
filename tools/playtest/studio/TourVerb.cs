/*
 * Builds the tour command and, when it runs, opens one virtual window and hands a single Tour to
 * each discovered topic in turn. The topics share that Tour, so its problems and unmatched names
 * are read only after the last visit. Both lists are printed and decide the verdict.
 */
using System.CommandLine;

namespace Crumbhollow.Playtest;

/// <summary>Takes the pictures that the topics in tour/ declare.</summary>
internal sealed class TourVerb : IVerb
{
    private static readonly Dictionary<string, SystemLanguage> languages = new()
    {
        ["en"] = SystemLanguage.English,
        ["ru"] = SystemLanguage.Russian,
        ["zh"] = SystemLanguage.Chinese,
    };

    public Command Command()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go", Required = true };
        var only = new Option<string>("--only") { Description = "Just these pictures: NAME[,NAME], where * stands for anything" };
        Option<string> language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }
            .AcceptOnlyFromAmong([.. languages.Keys]);
        Option<PixelSize> size = PixelSize.Option();
        var command = new Command("tour", "Takes NAME.png of each place and window") { folder, only, language, size };
        command.SetAction(given =>
        {
            // Without --only the one pattern is *, while "hud,map" gives two patterns. Spaces
            // beside a comma stay in the name.
            string[] wanted = (given.GetValue(only) ?? "*").Split(',');
            using var screen = new VirtualWindow(given.GetValue(size));
            // The lookup cannot miss, because the option accepts only this dictionary's keys.
            var tour = new Tour(screen.Window, given.GetRequiredValue(folder), wanted, languages[given.GetRequiredValue(language)]);
            foreach (ITourTopic topic in Discovery.All<ITourTopic>())
                topic.Visit(tour);
            // A wanted name that matched nothing counts as a problem, so a mistyped --only fails
            // the run.
            List<string> problems = [.. tour.Problems, .. tour.Unmatched.Select(name => $"There is no picture named {name}.")];
            problems.ForEach(Console.WriteLine);
            return Verdict.Give(new { tour.Pictures, problems }, problems.Count == 0);
        });
        return command;
    }
}
