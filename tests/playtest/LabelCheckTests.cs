/*
 * Spoils the labels through the action that it hands to LabelChecks.Visit, and expects the
 * problems that come back to name the result. The spoiling reaches static state, so the shared
 * collection matters: xUnit runs its tests one after another.
 */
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

    [Fact]
    public void A_door_without_its_sign_is_named_from_in_front_of_it()
    {
        string problems = string.Join('\n', LabelChecks.Visit(SystemLanguage.English, inCottage: false, _ =>
        {
            // Signs are matched by their owner's name, so the others stay up.
            foreach (WorldCanvas sign in World.FindAll<WorldCanvas>().Where(sign => sign.Owner.Name == "wayOutOfHole"))
                sign.Owner.IsActive = false;
        }));

        Assert.Contains("forest lobby at the door at 1280x720 in English: the sign over the way out cannot be seen.", problems);
    }
}
