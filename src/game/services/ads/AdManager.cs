namespace Nolbex;

/// <summary>The saved state of the rewarded video's cooldown and of the forced break.</summary>
public sealed class AdManager : SavedManager
{
    public bool isRewardedAdReady;

    /// <summary>Has a place in the save, and no other use.</summary>
    public long rewardedAdStartPause;

    /// <summary>Seconds counted since the last break.</summary>
    public float bannerRestoreCooldown;

    public bool isBannerReady;

    /// <summary>The device's up-time in milliseconds when the break began.</summary>
    public long bannerBlockStart;

    public bool isBannerActive;

    protected override string[] SavedFields =>
    [
        nameof(isRewardedAdReady), nameof(rewardedAdStartPause), nameof(bannerRestoreCooldown), nameof(isBannerReady),
        nameof(bannerBlockStart), nameof(isBannerActive),
    ];

    protected override void Settle() => Mend.Range(ref bannerRestoreCooldown, 0, Mend.Plenty);
}
