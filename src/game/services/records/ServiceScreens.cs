namespace Nolbex;

/// <summary>A screen of the game service. It takes the menu's place, and leads back to it.</summary>
public abstract class ServiceScreen : Component
{
    public required GameService service;
    public required Window windowMenu;

    protected void Open()
    {
        Owner.Require<Window>().Open(windowMenu);
        windowMenu.BackClose(false);
    }
}

/// <summary>Shows the best score of each leaderboard.</summary>
public sealed class LeaderboardScreen : ServiceScreen, IInitializableUI
{
    public sealed record Board(string identifier, Label score);

    public required IReadOnlyList<Board> boards;

    public void OnInitializeUI() => service.ShowLeaderboardsEvent += () =>
    {
        foreach (Board board in boards)
            board.score.Text = service.BestScore(board.identifier) is { } best ? $"{best}" : "—";
        Open();
    };
}

/// <summary>Shows every achievement, earned or not, and tells about the chosen one.</summary>
public sealed class AchievementsScreen : ServiceScreen, IInitializableUI
{
    /// <summary>The two looks of an achievement's medal.</summary>
    public sealed record Medal(SceneObject earned, SceneObject unearned);

    /// <param name="description">{0} stands for the goal.</param>
    /// <param name="frame">Marks it as the chosen one.</param>
    /// <param name="details">Shown only while it is chosen.</param>
    public sealed record Entry(Achievement achievement, LocaleString description, Medal[] medals, SceneObject frame, SceneObject details);

    public required Achievements achievements;
    public required IReadOnlyList<Entry> entries;
    public required Label tally;
    public required Label description;
    public required UI_Bar progress;
    public required Label progressText;
    public required SceneObject earnedSign;

    private Achievement chosen;

    public void OnInitializeUI() => service.ShowAchievementsEvent += () =>
    {
        tally.Text = $"{entries.Count(entry => achievements.IsEarned(entry.achievement))} / {entries.Count}";
        Choose(chosen);
        Open();
    };

    public void Choose(Achievement achievement)
    {
        chosen = achievement;
        foreach (Entry entry in entries)
        {
            bool isEarned = achievements.IsEarned(entry.achievement);
            foreach (Medal medal in entry.medals)
                (medal.earned.IsActive, medal.unearned.IsActive) = (isEarned, !isEarned);
            entry.frame.IsActive = entry.details.IsActive = entry.achievement == chosen;
        }

        (int count, int goal) = achievements.ProgressOf(chosen);
        description.Text = entries.First(entry => entry.achievement == chosen).description.Value.Replace("{0}", $"{goal}");
        earnedSign.IsActive = achievements.IsEarned(chosen);
        progress.enabled = !earnedSign.IsActive && goal > 1;
        progress.SetValueInstant(count / (float)goal);
        progressText.Text = $"{count} / {goal}";
    }
}
