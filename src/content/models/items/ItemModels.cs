/*
 * Maps each kind of item to its model. Shape picks the builder and gives an editable surface,
 * which PileModels also takes to heap up copies, while Of goes through a shelf of meshes made from
 * Shape. GoldCheese has no item type of its own here, so it stands outside the shelf.
 */
namespace Crumbhollow.Content;

/// <summary>Whatever fits in a mouse's mouth. Each lies on y = 0, and the long ones lie along x, across the jaws.</summary>
public static class ItemModels
{
    private static readonly MeshShelf<ItemType> meshes = new(Shape);
    /// <summary>
    /// Lazy builds the mesh at the first reading of GoldCheese and hands out that same mesh from
    /// then on.
    /// </summary>
    private static readonly Lazy<Mesh> goldCheese = new(() => FoodShapes.GoldCheese().ToMesh());

    public static Mesh GoldCheese => goldCheese.Value;

    public static Mesh Of(ItemType type) => meshes[type];

    /// <summary>
    /// Each call runs the builder again. A type without an arm throws, so a new kind of item needs
    /// an arm here before its mesh or its pile can be made.
    /// </summary>
    internal static Surface Shape(ItemType type) => type switch
    {
        ItemType.Corn => FoodShapes.Acorn(),
        ItemType.Berry => FoodShapes.Raspberry(),
        ItemType.MushroomGood => FoodShapes.PennyBun(),
        ItemType.MushroomBad => FoodShapes.Toadstool(),
        ItemType.Cheese => FoodShapes.Cheese(),
        ItemType.Bread => FoodShapes.Bread(),
        ItemType.CatFood => FoodShapes.FishBiscuit(),
        ItemType.Branch => MaterialShapes.Twig(),
        ItemType.Hay => MaterialShapes.Sheaf(),
        ItemType.Paper => MaterialShapes.Note(),
        ItemType.Thread => MaterialShapes.Reel(0xE0455A),
        ItemType.Flower => TreasureShapes.Flower(0xFF8FB8),
        ItemType.Ring => TreasureShapes.Ring(),
        ItemType.Coin => TreasureShapes.Coin(),
        ItemType.Handkerchief => TreasureShapes.Handkerchief(),
        ItemType.Spounge => TreasureShapes.Sponge(),
        ItemType.DuckToy => TreasureShapes.Duck(),
        ItemType.MousetrapPart1 => TreasureShapes.TrapBoard(),
        ItemType.MousetrapPart2 => TreasureShapes.TrapSpring(),
        ItemType.MousetrapPart3 => TreasureShapes.TrapBow(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Only a single kind of item has a model."),
    };
}
