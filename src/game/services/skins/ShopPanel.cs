namespace Nolbex;

/// <summary>The skin shop, a page to a skin. It opens at the page that was shown last.</summary>
public sealed class ShopPanel : Component, IInitializableUI, IWindowChild
{
    /// <param name="marker">Shows which of the pages this is.</param>
    public sealed record ShopPage(SkinType type, LocaleString name, LocaleString description, Sprite sprite, SceneObject marker);

    public required BackgroundSound sound;
    public required IReadOnlyList<ShopPage> shopPages;
    public required Image skinImage;
    public required Label skinName;
    public required Label skinDescription;
    public required Label skinFoodPrice;
    public required Label curFood;

    /// <summary>Says that there is too little food.</summary>
    public required Label TipText;

    public required Button buySkinFoodButton;
    public required Button skinDressButton;

    // What stands in the buttons' place on a page that has neither.
    public required SceneObject wornSign;
    public required SceneObject notForSaleSign;

    private int curPageInd;

    public ShopPage curShopPage => shopPages[curPageInd];

    public void OnInitializeUI()
    {
        Managers.skin.skinBuyer.SkinBuyEvent += _ => ShowPage();
        Managers.skin.skinDresser.SkinDressEvent += _ => ShowPage();
    }

    public void WindowChangeState(bool enabled)
    {
        if (enabled)
            ShowPage();
    }

    public void NextPage() => Turn(1);

    public void PrevPage() => Turn(-1);

    private void Turn(int pages)
    {
        sound.PlayUIClick();
        curPageInd = (curPageInd + pages + shopPages.Count) % shopPages.Count;
        ShowPage();
    }

    private void ShowPage()
    {
        (SkinBuyer buyer, SkinType type) = (Managers.skin.skinBuyer, curShopPage.type);
        foreach (ShopPage page in shopPages)
            page.marker.IsActive = page.type == type;
        skinImage.Sprite = curShopPage.sprite;
        skinName.Text = curShopPage.name.Value;
        skinDescription.Text = curShopPage.description.Value;
        skinFoodPrice.Text = $"{buyer.GetSkinFoodPrice(type)}";
        curFood.Text = $"{Managers.holes.CurFood}";

        (bool isOwned, bool isWorn) = (buyer.IsSkinBuyed(type), type == Managers.skin.curSkin);
        bool isForSale = !isOwned && buyer.IsSkinHaveFoodPrice(type);
        buySkinFoodButton.Owner.IsActive = isForSale;
        buySkinFoodButton.Interactable = buyer.CanBuySkinFood(type);
        if (isForSale)
            TipText.Owner.IsActive = !buySkinFoodButton.Interactable;
        skinDressButton.Owner.IsActive = isOwned && !isWorn;
        wornSign.IsActive = isOwned && isWorn;
        notForSaleSign.IsActive = !isOwned && !isForSale;
    }
}

/// <summary>Buys the skin of the open page, without putting it on.</summary>
public sealed class BuySkinFoodButton : Component
{
    public required ShopPanel shopPanel;
    public required BackgroundSound sound;

    public void BuySkinFood()
    {
        sound.PlayUIClick();
        Managers.skin.skinBuyer.TryBuySkinFood(shopPanel.curShopPage.type);
    }
}

/// <summary>Puts on the skin of the open page, and leaves the shop for wherever the mouse can be seen in it.</summary>
public sealed class SkinDressButton : Component
{
    public required ShopPanel shopPanel;
    public required BackgroundSound sound;
    public required Window windowMenu;
    public required Window windowGame;
    public required Window windowShop;

    public void DressSkin()
    {
        sound.PlayUIClick();
        Managers.skin.skinDresser.TryDressSkin(shopPanel.curShopPage.type);
        (Scenes.Active.Name == PlayButton.MenuScene ? windowMenu : windowGame).Replace(windowShop);
    }
}
