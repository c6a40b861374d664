/*
 * Supplies the longer tutorial texts in English, Russian and Chinese, from the first steps in the
 * forest through the hole and the cottage to raising a family. Rows follow the course of play:
 * finding a spouse, having a child, feeding it, teaching it, its adulthood and its leaving. That
 * order helps the reader only, since a text is identified by its key and not by its place. The
 * number after IU tells apart pages on one topic: introduce has pages 1 and 2, the other topics
 * have page 1 alone.
 */
namespace Nolbex;

public static partial class Locale
{
    /// <summary>
    /// Being a computed property and not a static field, this builds its table when read, so it
    /// does not depend on the order in which static fields of a partial class are initialized. The
    /// keys W, A, S, D, Space, E, R and V are typed into the introduce texts, so a changed default
    /// binding needs an edit in each language. Long sentences are joined with + from constant
    /// pieces, which the compiler merges, so splitting costs nothing at run time; keep the space at
    /// the end of a piece where English or Russian words would otherwise run together.
    /// </summary>
    private static TextTable HelpPages => new()
    {
        {
            "introduceIU1Info",
            "You are a small mouse in a big forest. Walk with W, A, S, D or the joystick, and jump with Space. "
                + "You can run straight up trunks and rocks!",
            "Вы — маленькая мышь в большом лесу. Ходите клавишами W, A, S, D или джойстиком, прыгайте пробелом. "
                + "По стволам и камням можно бегать!",
            "你是大森林里的一只小老鼠。用 W、A、S、D 或摇杆行走，空格键跳跃。你还能直接跑上树干和岩石！"
        },
        {
            "introduceIU2Info",
            "Pick things up with E, eat with R, and tap V for each bite. "
                + "Watch your health, hunger and energy, and let the quests lead you home.",
            "Поднимайте предметы клавишей E, ешьте — R, кусайте — V. "
                + "Следите за здоровьем, сытостью и бодростью, а квесты приведут вас домой.",
            "按 E 叼起东西，R 进食，V 攻击。留意生命、饱食度和精力，跟着任务找到你的家。"
        },
        {
            "holeIU1Info",
            "This is your hole. Bring food and materials to the storage room, and build a nest in the bedroom. "
                + "No enemy can follow you here.",
            "Это ваша норка. Носите еду и материалы в кладовую, а в спальне постройте гнездо. Враги сюда не проберутся.",
            "这就是你的洞穴。把食物和材料搬进储藏室，在卧室里筑窝。敌人进不了这里。"
        },
        {
            "cottageIU1Info",
            "Beyond the hay meadow stands a cottage full of cheese and treasures. Look for the crack in its foundation.",
            "За лугом стоит дом, полный сыра и сокровищ. Ищите щель в его фундаменте.",
            "草地尽头有一座小屋，里面满是奶酪和宝贝。去找找地基上的裂缝吧。"
        },
        {
            "cottageGameplayIU1Info",
            "The best things lie on top of the furniture, so climb! Gnaw what you can, and hide underneath when the cat comes.",
            "Всё самое лучшее лежит на мебели — забирайтесь! Грызите, что грызётся, а от кота прячьтесь под мебелью.",
            "最好的东西都在家具顶上，爬上去吧！能啃的尽管啃，猫来了就躲到家具底下。"
        },
        {
            "getSpouseIU1Info",
            "It is time to find a spouse. Look for the hearts in the summer forest and on the map, and do not come without a flower.",
            "Пора найти супругу. Ищите сердечки в летнем лесу и на карте — и не приходите без цветка.",
            "该找个伴侣了。在夏天的森林和地图上寻找爱心，别忘了带上一朵花。"
        },
        {
            "spouseIU1Info",
            "Your spouse lives in your bedroom. Take her out with you and bring her gifts: while you sleep, her love turns "
                + "into food and materials.",
            "Супруга живёт в вашей спальне. Берите её с собой и дарите подарки: пока вы спите, её любовь превращается в еду и материалы.",
            "配偶住在你的卧室里。带她出门，送她礼物：你睡觉时，她的爱会变成食物和材料。"
        },
        {
            "makeChildIU1Info",
            "You are ready to be a parent. Store plenty of food, then go to your spouse in the bedroom.",
            "Вы готовы стать родителем. Запасите побольше еды и подойдите к супруге в спальне.",
            "你可以当家长了。存够食物，然后到卧室去找你的配偶。"
        },
        {
            "feedChildIU1Info",
            "A baby! Carry food to it in the bedroom. It grows twice as fast on the food that it asks for.",
            "Малыш родился! Носите ему еду в спальню. От того, что он просит, он растёт вдвое быстрее.",
            "宝宝出生了！把食物带到卧室喂它。吃到想要的食物，成长速度会翻倍。"
        },
        {
            "teachChildIU1Inf",
            "Your child can go out now. Take it along, and teach it to eat, drink, gnaw and hunt spiders.",
            "Ребёнок уже может гулять. Берите его с собой и учите есть, пить, грызть и охотиться на пауков.",
            "孩子可以出门了。带上它，教它吃、喝、啃东西和捕蜘蛛。"
        },
        {
            "adultChildIU1Info",
            "Your child has grown up. Go out together, and it too will bring stores home while you sleep. One day it will leave.",
            "Ребёнок вырос. Гуляйте вместе, и он тоже будет приносить припасы, пока вы спите. Однажды он покинет дом.",
            "孩子长大了。一起出门吧，它也会在你睡觉时带回物资。总有一天它会离开家。"
        },
        {
            "childGoneIU1Info",
            "Your child has left to dig a hole of its own. There is room in the nest for another.",
            "Ваш ребёнок ушёл рыть собственную норку. В гнезде снова есть место для малыша.",
            "孩子离开家，去挖自己的洞穴了。窝里又能迎接新宝宝了。"
        },
    };
}
