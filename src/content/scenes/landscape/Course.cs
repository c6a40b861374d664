namespace Crumbhollow.Content;

/// <summary>A path or a stream that winds through some points. With a single point it is a clearing or a pool.</summary>
internal sealed class Course(float radius, params (float X, float Z)[] through)
{
    private const int PointsToABend = 5;

    public float Radius => radius;

    public IReadOnlyList<Vector2> Points { get; } = [.. Enumerable.Range(0, (through.Length - 1) * PointsToABend + 1).Select(i =>
    {
        Vector2 At(int offset)
        {
            (float x, float z) = through[Math.Clamp(i / PointsToABend + offset, 0, through.Length - 1)];
            return new(x, z);
        }

        float t = i % PointsToABend / (float)PointsToABend;
        Vector2 leaving = (At(1) - At(-1)) / 2, arriving = (At(2) - At(0)) / 2;
        return Vector2.Lerp(At(0), At(1), t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    })];
}
