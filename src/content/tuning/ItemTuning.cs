using static Nolbex.ItemType;

namespace Crumbhollow.Content;

/// <param name="NameKey">Its name in the text table.</param>
/// <param name="Experience">For storing, eating or giving it.</param>
public sealed record ItemFacts(string NameKey, float Experience, Meal? Meal = null);

/// <summary>Health and satiety in per cent, and what the food counts for in a storage.</summary>
public sealed record Meal(float Health, float Satiety, int StoragePoints = 1);

/// <summary>What each kind of item is worth.</summary>
public static class ItemTuning
{
    /// <summary>As many as the forest hides. The menu tells the number before there is a forest to count them in.</summary>
    public const int GoldCheeses = 21;

    public const float GoldCheeseExperience = 100;
    public const float RuinExperience = 30;

    public static IReadOnlyDictionary<ItemType, ItemFacts> Facts { get; } = new Dictionary<ItemType, ItemFacts>
    {
        [Corn] = new("cornItemName", 15, new(Health: 5, Satiety: 18)),
        [Berry] = new("berryItemName", 15, new(Health: 12, Satiety: 12)),
        [MushroomGood] = new("mroomGoodItemName", 20, new(Health: 8, Satiety: 25, StoragePoints: 2)),
        [MushroomBad] = new("mroomBadItemName", 10, new(Health: -20, Satiety: 5)),
        [Cheese] = new("cheeseItemName", 20, new(Health: 15, Satiety: 30, StoragePoints: 3)),
        [Bread] = new("breadItemName", 20, new(Health: 8, Satiety: 22, StoragePoints: 2)),
        [CatFood] = new("catFoodItemName", 20, new(Health: 10, Satiety: 20, StoragePoints: 2)),
        [Branch] = new("branchItemName", 15),
        [Hay] = new("hayItemName", 15),
        [Paper] = new("paperItemName", 20),
        [ItemType.Thread] = new("threadItemName", 20),
        [Flower] = new("flowerItemName", 20),
        [Ring] = new("ringItemName", 40),
        [Coin] = new("coinItemName", 100),
        [Handkerchief] = new("handkerchiefItemName", 100),
        [Spounge] = new("spongeItemName", 100),
        [MousetrapPart1] = new("mousetrapPart1ItemName", 100),
        [MousetrapPart2] = new("mousetrapPart2ItemName", 100),
        [MousetrapPart3] = new("mousetrapPart3ItemName", 100),
        [DuckToy] = new("duckToyItemName", 100),
    };
}
