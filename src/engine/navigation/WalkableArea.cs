namespace Crumbhollow.Engine;

/// <summary>A stretch of ground, drawn on the map. Areas may lie above one another, and only links lead between them.</summary>
/// <param name="Height">The ground's height at a point of the map. Walkers ask every frame, so it should be quick.</param>
public sealed record WalkableArea(IReadOnlyList<Vector2> Outline, Func<Vector2, float> Height, IReadOnlyList<Obstacle> Obstacles);

/// <summary>What walkers go round: a point, a line or a polygon of the map, thickened by <paramref name="Radius"/>.</summary>
public sealed record Obstacle(IReadOnlyList<Vector2> Points, float Radius = 0)
{
    public static Obstacle Circle(Vector2 centre, float radius) => new([centre], radius);

    public static Obstacle Capsule(Vector2 from, Vector2 to, float radius) => new([from, to], radius);

    public static Obstacle Box(Vector2 centre, Vector2 size, float yaw = 0)
    {
        Vector2 Corner(float x, float z) => centre + Rotations.Yaw(yaw).Turn(new(x * size.X / 2, 0, z * size.Y / 2)).OnMap();
        return new([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)]);
    }
}

/// <summary>A jump, either way, between two places that lie on or near walkable ground.</summary>
public readonly record struct NavigationLink(Vector3 From, Vector3 To);
