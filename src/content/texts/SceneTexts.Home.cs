namespace Crumbhollow.Content;

public static partial class SceneTexts
{
    internal static TextTable Home => new()
    {
        { "buildTxt", "Build", "Построить", "建造" },
        { "repairTxt", "Repair", "Починить", "修补" },
        { "freeForVideoTxt", "Free for a video", "Бесплатно за видео", "看视频免费" },
        { "videoTitleTxt", "The Runaway Cheese", "Сбежавший сыр", "逃跑的奶酪" },
        { "videoHintTxt", "Watch to the end for your reward", "Досмотрите до конца и получите награду", "看到最后即可获得奖励" },
        { "storage1ConstructionName", "Larder", "Кладовая", "储藏室" },
        {
            "storage1ConstructionInfo",
            "Holds 40 of each food and 30 of each building material.",
            "Вмещает по 40 единиц каждой еды и по 30 каждого материала.",
            "每种食物可存40份，每种材料可存30份。"
        },
        { "storage2ConstructionName", "Roomy larder", "Просторная кладовая", "宽敞的储藏室" },
        {
            "storage2ConstructionInfo",
            "Twice the room: 80 of each food and 60 of each building material.",
            "Вдвое больше места: по 80 единиц каждой еды и по 60 каждого материала.",
            "空间翻倍：每种食物可存80份，每种材料可存60份。"
        },
        { "storage3ConstructionName", "Great larder", "Огромная кладовая", "大储藏室" },
        {
            "storage3ConstructionInfo",
            "Enough for any winter: 160 of each food and 120 of each building material.",
            "Хватит на любую зиму: по 160 единиц каждой еды и по 120 каждого материала.",
            "再长的冬天也不怕：每种食物可存160份，每种材料可存120份。"
        },
        { "RuinItem1Name", "Slipper", "Тапок", "拖鞋" },
        { "RuinItem2Name", "Ball of wool", "Клубок", "毛线球" },
        { "RuinItem3Name", "Book", "Книга", "书" },
        { "RuinItem4Name", "Carton", "Коробка", "纸盒" },
        { "RuinItem5Name", "Bag of flour", "Пакет муки", "面粉袋" },
        { "RuinItem6Name", "Pincushion", "Игольница", "针插" },
    };
}
