namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class SceneCheckTests(Surveyed surveyed)
{
    private static readonly Dictionary<string, Func<Survey, Planted>> Faults = new()
    {
        ["a value left out"] = survey =>
        {
            PausePanel panel = survey.All<PausePanel>().First();
            UI_Bar bar = panel.bar;
            panel.bar = null!;
            return new("PausePanel.bar is unset in 1 places", () => panel.bar = bar);
        },
        ["a gap in a list"] = survey =>
        {
            MusicPlayer player = survey.All<MusicPlayer>().First();
            IReadOnlyList<AudioClip> clips = player.AudioClips;
            player.AudioClips = [.. clips, null!];
            return new("MusicPlayer.AudioClips is unset in 1 places", () => player.AudioClips = clips);
        },
    };

    public static TheoryData<string> Names => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void An_unset_value_is_named(string fault) => surveyed.AssertFinds(new SceneChecks(), Faults[fault]);
}
