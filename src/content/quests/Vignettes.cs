/*
 * Composes the sprites on the help pages by placing the mouse, other figures, buildings and items
 * on a footing, inside a Narrow or Wide frame. Scenes without a choice in them are properties, set
 * once when the class is initialised; those that depend on a kind, building or foe are methods.
 * Where an argument is a set of flags, Each splits it into single values and the scene shows the
 * first few. Page then ties one or two finished sprites to a text key.
 */
using static Crumbhollow.Content.Footing;
using static Crumbhollow.Content.Illustration;

namespace Crumbhollow.Content;

/// <summary>The little scenes that the pages of help are made up from.</summary>
internal static class Vignettes
{
    /// <summary>
    /// Carrying uses this twice: to choose meadow or floorboards, and to decide whether a lone kind
    /// also lies about on the ground.
    /// </summary>
    private const ItemType FromTheForest = ItemTypes.ForestFood | ItemTypes.ForestMaterials;

    public static Sprite GoingHome { get; } =
        Narrow(Meadow, it => it.Building(ConstructionType.Forest_HoleEntrance1, 1.2f, 0.8f).Mouse(-1.6f, -1.2f, 60, "run"));

    public static Sprite Drinking { get; } = Narrow(Meadow, it => it
        .Model(Shapes.Bead(new(1.7f, 0.06f, 1.3f), 0x7DB9DE, sides: 24).ToMesh(), 1.2f, -0.5f).Mouse(-1.4f, -0.4f, 100, "drink"));

    public static Sprite ToTheCottage { get; } =
        Narrow(Meadow, it => it.Model(Farmyard.CottageInIvy(Detail.Near).ToMesh(), 0.8f, 0, scale: 0.026f).Mouse(-1.9f, -1.5f, 70, "run"));

    public static Sprite FindingGold { get; } =
        Wide(Meadow, it => it.Mouse(-1.8f, -0.7f, 110, "run").Model(ItemModels.GoldCheese, 1.8f, -0.5f, scale: 1.4f));

    public static Sprite Gnawing { get; } =
        Narrow(Floorboards, it =>
            it.Model(RuinModels.Ruined(RuinItemType.RuinItem1), 1.1f, 0.4f, scale: 0.9f).Mouse(-1.8f, -0.9f, 80, "gnaw"));

    public static Sprite Parents { get; } = Narrow(Burrow, it => it.Mouse(-1.2f, -0.4f, 135).Animal(Figures.Spouse(), 1.2f, -0.4f, 225));

    public static Sprite Strolling { get; } =
        Narrow(Meadow, it => it.Mouse(1, -0.9f, 120, "run").Animal(Figures.Spouse(), -1.3f, 0.3f, 125, "run"));

    public static Sprite FeedingTheBaby { get; } = Wide(Burrow, it => it
        .Mouse(-2.2f, -0.6f, 115, carrying: ItemType.Berry).Child(ChildLevelingData.Baby, 0.4f, -1.2f, 215)
        .Animal(Figures.Spouse(), 2.8f, 0, 230));

    public static Sprite Farewell { get; } = Narrow(Meadow, it => it.Child(ChildLevelingData.Adult, 0, -0.3f, 55));

    /// <summary>
    /// The first picture is required, and an empty call throws at pictures[0]. A missing second
    /// becomes the default value, and a third or later one is ignored.
    /// </summary>
    public static InfoUnitChain Page(string key, params Sprite[] pictures) => new(new(key), pictures[0], pictures.ElementAtOrDefault(1));

    /// <summary>Where things are found, and where they are taken.</summary>
    public static Sprite[] Fetching(ItemType kinds) => [Carrying(kinds), Storing(kinds)];

    /// <summary>
    /// The footing is chosen from the whole set of kinds, not from the one that the mouse ends up
    /// carrying.
    /// </summary>
    public static Sprite Carrying(ItemType kinds) => Narrow(kinds.IsIn(FromTheForest) ? Meadow : Floorboards, it =>
    {
        // The set must hold at least one named kind, or each[0] below throws.
        ItemType[] each = Each(kinds);
        it.Mouse(0, -0.7f, 125, "run", carrying: each[0]);
        // With three kinds the mouse carries the first, and the second and third lie on the
        // ground. With one, 1 % 1 is 0 and each[^1] is the same element, so that kind is shown
        // three times; the modulo keeps the index in range.
        if (kinds.IsIn(ItemTypes.Food | FromTheForest | ItemTypes.HouseMaterials) || each.Length > 1)
            it.Item(each[1 % each.Length], -2.2f, -0.8f).Item(each[^1], 2.3f, 0.5f);
    });

    public static Sprite Storing(ItemType kinds) => Narrow(Burrow, it =>
    {
        ItemType[] each = Each(kinds);
        // The pile shows what a first-level store can hold, capped at 60: a capacity of 20 gives
        // 20, one of 200 gives 60.
        it.Pile(each[0], 1.3f, 0.3f, count: Math.Min(60, StorageTuning.Capacity(each[0], level: 1))).Mouse(-1.4f, -1.2f, 115);
        // Only a second kind gets a pile of its own; further kinds are left out of the picture.
        if (each.Length > 1)
            it.Pile(each[1], -1.4f, 1.2f);
    });

    /// <param name="buildings">Of several, the first is shown.</param>
    public static Sprite Admiring(ConstructionType buildings, int level = 0) => Narrow(Burrow, it => it
        .Building(Each(buildings)[0], 0.9f, 0.5f, level, buildings == ConstructionType.Forest_Storage ? 0.5f : 0.62f)
        .Mouse(-1.9f, -1.3f, 115));

    public static Sprite Eating(ItemType food) =>
        Narrow(Meadow, it => it.Mouse(-0.4f, -0.6f, 140, "eat", carrying: food).Item(food, 2, -0.4f));

    /// <summary>
    /// Meadow gets a toadstool behind the mouse, and any other footing gets the cat at 0.3 of its
    /// size. Both branches hand back the scene, so the mouse is added to either.
    /// </summary>
    public static Sprite Roaming(Footing footing) => Narrow(footing, it => (footing == Meadow
        ? it.Model(Fungi.Toadstool(Detail.Near, 0xDC452E).ToMesh(), -1.7f, 1, scale: 0.6f)
        : it.Animal(Figures.Creature(AIType.Cat), -1.3f, 0.8f, 140, scale: 0.3f)).Mouse(1.2f, -1, 120, "run"));

    public static Sprite Fighting(AIType foe) => Narrow(Meadow, it => it
        .Mouse(-1.6f, -0.8f, 105, "bite").Animal(Figures.Creature(foe), 1.5f, 0, 240));

    /// <summary>
    /// The figure is asked for with the number 0. Taking a function lets Figures.Candidate fit as
    /// it is, while the spouse comes from a lambda that ignores the number.
    /// </summary>
    public static Sprite Courting(Func<int, Figure> beloved) =>
        Narrow(Meadow, it => it.Mouse(-1.6f, -0.5f, 115, carrying: ItemType.Flower).Animal(beloved(0), 1.6f, -0.3f, 230));

    public static Sprite Outing(int stage) => Narrow(Meadow, it => it.Mouse(1, -0.3f, 120, "run").Child(stage, -1.5f, -0.9f, 125));

    /// <summary>
    /// Splits a mask in the order of GetValues, which therefore decides what each[0] is: with
    /// values 0, 1, 2 and 4, a mask of 6 gives 2 and 4. Zero is left out because HasFlag is true of
    /// it for every mask. A named combination counts too, if all its bits are set.
    /// </summary>
    private static T[] Each<T>(T mask) where T : struct, Enum =>
        [.. EnumUtil.GetValues<T>().Where(kind => !kind.Equals(default(T)) && mask.HasFlag(kind))];
}
