namespace Crumbhollow.Playtest.Tests;

/// <summary>
/// One survey of the real game for every test, since building it takes seconds. A test that plants a fault in it mends
/// the fault before it ends.
/// </summary>
[CollectionDefinition(nameof(Surveyed))]
public sealed class Surveyed : ICollectionFixture<Surveyed>
{
    internal Survey Survey { get; } = new();

    /// <summary>What a check finds with a fault planted, one line for each, after the fault is mended.</summary>
    internal string ProblemsWith(ICheck check, Func<Survey, Action> plant)
    {
        Action mend = plant(Survey);
        try
        {
            return string.Join('\n', check.Problems(Survey));
        }
        finally
        {
            mend();
        }
    }
}
