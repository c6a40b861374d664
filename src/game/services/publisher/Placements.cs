namespace Nolbex;

/// <summary>Makes each click of its button ask for an interstitial.</summary>
public class ShowAD_Btn : Component
{
    /// <summary>The first interstitial instead of the second.</summary>
    public bool isWhiteAD;

    protected override void OnCreate() =>
        Owner.Require<Button>().ClickEvent += isWhiteAD ? GameEntry.Ad.ShowInterstitialAd : GameEntry.Ad.ShowInterstitialAd2;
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
        if (ShowWhite)
            GameEntry.Ad.ShowInterstitialAd();
        else
            GameEntry.Ad.ShowInterstitialAd2();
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

/// <summary>Asks for the treasure-box placement at intervals of game time, for the whole run.</summary>
public sealed class PanelManager : Component
{
    private const float FirstDelay = 180;
    private const float Interval = 120;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void Start() => StartRoutine(Offering());

    private static IEnumerable<Wait> Offering()
    {
        for (float delay = FirstDelay; ; delay = Interval)
        {
            yield return Wait.Seconds(delay);
            GameEntry.Ad.BaoXiang();
        }
    }
}

/// <summary>Puts the compliance panels away as a play scene starts.</summary>
public sealed class GameScene : Component
{
    protected override void Start()
    {
        GameEntry.Antiaddiction.ShowLoadingPanel(false);
        GameEntry.Antiaddiction.CanvasLogEnable(false);
    }
}
