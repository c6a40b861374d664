/*
 * Gives each kind of item a bit of its own, so that one value can name a single kind or a mask of
 * several, which IsIn tests.
 */
namespace Nolbex;

[Flags]
public enum ItemType
{
    None = 0,
    Corn = 1,
    Berry = 2,
    Branch = 4,
    Coin = 8,
    Flower = 16,
    MushroomGood = 32,
    MushroomBad = 64,
    Hay = 128,
    Cheese = 256,
    Bread = 512,
    CatFood = 1024,
    Paper = 2048,
    Thread = 4096,
    Handkerchief = 8192,
    Spounge = 16384,
    MousetrapPart1 = 32768,
    MousetrapPart2 = 65536,
    MousetrapPart3 = 131072,
    Ring = 262144,
    DuckToy = 524288,
}

/// <summary>The kinds that a storage holds, sorted by use and by side.</summary>
public static class ItemTypes
{
    public const ItemType ForestFood = ItemType.Corn | ItemType.Berry | ItemType.MushroomGood;
    public const ItemType HouseFood = ItemType.Cheese | ItemType.Bread | ItemType.CatFood;
    public const ItemType Food = ForestFood | HouseFood;
    public const ItemType ForestMaterials = ItemType.Branch | ItemType.Hay;
    public const ItemType HouseMaterials = ItemType.Paper | ItemType.Thread;

    /// <summary>
    /// One shared bit is enough: ForestFood is 1 + 2 + 32 = 35, so Berry (2) gives 2 &amp; 35 = 2
    /// and is in it. None is in no mask.
    /// </summary>
    public static bool IsIn(this ItemType type, ItemType mask) => (type & mask) != 0;
}
