namespace Crumbhollow.Content;

/// <summary>Everything that a mouse can build, at each of its levels.</summary>
public static class BuildingModels
{
    private static readonly MeshShelf<(ConstructionType Type, int Level)> meshes = new(key => Shape(key.Type, key.Level));

    /// <summary>The ghost of a building that is yet to be built.</summary>
    public static Material Preview { get; } = new() { IsSeeThrough = true, Shading = Shading.Unlit, Tint = new(0.8f, 1, 1, 0.45f) };

    private static readonly MeshShelf<int> forestBeds = new(NestShapes.ForestBed), forestHoods = new(NestShapes.ForestHood);

    public static Mesh Of(ConstructionType type, int level = 0) => meshes[(type, level)];

    /// <summary>
    /// A building as it stands in a home: most are one mesh, but a hood that a mouse walks in under is drawn by itself, so that
    /// it can thin out before the camera.
    /// </summary>
    public static (Mesh Body, Mesh? Hood) PartsOf(ConstructionType type, int level = 0) => type == ConstructionType.Forest_Bedroom_Nest
        ? (forestBeds[level], forestHoods[level].TriangleCount > 0 ? forestHoods[level] : null)
        : (Of(type, level), null);

    private static Surface Shape(ConstructionType type, int level) => type switch
    {
        ConstructionType.Forest_Storage => StorageShapes.ForestLarder(level),
        ConstructionType.House_Storage => StorageShapes.HouseLarder(level),
        ConstructionType.Forest_Bedroom_Nest => NestShapes.Forest(level),
        ConstructionType.House_Bedroom_Nest => NestShapes.House(level),
        ConstructionType.Forest_WaterStorage_Statue => StatueShapes.Fountain(),
        ConstructionType.Forest_Squirel_Statue => StatueShapes.Squirrel(),
        ConstructionType.Forest_Tree_Statue => StatueShapes.Tree(),
        ConstructionType.Forest_Heart_Statue => StatueShapes.Heart(),
        ConstructionType.House_SpoungeDuck_Statue => StatueShapes.DuckOnSponge(),
        ConstructionType.House_Moneybag_Statue => StatueShapes.Moneybag(),
        ConstructionType.House_Mousetrap_Statue => StatueShapes.Mousetrap(),
        ConstructionType.House_HoleEntrance1 or ConstructionType.House_HoleEntrance2 => EntranceShapes.WallHole(),
        ConstructionType.Forest_HoleEntrance1 or ConstructionType.Forest_HoleEntrance2 or ConstructionType.Forest_HoleEntrance3
            or ConstructionType.Forest_HoleEntrance4 => EntranceShapes.Tunnel(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Only a single building has a model."),
    };
}
