/*
 * Checks the sums by which stores are filled and emptied, without entering play. WithFood opens
 * the menu and sets the three forest foods, each test then makes one call on a manager, and the
 * resulting counts are compared in the order of forestFood.
 */
namespace Crumbhollow.Game.Tests;

public sealed class StoresTests
{
    /// <summary>
    /// The order matters: the number arrays below are matched to these kinds by position.
    /// </summary>
    private static readonly ItemType[] forestFood = [ItemType.Corn, ItemType.Berry, ItemType.MushroomGood];

    /// <summary>
    /// Units are dealt in turn, so 10 becomes 4, 3, 3. A full store is passed over: 0.5 gives one
    /// whole unit to the second kind. An amount of 0 still adds one, and 500 stops at 40 each.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 10, new[] { 4, 3, 3 })]
    [InlineData(new[] { 40, 5, 5 }, 0.5, new[] { 40, 6, 5 })]
    [InlineData(new[] { 0, 0, 0 }, 0, new[] { 1, 0, 0 })]
    [InlineData(new[] { 39, 20, 40 }, 500, new[] { 40, 40, 40 })]
    public void Adding_deals_units_out_until_the_amount_is_reached_or_all_is_full(int[] before, float amount, int[] after)
    {
        using Playground game = WithFood(before);
        // The result is what was really added, such as 21 of 500 in the last row.
        Assert.Equal(after.Sum() - before.Sum(), Managers.holes.AddResources(amount, ItemTypes.ForestFood));
        Assert.Equal(after, forestFood.Select(Managers.holes.GetResourceCount));
    }

    /// <summary>
    /// The cost is spread over the kinds in stock: 5 from 10, 0, 10 takes 3 and 2. If the sum falls
    /// short, nothing is taken. Stock above the usual 40 can be spent too.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 0, 10 }, 5, new[] { 7, 0, 8 })]
    [InlineData(new[] { 2, 1, 1 }, 5, new[] { 2, 1, 1 })]
    [InlineData(new[] { 2, 1, 1 }, 4, new[] { 0, 0, 0 })]
    [InlineData(new[] { 45, 0, 0 }, 1, new[] { 44, 0, 0 })]
    public void Spending_takes_exactly_the_amount_or_nothing(int[] before, int amount, int[] after)
    {
        using Playground game = WithFood(before);
        Assert.Equal(amount <= before.Sum(), Managers.holes.SpendFood(amount));
        Assert.Equal(after, forestFood.Select(Managers.holes.GetResourceCount));
    }

    [Fact]
    public void Love_fills_the_family_s_own_side_first_and_is_then_gone()
    {
        using Playground game = WithFood([40, 40, 30]);
        Managers.holes.BuildingOf(ConstructionType.Forest_Heart_Statue).curUpgrade = 0;
        Managers.family.AddWifeLove(-Managers.family.maxWifeLove / 2);
        int hauled = 0;
        Managers.holes.AddLoveResourcesEvent += (_, haul, _) => hauled = haul.Sum(row => row.Amount);

        Managers.family.SpendWifeLove();
        // Forest food rises from 110 to its full 120, and the love is used up.
        Assert.Equal((120, 3, 0), (Managers.holes.CurForestFood, game.Stored(ItemType.Hay), Managers.family.curWifeLove));
        Assert.Equal(20, Managers.holes.CurHouseFood);
        Assert.Equal(36, hauled);
    }

    private static Playground WithFood(int[] counts)
    {
        // The counts are written directly, past any limit, which is how a row can start at 45. The
        // caller must dispose the game.
        var game = Playground.InMenu();
        foreach ((ItemType kind, int count) in forestFood.Zip(counts))
            Managers.holes.StorageOf(kind).curCount = count;
        return game;
    }
}
