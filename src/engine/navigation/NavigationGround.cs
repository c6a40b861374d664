namespace Crumbhollow.Engine;

/// <summary>Lays a navigation mesh into the scene. A scene may have several, for walkers of different sizes.</summary>
public sealed class NavigationGround(NavigationMesh mesh) : Listed<NavigationGround>
{
    private NavigationMesh Mesh => mesh;

    /// <summary>The nearest place where the smallest walkers can stand, if there is one so near.</summary>
    public static Vector3? NearestPoint(Vector3 position, float within) => MeshFor(radius: 0)?.NearestPoint(position, within);

    /// <summary>The mesh whose clearance comes closest to this radius.</summary>
    public static NavigationMesh? MeshFor(float radius)
    {
        NavigationMesh? best = null;
        foreach (NavigationGround ground in Running)
            if (best is null || MathF.Abs(ground.Mesh.Clearance - radius) < MathF.Abs(best.Clearance - radius))
                best = ground.Mesh;
        return best;
    }
}
