/*
 * Expects no failures from the shared survey, and no problems in it from any check that Discovery
 * finds.
 */
namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class CleanContentTests(Surveyed surveyed)
{
    [Fact]
    public void The_game_as_it_is_has_no_fault_of_content()
    {
        Assert.Empty(surveyed.Survey.Failures);
        foreach (ICheck check in Discovery.All<ICheck>())
            Assert.Empty(check.Problems(surveyed.Survey));
    }
}
