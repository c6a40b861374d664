/*
 * Builds a survey of one scene with one component for each fault, and expects SceneChecks to name
 * the type and member left unset. Since the shared survey is untouched, nothing has to be mended.
 */
namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class SceneCheckTests
{
    /// <summary>
    /// Functions make the parts, so a part is built only when its case runs.
    /// </summary>
    private static readonly Dictionary<string, (Func<Component> Part, string Named)> Faults = new()
    {
        ["a value left out"] = (() => new NameBehaviour { name = null! }, "NameBehaviour.name is unset in 1 places"),
        ["a gap in a list"] = (() => new MusicPlayer { AudioClips = [null!], Audio = new() }, "MusicPlayer.AudioClips is unset in 1 places"),
        ["a value left out of a record"] = (() => new NameBehaviour { name = new(null!) }, "LocaleString.key is unset in 1 places"),
    };

    public static TheoryData<string> Names => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void An_unset_value_is_named(string fault)
    {
        var survey = new Survey([new("Sketch", scene => scene.Add("Part").Add(Faults[fault].Part()))]);

        Assert.Contains(Faults[fault].Named, Surveyed.ProblemsOf(new SceneChecks(), survey));
    }
}
