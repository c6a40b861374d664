namespace Crumbhollow.Content;

/// <summary>What lives and lies on the floor of one room of the cottage.</summary>
/// <param name="Heart">The middle of the room on the map.</param>
internal sealed record RoomLife(ExploreAreaId Id, Vector2 Heart)
{
    /// <summary>How many places each kind of item has on the floor.</summary>
    public required (ItemType Kind, int Count)[] Litter { get; init; }

    public required RuinItemType[] Chewables { get; init; }
    public required AIType[] Prowlers { get; init; }

    /// <summary>The middles of the zones that they patrol.</summary>
    public required Vector2[] Beat { get; init; }

    public Patch[] Water { get; init; } = [];
}
