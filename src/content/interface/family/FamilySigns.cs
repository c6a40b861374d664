/*
 * Hangs a small canvas above a figure and fills it with bubbles and bars for the components that
 * show them. Sign makes the canvas as a child of the figure, so it moves with it, and Bubble makes
 * a hidden badge on it. The callers place several widgets on the same spot and leave it to the
 * panels, or to whoever receives the out parameters, to choose what is seen.
 */
namespace Crumbhollow.Content;

/// <summary>The bubbles and bars that float above the family and the candidates.</summary>
internal static class FamilySigns
{
    /// <summary>
    /// Both places are centred at the foot of the 220 by 120 canvas that Sign makes, so a bar fills
    /// its width, and a bar and a bubble shown together would overlap.
    /// </summary>
    private static readonly At barPlace = At.Bottom(0, 0, 220, 64);
    private static readonly At bubblePlace = At.Bottom(0, 0, 110);

    /// <summary>A heart, which gives way to the flower that she hopes for.</summary>
    public static SceneObject AboveCandidate(SceneObject candidate, out SceneObject heart, out SceneObject gift)
    {
        SceneObject sign = Sign(candidate, height: 2.1f, unitLength: 0.012f);
        // The heart is visible from the start and the gift hidden; the caller gets both and does
        // the swap.
        heart = sign.Icon(Icons.Love, bubblePlace).Owner.Pulse().Owner;
        gift = Bubble(sign, ItemPictures.Of(ItemType.Flower)).Disc;
        return sign;
    }

    public static void AboveSpouse(SceneObject spouse)
    {
        SceneObject sign = Sign(spouse, height: 2.1f, unitLength: 0.01f);
        sign.Add(new BedroomWifePanel { loveBar = sign.Bar("Love", Theme.Rose, barPlace, Icons.Love) });
    }

    public static void AboveChildAtHome(SceneObject child, ChildNeedsSpawner needs)
    {
        // The three panels share this one sign, and their three bars lie on the same place.
        SceneObject sign = Sign(child, height: 2.2f, unitLength: 0.01f);
        Badge need = Bubble(sign, null);
        UI_Bar growth = sign.Bar("Baby's growth", Theme.Leaf, barPlace, Icons.Bottle);
        sign.Add(new ChildStage1Panel
        {
            needsSpawner = needs,
            needObj = need.Disc,
            needsImg = need.Icon,
            needsSprites = PictureOf,
            growBar = growth,
        });
        sign.Add(new ChildStage2Panel { growBar = sign.Bar("Growth", Theme.Leaf, barPlace, Icons.Sprout) });
        sign.Add(new ChildStage3Panel { loveBar = sign.Bar("Love", Theme.Rose, barPlace, Icons.Love) });
    }

    /// <param name="model">The sign comes, goes and grows with it.</param>
    public static void AboveChildOutWalking(SceneObject model, ChildNeedsSpawner needs)
    {
        SceneObject sign = Sign(model, height: 2.3f, unitLength: 0.012f);
        Badge need = Bubble(sign, null);
        // Smaller than the 110 of the need's bubble and on the same foot, so it lies within the
        // bubble's place.
        SceneObject badge = sign.Icon(Icons.Love, At.Bottom(0, 0, 50)).Owner;
        sign.Add(new ChildGrowIcon
        {
            needsSpawner = needs,
            needObj = need.Disc,
            needsImg = need.Icon,
            needsSprites = PictureOf,
            childIcon = badge,
        });
    }

    private static SceneObject Sign(SceneObject figure, float height, float unitLength = 0.008f)
    {
        // The pivot is at the bottom middle, so height is where the sign's foot is, and a larger
        // unitLength makes it grow upwards and sideways. At 0.01 the canvas measures 2.2 by 1.2 in
        // the figure's space, at 0.012 it measures 2.64 by 1.44.
        SceneObject sign = figure.AddChild("Sign", Vectors.Up * height);
        sign.Add(new WorldCanvas { Size = new(220, 120), Pivot = new(0.5f, 0), UnitLength = unitLength });
        sign.Add(new UI_Billboard());
        return sign;
    }

    private static Badge Bubble(SceneObject sign, Sprite? picture)
    {
        Badge bubble = sign.Badge(picture, bubblePlace);
        // The disc is what callers switch on, as it carries the pop and the bob. With a null
        // picture the icon has to be given a sprite before the bubble tells anything.
        bubble.Disc.Hidden().PopsIn().Bob(new(0, 10), seconds: 1.6f);
        return bubble;
    }

    /// <summary>
    /// A need without a line of its own shows water and raises no error, so a new kind of need has
    /// to be added here to get its own picture.
    /// </summary>
    private static Sprite PictureOf(ChildNeed need) => need switch
    {
        ChildNeed.ACORN => Icons.Acorn,
        ChildNeed.BERRY => Icons.Berry,
        ChildNeed.MUSHROOM => Icons.Mushroom,
        ChildNeed.CHEESE => Icons.Cheese,
        ChildNeed.BREAD => Icons.Bread,
        ChildNeed.FEED => Icons.CatFood,
        ChildNeed.KILL_SPIDER => Icons.Spider,
        _ => Icons.Water,
    };
}
