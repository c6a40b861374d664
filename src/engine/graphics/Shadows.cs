namespace Crumbhollow.Engine;

/// <summary>The ball within which a creature dims the light on the ground.</summary>
public readonly record struct Body(Vector3 Centre, float Radius);

/// <summary>
/// What casts shadows in the sun. Large, rigid scenery goes into a wide map that is redrawn only when the camera has moved on
/// or the scenery has changed; figures and small things go into a narrow, finer one that is redrawn every frame.
/// </summary>
public sealed class Shadows
{
    public const int MostBodies = 3;

    // All as shares of the atmosphere's shadow distance.
    private const float FigureReach = 0.24f;
    private const float LargestFigure = 0.08f;
    private const float SceneryLead = 0.25f;
    private const float ScenerySlack = 0.2f;

    private readonly List<(MeshRenderer Renderer, float Distance)> scenery = [];
    private readonly List<Scatter> scatters = [];
    private readonly Body[] bodies = new Body[MostBodies];
    private readonly float[] bodyDistances = new float[MostBodies];
    private Atmosphere atmosphere = new();
    private int fingerprint, drawnFingerprint;

    public bool IsSunny => atmosphere.Sky is not null && atmosphere.SunColour != Colour.Black;
    public ShadowView Scenery { get; } = new(2048);
    public ShadowView Figures { get; } = new(768);

    /// <summary>The nearest creatures. Those left over have no radius.</summary>
    public ReadOnlySpan<Body> Bodies => bodies;

    internal void Begin(in Viewpoint view, Atmosphere air)
    {
        atmosphere = air;
        scenery.Clear();
        scatters.Clear();
        fingerprint = 0;
        Array.Clear(bodies);
        Array.Fill(bodyDistances, float.MaxValue);
        float reach = air.ShadowDistance;
        Figures.Aim(view.Position + view.Forward * reach * FigureReach * 0.75f, reach * FigureReach, air.SunDirection);
        Vector3 centre = view.Position + view.Forward * reach * SceneryLead;
        if (centre.DistanceTo(Scenery.Centre) > reach * ScenerySlack || reach != Scenery.Reach || air.SunDirection != Scenery.Direction)
            Scenery.Aim(centre, reach, air.SunDirection);
    }

    internal void Offer(MeshRenderer caster, in Bounds bounds, float distance)
    {
        if (caster.Bones is not null && distance < bodyDistances[^1] && distance <= caster.DrawDistance)
            NoteBody(caster, distance);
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

    private void NoteBody(MeshRenderer creature, float distance)
    {
        float height = creature.Mesh.Bounds.Max.Y * creature.Owner.Scale.Y;
        (bodies[^1], bodyDistances[^1]) = (new(creature.Owner.Position + creature.Owner.Up * height * 0.1f, height * 1.1f), distance);
        bodyDistances.AsSpan().Sort(bodies.AsSpan());
    }
}
