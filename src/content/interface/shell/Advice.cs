/*
 * Holds the advice as a list of chains, each a text key with one wide picture, two narrow ones, or
 * a narrow one and an icon. The pictures are little scenes composed through chained calls on an
 * Illustration, with Dressed and Toadstool supplying what several scenes need. LoadingScreen
 * passes the list on to the panel that is there while a scene loads.
 */
using static Crumbhollow.Content.Footing;
using static Crumbhollow.Content.Illustration;

namespace Crumbhollow.Content;

/// <summary>The pages of the loading screen, in the order in which they come round.</summary>
public static class Advice
{
    /// <summary>
    /// Built once, when the class is initialised, and the same list is returned from then on. The
    /// order of the entries is the order of the pages, so a new piece of advice goes where it
    /// should come round.
    /// </summary>
    public static IReadOnlyList<InfoUnitChain> Pages { get; } =
    [
        new(new("gatherAdvice"),
            Narrow(Meadow, it => it.Mouse(0.3f, -0.6f, 125, "run", carrying: ItemType.Corn)
                .Item(ItemType.Berry, -2.2f, -0.9f).Item(ItemType.MushroomGood, 2.4f, 0.6f).Model(Toadstool, -1.7f, 1.3f, scale: 0.55f)),
            Narrow(Burrow, it => it.Building(ConstructionType.Forest_Storage, 0, 1.2f, level: 1, scale: 0.58f)
                .Pile(ItemType.Corn, 1.5f, -0.8f, count: 60).Mouse(-1.3f, -1.1f, 125))),
        new(new("constructionsAdvice"), Wide(Burrow, it => it
            .Building(ConstructionType.Forest_Squirel_Statue, -4.6f, 0.4f).Building(ConstructionType.Forest_Heart_Statue, -1.4f, 1)
            .Building(ConstructionType.Forest_HoleEntrance1, 4, 0.8f).Mouse(1, -1.3f, 235, carrying: ItemType.Branch))),
        new(new("cottageEnterAdvice"), Wide(Meadow, it => it
            .Model(Farmyard.CottageInIvy(Detail.Near).ToMesh(), 3, 0, scale: 0.04f)
            .Model(Farmyard.Haystack(Detail.Near).ToMesh(), -4.6f, 0.8f, scale: 0.1f)
            .Mouse(-1.8f, -1.3f, 100, "run"))),
        new(new("questChainsAdvice"), Wide(Meadow, it => it
            .Item(ItemType.Branch, -5.4f, -0.6f).Item(ItemType.Hay, -4.2f, -0.1f).Mouse(-1.2f, -0.8f, 115, "run", carrying: ItemType.Hay)
            .Building(ConstructionType.Forest_Bedroom_Nest, 3.6f, 0.2f, level: 2, scale: 0.65f))),
        new(new("familyAdvice"), Wide(Meadow, it => it
            .Model(Toadstool, -4.4f, 0.8f, scale: 0.6f).Mouse(-1.9f, -0.3f, 140).Item(ItemType.Flower, -1.2f, -1.9f)
            .Child(2, 0.1f, -1.4f, 170).Animal(Figures.Spouse(), 1.8f, -0.2f, 220).Pile(ItemType.Berry, 4.7f, 0.2f))),
        new(new("cottageLifeAdvice"), Wide(Floorboards, it => it
            .Animal(Figures.Creature(AIType.Cat), 3.4f, 0.4f, 240, scale: 0.42f).Mouse(-2.2f, -1, 240, "run", carrying: ItemType.Cheese)
            .Item(ItemType.Thread, -5.2f, 0.9f).Item(ItemType.Bread, 0.2f, -1.6f))),
        new(new("questCancelAdvice"),
            Narrow(Meadow, it => it.Animal(Figures.Creature(AIType.Spider), 1.6f, 0.2f, 230).Mouse(-1.5f, -0.7f, 235, "run")), Icons.Quest),
        new(new("skinsAdvice"), Wide(Meadow, it => it
            .Dressed(SkinType.Laboratory, -4.4f, 140).Dressed(SkinType.Knight, -1.5f, 155)
            .Dressed(SkinType.Decorative, 1.5f, 205).Dressed(SkinType.Ghost, 4.4f, 220))),
        new(new("achievmentsLeaderboardAdvice"),
            Narrow(Meadow, it => it.Dressed(SkinType.Gold, -1, 145).Model(ItemModels.GoldCheese, 1.5f, -0.7f)), Icons.Trophy),
    ];

    /// <summary>
    /// Depth and scale are fixed so that mice side by side stand in one line at one size; callers
    /// choose only the place and the turn.
    /// </summary>
    private static Illustration Dressed(this Illustration picture, SkinType skin, float x, float yaw) =>
        picture.Animal(Figures.Mouse(skin), x, -0.5f, yaw, scale: 1.5f);

    /// <summary>
    /// Computed on each read, so it works from within the initialiser of Pages; a static field
    /// declared down here would still be null at that moment.
    /// </summary>
    private static Mesh Toadstool => Fungi.Toadstool(Detail.Near, 0xDC452E).ToMesh();
}
