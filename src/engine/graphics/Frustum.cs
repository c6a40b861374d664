/*
 * Takes four side planes from a view's matrix once, then tests boxes against them; depth is not
 * tested.
 */
namespace Crumbhollow.Engine;

/// <summary>The part of the world between the four sides of a view.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top;

    public Frustum(in Matrix4x4 worldToClip)
    {
        // Points multiply as rows, so clip x is a dot product with a column, and -w <= x gives w +
        // x >= 0.
        var columns = Matrix4x4.Transpose(worldToClip);
        (left, right, bottom, top) = (columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y);
    }

    public bool Touches(in Bounds bounds)
    {
        Vector4 centre = new(bounds.Centre, 1), reach = new(bounds.Size / 2, 0);
        return IsInside(left) && IsInside(right) && IsInside(bottom) && IsInside(top);

        // Tests the corner furthest inward, so a box fails only when wholly outside one side; one
        // near an edge of the view may pass unseen.
        bool IsInside(Vector4 side) => Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), reach) >= 0;
    }
}
