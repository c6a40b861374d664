/*
 * Holds the short messages for death, sleep, building, upgrading, marriage and birth, each under a
 * key ending in Event with its English, Russian and Chinese text.
 */
namespace Nolbex;

public static partial class Locale
{
    /// <summary>
    /// Death and sleep have a second, explanatory row, the others a single line. The second key
    /// cannot be derived by one rule: sleepEvent pairs with sleepInfoEvent, but deathEvent pairs
    /// with dieInfoEvent.
    /// </summary>
    private static TextTable Messages => new()
    {
        { "deathEvent", "Everything goes dark...", "В глазах темнеет...", "眼前一片漆黑……" },
        {
            "dieInfoEvent",
            "You come to your senses somewhere safe. Take more care!",
            "Вы приходите в себя в безопасном месте. Будьте осторожнее!",
            "你在安全的地方醒来。下次要小心！"
        },
        { "sleepEvent", "Sweet dreams...", "Сладких снов...", "做个好梦……" },
        {
            "sleepInfoEvent",
            "You sleep best in a nest of your own.",
            "Лучше всего спится в собственном гнезде.",
            "在自己的窝里睡得最香。"
        },
        { "buildEvent", "Built!", "Построено!", "建造完成！" },
        { "upgradeEvent", "Upgraded!", "Улучшено!", "升级完成！" },
        { "makeChildEvent", "A baby is born!", "У вас родился малыш!", "宝宝出生了！" },
        { "makeSpouseEvent", "She said yes!", "Она согласна!", "她答应了！" },
    };
}
