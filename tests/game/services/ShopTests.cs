/*
 * Drives the shop through its buttons and checks what the player may buy and wear, and how a worn
 * skin shows on the mice. Each test opens its own Playground, sets up food or family through the
 * static Managers, clicks, then reads the panel and the managers back. Shop looks the panel up on
 * each use, so it also finds the right one after a restart.
 */
namespace Crumbhollow.Game.Tests;

public sealed class ShopTests
{
    private static ShopPanel Shop => World.Find<ShopPanel>()!;

    [Fact]
    public void A_skin_is_bought_once_there_is_food_enough_then_worn_and_kept()
    {
        using var game = Playground.InMenu(options: new(IsLocalized: false));
        int price = Managers.skin.skinBuyer.GetSkinFoodPrice(SkinType.Gray);
        Managers.holes.AddFood(price + 20);
        // Spending is worked out from the food really held, so exactly price - 1 is left whatever
        // AddFood put in. The single unit added later then just meets the price.
        Managers.holes.SpendFood(Managers.holes.CurFood - price + 1);
        game.OpenShopAt(SkinType.Gray);
        // The ?? gives the first control that exists, so null means that neither button is there.
        Assert.Null(game.Control("Buy") ?? game.Control("Wear"));
        Assert.Equal((true, "存量不足，无法购买"), (Shop.TipText.IsRunning, Shop.TipText.Text));
        game.Click("Close");

        Managers.holes.AddFood(1);
        game.Click("Shop");
        Assert.False(Shop.TipText.IsRunning);
        game.Click("Buy");
        // Buying takes the whole price but does not dress the mouse: the worn skin is still Simple
        // until Wear is clicked.
        Assert.Equal(("0", SkinType.Simple), (Shop.curFood.Text, Managers.skin.curSkin));
        Assert.Null(game.Control("Buy"));
        game.Click("Wear");
        Assert.NotNull(game.Control("Play"));

        game.Restart().OpenShopAt(SkinType.Gray);
        Assert.True(Shop.wornSign.IsActive);
        Assert.Null(game.Control("Buy") ?? game.Control("Wear"));
    }

    [Fact]
    public void The_pages_wrap_and_the_gold_skin_can_be_neither_bought_nor_worn()
    {
        using var game = Playground.InMenu();
        Managers.holes.AddFood(200);
        game.Click("Shop");
        // The shop opens on the Simple page, so one step back must wrap round to Gold, and Next
        // must wrap forward again.
        game.Click("Back");
        Assert.Equal(SkinType.Gold, Shop.curShopPage.type);
        Assert.Null(game.Control("Buy") ?? game.Control("Wear"));
        Assert.False(Managers.skin.skinBuyer.TryBuySkinFood(SkinType.Gold) || Managers.skin.skinDresser.TryDressSkin(SkinType.Gold));
        game.Click("Next");
        Assert.Equal(SkinType.Simple, Shop.curShopPage.type);
        // Comparing the sorted page types with all enum values fails on a missing page as well as
        // on a doubled one.
        Assert.Equal(Enum.GetValues<SkinType>(), Shop.shopPages.Select(page => page.type).Order());
    }

    [Fact]
    public void The_whole_family_changes_at_once_and_the_ghost_s_halo_goes_out_only_for_its_death()
    {
        using var game = Playground.Playing(() => Playground.HaveFamily(ChildLevelingData.Pupil));
        List<SkinWearer> family = World.FindAll<SkinWearer>();
        Assert.Equal(5, family.Count);
        void AllWear(SkinType skin) => Assert.All(family, mouse => Assert.Equal(
            (mouse.skinMaterials[(int)skin].NewBody().Mesh, skin == SkinType.Ghost), (mouse.meshRend.Mesh, mouse.ghostHalo.IsActive)));

        game.Wear(SkinType.Ghost);
        AllWear(SkinType.Ghost);
        Assert.Equal(1, Time.Scale);

        // Dying puts out the halo although the skin stays Ghost; after the revival the whole
        // family must match AllWear again.
        game.Player.Require<DamageTaker>().TakeDamage(this, 1000, isAttack: false);
        Assert.False(game.Player.Require<PlayerSkin>().ghostHalo.IsActive);
        game.Until(() => !Managers.player.IsDead && Time.Scale == 1 && game.Control("Shop") is not null);
        AllWear(SkinType.Ghost);

        game.Wear(SkinType.Knight);
        AllWear(SkinType.Knight);
    }
}
