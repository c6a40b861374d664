/*
 * Sets a rising number for each band of levels; the bands adjoin from 1 to 100.
 */
namespace Crumbhollow.Content;

internal static class LevelTuning
{
    public static LevelRange[] Needs { get; } =
    [
        new(200, 1, 2),
        new(650, 3, 4),
        new(950, 5, 9),
        new(1500, 10, 19),
        new(1800, 20, 34),
        new(2200, 35, 49),
        new(2600, 50, 100),
    ];
}
