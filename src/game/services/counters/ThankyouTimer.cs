namespace Nolbex;

/// <summary>Counts the time played, until there is enough of it for the game to say thank you.</summary>
public sealed class ThankyouTimer : Component
{
    private const int Step = 15;

    public required Achievements achievements;

    private bool IsCounting => !achievements.IsReached(Achievement.ThankYou);

    protected override void Start()
    {
        if (IsCounting)
            StartRoutine(Counting());
    }

    private IEnumerable<Wait> Counting()
    {
        while (IsCounting)
        {
            yield return Wait.Seconds(Step);
            Managers.service.achievementsData.thankYouElapsedSeconds += Step;
            Input.FireAchievementEvent(AchievementType.ThankYou);
        }
        Input.FireAchievementEvent(AchievementType.ThankYou);
    }
}
