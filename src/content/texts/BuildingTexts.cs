using static Nolbex.ConstructionType;

namespace Crumbhollow.Content;

/// <summary>The keys of the texts that present each level of each building.</summary>
public static class BuildingTexts
{
    public static string Name(ConstructionType type, int level) => $"{Stem(type, level)}ConstructionName";

    public static string Info(ConstructionType type, int level) => $"{Stem(type, level)}ConstructionInfo";

    private static string Stem(ConstructionType type, int level) => type switch
    {
        Forest_Storage or House_Storage => $"storage{level + 1}",
        Forest_Bedroom_Nest => $"forestNest{level + 1}",
        House_Bedroom_Nest => $"houseNest{level + 1}",
        Forest_WaterStorage_Statue => "waterStorage",
        Forest_Squirel_Statue => "squirrel",
        Forest_Tree_Statue => "tree",
        Forest_Heart_Statue => "heart",
        House_SpoungeDuck_Statue => "duckOnSponge",
        House_Moneybag_Statue => "moneyBag",
        House_Mousetrap_Statue => "mousetrap",
        House_HoleEntrance1 or House_HoleEntrance2 => "wallHole",
        _ => "tunnel",
    };
}
