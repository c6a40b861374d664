namespace Crumbhollow.Content;

public static partial class SceneTexts
{
    /// <summary>In a description, {0} stands for the goal.</summary>
    internal static TextTable Achievements => new()
    {
        { "homeSweetHomeAchievementName", "Home sweet home", "Милый дом", "温暖的家" },
        {
            "homeSweetHomeAchievementInfo",
            "Find your way into a hole of your own.",
            "Найдите дорогу в собственную нору.",
            "找到并走进自己的鼠洞。"
        },
        { "firstBrickAchievementName", "The first brick", "Первый кирпичик", "第一块砖" },
        {
            "firstBrickAchievementInfo",
            "Build something. Every home begins somewhere.",
            "Постройте что-нибудь. Любой дом с чего-то начинается.",
            "动手建造点什么。万丈高楼平地起。"
        },
        { "soldierAchievementName", "Soldier", "Солдат", "小战士" },
        { "soldierAchievementInfo", "Defeat {0} creatures.", "Одолейте противников: {0}.", "击败{0}只野生动物。" },
        { "jacuzziAchievementName", "Jacuzzi", "Джакузи", "按摩浴缸" },
        {
            "jacuzziAchievementInfo",
            "Build the water store in the forest hole.",
            "Постройте водосборник в лесной норе.",
            "在森林鼠洞里建造蓄水池。"
        },
        { "moleAchievementName", "Mole", "Крот", "鼹鼠" },
        {
            "moleAchievementInfo",
            "Dig the first three tunnels out of the forest hole.",
            "Проройте первые три туннеля из лесной норы.",
            "挖通森林鼠洞的前三条地道。"
        },
        { "deepSleepAchievementName", "Deep sleep", "Крепкий сон", "酣然入梦" },
        {
            "deepSleepAchievementInfo",
            "Upgrade a nest to its highest level.",
            "Улучшите гнездо до высшего уровня.",
            "把一个小窝升到最高级。"
        },
        { "marriageAchievementName", "Marriage", "Свадьба", "喜结良缘" },
        { "marriageAchievementInfo", "Win a heart and get married.", "Покорите сердце и сыграйте свадьбу.", "赢得芳心，步入婚姻。" },
        { "loveAchievementName", "Love", "Любовь", "情意绵绵" },
        { "loveAchievementInfo", "Bring your spouse {0} gifts.", "Принесите супруге подарки: {0}.", "送给配偶{0}份礼物。" },
        { "genesAchievementName", "Genes", "Гены", "血脉相传" },
        { "genesAchievementInfo", "Have a child.", "Заведите ребёнка.", "生育一个宝宝。" },
        { "happyFamilyAchievementName", "Happy family", "Счастливая семья", "幸福一家" },
        {
            "happyFamilyAchievementInfo",
            "Go out together until your spouse's and child's love add up to {0}%.",
            "Гуляйте вместе, пока любовь супруги и ребёнка в сумме не достигнет {0}%.",
            "带家人外出，让配偶与孩子的爱意合计达到{0}%。"
        },
        { "responsibleParentsAchievementName", "Responsible parents", "Заботливые родители", "尽责的父母" },
        { "responsibleParentsAchievementInfo", "Raise your child until it is grown up.", "Вырастите ребёнка.", "把孩子抚养成年。" },
        { "gourmetAchievementName", "Gourmet", "Гурман", "美食家" },
        {
            "gourmetAchievementInfo",
            "Taste every wholesome food of the forest and the cottage.",
            "Попробуйте всё съедобное в лесу и в доме.",
            "尝遍森林和小屋里所有无毒的食物。"
        },
        { "gluttonAchievementName", "Glutton", "Обжора", "大胃王" },
        { "gluttonAchievementInfo", "Eat {0} meals.", "Съешьте порций еды: {0}.", "进食{0}次。" },
        { "gathererAchievementName", "Gatherer", "Собиратель", "采集能手" },
        { "gathererAchievementInfo", "Carry {0} food to your stores.", "Принесите в кладовые {0} ед. еды.", "向仓库搬运{0}份食物。" },
        { "cleanerAchievementName", "Cleaner", "Уборщик", "清道夫" },
        {
            "cleanerAchievementInfo",
            "Carry {0} building materials to your stores.",
            "Принесите в кладовые {0} ед. материалов.",
            "向仓库搬运{0}份建材。"
        },
        { "mrDollarAchievementName", "Mr Dollar", "Мистер Доллар", "大富翁" },
        {
            "mrDollarAchievementInfo",
            "Build the money bag in the cottage hole.",
            "Соберите мешок с деньгами в домашней норе.",
            "在小屋鼠洞里建造钱袋。"
        },
        { "apartmentAchievementName", "Apartment", "Апартаменты", "豪华公寓" },
        {
            "apartmentAchievementInfo",
            "Finish the nest, the statues and the holes in the cottage's walls.",
            "Достройте в доме гнездо, все статуи и лазы в стенах.",
            "建完小屋里的窝、雕像和墙洞。"
        },
        { "littleMonsterAchievementName", "Little monster", "Маленький монстр", "小怪兽" },
        { "littleMonsterAchievementInfo", "Defeat a cat. Yes, a cat.", "Одолейте кота. Да, самого кота.", "击败一只猫。没错，就是猫。" },
        { "hardWorkerAchievementName", "Hard worker", "Трудяга", "劳动模范" },
        {
            "hardWorkerAchievementInfo",
            "Bring every building of both holes to its highest level.",
            "Доведите все постройки обеих нор до высшего уровня.",
            "把两个鼠洞的所有建筑升到最高级。"
        },
        { "goldRushAchievementName", "Gold rush", "Золотая лихорадка", "淘金热" },
        {
            "goldRushAchievementInfo",
            "Find every gold cheese. The Gold mouse is your prize.",
            "Найдите весь золотой сыр. Награда — золотая мышь.",
            "集齐所有黄金奶酪，即可获得黄金鼠皮肤。"
        },
        { "trueGamerAchievementName", "True gamer", "Настоящий игрок", "真正的玩家" },
        { "trueGamerAchievementInfo", "Reach level {0}.", "Достигните уровня {0}.", "达到{0}级。" },
        { "thankYouAchievementName", "Thank you", "Спасибо", "谢谢你" },
        {
            "thankYouAchievementInfo",
            "Play for {0} hours. We are glad that you stayed.",
            "Проведите в игре {0} ч. Мы рады, что вы с нами.",
            "游玩{0}小时。感谢你的陪伴。"
        },
        { "forestOwnerAchievementName", "Forest owner", "Хозяин леса", "森林之主" },
        {
            "forestOwnerAchievementInfo",
            "Earn the {0} great achievements of home, family and adventure.",
            "Получите {0} главных достижений: за дом, семью и приключения.",
            "达成家园、家庭与冒险的{0}项主要成就。"
        },
    };
}
