/*
 * Holds the worn skin, the ownership record of each skin, the banner flag and the bonus figures.
 * SkinBuyer marks the records and SkinDresser changes curSkin, while this class supplies the
 * starting values. The bonus figures are absent from SavedFields, so they come from the code or
 * the scene rather than the save.
 */
namespace Nolbex;

public sealed class SkinBuyState
{
    public SkinType type;
    public bool isBuyed;
}

/// <summary>The skins that the player owns and wears, and what each grants while it is worn.</summary>
public sealed class SkinManager : SavedManager
{
    public required SkinDresser skinDresser;
    public required SkinBuyer skinBuyer;

    public SkinType curSkin = SkinType.Simple;
    public List<SkinBuyState> skinBuyStates = NewWardrobe();

    /// <summary>Whether the forced break's timers run.</summary>
    public bool isBannerExist = true;

    public float laboratory_lifesteal = 0.2f;
    public float decorative_ExpBoost = 1.5f;
    public float ghost_damageReduce = 0.99f;
    public float ghost_speedBoost = 0.5f;
    public float gold_hungryReduce = 0.5f;
    public float gray_forestSpeedBoost = 0.2f;
    public float gray_houseJumpHeightBoost = 0.1f;
    public float home_forestSpeedBoost = 0.4f;
    public float knight_healthBoost = 3;
    public float knight_damageBoost = 3;
    public float knight_speedReduce = 0.5f;

    protected override string[] SavedFields => [nameof(curSkin), nameof(skinBuyStates), nameof(isBannerExist)];

    protected override void Settle()
    {
        Mend.Member(ref curSkin, SkinType.Simple);
        Mend.Records(skinBuyStates, NewWardrobe(), record => record.type);
    }

    /// <summary>
    /// Simple starts owned because curSkin starts on it, and TryDressSkin refuses a skin that is
    /// not owned. Going through the enum's values gives a new skin its record too.
    /// </summary>
    private static List<SkinBuyState> NewWardrobe() =>
        [.. EnumUtil.GetValues<SkinType>().Select(skin => new SkinBuyState { type = skin, isBuyed = skin == SkinType.Simple })];
}
