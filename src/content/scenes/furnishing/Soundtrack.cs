namespace Crumbhollow.Content;

/// <summary>The melodies of a side, and the forest's birds and wind.</summary>
internal static class Soundtrack
{
    public static void Furnish(PlayScene place)
    {
        SceneObject root = place.Scene.Add("Music");
        MusicPlayer Player(float volume, params IReadOnlyList<AudioClip> clips) => root.Add(new MusicPlayer
        {
            AudioClips = clips,
            Audio = root.Add(new AudioSource()),
            MaxVolume = volume,
            MinVolume = volume / 4,
        });

        if (!place.Layout.IsForest)
        {
            root.Add(new HouseMusicController { melodyPlayer = Player(0.5f, CottageMusic.Melodies) });
            return;
        }
        MusicPlayer air = Player(0.8f, place.Layout.IsWinter ? Ambience.Winter : Ambience.Summer);
        air.Audio.Loops = true;
        MusicPlayer melody = Player(0.55f, ForestMusic.Melodies);
        root.Add(new ForestMusicController { melodyPlayer = melody, forestPlayer = air, randStartVal = 45, randEndVal = 90 });
    }

    /// <summary>For the menu, and not the start screen before it, which does not know yet how loud the player wants things.</summary>
    public static void AddBirdsAndTheme(Scene scene)
    {
        SceneObject root = scene.Add("Music");
        root.Add(new AudioSource { Clip = Ambience.Summer, Volume = 0.6f, Loops = true, PlaysAtStart = true });
        root.Add(new AudioSource { Clip = ForestMusic.Theme, Volume = 0.45f, Loops = true, PlaysAtStart = true });
    }

    /// <summary>The themes live with the interface, because they play only while the heads-up window is open.</summary>
    public static void AddThemes(GameInterface ui) => ui.Root.Add(new BackgroundMusic
    {
        windowGame = ui.GameWindow,
        forestSummerClip = new(ForestMusic.Theme, 0.3f),
        houseClip = new(CottageMusic.Theme, 0.3f),
    });
}
