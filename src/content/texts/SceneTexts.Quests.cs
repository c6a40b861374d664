namespace Crumbhollow.Content;

public static partial class SceneTexts
{
    internal static TextTable Quests => new()
    {
        { "questCancelTxt", "Give up", "Отменить", "放弃" },
        { "exploreHoleName", "A home of your own", "Собственный дом", "自己的家" },
        { "forestHoleStorageName", "Find the storage room", "Найти кладовую", "找到储藏室" },
        {
            "forestHoleStorageInfo",
            "One of the passages in your hole leads to the storage room, where everything you gather is kept.",
            "Один из ходов норки ведёт в кладовую, где хранится всё собранное.",
            "洞穴里有一条通道通向储藏室，你收集的东西都放在那里。"
        },
        { "forestHoleNestName", "Find the bedroom", "Найти спальню", "找到卧室" },
        {
            "forestHoleNestInfo",
            "The other passage in your hole leads to the bedroom, which has just the spot for a nest.",
            "Другой ход норки ведёт в спальню: там самое место для гнезда.",
            "洞穴里的另一条通道通向卧室，那里正适合筑窝。"
        },
        { "getWarmName", "Get warm", "Согреться", "暖暖身子" },
        {
            "getWarmInfo",
            "You are freezing! Run home to your hole and stay there until you have thawed.",
            "Вы замерзаете! Бегите в норку и не выходите, пока не согреетесь.",
            "你快冻僵了！赶紧回洞穴，等身子暖和了再出来。"
        },
        { "upgradeForestStorageName", "A bigger larder", "Расширить кладовую", "扩建储藏室" },
        {
            "upgradeForestStorageInfo",
            "Enlarge the larder in your forest hole, and it will hold twice as much.",
            "Расширьте кладовую в лесной норке, и в неё поместится вдвое больше.",
            "扩建森林洞穴里的储藏室，容量就能翻倍。"
        },
        { "familyMigrationName", "Moving house", "Переезд", "搬家" },
        {
            "familyMigrationInfo",
            "Your other nest is the finer one. Slip through the crack, and your family will move there with you.",
            "Другое ваше гнездо лучше. Пролезьте через щель, и семья переедет вместе с вами.",
            "你的另一个窝更舒适。穿过裂缝，家人就会跟你一起搬过去。"
        },
        { "ruiningName", "Make mischief", "Напроказничать", "捣个乱" },
        {
            "ruiningInfo",
            "Slippers, books and balls of wool lie about the cottage. Gnaw them to bits!",
            "По дому разбросаны тапки, книги и клубки. Изгрызите их!",
            "小屋里到处是拖鞋、书本和毛线球。把它们啃个稀烂！"
        },
        { "huntingMouseName", "Drive off rivals", "Прогнать соперников", "赶走对手" },
        {
            "huntingMouseInfo",
            "Wild mice are after your food. Find them and beat them.",
            "Дикие мыши зарятся на вашу еду. Найдите и одолейте их.",
            "野鼠在打你粮食的主意。找到它们，打败它们。"
        },
        { "exploringForestName", "Explore the forest", "Исследовать лес", "探索森林" },
        {
            "exploringForestInfo",
            "Follow a path to a part of the forest where you have never been. The map shows the way.",
            "Идите по тропе в ту часть леса, где ещё не бывали. Карта подскажет дорогу.",
            "沿着小路去森林里没去过的地方。地图会为你指路。"
        },
        { "exploringHouseName", "Explore the cottage", "Исследовать дом", "探索小屋" },
        {
            "exploringHouseInfo",
            "Creep into a room of the cottage where you have never been.",
            "Проберитесь в комнату, где вы ещё не бывали.",
            "溜进小屋里一个没去过的房间。"
        },
    };
}
