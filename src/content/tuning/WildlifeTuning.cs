using static Nolbex.AIType;

namespace Crumbhollow.Content;

/// <param name="Interval">The seconds between bites.</param>
public sealed record Strength(float Health, float Damage, float Interval, float Experience);

/// <param name="Leash">How far the mouse must run before the creature gives up.</param>
public sealed record Temper(float Aggression, float Hearing, float Sight, float Leash, float Stroll, float Chase);

/// <summary>
/// How dangerous each species is and how many there are. A new mouse has 100 health, bites for 11 twice a second and runs at 10:
/// it beats a spider, is no match for a badger, and outruns all but the cat.
/// </summary>
public static class WildlifeTuning
{
    /// <summary>The first level of each band. The last band has no end.</summary>
    private static readonly int[] bands = [1, 5, 10, 20];

    private static readonly Dictionary<AIType, int[]> forestNumbers = new()
    {
        [Spider] = [8, 8, 8, 8],
        [Mouse] = [5, 6, 7, 8],
        [Squirrel] = [3, 4, 5, 6],
        [Rat] = [2, 3, 4, 5],
        [Snake] = [1, 2, 3, 4],
        [Badger] = [1, 1, 2, 2],
    };

    private static readonly Dictionary<AIType, int[]> cottageNumbers = new()
    {
        [Spider] = [3, 4, 5, 6],
        [Mouse] = [2, 3, 3, 3],
        [Rat] = [1, 1, 2, 3],
        [Cat] = [1, 1, 1, 1],
    };

    public static IReadOnlyDictionary<AIType, (Strength Strength, Temper Temper)> BySpecies { get; } =
        new Dictionary<AIType, (Strength, Temper)>
        {
            [Spider] = (new(Health: 50, Damage: 7, Interval: 0.9f, Experience: 20),
                new(Aggression: 0.6f, Hearing: 6, Sight: 14, Leash: 24, Stroll: 3, Chase: 7.5f)),
            [Mouse] = (new(75, 8, 0.9f, 35), new(0.35f, 6, 16, 28, 4.5f, 9)),
            [Squirrel] = (new(140, 12, 1.1f, 70), new(0.3f, 8, 20, 32, 6, 9.5f)),
            [Rat] = (new(200, 15, 1, 110), new(0.9f, 9, 22, 38, 5, 9.5f)),
            [Snake] = (new(260, 24, 1.5f, 170), new(1.2f, 11, 20, 30, 3.5f, 8)),
            [Badger] = (new(520, 28, 1.5f, 280), new(2, 15, 30, 50, 4.5f, 8.5f)),
            [Cat] = (new(750, 32, 1.6f, 400), new(2, 19, 42, 65, 6, 11)),
        };

    public static AISpawner.AIBalance[] Population(bool isForest) => [.. bands.Select((firstLevel, band) =>
    {
        Dictionary<AIType, int[]> numbers = isForest ? forestNumbers : cottageNumbers;
        AISpawner.AIAllocation[] places = [.. numbers.Select(species => new AISpawner.AIAllocation(species.Key, species.Value[band]))];
        int total = places.Sum(place => place.maxCount);
        int lastLevel = band + 1 < bands.Length ? bands[band + 1] - 1 : int.MaxValue;
        // The place fills quickly, but for the last few.
        return new AISpawner.AIBalance(firstLevel, lastLevel, minAICount: total - 2, maxAICount: total, places);
    })];
}
