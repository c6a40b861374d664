namespace Crumbhollow.Content;

/// <summary>Where creatures can walk. Outlines are rings of map points (x, z), and obstacles may overlap.</summary>
/// <param name="Obstacles">At their true size: whoever builds the navigation mesh keeps its walkers clear of them.</param>
public sealed record WalkableGround(
    IReadOnlyList<Vector2> Outline,
    IReadOnlyList<Vector2[]> Obstacles,
    Func<Vector2, float> HeightAt,
    IReadOnlyList<Leap> Leaps);

/// <summary>A jump over an obstacle, in either direction, between two points of walkable ground.</summary>
public readonly record struct Leap(Vector3 From, Vector3 To);
