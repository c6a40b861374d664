namespace Crumbhollow.Content;

/// <summary>The pages of the loading screen, in the order in which they come round.</summary>
public static class Advice
{
    public static IReadOnlyList<InfoUnitChain> Pages { get; } =
    [
        new(new("gatherAdvice"), Icons.Food),
        new(new("constructionsAdvice"), Icons.Build),
        new(new("cottageEnterAdvice"), Icons.Cottage),
        new(new("questChainsAdvice"), Icons.Quest),
        new(new("familyAdvice"), Icons.Family),
        new(new("cottageLifeAdvice"), Icons.Cheese),
        new(new("questCancelAdvice"), Icons.Quest),
        new(new("skinsAdvice"), Icons.Shop),
        new(new("achievmentsLeaderboardAdvice"), Icons.Trophy, Icons.Leaderboard),
    ];
}
