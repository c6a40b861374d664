/*
 * Turns stored food into owned skins. A purchase checks the price, the ownership and the food held
 * by Managers.holes, spends the food, and then marks the skin's record in
 * Managers.skin.skinBuyStates. SkinBuyEvent comes after the mark, so its listeners already see the
 * skin as owned.
 */
namespace Nolbex;

/// <summary>What a skin costs in stored food.</summary>
public sealed record SkinFoodPrice(SkinType type, int m_foodPrice)
{
    /// <summary>
    /// The cast drops the fraction: a base price of 25 with a multiplier of 0.5 would cost 12.
    /// </summary>
    public int FoodPrice => IsMoneybagActive ? (int)(m_foodPrice * Managers.holes.moneybag_skinPriceReduce) : m_foodPrice;

    private static bool IsMoneybagActive => Managers.holes.IsBuilt(ConstructionType.House_Moneybag_Statue);
}

/// <summary>Sells skins for stored food. A skin without a price is not for sale.</summary>
public sealed class SkinBuyer : Component
{
    public required IReadOnlyList<SkinFoodPrice> skinFoodPrices;

    public event Action<SkinType>? SkinBuyEvent;

    public bool IsSkinBuyed(SkinType type) => StateOf(type).isBuyed;

    /// <summary>
    /// An unlisted skin yields 0, which IsSkinHaveFoodPrice reads as not for sale.
    /// </summary>
    public int GetSkinFoodPrice(SkinType type) => skinFoodPrices.FirstOrDefault(price => price.type == type)?.FoodPrice ?? 0;

    public bool IsSkinHaveFoodPrice(SkinType type) => GetSkinFoodPrice(type) > 0;

    public bool CanBuySkinFood(SkinType type) =>
        IsSkinHaveFoodPrice(type) && !IsSkinBuyed(type) && Managers.holes.IsHaveFood(GetSkinFoodPrice(type));

    public bool TryBuySkinFood(SkinType type)
    {
        if (!CanBuySkinFood(type))
            return false;
        Managers.holes.SpendFood(GetSkinFoodPrice(type));
        GetFreeSkin(type);
        return true;
    }

    public void GetFreeSkin(SkinType type)
    {
        // Leaving here keeps SkinBuyEvent from firing again for an owned skin.
        if (IsSkinBuyed(type))
            return;
        StateOf(type).isBuyed = true;
        SkinBuyEvent?.Invoke(type);
    }

    /// <summary>
    /// First throws if no record matches, so skinBuyStates must hold one for each skin asked about.
    /// </summary>
    private static SkinBuyState StateOf(SkinType type) => Managers.skin.skinBuyStates.First(state => state.type == type);
}
