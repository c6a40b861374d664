namespace Nolbex;

/// <summary>Asks the publisher for the two videos that pay in food and experience, and tells when one was watched to the end.</summary>
public sealed class AdCreator : Component
{
    private const string RewardedCode = "1001";
    private const string SimpleCode = "1002";

    public event Action? RewardedFinishedEvent;

    /// <summary>The simple video was watched.</summary>
    public event Action? BannerFinishedEvent;

    /// <summary>The videos are local, so there always is one.</summary>
    public bool IsAdReady() => true;

    public bool ShowAd(bool isRewardedAd) => GameEntry.Ad.ShowRewardedVideoAd(isRewardedAd ? RewardedCode : SimpleCode);

    public void GetReward()
    {
        Log.Info("RewardedAd: Finished");
        RewardedFinishedEvent?.Invoke();
    }

    public void GetReward2()
    {
        Log.Info("Ad: Finished");
        BannerFinishedEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        Listen(RewardedCode, GetReward);
        Listen(SimpleCode, GetReward2);
    }

    private void Listen(string code, Action onWatched)
    {
        NativeMsgReceiver receiver = GameEntry.Ad.NativeMsgReceiver;
        receiver.AddEvent(code, _ => onWatched());
        WhenDestroyed(() => receiver.RemoveEvent(code));
    }
}

/// <summary>The button of the video that pays more.</summary>
public sealed class RewardedAdButton : Component
{
    public required AdCreator adCreator;

    public void ShowAd() => adCreator.ShowAd(isRewardedAd: true);
}

/// <summary>The button of the simple video, which also ends a break.</summary>
public sealed class BannerAdButton : Component
{
    public required AdCreator adCreator;

    public void ShowAd() => adCreator.ShowAd(isRewardedAd: false);
}
