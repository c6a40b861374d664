/*
 * Holds the shared palette, and picks a repeatable colour for a number by hashing it.
 */
namespace Crumbhollow.Content;

/// <summary>The colours that recur throughout the cottage.</summary>
internal static class Paints
{
    public static readonly Colour Pine = 0xDDAA68, Oak = 0xB57A44, Walnut = 0x7E4E30, Wicker = 0xD2A45C;
    public static readonly Colour Cream = 0xF7EDD6, China = 0xFBF8F0, Ink = 0x2E2622;
    public static readonly Colour Brass = 0xE8B84A, Copper = 0xD9824A, Iron = 0x4A4850, Tin = 0xB4BEC6;
    public static readonly Colour Red = 0xCE4438, Blue = 0x4574BC, Sage = 0x8FB496, Mustard = 0xE8B03C, Teal = 0x3C8C90, Rose = 0xE8909C;
    public static readonly Colour Leaf = 0x5C9E48, Lamplight = 0xFFC880;

    /// <summary>
    /// Must stay below the colours it lists, since static fields are set in the order they are
    /// written. Assorted takes the remainder by its length, so adding a colour reshuffles existing
    /// choices.
    /// </summary>
    private static readonly Colour[] bright = [Red, Blue, Mustard, Teal, Rose, Leaf, 0x8A5CA8, 0xE07C3A];

    /// <summary>One of the bright colours of books, toys and patchwork.</summary>
    public static Colour Assorted(int number) => bright[(int)((Noise.Hash(number, 7) + 1) * 400) % bright.Length];
}
