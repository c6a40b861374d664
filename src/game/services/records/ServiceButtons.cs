/*
 * Both buttons pass their work to GPInit.WhenSignedIn, which runs it at once if the player is
 * signed in, otherwise after a successful sign-in, and drops it on refusal.
 */
namespace Nolbex;

/// <summary>Reports both scores and opens the leaderboards.</summary>
public sealed class LeaderboardButton : Component
{
    public required GPInit gpInit;
    public required string resourcesLeaderboard;
    public required string levelLeaderboard;

    public void LeaderBoard() => gpInit.WhenSignedIn(() =>
    {
        // Both reports come before the screen opens, because it reads the stored best scores once,
        // as it is shown.
        Report(resourcesLeaderboard, Managers.service.storageResBrought, "leaderboard_collected_resources");
        Report(levelLeaderboard, Managers.player.levelingData.curLevel, "leaderboard_level");
        gpInit.service.ShowLeaderboards();
    });

    private void Report(string leaderboard, long score, string nameInLog) =>
        gpInit.service.ReportScore(leaderboard, score, success => Log.Info($"{nameInLog} report succes: {success}"));
}

/// <summary>Opens the screen of the achievements.</summary>
public sealed class AchievementsButton : Component
{
    public required GPInit gpInit;

    public void Achievements() => gpInit.WhenSignedIn(ShowUI);

    private void ShowUI() => gpInit.service.ShowAchievements();
}
