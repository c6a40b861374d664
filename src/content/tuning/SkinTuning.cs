namespace Crumbhollow.Content;

internal static class SkinTuning
{
    /// <summary>In stored food. Gold is not for sale: it is the prize for finding every gold cheese.</summary>
    public static SkinFoodPrice[] Prices { get; } =
    [
        new(SkinType.Gray, 100),
        new(SkinType.Laboratory, 150),
        new(SkinType.Home, 240),
        new(SkinType.Ghost, 350),
        new(SkinType.Decorative, 480),
        new(SkinType.Knight, 600),
    ];
}
