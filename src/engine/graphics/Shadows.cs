using System.Runtime.InteropServices;

namespace Crumbhollow.Engine;

/// <summary>
/// What casts shadows in the sun. Large, rigid scenery goes into a wide map that is redrawn only when the camera has moved on
/// or the scenery has changed; figures and small things go into a narrow, finer one that is redrawn every frame.
/// </summary>
public sealed class Shadows
{
    // All as shares of the atmosphere's shadow distance.
    private const float FigureReach = 0.24f;
    private const float LargestFigure = 0.08f;
    private const float SceneryLead = 0.25f;
    private const float ScenerySlack = 0.2f;

    private readonly List<(MeshRenderer Renderer, float Distance)> scenery = [];
    private readonly List<Scatter> scatters = [];
    private Atmosphere atmosphere = new();
    private int fingerprint, drawnFingerprint;

    public bool IsSunny => atmosphere.Sky is not null && atmosphere.SunColour != Colour.Black;
    public ShadowView Scenery { get; } = new(2048);
    public ShadowView Figures { get; } = new(768);

    internal void Begin(in Viewpoint view, Atmosphere air)
    {
        atmosphere = air;
        scenery.Clear();
        scatters.Clear();
        fingerprint = 0;
        float reach = air.ShadowDistance;
        Figures.Aim(view.Position + view.Forward * reach * FigureReach * 0.75f, reach * FigureReach, air.SunDirection);
        Vector3 centre = view.Position + view.Forward * reach * SceneryLead;
        if (centre.DistanceTo(Scenery.Centre) > reach * ScenerySlack || reach != Scenery.Reach || air.SunDirection != Scenery.Direction)
            Scenery.Aim(centre, reach, air.SunDirection);
    }

    internal void Offer(MeshRenderer caster, in Bounds bounds, float distance)
    {
        if (!IsSunny)
            return;
        if (caster.Bones is not null || bounds.Size.Length() < atmosphere.ShadowDistance * LargestFigure)
        {
            if (distance <= MathF.Min(caster.DrawDistance, Figures.Reach * 2) && Figures.Touches(bounds))
                Figures.Add(caster.DrawAt(distance + Figures.Reach / 2));
        }
        else if (Scenery.Touches(bounds) && bounds.DistanceTo(Scenery.Centre) <= caster.DrawDistance)
        {
            scenery.Add((caster, distance));
            fingerprint += HashCode.Combine(caster, caster.Mesh, caster.Owner.PoseVersion);
        }
    }

    internal void Offer(Scatter caster)
    {
        if (!IsSunny)
            return;
        scatters.Add(caster);
        fingerprint += caster.GetHashCode();
    }

    internal void End()
    {
        if (fingerprint != drawnFingerprint)
            Scenery.Clear();
        drawnFingerprint = fingerprint;
        if (!Scenery.Casters.IsEmpty)
            return;
        foreach ((MeshRenderer caster, float distance) in scenery)
            Scenery.Add(caster.DrawAt(distance));
        foreach (Scatter scatter in scatters)
            scatter.CastInto(Scenery);
    }
}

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
