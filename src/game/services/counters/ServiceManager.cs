namespace Nolbex;

/// <summary>The achievements' record, and the counters that keep hints and rewards from repeating.</summary>
public sealed class ServiceManager : SavedManager
{
    public AchievementsData achievementsData = new();

    /// <summary>The score of the resources leaderboard.</summary>
    public long storageResBrought;

    public bool isHouseRewarded;

    // How often each hint has been shown, and how often it may be.
    public int curTPArrowCount;
    public int maxTPArrowCount = 4;
    public int curhouseEnterIUCCount;
    public int maxHouseEnterIUCCount = 3;
    public int curForestHoleArrowsCount;
    public int maxForestHoleArrowsCount = 1;
    public int curHouseEnterArrowCount;
    public int maxHouseEnterArrowCount = 1;

    protected override string[] SavedFields =>
    [
        nameof(achievementsData), nameof(storageResBrought), nameof(curTPArrowCount), nameof(isHouseRewarded),
        nameof(curhouseEnterIUCCount), nameof(curForestHoleArrowsCount), nameof(curHouseEnterArrowCount),
    ];

    protected override void Settle()
    {
        achievementsData.Settle();
        Mend.Range(ref storageResBrought, 0, long.MaxValue / 2);
        Mend.Count(ref curTPArrowCount);
        Mend.Count(ref curhouseEnterIUCCount);
        Mend.Count(ref curForestHoleArrowsCount);
        Mend.Count(ref curHouseEnterArrowCount);
    }
}
