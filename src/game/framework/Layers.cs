namespace Nolbex;

/// <summary>The physics layers that the rules tell apart.</summary>
public static class Layers
{
    /// <summary>Whatever the mouse can stand on and climb.</summary>
    public static readonly Layer Terrain = Layer.Named("Terrain");

    /// <summary>Ground that the mouse stands on without turning to lie along it.</summary>
    public static readonly Layer Floor = Layer.Named("Floor");

    /// <summary>Blocks the way and cannot be climbed.</summary>
    public static readonly Layer Barrier = Layer.Named("Barrier");

    /// <summary>The player's sensing volume.</summary>
    public static readonly Layer Scaner = Layer.Named("Scaner");

    public static readonly Layer AI = Layer.Named("AI");
    public static readonly Layer Item = Layer.Named("Item");
    public static readonly Layer Water = Layer.Named("Water");
    public static readonly Layer Storage = Layer.Named("Storage");
    public static readonly Layer Nest = Layer.Named("Nest");
    public static readonly Layer SpecialCheese = Layer.Named("SpecialCheese");

    /// <summary>Teleport points, scene-change volumes and location volumes.</summary>
    public static readonly Layer Teleport = Layer.Named("Teleport");

    public static readonly Layer ExploreArea = Layer.Named("ExploreArea");
    public static readonly Layer RuinItem = Layer.Named("RuinItem");
    public static readonly Layer ConstructionSite = Layer.Named("ConstructionSite");
    public static readonly Layer RepairSite = Layer.Named("RepairSite");
    public static readonly Layer NestConstructionSite = Layer.Named("NestConstructionSite");
    public static readonly Layer PlayerHideTrigger = Layer.Named("PlayerHideTrigger");
}
