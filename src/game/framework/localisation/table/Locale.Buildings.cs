/*
 * Supplies the display name and effect description of the tunnels, wall holes, statues and nests
 * that can be built, in English, Russian and Chinese. Every building has two rows sharing a stem,
 * one ending in ConstructionName and one in ConstructionInfo, so heartConstructionName goes with
 * heartConstructionInfo. Nests carry a tier from 1 to 3 inside the stem, with separate series for
 * forest and house. The percentages are only words shown to the player: editing them here changes
 * no game effect, and a change of balance does not reach these sentences unless they are edited as
 * well.
 */
namespace Nolbex;

public static partial class Locale
{
    /// <summary>
    /// Strings go in as key, English, Russian, Chinese; swapping two translations still compiles,
    /// as all are strings. The figures must agree across the three languages and between tiers:
    /// forestNest2 promises 15% more speed for 10% faster tiring, forestNest3 30% for 5%, while
    /// houseNest2 gives 10% more jump for 15% faster tiring and houseNest3 15% for 10%. The word
    /// "only" in the third tiers holds just while their cost stays below the second's. Texts may
    /// differ in wording: the Chinese squirrel row gives the two bonuses without the monument
    /// sentence.
    /// </summary>
    private static TextTable Buildings => new()
    {
        { "tunnelConstructionName", "Tunnel", "Туннель", "地道" },
        {
            "tunnelConstructionInfo",
            "A short cut between your hole and a far part of the forest.",
            "Короткий путь между норкой и дальней частью леса.",
            "连接洞穴与森林远处的捷径。"
        },
        { "wallHoleConstructionName", "Hole in the wall", "Лаз в стене", "墙洞" },
        {
            "wallHoleConstructionInfo",
            "Another way between your hole and the rooms of the cottage.",
            "Ещё один ход между норкой и комнатами дома.",
            "连接洞穴与小屋房间的又一条通道。"
        },
        { "heartConstructionName", "Heart statue", "Статуя сердца", "爱心雕像" },
        {
            "heartConstructionInfo",
            "Maximum health is increased by 100% of the base level. Your family brings 20% more.",
            "Максимум здоровья увеличен на 100% от базового. Семья приносит на 20% больше.",
            "生命上限+100%，家人带回的资源+20%"
        },
        { "treeConstructionName", "Tree statue", "Статуя дерева", "大树雕像" },
        {
            "treeConstructionInfo",
            "Every branch and every wisp of hay that you store counts as 2.",
            "Каждая веточка и каждый пучок сена в кладовой идут за 2.",
            "每存入一份树枝或干草，按2份计算"
        },
        { "squirrelConstructionName", "Squirrel statue", "Статуя белки", "松鼠雕像" },
        {
            "squirrelConstructionInfo",
            "Monument to the game «Quillory». Running speed in the forest is increased by 30% of the base level. "
                + "The value of nuts is increased by 2 units of food.",
            "Памятник игре «Quillory». Скорость бега в лесу увеличена на 30% от базового значения. "
                + "Ценность орехов увеличивается на 2 единицы пищи.",
            "森林移速+30%，坚果饱食度+2"
        },
        { "waterStorageConstructionName", "Water store", "Водосборник", "蓄水池" },
        {
            "waterStorageConstructionInfo",
            "Every drink restores 30% of your health.",
            "Каждое питьё восстанавливает 30% здоровья.",
            "每次饮水恢复30%生命值"
        },
        { "moneyBagConstructionName", "Money bag", "Мешок с деньгами", "钱袋" },
        { "moneyBagConstructionInfo", "Skins cost 50% less food.", "Облики стоят на 50% меньше еды.", "皮肤的食物价格降低50%" },
        { "mousetrapConstructionName", "Mousetrap", "Мышеловка", "捕鼠夹" },
        {
            "mousetrapConstructionInfo",
            "Attacks do 20% less damage to you. The value of cheese is increased by 2 units of food.",
            "Урон от атак снижен на 20%. Ценность сыра увеличивается на 2 единицы пищи.",
            "受到的攻击伤害-20%，奶酪的储存量+2"
        },
        { "duckOnSpongeConstructionName", "Duck on a sponge", "Уточка на губке", "海绵小鸭" },
        { "duckOnSpongeConstructionInfo", "You gain 30% more experience.", "Вы получаете на 30% больше опыта.", "获得的经验+30%" },
        { "forestNest1ConstructionName", "Twig nest", "Гнездо из веточек", "树枝小窝" },
        {
            "forestNest1ConstructionInfo",
            "A bed of your own. Once your energy is down to 30% you can sleep in it, which restores 70%.",
            "Своя постель. Когда бодрость упадёт до 30%, в ней можно поспать и восстановить 70%.",
            "属于你的床。精力降到30%时可以睡觉，恢复70%精力"
        },
        { "forestNest2ConstructionName", "Snug nest", "Уютное гнездо", "舒适小窝" },
        {
            "forestNest2ConstructionInfo",
            "In the forest you run 15% faster, and tire 10% faster.",
            "В лесу вы бегаете на 15% быстрее, но и устаёте на 10% быстрее.",
            "森林移速+15%，精力消耗+10%"
        },
        { "forestNest3ConstructionName", "Grand nest", "Роскошное гнездо", "豪华小窝" },
        {
            "forestNest3ConstructionInfo",
            "In the forest you run 30% faster, and tire only 5% faster.",
            "В лесу вы бегаете на 30% быстрее, а устаёте быстрее лишь на 5%.",
            "森林移速+30%，精力消耗仅+5%"
        },
        { "houseNest1ConstructionName", "Paper nest", "Бумажное гнездо", "纸片小窝" },
        {
            "houseNest1ConstructionInfo",
            "A bed behind the wall. Sleeping in it restores 70% of your energy.",
            "Постель за стеной. Сон в ней восстанавливает 70% бодрости.",
            "墙后的一张床。在窝里睡觉恢复70%精力"
        },
        { "houseNest2ConstructionName", "Soft nest", "Мягкое гнездо", "柔软小窝" },
        {
            "houseNest2ConstructionInfo",
            "In the cottage you jump 10% more strongly, and tire 15% faster.",
            "В доме прыжок сильнее на 10%, но устаёте вы на 15% быстрее.",
            "小屋内跳跃力+10%，精力消耗+15%"
        },
        { "houseNest3ConstructionName", "Splendid nest", "Великолепное гнездо", "华美小窝" },
        {
            "houseNest3ConstructionInfo",
            "In the cottage you jump 15% more strongly, and tire only 10% faster.",
            "В доме прыжок сильнее на 15%, а устаёте вы быстрее лишь на 10%.",
            "小屋内跳跃力+15%，精力消耗仅+10%"
        },
    };
}
