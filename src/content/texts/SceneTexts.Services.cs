namespace Crumbhollow.Content;

public static partial class SceneTexts
{
    internal static TextTable Services => new()
    {
        { "simpleSkinName", "Wood mouse", "Лесная мышь", "小林鼠" },
        { "laboratorySkinName", "Laboratory mouse", "Лабораторная мышь", "实验室小鼠" },
        { "decorativeSkinName", "Fancy mouse", "Декоративная мышь", "花枝鼠" },
        { "goldSkinName", "Gold mouse", "Золотая мышь", "黄金鼠" },
        { "ghostSkinName", "Ghost", "Призрак", "幽灵" },
        { "graySkinName", "Grey mouse", "Серая мышь", "灰鼠" },
        { "homeSkinName", "House mouse", "Домашняя мышь", "家鼠" },
        { "knightSkinName", "Knight", "Рыцарь", "骑士" },
        { "buySkinTxt", "Buy", "Купить", "购买" },
        { "storedFoodTxt", "Food in store", "Еды в кладовой", "库存食物" },
        { "notEnoughFoodTxt", "Not enough food in store", "В кладовой не хватает еды", "存量不足，无法购买" },
        { "skinWornTxt", "You are wearing it", "Сейчас на вас", "正在穿着" },
        { "skinNotForSaleTxt", "Not for sale", "Не продаётся", "非卖品" },
        { "leaderboardsTxt", "Records", "Рекорды", "排行榜" },
        { "resourcesBoardTxt", "Things carried home", "Принесено в кладовую", "搬回家的物资" },
        { "levelBoardTxt", "Highest level", "Наивысший уровень", "最高等级" },
        { "yourBestTxt", "Your best", "Ваш рекорд", "你的纪录" },
        { "achievementsTxt", "Achievements", "Достижения", "成就" },
        { "earnedTxt", "Earned!", "Получено!", "已达成！" },
        { "homePageTxt", "Our web page", "Наш сайт", "访问主页" },
    };
}
