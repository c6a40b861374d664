/*
 * Runs the season clock on counters kept in SeasonManager. Update adds frame time until the
 * season's length is reached, then sets a flag that stops the count; TryChangeSeason, called on
 * sleep, clears it and so restarts the clock.
 */
namespace Nolbex;

/// <summary>Counts the season down while the game is played, and turns it at the first sleep in a bedroom after that.</summary>
public sealed class SeasonChanger : Component
{
    public float summerDurationNovice = 1200;
    public float summerDurationExperienced = 900;
    public float winterDuration = 900;
    public LocationType bedroomMask = Locations.Bedrooms;

    public event Action? ChangeSeasonEvent;

    /// <summary>
    /// In summer, level 10 gives 1200 seconds and level 11 gives 900; level 0 also falls to the
    /// experienced length.
    /// </summary>
    private float curSeasonDuration => Managers.season.curSeason != SeasonType.Summer ? winterDuration
        : Managers.player.levelingData.curLevel is >= 1 and <= 10 ? summerDurationNovice : summerDurationExperienced;

    public void TryChangeSeason()
    {
        SeasonManager season = Managers.season;
        if (!season.isTimeChangeSeason || !Managers.player.CurLocation.IsIn(bedroomMask))
            return;
        // Must come before the load, because PlayScene picks the scene by curSeason.
        ChangeSeasonType();
        Scenes.LoadInBackground(season.PlayScene);
        season.isTimeChangeSeason = false;
    }

    protected override void OnCreate() =>
        this.FollowPlayer<PlayerSleeper>(sleeper => sleeper.SleepEvent += TryChangeSeason, "Nullref: SeasonChanger");

    protected override void Update()
    {
        SeasonManager season = Managers.season;
        if (season.isTimeChangeSeason)
            return;
        // Without a player object the clock stands still.
        if (Managers.player.playerGO is not null)
            season.curSeasonCoolodwn += Time.Delta;
        if (season.curSeasonCoolodwn >= curSeasonDuration)
            (season.curSeasonCoolodwn, season.isTimeChangeSeason) = (0, true);
    }

    private void ChangeSeasonType()
    {
        Managers.season.curSeason = Managers.season.curSeason == SeasonType.Summer ? SeasonType.Winter : SeasonType.Summer;
        ChangeSeasonEvent?.Invoke();
    }
}
