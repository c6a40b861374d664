namespace Crumbhollow.Content;

internal static class AggressionTuning
{
    /// <summary>The wildlife grows bolder with the player's level.</summary>
    public static AIManager.AggroRange[] Bands { get; } = [new(0.5f, 1, 4), new(0.75f, 5, 9), new(1, 10, 19), new(1.25f, 20, 100)];
}
