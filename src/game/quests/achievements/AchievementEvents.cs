/*
 * Names the happenings on which Achievements.OnAchievementEvent switches, and the details that
 * some of them carry.
 */
namespace Nolbex;

/// <summary>The happenings that the achievements are told of.</summary>
public enum AchievementType
{
    GoldCorn,
    ThankYou,
    Marriage,
    Love,
    Genes,
    ResponsibleParents,
    HappyFamily,
    UpgradeBuilding,
    TheFirstBrick,
    Jacuzzi,
    Mole,
    Appartment,
    HardWorker,
    MrDollar,
    LittleMonster,
    ChangeLocation,
    Level,
    Kill,
    CollectItem,
    Eating,
}

public abstract record AchievementEventArgs;

/// <summary>
/// Collecting adds the amount to a counter, while eating uses only the type.
/// </summary>
public sealed record ItemAchievementEventArgs(ItemType type, int amount) : AchievementEventArgs;
