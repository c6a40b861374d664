/*
 * Encodes places as single bits, so that a set of them is one value. Locations joins the bits into
 * named sets, and IsIn tests a place against such a set.
 */
namespace Nolbex;

/// <summary>Where the player is: one bit for a place, several for a set of places.</summary>
[Flags]
public enum LocationType
{
    Forest = 1,
    ForestHole_Lobby = 2,
    ForestHole_Storage = 4,
    ForestHole_Bedroom = 8,
    House = 16,
    House_Lobby = 32,
    House_Storage = 64,
    House_Bedroom = 128,
}

public static class Locations
{
    public const LocationType ForestHole =
        LocationType.ForestHole_Lobby | LocationType.ForestHole_Storage | LocationType.ForestHole_Bedroom;
    public const LocationType HouseHole = LocationType.House_Lobby | LocationType.House_Storage | LocationType.House_Bedroom;
    public const LocationType ForestSide = LocationType.Forest | ForestHole;
    public const LocationType HouseSide = LocationType.House | HouseHole;
    public const LocationType Outdoors = LocationType.Forest | LocationType.House;
    public const LocationType Holes = ForestHole | HouseHole;
    public const LocationType Bedrooms = LocationType.ForestHole_Bedroom | LocationType.House_Bedroom;

    /// <summary>
    /// True if any bit is shared: House_Lobby, 32, is in Holes, 2 + 4 + 8 + 32 + 64 + 128 = 238,
    /// but Forest, 1, is not.
    /// </summary>
    public static bool IsIn(this LocationType location, LocationType mask) => (location & mask) != 0;
}
