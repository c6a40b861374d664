namespace Nolbex;

/// <summary>Makes each click of its button ask for an interstitial.</summary>
public class ShowAD_Btn : Component
{
    /// <summary>The first interstitial instead of the second.</summary>
    public bool isWhiteAD;

    protected override void OnCreate() => Owner.Require<Button>().ClickEvent += () => Interstitials.Show(isFirst: isWhiteAD);
}

/// <summary>One request for the second interstitial for each click, however often the button has been shown.</summary>
public sealed class AddBox_Btn : ShowAD_Btn;

/// <summary>Asks for placements as its panel opens and closes.</summary>
public sealed class ShowAD_Panel : Component
{
    /// <summary>The first interstitial instead of the second.</summary>
    public bool ShowWhite;

    public bool ShowBox;
    public bool WhenPanelClose;

    protected override void OnEnable()
    {
        Interstitials.Show(isFirst: ShowWhite);
        if (!ShowBox)
            return;
        GameEntry.Ad.ShowInterstitialAd2();
        GameEntry.Ad.BaoXiang();
    }

    protected override void OnDisable()
    {
        if (WhenPanelClose)
            GameEntry.Ad.ShowInterstitialAd2();
    }
}

file static class Interstitials
{
    public static void Show(bool isFirst)
    {
        if (isFirst)
            GameEntry.Ad.ShowInterstitialAd();
        else
            GameEntry.Ad.ShowInterstitialAd2();
    }
}
