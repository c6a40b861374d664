using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>A round room dug out of the earth, with upright walls and a domed roof. Its floor is at y = 0.</summary>
/// <param name="Limewash">The colour of its walls.</param>
internal sealed record Chamber(Vector3 Centre, float Radius, float Height, Colour Limewash)
{
    private const float WallHeight = 4.5f;

    /// <summary>A point of the wall or the roof: <paramref name="climb"/> is 0 at the floor and 1 overhead.</summary>
    public Vector3 Wall(float yaw, float climb, float proud = 0)
    {
        (float sine, float cosine) = MathF.SinCos(Maths.Share(0.2f, 1, climb) * MathF.PI / 2);
        return Centre + Towards(yaw) * (Radius - proud) * cosine
            + Vectors.Up * (MathF.Min(climb * 5, 1) * WallHeight + (Height - WallHeight - proud) * sine);
    }

    /// <summary>Negative in the room.</summary>
    public float Distance(Vector3 point)
    {
        var stretched = new Vector2((point - Centre).OnMap().Length(), MathF.Max(point.Y - WallHeight, 0) * Radius / (Height - WallHeight));
        return (stretched.Length() - Radius) * 0.7f;
    }
}
