/*
 * Maps items and creatures to their display names in English, Russian and Chinese. The key's
 * ending shows the kind: ItemName for things the mouse can find, AIName for creatures. That ending
 * also keeps keys distinct where a word recurs, as squirrelAIName differs from
 * squirrelConstructionName.
 */
namespace Nolbex;

public static partial class Locale
{
    /// <summary>
    /// A new item or creature needs one row with all three translations, in the order English,
    /// Russian, Chinese. The mousetrap has no single item name, because it is found as three parts
    /// with their own keys, mousetrapPart1ItemName to mousetrapPart3ItemName. mouseAIName and
    /// wildWifeAIName are separate rows, so the ordinary wild mouse and the possible spouse can be
    /// told apart by name.
    /// </summary>
    private static TextTable Names => new()
    {
        { "mroomGoodItemName", "Mushroom", "Гриб", "蘑菇" },
        { "mroomBadItemName", "Poisonous mushroom", "Ядовитый гриб", "毒蘑菇" },
        { "cornItemName", "Corn", "Орех", "坚果" },
        { "berryItemName", "Berry", "Ягода", "浆果" },
        { "breadItemName", "Bread", "Хлеб", "面包" },
        { "cheeseItemName", "Cheese", "Сыр", "奶酪" },
        { "catFoodItemName", "Cat food", "Кошачий корм", "猫粮" },
        { "branchItemName", "Branch", "Веточка", "树枝" },
        { "hayItemName", "Hay", "Сено", "干草" },
        { "paperItemName", "Paper", "Бумага", "纸片" },
        { "threadItemName", "Thread", "Нитки", "线团" },
        { "coinItemName", "Coin", "Монета", "硬币" },
        { "spongeItemName", "Sponge", "Губка", "海绵" },
        { "mousetrapPart1ItemName", "Mousetrap board", "Дощечка мышеловки", "捕鼠夹底板" },
        { "mousetrapPart2ItemName", "Mousetrap spring", "Пружина мышеловки", "捕鼠夹弹簧" },
        { "mousetrapPart3ItemName", "Mousetrap bar", "Скоба мышеловки", "捕鼠夹夹杆" },
        { "duckToyItemName", "Toy duck", "Уточка", "玩具鸭" },
        { "handkerchiefItemName", "Handkerchief", "Платок", "手帕" },
        { "flowerItemName", "Flower", "Цветок", "花朵" },
        { "ringItemName", "Ring", "Колечко", "戒指" },
        { "catAIName", "Cat", "Кот", "猫" },
        { "mouseAIName", "Wild mouse", "Дикая мышь", "野鼠" },
        { "badgerAIName", "Badger", "Барсук", "獾" },
        { "spiderAIName", "Spider", "Паук", "蜘蛛" },
        { "snakeAIName", "Snake", "Змея", "蛇" },
        { "squirrelAIName", "Squirrel", "Белка", "松鼠" },
        { "wildWifeAIName", "Lonely mouse", "Одинокая мышка", "孤单的小老鼠" },
    };
}
