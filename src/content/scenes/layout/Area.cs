namespace Crumbhollow.Content;

/// <summary>One of the five parts of the forest or rooms of the cottage, and what lives and lies there.</summary>
/// <param name="Name">For developers; players never read it.</param>
/// <param name="Heart">Whoever gets here has explored the area.</param>
public sealed record Area(ExploreAreaId Id, string Name, Patch Heart)
{
    /// <summary>Where ordinary items turn up.</summary>
    public IReadOnlyList<ItemSpot> Forage { get; init; } = [];

    public IReadOnlyList<Haunt> Haunts { get; init; } = [];

    /// <summary>Where the mouse can drink: each reaches as far as its water's edge, a bowl's as far as its rim, and stands at the
    /// height of the water.</summary>
    public IReadOnlyList<Patch> Water { get; init; } = [];

    /// <summary>Where creatures overlook the mouse.</summary>
    public IReadOnlyList<Bounds> HidingPlaces { get; init; } = [];
}

public readonly record struct ItemSpot(ItemType Kind, Spot Spot);

/// <summary>The ground of one habitat: a chain of zones on walkable ground, each overlapping the next.</summary>
public sealed record Haunt(IReadOnlyList<AIType> Species, IReadOnlyList<Patch> Zones);
