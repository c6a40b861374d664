namespace Nolbex;

/// <summary>Ends the forced break. Nothing starts one: only a save can say that a break is running.</summary>
public sealed class BannerBlockTimer : Component
{
    public required AdCreator adCreator;
    public required BannerFoodButton bannerFoodButton;

    /// <summary>How long a break lasts, in milliseconds.</summary>
    public long bannerBlockInterval;

    /// <summary>Tells whether a break is now running.</summary>
    public event Action<bool>? BannerBlockEvent;

    public TimeSpan TimeLeft =>
        TimeSpan.FromMilliseconds(Math.Clamp(bannerBlockInterval - (App.UpTime - Managers.ad.bannerBlockStart), 0, bannerBlockInterval));

    protected override void Start()
    {
        adCreator.BannerFinishedEvent += EndBreak;
        bannerFoodButton.BuyFoodPassEvent += EndBreak;
        if (Managers.skin.isBannerExist && Managers.ad.isBannerActive)
            StartRoutine(EndingSavedBreak());
    }

    private IEnumerable<Wait> EndingSavedBreak()
    {
        yield return Wait.RealSeconds(1);
        EndBreak();
    }

    private void EndBreak()
    {
        StopAllRoutines();
        Managers.ad.isBannerActive = false;
        BannerBlockEvent?.Invoke(false);
    }
}

/// <summary>Counts the game time since the last break, across runs, until another would be due.</summary>
public sealed class BannerRestoreTimer : Component
{
    private const float Step = 10;

    public required BannerBlockTimer blockTimer;
    public float bannerRestoreInterval;

    protected override void Start()
    {
        blockTimer.BannerBlockEvent += OnBannerBlock;
        StartRoutine(Counting());
    }

    private void OnBannerBlock(bool isBlocked)
    {
        if (isBlocked || !Managers.skin.isBannerExist)
            return;
        (Managers.ad.isBannerReady, Managers.ad.bannerRestoreCooldown) = (false, 0);
        StopAllRoutines();
        StartRoutine(Counting());
    }

    private IEnumerable<Wait> Counting()
    {
        while (Managers.ad.bannerRestoreCooldown <= bannerRestoreInterval)
        {
            Managers.ad.bannerRestoreCooldown += Step;
            yield return Wait.Seconds(Step);
        }
        if (Managers.skin.isBannerExist)
            Managers.ad.isBannerReady = true;
    }
}
