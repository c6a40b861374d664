namespace Crumbhollow.Content;

/// <summary>
/// The home of one side: three rooms that the mouse walks between. The spots of furniture face into their room and have
/// level floor round them: 3 units for a pile or a statue, 4 for the nest, and room for a building site 4 units ahead.
/// </summary>
public sealed record Hole
{
    public required Room Lobby { get; init; }
    public required Room Storage { get; init; }
    public required Room Bedroom { get; init; }

    /// <summary>Where the mouse starts and respawns once it knows the hole. It lies in the lobby, looking at the way out.</summary>
    public required Spot Spawn { get; init; }

    /// <summary>The way in that is always open.</summary>
    public required Passage FrontDoor { get; init; }

    /// <summary>The ways in that must be dug or gnawed. The scenery leaves both their ends bare for the building's model.</summary>
    public required IReadOnlyDictionary<ConstructionType, Passage> Tunnels { get; init; }

    /// <summary>Where the storage is enlarged.</summary>
    public required Spot StorageSite { get; init; }

    /// <summary>One for each kind of item that this side stores.</summary>
    public required IReadOnlyDictionary<ItemType, Spot> Piles { get; init; }

    public required Spot Nest { get; init; }
    public required IReadOnlyDictionary<ConstructionType, Spot> Statues { get; init; }
    public required Spot Spouse { get; init; }
    public required Spot Child { get; init; }

    /// <summary>The mouths of the lobby's passages, each facing the room that it leads to.</summary>
    public required IReadOnlyList<Signpost> Signposts { get; init; }

    /// <summary>Both mouths of each passage between the rooms.</summary>
    public required IReadOnlyList<Mouth> Mouths { get; init; }

    public IEnumerable<Room> Rooms => [Lobby, Storage, Bedroom];

    /// <summary>Every way between the hole and the outside: the tunnels, dug or not, and then the front door.</summary>
    public IEnumerable<Passage> WaysOut => Tunnels.Values.Append(FrontDoor);
}

/// <summary>The volumes of two rooms lie at least 7 apart, so that the mouse never senses both at once.</summary>
public sealed record Room(LocationType Location, Bounds Volume);

/// <summary>A way through earth or wall that the mouse passes in an instant.</summary>
public sealed record Passage(Opening Outside, Opening Inside);

/// <param name="Threshold">At the foot of the opening, facing the way that the mouse comes out.</param>
/// <param name="Landing">Where the mouse stands once it has come out, with room for the camera behind it.</param>
public sealed record Opening(Spot Threshold, Spot Landing, LocationType Location)
{
    /// <summary>An opening with level ground in front of it.</summary>
    public Opening(Spot threshold, LocationType location) : this(threshold, threshold.Ahead(7), location) { }
}

/// <param name="Spot">In the middle of the mouth, on the floor where the room's wall would be, facing into the room.</param>
/// <param name="HalfWidth">From the middle of the passage to either of its sides.</param>
public readonly record struct Mouth(Spot Spot, float HalfWidth);

/// <param name="Spot">The mouth of a passage from the lobby, facing the room that it leads to.</param>
/// <param name="Back">Over its other mouth, as high as a sign hangs there, facing back along it to the lobby.</param>
public readonly record struct Signpost(Spot Spot, LocationType To, Spot Back);
