using System.CommandLine;

namespace Crumbhollow.Playtest;

/// <summary>Looks for one topic's faults of content. Each class that implements this is found and asked.</summary>
internal interface ICheck
{
    /// <summary>One line for each fault. No run is going on, so a check may start its own.</summary>
    IEnumerable<string> Problems(Survey survey);
}

internal sealed class CheckVerb : IVerb
{
    public Command Command()
    {
        var command = new Command("check", "Builds every scene and lists all faults of content at once");
        command.SetAction(_ =>
        {
            var survey = new Survey();
            List<string> problems = [.. survey.Failures.Concat(Discovery.All<ICheck>().SelectMany(check => Ask(check, survey))).Distinct()];
            problems.ForEach(Console.WriteLine);
            return Verdict.Give(new { problems }, problems.Count == 0);
        });
        return command;
    }

    private static List<string> Ask(ICheck check, Survey survey)
    {
        List<string> found = [];
        try
        {
            found.AddRange(check.Problems(survey));
        }
        catch (Exception exception)
        {
            found.Add($"{check.GetType().Name} could not finish: {exception}");
        }
        return found;
    }
}
