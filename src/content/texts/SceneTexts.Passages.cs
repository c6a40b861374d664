namespace Crumbhollow.Content;

public static partial class SceneTexts
{
    internal static TextTable Passages => new()
    {
        { "wayIntoHole", "Way home", "Вход в норку", "回家的洞口" },
        { "wayOutOfHole", "Way out", "Выход наружу", "出口" },
        { "storageRoomSign", "Storage room", "Кладовая", "储藏室" },
        { "bedroomSign", "Bedroom", "Спальня", "卧室" },
        { "thicketSign", "Berry thicket", "Ягодник", "浆果丛" },
        { "pondSign", "Pond", "Пруд", "池塘" },
        { "riseSign", "Stony rise", "Каменистый холм", "石坡" },
        { "meadowSign", "Hay meadow", "Сенокос", "干草地" },
        { "livingRoomSign", "Living room", "Гостиная", "客厅" },
        { "bigBedroomSign", "Big bedroom", "Хозяйская спальня", "主人卧室" },
        { "wayToCottage", "Crack to the cottage", "Щель в дом", "通往小屋的裂缝" },
        { "wayToForest", "Crack to the forest", "Щель в лес", "通往森林的裂缝" },
    };
}
