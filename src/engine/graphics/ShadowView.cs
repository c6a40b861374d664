using System.Runtime.InteropServices;

namespace Crumbhollow.Engine;

/// <summary>A square of the world as the sun sees it, and the casters in it.</summary>
public sealed class ShadowView(int resolution)
{
    // Tree crowns throw their shade from far up the sunbeam.
    private const float DepthInReaches = 6;

    private readonly List<Draw> casters = [];
    private Frustum frustum;

    public int Resolution => resolution;
    public Matrix4x4 WorldToClip { get; private set; }
    public ReadOnlySpan<Draw> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Goes up when the map must be drawn anew.</summary>
    public int Revision { get; private set; }

    /// <summary>Half the side of the square.</summary>
    public float Reach { get; private set; }

    internal Vector3 Centre { get; private set; }
    internal Vector3 Direction { get; private set; }

    /// <summary>Whether an earlier <see cref="WorldToClip"/> had the same sun and size, and most of the same square.</summary>
    public bool IsMuchLike(in Matrix4x4 earlier) =>
        earlier with { Translation = WorldToClip.Translation } == WorldToClip
        && earlier.Translation.DistanceTo(WorldToClip.Translation) < 0.4f;

    internal void Aim(Vector3 centre, float reach, Vector3 direction)
    {
        (Centre, Reach, Direction) = (centre, reach, direction);
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(direction)));

        // Moving by whole texels keeps the shadows' edges from crawling.
        float texel = 2 * reach / resolution;
        Vector3 snapped = Vector3.Round(Vector3.Transform(centre, toSun) / texel) * texel;
        WorldToClip = toSun * Matrix4x4.CreateTranslation(-snapped) * Matrix4x4.CreateScale(new Vector3(1, 1, 1 / DepthInReaches) / reach);
        frustum = new(WorldToClip);
        Clear();
    }

    internal bool Touches(in Bounds bounds) => frustum.Touches(bounds);

    internal void Add(in Draw caster) => casters.Add(caster);

    internal void Clear()
    {
        casters.Clear();
        Revision++;
    }
}
