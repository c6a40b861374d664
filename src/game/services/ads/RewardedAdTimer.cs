namespace Nolbex;

/// <summary>Keeps the saved record of the rewarded video's cooldown, in real time. The cooldown never blocks the button.</summary>
public sealed class RewardedAdTimer : Component
{
    public required AdCreator adCreator;

    /// <summary>In milliseconds.</summary>
    public long m_rewardedAdInterval;

    /// <summary>The cooldown began or ended.</summary>
    public event Action? RewardedTimerEvent;

    protected override void Start()
    {
        adCreator.RewardedFinishedEvent += ResetTimer;
        if (!Managers.ad.IsDataLoaded)
            FireTimerEvent();
        if (!Managers.ad.isRewardedAdReady)
            StartRoutine(CoolingDown());
    }

    private void ResetTimer()
    {
        SetReady(false);
        StopAllRoutines();
        StartRoutine(CoolingDown());
    }

    private IEnumerable<Wait> CoolingDown()
    {
        long wholeSeconds = Math.Max(0, m_rewardedAdInterval - 100) / 1000;
        yield return Wait.RealSeconds(wholeSeconds);
        FireTimerEvent();
    }

    private void FireTimerEvent() => SetReady(true);

    private void SetReady(bool isReady)
    {
        Managers.ad.isRewardedAdReady = isReady;
        RewardedTimerEvent?.Invoke();
    }
}

/// <summary>Shows the offer of a video, or that there is none to be had.</summary>
public sealed class RewardedAdPanel : Component, IInitializableUI
{
    public required RewardedAdTimer rewardedAdTimer;
    public required AdCreator adCreator;
    public required SceneObject existAdPanel;
    public required SceneObject notActivePanel;

    public void OnInitializeUI()
    {
        rewardedAdTimer.RewardedTimerEvent += Refresh;
        Refresh();
    }

    private void Refresh() => (existAdPanel.IsActive, notActivePanel.IsActive) = (adCreator.IsAdReady(), !adCreator.IsAdReady());
}
