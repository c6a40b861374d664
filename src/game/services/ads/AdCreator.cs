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

    public void ShowAd(bool isRewardedAd) => GameEntry.Ad.ShowRewardedVideoAd(isRewardedAd ? RewardedCode : SimpleCode);

    protected override void OnCreate()
    {
        Listen(RewardedCode, "RewardedAd: Finished", () => RewardedFinishedEvent?.Invoke());
        Listen(SimpleCode, "Ad: Finished", () => BannerFinishedEvent?.Invoke());
    }

    private void Listen(string code, string note, Action announce)
    {
        NativeMsgReceiver receiver = GameEntry.Ad.NativeMsgReceiver;
        receiver.AddEvent(code, _ =>
        {
            Log.Info(note);
            announce();
        });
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
