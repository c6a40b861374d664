/*
 * Holds the gameplay tips in English, Russian and Chinese, as one piece of the static partial
 * class Locale. Each row is a key ending in Advice followed by three versions of one tip, and the
 * language is told only by position. The text is static: levels such as 10 for a spouse and 20 for
 * a child are typed into the sentences, so a change to those rules has to be carried into all
 * three strings by hand.
 */
namespace Nolbex;

public static partial class Locale
{
    /// <summary>
    /// Each read runs the whole initializer and returns a new table, one four-string Add call per
    /// row, so a caller doing many lookups should keep the result, and a change made to one
    /// returned table is not seen by the next read. Keys are plain strings the compiler does not
    /// check, so renaming one means changing its lookups too. In familyAdvice the first literal
    /// ends with a space because + adds none; without it the text would read "20.Increase".
    /// </summary>
    private static TextTable Advice => new()
    {
        {
            "familyAdvice",
            "You will be able to get a spouse on the 10th level, and a child for 20. "
                + "Increase the mood of family members and they will bring you resources while you sleep.",
            "Вы сможете завести супругу на 10 уровне, а ребенка на 20. "
                + "Повышайте настроение у членов семьи и они будут приносить вам ресурсы пока вы спите.",
            "家族系统：10级求偶/20级育儿，成员心情影响休眠时的资源采集效率"
        },
        {
            "constructionsAdvice",
            "Every statue in your hole grants a lasting bonus, and every tunnel saves a long walk.",
            "Каждая статуя в норке даёт постоянный бонус, а каждый туннель сокращает долгий путь.",
            "洞穴里的每座雕像都有永久加成，每条地道都能让你少走远路。"
        },
        {
            "cottageEnterAdvice",
            "The way into the cottage is a crack in its foundation, at the far end of the hay meadow.",
            "В дом можно попасть через щель в фундаменте, на дальнем краю луга.",
            "小屋的入口是地基上的一道裂缝，就在草地的尽头。"
        },
        {
            "questCancelAdvice",
            "If a quest does not suit you, open it and cancel it. Another will come along.",
            "Если квест вам не по душе, откройте его и отмените. Скоро появится другой.",
            "不喜欢当前的任务？打开它并取消，很快会有新的任务。"
        },
        {
            "questChainsAdvice",
            "Some quests come in chains that lead to something big. Every step has its own reward.",
            "Некоторые квесты идут цепочкой и ведут к большой цели. За каждый шаг есть своя награда.",
            "有些任务环环相扣，通向一个大目标。每一步都有奖励。"
        },
        {
            "cottageLifeAdvice",
            "You can make a second home between the cottage's walls. It is warm there all winter, but mind the cat.",
            "Между стенами дома можно устроить второе жильё. Там тепло всю зиму, но берегитесь кота.",
            "你可以在小屋的夹墙里安第二个家。那里整个冬天都很暖和，不过要当心猫。"
        },
        {
            "skinsAdvice",
            "Stored food buys skins. Each gives a bonus of its own, and the whole family wears it.",
            "За еду из кладовой можно купить облики. У каждого свой бонус, и носит его вся семья.",
            "储存的食物可以购买皮肤。每款皮肤都有独特加成，全家都会换上。"
        },
        {
            "achievmentsLeaderboardAdvice",
            "Your achievements and your best scores are kept in the menu.",
            "Ваши достижения и лучшие результаты можно посмотреть в меню.",
            "在菜单里可以查看你的成就和最好成绩。"
        },
        {
            "gatherAdvice",
            "Whatever you carry to your storage earns experience. Lay in plenty: food is scarce in winter.",
            "За всё, что вы приносите в кладовую, даётся опыт. Запасайтесь впрок: зимой еды мало.",
            "搬进储藏室的每样东西都能获得经验。多存一些吧，冬天食物很少。"
        },
    };
}
