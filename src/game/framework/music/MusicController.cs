namespace Nolbex;

/// <summary>Drives a scene's melody by the music setting and by whether the player is in a fight.</summary>
public abstract class MusicController : Component
{
    public required MusicPlayer melodyPlayer;
    public float fadeDuration = 3;

    protected bool isAggro { get; private set; }

    /// <summary>How loud the melody should be now, before the music setting.</summary>
    protected abstract float MelodyVolume { get; }

    protected override void Start()
    {
        MusicSetting setting = Managers.settings.musicSetting;
        setting.ChangeMusicVolumeEvent += OnMusicSetting;
        WhenDestroyed(() => setting.ChangeMusicVolumeEvent -= OnMusicSetting);
        FadeMelody();
        this.FollowPlayer<PlayerAgressor>(playerAggressor =>
            playerAggressor.AggressionChangeEvent += () => OnAggressionChange(playerAggressor.IsAggro()));
    }

    protected void FadeMelody() => melodyPlayer.SetVolume(MelodyVolume * Managers.settings.curMusic, fadeDuration);

    // At once, because the settings window stops the game time that fades run on.
    private void OnMusicSetting() => melodyPlayer.SetVolume(MelodyVolume * Managers.settings.curMusic, 0);

    private void OnAggressionChange(bool isFighting)
    {
        if (isFighting == isAggro)
            return;
        isAggro = isFighting;
        FadeMelody();
    }
}

/// <summary>In the cottage the melody never stops, and only sinks in a fight.</summary>
public sealed class HouseMusicController : MusicController
{
    protected override float MelodyVolume => isAggro ? melodyPlayer.MinVolume : melodyPlayer.MaxVolume;
}
