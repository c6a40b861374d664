namespace Crumbhollow.Content;

/// <summary>What the homes can hold, and what a new game starts with.</summary>
public static class StorageTuning
{
    /// <summary>How many of each special item the cottage's statues take, which is also all that a storage holds.</summary>
    public static IReadOnlyDictionary<ItemType, int> SpecialItems { get; } = new Dictionary<ItemType, int>
    {
        [ItemType.Coin] = 5,
        [ItemType.Handkerchief] = 1,
        [ItemType.Spounge] = 1,
        [ItemType.MousetrapPart1] = 1,
        [ItemType.MousetrapPart2] = 1,
        [ItemType.MousetrapPart3] = 1,
        [ItemType.DuckToy] = 1,
    };

    private static ItemType Everyday => ItemTypes.Food | ItemTypes.ForestMaterials | ItemTypes.HouseMaterials;

    /// <summary>How much of a kind its storage holds at a level of 0, 1 or 2.</summary>
    public static int Capacity(ItemType type, int level) =>
        type.IsIn(Everyday) ? (type.IsIn(ItemTypes.Food) ? 40 : 30) << level : SpecialItems[type];

    internal static List<HolesManager.StorageRes> EmptyStorages() =>
    [
        .. EnumUtil.GetValues<ItemType>()
            .Where(type => type.IsIn(Everyday) || SpecialItems.ContainsKey(type))
            .Select(type => new HolesManager.StorageRes { type = type, maxCount = Capacity(type, 0) }),
    ];

    internal static List<HolesManager.BuildingUpgradeState> FirstBuildings() =>
    [
        .. EnumUtil.GetValues<ConstructionType>().Select(type => type switch
        {
            ConstructionType.Forest_Storage or ConstructionType.House_Storage => new() { type = type, curUpgrade = 0, maxUpgrade = 2 },
            ConstructionType.Forest_Bedroom_Nest or ConstructionType.House_Bedroom_Nest => new() { type = type, maxUpgrade = 2 },
            _ => new HolesManager.BuildingUpgradeState { type = type },
        }),
    ];
}
