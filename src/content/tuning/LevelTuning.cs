namespace Crumbhollow.Content;

internal static class LevelTuning
{
    public static LevelRange[] Needs { get; } =
    [
        new(200, 1, 1),
        new(350, 2, 2),
        new(500, 3, 4),
        new(900, 5, 9),
        new(1350, 10, 19),
        new(1700, 20, 34),
        new(2100, 35, 49),
        new(2600, 50, 100),
    ];
}
