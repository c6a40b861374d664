/*
 * Plays the forest and the cottage scenes in game seconds and compares the volumes of their audio
 * sources with each player's own limits. Each test hands its melody to FightAndWin, which brings
 * up a spider, checks the volume during the fight and expects the maximum again after it. The
 * expected volume in a fight differs: silence in the forest, the player's minimum in the cottage.
 */
namespace Nolbex.Tests;

public sealed class MusicTests
{
    [Fact]
    public void In_the_forest_the_birds_stay_outside_and_the_melody_gives_way_to_a_fight()
    {
        using Playground game = Playground.Playing().WithoutWildlife();
        ForestMusicController music = World.Find<ForestMusicController>()!;
        (MusicPlayer melody, MusicPlayer birds) = (music.melodyPlayer, music.forestPlayer);
        game.Seconds(4);
        Assert.Equal((0, birds.MaxVolume), (melody.Audio.Volume, birds.Audio.Volume));

        // Fewer frames per second shorten the long wait for the melody, whose limit follows this
        // controller's own randEndVal.
        game.FrameRate = 10;
        game.Until(() => melody.Audio.Volume == melody.MaxVolume, seconds: music.randEndVal + 4);
        FightAndWin(game, melody, during: 0);

        game.VisitStorage();
        game.Seconds(4);
        Assert.Equal((melody.MaxVolume, 0), (melody.Audio.Volume, birds.Audio.Volume));
    }

    [Fact]
    public void In_the_cottage_the_melody_sinks_in_a_fight_and_obeys_the_setting_while_the_theme_waits_for_the_game()
    {
        using Playground game = Playground.Playing(() => Managers.player.CurLocation = LocationType.House).WithoutWildlife();
        game.Put(new(game.Layout.Route[2]));
        MusicPlayer melody = World.Find<HouseMusicController>()!.melodyPlayer;
        AudioSource theme = Camera.Main!.Owner.Require<AudioSource>();
        Assert.Equal((World.Find<BackgroundMusic>()!.houseClip.clip, true), (theme.Clip, theme.IsPlaying));
        FightAndWin(game, melody, during: melody.MinVolume);

        game.Click("Menu");
        game.Click("Settings");
        game.Seconds(0.3f);
        game.Click("musicDisabled");
        Assert.Equal((0, false), (melody.Audio.Volume, theme.IsPlaying));
        game.Click("musicEnabled");
        Assert.Equal(melody.MaxVolume, melody.Audio.Volume);
    }

    private static void FightAndWin(Playground game, MusicPlayer melody, float during)
    {
        AIBrain spider = game.Meet(AIType.Spider, ahead: 2.5f);
        game.Seconds(4);
        // Four seconds are allowed for the fade, before and after the fight.
        Assert.Equal(during, melody.Audio.Volume, 0.001f);
        game.Fight(spider);
        game.Seconds(4);
        Assert.Equal(melody.MaxVolume, melody.Audio.Volume, 0.001f);
    }
}
