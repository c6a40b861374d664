namespace Nolbex;

/// <summary>In the forest the melody comes and goes, and falls silent in a fight. Birds and wind are heard outside the hole.</summary>
public sealed class ForestMusicController : MusicController
{
    public required MusicPlayer forestPlayer;
    public LocationType outsideMask = Locations.Outdoors;

    // The range of peaceful seconds for which the melody is heard, or rests.
    public float randStartVal = 60;
    public float randEndVal = 120;

    private bool melodyIsPlay;

    protected override float MelodyVolume => melodyIsPlay && !isAggro ? melodyPlayer.MaxVolume : 0;

    protected override void Start()
    {
        base.Start();
        this.FollowPlayer<PlayerTeleporter>(teleporter =>
        {
            teleporter.ChangeLocationEvent += (_, next) => FadeAmbience(next);
            FadeAmbience(Managers.player.CurLocation);
            StartRoutine(MelodyTimer());
        });
    }

    private void FadeAmbience(LocationType location) =>
        forestPlayer.SetVolume(location.IsIn(outsideMask) ? forestPlayer.MaxVolume : 0, fadeDuration);

    private IEnumerable<Wait> MelodyTimer()
    {
        while (true)
        {
            float phase = Chance.Range(randStartVal, randEndVal);
            for (float curCooldown = 0; curCooldown < phase; curCooldown += isAggro ? 0 : 1)
                yield return Wait.Seconds(1);
            melodyIsPlay = !melodyIsPlay;
            FadeMelody();
        }
    }
}
