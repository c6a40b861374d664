namespace Nolbex;

/// <summary>The window of the forced break, which stands in for the game's window for as long as a break runs.</summary>
public sealed class BannerPanel : Component, IInitializableUI
{
    public required BannerBlockTimer bannerBlockTimer;
    public required Window windowGame;
    public required Window windowBanner;
    public required Label timerText;
    public required Label foodText;

    public void OnInitializeUI()
    {
        bannerBlockTimer.BannerBlockEvent += ShowIfRunning;
        windowGame.ChangeStateEvent += ShowIfRunning;
    }

    private void ShowIfRunning(bool isDue)
    {
        if (!isDue || !Managers.ad.isBannerActive)
            return;
        foodText.Text = $"{Managers.holes.CurFood}";
        windowGame.BackClose(false);
        windowBanner.Open(windowGame);
        StartRoutine(CountingDown());
    }

    private IEnumerable<Wait> CountingDown()
    {
        while (Managers.ad.isBannerActive)
        {
            TimeSpan left = bannerBlockTimer.TimeLeft;
            timerText.Text = $"{(int)left.TotalMinutes}:{left.Seconds:00}";
            yield return Wait.RealSeconds(1);
        }
        windowBanner.BackClose(true);
    }
}

/// <summary>Buys the way out of a break with stored food.</summary>
public sealed class BannerFoodButton : Component, IWindowChild
{
    public required Button myButton;
    public required Image foodImg;
    public int foodForPass = 100;

    public event Action? BuyFoodPassEvent;

    public void WindowChangeState(bool enabled)
    {
        myButton.Interactable = Managers.holes.CurFood > foodForPass;
        foodImg.Alpha = myButton.Interactable ? 1 : 0.3f;
    }

    public void PassAd()
    {
        // The window stays up for the rest of its second, in which a second click must not pay again.
        myButton.Interactable = false;
        Managers.holes.SpendFood(foodForPass);
        BuyFoodPassEvent?.Invoke();
    }
}
