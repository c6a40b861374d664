namespace Crumbhollow.Playtest.Tests;

/// <summary>
/// One survey of the real game for every test, since building it takes seconds. A test that plants a fault in it takes
/// the fault out again before it ends.
/// </summary>
[CollectionDefinition(nameof(Surveyed))]
public sealed class Surveyed : ICollectionFixture<Surveyed>
{
    internal Survey Survey { get; } = new();

    internal static string ProblemsOf(ICheck check, Survey survey) => string.Join('\n', check.Problems(survey));

    /// <summary>Plants a fault, and asserts that the check names it.</summary>
    internal void AssertFinds(ICheck check, Func<Survey, Planted> plant) => AssertFinds(check.Problems, plant);

    internal void AssertFinds(Func<Survey, IEnumerable<string>> problemsOf, Func<Survey, Planted> plant)
    {
        Planted fault = plant(Survey);
        string problems;
        try
        {
            problems = string.Join('\n', problemsOf(Survey));
        }
        finally
        {
            fault.Mend();
        }
        Assert.Contains(fault.Named, problems);
    }
}

/// <summary>A fault in the survey: words that the report of it must have, and how to take it out.</summary>
internal sealed record Planted(string Named, Action Mend)
{
    /// <summary>Far above the highest thing that the mouse can climb.</summary>
    public static readonly Vector3 Sky = new(0, 300, 0);

    public static Planted Raising(SceneObject thing, string named)
    {
        thing.Position += Sky;
        return new(named, () => thing.Position -= Sky);
    }
}
