/*
 * Subscribes at start to both events of AdCreator and turns each into one Pay call, with that
 * video's own food amount and level share.
 */
namespace Nolbex;

/// <summary>Pays for watched videos: food, and a share of the experience that the present level needs.</summary>
public sealed class AdRewarder : Component
{
    public required AdCreator adCreator;
    public float lvlPercForSimple = 0.1f;
    public int foodForSimple = 30;
    public float lvlPercForRewarded = 0.15f;
    public int foodForRewarded = 30;

    protected override void Start()
    {
        adCreator.RewardedFinishedEvent += RewardAdRewarded;
        adCreator.BannerFinishedEvent += RewardAdSimple;
    }

    private static void Pay(int food, float levelShare)
    {
        Managers.holes.AddFood(food);
        LevelingData leveling = Managers.player.levelingData;
        // The share is of maxExp as it stands before the gain: 0.15 of 200 gives 30 experience.
        leveling.ExpGain(levelShare * leveling.maxExp);
    }

    private void RewardAdRewarded() => Pay(foodForRewarded, lvlPercForRewarded);

    private void RewardAdSimple() => Pay(foodForSimple, lvlPercForSimple);
}
