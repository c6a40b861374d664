/*
 * Builds the mouse's eating, sleeping and warmth components and the water it drinks. The speeds
 * are given as minutes for a whole need, which `PerStep` turns into the amount for one step.
 */
namespace Crumbhollow.Content;

/// <summary>How fast the mouse grows hungry, tired and cold. Each need runs from 100 to 0.</summary>
internal static class NeedsTuning
{
    /// <summary>
    /// In seconds. `PerStep` scales with it, so changing it keeps the minutes below true, but
    /// `healthDecValue` is a fixed number and does not follow.
    /// </summary>
    private const float Step = 2;
    private const float MinutesToHunger = 8;
    private const float MinutesToStarve = 2;
    private const float MinutesToTire = 12;
    private const float MinutesToChill = 2.5f;

    private static readonly Colour frost = 0xF2F8FF;

    /// <summary>
    /// The satiety value is negative, while `hpDecPerc` is given as a positive share.
    /// </summary>
    public static PlayerEater Eater(ParticleEffect poison) => new()
    {
        satietyDecInterval = Step,
        satietyDecValue = -PerStep(MinutesToHunger),
        hpDecPerc = PerStep(MinutesToStarve),
        poisonParticle = poison,
        eatSound = new(Sounds.Nibble),
        drinkSound = new(Sounds.Lap),
    };

    public static PlayerSleeper Sleeper() => new() { cheerfulDecInterval = Step, cheerfulDecValue = -PerStep(MinutesToTire) };

    /// <summary>
    /// Warming by 1 each quarter of a second fills the need from 0 in 25 seconds. The frost
    /// thickens as warmth falls, in four bands that adjoin from 100 down to 0.
    /// </summary>
    public static PlayerWarmBody WarmBody(Renderer fur) => new()
    {
        meshRend = fur,
        heatDecInterval = Step,
        heatDecValue = -PerStep(MinutesToChill),
        healthDecValue = -3,
        heatIncInterval = 0.25f,
        heatIncValue = 1,
        snowDecals =
        [
            new(Colour.Clear, 75, 100),
            new(frost.WithAlpha(0.3f), 50, 75),
            new(frost.WithAlpha(0.55f), 25, 50),
            new(frost.WithAlpha(0.8f), 0, 25),
        ],
    };

    public static Water Water() => new() { satietyPerDrink = 5, expPerDrink = 5 };

    /// <summary>
    /// For 8 minutes: 100 * 2 / 480 is about 0.417 a step, and 240 steps of 2 seconds use up the
    /// 100.
    /// </summary>
    private static float PerStep(float minutesForAll) => 100 * Step / (minutesForAll * 60);
}
