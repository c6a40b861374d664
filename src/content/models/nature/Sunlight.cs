using static Crumbhollow.Content.Placing;

namespace Crumbhollow.Content;

/// <summary>Light that can be seen in the air.</summary>
internal static class Sunlight
{
    /// <summary>A shaft of light that ends at the origin: two crossed veils that fade to nothing at every edge.</summary>
    public static Surface Beam(Vector3 travel) => Many(2, (beam, veil) =>
    {
        Vector3 across = Rotations.About(travel, veil * 90).Turn(travel.Perpendicular());
        beam.Append(Shapes.Sheet(2, 3, (u, v) => new(across * (u - 0.5f) * 7 - travel * v * v * 70, Vectors.Up,
            ((Colour)0xFFF6CC).WithAlpha(u == 0.5f && v is > 0 and < 1 ? 0.2f : 0))));
    });
}
