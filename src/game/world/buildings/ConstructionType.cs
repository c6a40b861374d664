/*
 * Gives each building a bit of its own, so that several fit in one value: Forest_Storage with
 * House_Storage is 1 + 4 = 5. The next free bit is 131072.
 */
namespace Nolbex;

[Flags]
public enum ConstructionType
{
    Forest_Storage = 1,
    Forest_Bedroom_Nest = 2,
    House_Storage = 4,
    House_Bedroom_Nest = 8,
    Forest_WaterStorage_Statue = 16,
    Forest_Squirel_Statue = 32,
    Forest_Tree_Statue = 64,
    Forest_Heart_Statue = 128,
    Forest_HoleEntrance1 = 256,
    Forest_HoleEntrance2 = 512,
    Forest_HoleEntrance3 = 1024,
    Forest_HoleEntrance4 = 2048,
    House_SpoungeDuck_Statue = 4096,
    House_Moneybag_Statue = 8192,
    House_Mousetrap_Statue = 16384,
    House_HoleEntrance1 = 32768,
    House_HoleEntrance2 = 65536,
}
