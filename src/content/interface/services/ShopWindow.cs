/*
 * Lays out the shop dialog once and then hands its widgets to a ShopPanel, whose methods the arrow
 * buttons call to turn the pages. Add reaches into the menu, the HUD and the game window, so these
 * must exist before it runs. Page turns an entry of the ware table into a page of that panel, with
 * its texts, its picture and a marker in the row of dots. The pictures come from Portrait, which
 * is called while the table is built, when the class is initialised.
 */
namespace Crumbhollow.Content;

/// <summary>The skin shop: the family in the skin on the left, and on the right what it does and costs.</summary>
internal static class ShopWindow
{
    /// <summary>
    /// Two margins of 28, the stage's 520 and this 340 leave 24 of the dialog's 940 as the gap
    /// between the two sides.
    /// </summary>
    private const float Column = 340;

    /// <summary>Dark enough for the Ghost to stand out against.</summary>
    private static readonly Colour twilight = 0x6660A6;

    /// <summary>By price, with the prize last.</summary>
    private static readonly (SkinType Skin, Sprite Picture)[] wares =
    [
        .. SkinTuning.Prices.Select(price => price.type).Prepend(SkinType.Simple).Append(SkinType.Gold)
            .Select(skin => (skin, Portrait(skin))),
    ];

    public static void Add(GameInterface ui)
    {
        Dialog dialog = ui.AddDialog("Shop", 940, 480, "skinsTxt");
        ui.AddBackButton(dialog);
        ui.Opens(ui.Menu.AddButton("Shop", Icons.Shop, "skinsTxt"), dialog.Window);
        ui.Opens(ui.Hud.AddTopButton("Shop", Icons.Shop), dialog.Window);

        SceneObject stage = dialog.Card.Well("Stage", At.TopLeft(28, 52, 520, 398), twilight);
        stage.Sunburst(At.Top(0, 0, 398));
        // The row has to exist before the wares become pages further down, since Page puts a dot
        // into it for each skin.
        SceneObject dots = stage.Row("Pages", Flow.Right, At.Bottom(0, 32, 300, 22), spacing: 8, alignment: 0.5f);
        SceneObject side = dialog.Card.Group("Side", At.TopRight(28, 52, Column, 398));
        SceneObject about = side.Well("About", At.Top(0, 0, Column, 226));
        SceneObject purse = side.Well("Stored food", At.Top(0, 234, Column, 48));
        purse.Text("storedFoodTxt", At.Left(18, 0, 190, 40), Theme.Body.Sized(20).Left);
        purse.Icon(Icons.Food, At.Right(12, 0, 38));

        // Buy, Wear and the two signs share this rectangle, so any two of them visible at once
        // would overlap. It starts at 398 - 76 = 322, just below the tip, which ends at 286 + 32 =
        // 318.
        At action = At.Bottom(0, 0, Column, 76);
        Button buy = side.TextButton("Buy", null, action);
        buy.Owner.Text("buySkinTxt", At.Left(26, 2, 150, 50), Theme.Heading.Left);
        buy.Owner.Icon(Icons.Food, At.Right(20, 3, 48));
        Button dress = side.TextButton("Wear", "skinDressTxt", action, Icons.Shop, Theme.Leaf);

        // Initialisers run from top to bottom, so the pictures, labels and signs are created in
        // this order, and before the panel itself joins the card.
        ShopPanel shop = dialog.Card.Add(new ShopPanel
        {
            sound = ui.Sound,
            shopPages = [.. wares.Select(ware => Page(ware.Skin, ware.Picture, dots))],
            skinImage = stage.Icon(null, At.Fill(8, 4, 8, 62)),
            skinName = about.Label(At.Top(0, 12, Column - 32, 44), Theme.Heading.Sized(32)),
            skinDescription = about.Label(At.Fill(20, 60, 20, 14)),
            skinFoodPrice = buy.Owner.Label(At.Right(76, 2, 90, 50), Theme.Heading.Right),
            curFood = purse.Label(At.Right(58, 0, 80, 40), Theme.Strong.Right),
            TipText = side.Text("notEnoughFoodTxt", At.Top(0, 286, Column, 32), Theme.Strong.Sized(18) with { Colour = Theme.Unmet }),
            buySkinFoodButton = buy,
            skinDressButton = dress,
            wornSign = side.Sign(Icons.Tick, "skinWornTxt", action),
            notForSaleSign = side.Sign(Icons.Lock, "skinNotForSaleTxt", action, Theme.Sand),
        });
        shop.TipText.Owner.Hidden();
        stage.RoundButton("Back", Icons.Back, At.BottomLeft(12, 10, 68), Theme.Honey).OnClick(shop.PrevPage);
        stage.RoundButton("Next", Icons.Next, At.BottomRight(12, 10, 68), Theme.Honey).OnClick(shop.NextPage);
        buy.OnClick(buy.Owner.Add(new BuySkinFoodButton { shopPanel = shop, sound = ui.Sound }).BuySkinFood);
        dress.OnClick(dress.Owner.Add(new SkinDressButton
        {
            shopPanel = shop,
            sound = ui.Sound,
            windowMenu = ui.Menu.Window,
            windowGame = ui.GameWindow,
            windowShop = dialog.Window,
        }).DressSkin);
    }

    /// <summary>
    /// The marker is a child of the dot and, at 32 against 16, covers it. The panel receives only
    /// the marker, so the plain dot is left alone when the panel changes that.
    /// </summary>
    private static ShopPanel.ShopPage Page(SkinType skin, Sprite picture, SceneObject dots)
    {
        string stem = TextKeys.Stem(skin);
        SceneObject dot = dots.Put($"{skin}", new Image(Theme.Dot) { Colour = Theme.Cream.WithAlpha(0.55f) }, At.Size(16)).Owner;
        SceneObject marker = dot.Icon(Icons.Acorn, At.Size(32)).Owner.PopsIn();
        // A stem of x gives the keys xSkinName and xSkinInfo, so a new skin needs both texts.
        return new(skin, new($"{stem}SkinName"), new($"{stem}SkinInfo"), picture, marker);
    }

    private static Sprite Portrait(SkinType skin) => Illustration.Narrow(Footing.Meadow, picture => picture
        .Animal(Figures.Mouse(skin), -1.5f, 0.2f, yaw: 152, scale: 1.85f)
        .Animal(Figures.Spouse(skin), 2, 0.6f, yaw: 200, scale: 1.7f)
        .Animal(Figures.ChildAt(ChildLevelingData.Pupil, skin), 0.5f, -1.8f, yaw: 195, scale: 0.8f));
}
