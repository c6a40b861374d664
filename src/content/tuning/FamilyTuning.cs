/*
 * Builds a new family manager at each call, with its limits, its child's growth and the conditions
 * for having one: level 20 and 50 food.
 */
namespace Crumbhollow.Content;

public static class FamilyTuning
{
    public const int ChildLevel = 20;

    /// <summary>
    /// The four stages grow from 0.4 to 0.9 in scale. The first two have an attack modifier of 0,
    /// the third 0.5 and the last 1.
    /// </summary>
    internal static FamilyManager Manager() => new()
    {
        maxWifeLove = 100,
        maxChildLove = 100,
        wifeDamage = 8,
        childReleaseInterval = 1800,
        childStages =
        [
            new(maxExp: 1, childScale: 0.4f, attackDamageModifier: 0, attackInterval: 2),
            new(maxExp: 200, childScale: 0.45f, attackDamageModifier: 0, attackInterval: 2),
            new(maxExp: 600, childScale: 0.65f, attackDamageModifier: 0.5f, attackInterval: 1.5f),
            new(maxExp: 1, childScale: 0.9f, attackDamageModifier: 1, attackInterval: 1),
        ],
        makeChildConditions = new(new(BuildConditionType.Level, ChildLevel), new(BuildConditionType.Food, 50)),
    };
}
