using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Crumbhollow.Engine;

/// <summary>Moves a sphere against one convex solid.</summary>
internal static class Sweep
{
    /// <param name="solid">Relative to <paramref name="origin"/>, which keeps the search exact far from the world's own.</param>
    public static Hit? Against<T>(Collider collider, in T solid, Vector3 origin, Vector3 direction, float length, float radius)
        where T : ISupportMappable
    {
        var ball = new RoundedBox(default, Quaternion.Identity, default, radius);
        bool isMet = NarrowPhase.Sweep(solid, ball, JQuaternion.Identity, JVector.Zero, direction,
            out JVector point, out _, out JVector normal, out float distance);
        return isMet && distance > 0 && distance <= length
            ? new(collider, origin + (Vector3)point, ((Vector3)normal).Normalized(), distance)
            : null;
    }
}
