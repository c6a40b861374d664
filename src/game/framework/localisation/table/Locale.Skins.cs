/*
 * Supplies the description of each skin in English, Russian and Chinese, as one part of the Locale
 * class. Each row goes through the collection initialiser to the table's Add as four strings: the
 * key, then the three texts in that order. The bonuses are written out as prose, so changing a
 * number here changes what the player reads and not what a skin does.
 */
namespace Nolbex;

public static partial class Locale
{
    /// <summary>
    /// Builds a new table at each read, so a caller that needs it often should keep the result. As
    /// all four columns are strings, two swapped texts would still compile and only show the wrong
    /// language.
    /// </summary>
    private static TextTable Skins => new()
    {
        {
            "simpleSkinInfo",
            "An ordinary wood mouse, and proud of it. No bonus.",
            "Обычная лесная мышь, и этим гордится. Без бонусов.",
            "一只普普通通却很自豪的小林鼠。没有加成。"
        },
        {
            "laboratorySkinInfo",
            "Every bite that lands restores 0.2% of your health and satiety.",
            "Каждый удачный укус восстанавливает 0,2% здоровья и сытости.",
            "每次咬中敌人，恢复0.2%生命值和饱食度。"
        },
        {
            "decorativeSkinInfo",
            "You gain 150% more experience.",
            "Вы получаете на 150% больше опыта.",
            "获得的经验+150%。"
        },
        {
            "ghostSkinInfo",
            "50% faster in the forest. Attacks do 99% less damage to you, but your family's bites and your own are 99% weaker.",
            "В лесу на 50% быстрее. Урон от атак меньше на 99%, но ваши укусы и укусы семьи на 99% слабее.",
            "森林移速+50%，受到的攻击伤害-99%，但你和家人的伤害也-99%。"
        },
        {
            "goldSkinInfo",
            "You grow hungry 50% more slowly. Yours for finding every gold cheese.",
            "Голод наступает на 50% медленнее. Награда за весь золотой сыр.",
            "饥饿速度-50%。集齐所有黄金奶酪即可获得。"
        },
        {
            "graySkinInfo",
            "20% faster in the forest, and jumps 10% more strongly in the cottage.",
            "В лесу на 20% быстрее, в доме прыжок сильнее на 10%.",
            "森林移速+20%，小屋内跳跃力+10%。"
        },
        {
            "homeSkinInfo",
            "40% faster in the forest, and cats never notice you.",
            "В лесу на 40% быстрее, а коты вас не замечают.",
            "森林移速+40%，猫不会发现你。"
        },
        {
            "knightSkinInfo",
            "300% more health and triple damage, but 50% slower on foot.",
            "На 300% больше здоровья и тройной урон, но бег на 50% медленнее.",
            "生命上限+300%，伤害变为3倍，但行走速度-50%。"
        },
    };
}
