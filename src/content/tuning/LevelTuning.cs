namespace Crumbhollow.Content;

internal static class LevelTuning
{
    public static LevelRange[] Needs { get; } =
    [
        new(200, 1, 4),
        new(400, 5, 9),
        new(700, 10, 19),
        new(1100, 20, 34),
        new(1600, 35, 49),
        new(2200, 50, 100),
    ];
}
