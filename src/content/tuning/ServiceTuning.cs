namespace Crumbhollow.Content;

/// <summary>What whoever publishes the game would set.</summary>
public static class ServiceTuning
{
    // The leaderboards' identifiers, which are also their keys in the preference store.
    public const string ResourcesLeaderboard = "Leaderboard.CollectedResources";
    public const string LevelLeaderboard = "Leaderboard.Level";

    // The http or https addresses behind the menu's two links. A link without one is not shown.
    public const string HomePage = "";
    public const string OtherGamePage = "";

    public const long VideoCooldownMilliseconds = 60_000;
    public const long BreakMilliseconds = 90_000;
    public const float SecondsBetweenBreaks = 900;
}
