namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class LabelCheckTests
{
    [Fact]
    public void Labels_left_where_they_stand_are_named_under_the_display_and_over_each_other()
    {
        string problems = string.Join('\n', LabelChecks.Visit(SystemLanguage.English, inCottage: true, _ => Labels.IsPlacing = false));

        Assert.Contains("lies under", problems);
        Assert.Contains("cottage storage at 960x540 in English: \"", problems);
    }
}
