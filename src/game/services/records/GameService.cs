using System.Globalization;

namespace Nolbex;

/// <summary>
/// Sign-in, leaderboards and their screens, for the one player of this machine. It has no network and no account: all that it
/// knows is in the preference store, apart from the save.
/// </summary>
public sealed class GameService : Component
{
    private const string PlayerKey = "LocalPlayer";

    public event Action? ShowLeaderboardsEvent;
    public event Action? ShowAchievementsEvent;

    public bool IsSignedIn { get; private set; }

    /// <summary>Enrols the player the first time, and is refused if that cannot be stored.</summary>
    public void SignIn(Action<bool> answer)
    {
        IsSignedIn = App.Preferences.Get(PlayerKey) is not null || TryStore(PlayerKey, "enrolled");
        answer(IsSignedIn);
    }

    /// <summary>A score below the best one is accepted and forgotten.</summary>
    public void ReportScore(string leaderboard, long score, Action<bool> answer) =>
        answer(IsSignedIn && (score <= BestScore(leaderboard) || TryStore(leaderboard, score.ToString(CultureInfo.InvariantCulture))));

    public long? BestScore(string leaderboard) =>
        long.TryParse(App.Preferences.Get(leaderboard), CultureInfo.InvariantCulture, out long best) ? best : null;

    public void ShowLeaderboards() => ShowLeaderboardsEvent?.Invoke();

    public void ShowAchievements() => ShowAchievementsEvent?.Invoke();

    private static bool TryStore(string key, string text)
    {
        try
        {
            App.Preferences.Set(key, text);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"{key} could not be stored: {failure.Message}");
            return false;
        }
    }
}
