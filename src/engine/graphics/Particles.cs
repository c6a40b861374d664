/*
 * Draws flat, camera-facing specks in one draw per submission. Chance sets each speck's numbers
 * once, at construction. After that Submit asks IsShowing, then asks Place where each speck is and
 * how strongly it shows, and writes the visible ones into the mesh as quads. ParticleEffect
 * answers for a puff at its owner, timed from the last Play, and Weather for a ball of air that
 * follows the camera.
 */
namespace Crumbhollow.Engine;

/// <summary>Specks whose places follow from the time alone, so that they cost nothing while nobody looks.</summary>
public abstract class Particles : Renderer
{
    private static readonly Material specks = new() { Shading = Shading.Speck, IsSeeThrough = true, IsTwoSided = true };
    private static readonly Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    private static readonly int[] quad = [0, 1, 2, 0, 2, 3];

    private readonly Speck[] all;
    private readonly Mesh mesh;

    protected Particles(ParticleStyle style)
    {
        Style = style;
        // Seeded by the count, so styles with equal counts scatter their specks alike.
        var random = new Random(style.Count);
        all = [.. Enumerable.Range(0, style.Count).Select(_ => new Speck(Scatter(), random.NextSingle(), random.NextSingle()))];
        mesh = new(all.Length * 4, [.. Enumerable.Range(0, all.Length).SelectMany(speck => quad.Select(i => speck * 4 + i))]);

        Vector3 Scatter() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
    }

    protected ParticleStyle Style { get; }

    internal override void Submit(DrawList list)
    {
        if (!IsShowing(list.View))
            return;
        Vector3 right = list.View.Rotation.Turn(Vectors.Right), up = list.View.Rotation.Turn(Vectors.Up);
        Span<PackedVertex> vertices = mesh.Refill();
        Bounds bounds = Bounds.Empty;
        int shown = 0;
        foreach (Speck speck in all)
        {
            (Vector3 position, float strength) = Place(speck, list.View);
            // Skipped specks leave no gap: the visible quads fill the front of the mesh, so 10 of
            // them are 40 vertices and the first 20 triangles.
            if (strength <= 0)
                continue;
            // The remainder is taken in double, before the cast, so that motion stays smooth as
            // the clock grows. Its jump by a whole turn goes unseen only while beat is multiplied
            // by whole numbers below.
            float beat = (float)(Time.Now * (0.6 + speck.Pace) % Math.Tau) + speck.Hue * 40;
            position += new Vector3(MathF.Sin(beat), MathF.Sin(2 * beat) * 0.3f, MathF.Cos(beat + speck.Pace * 9)) * Style.Flutter;
            float radius = Style.Size * (0.3f + 0.4f * speck.Pace) * (0.5f + 0.5f * strength);
            Colour colour = Style.Colour.Mixed(Style.OtherColour ?? Style.Colour, speck.Hue);
            foreach (Vector2 corner in corners)
                vertices[shown++] = new(new(
                    position + (right * corner.X + up * corner.Y) * radius,
                    new(corner, Style.Sparkle), colour.WithAlpha(colour.A * strength)));
            bounds = bounds.Including(position);
        }
        // Only middles were gathered. A speck's radius is at most 0.7 of Size, so its corners
        // reach 0.99 of Size and this covers them.
        bounds = bounds.Grown(Style.Size);
        if (shown > 0 && list.Sees(bounds, bounds.DistanceTo(list.View.Position)))
            list.Add(new(mesh, shown / 2, Matrix4x4.Identity, specks), Bounds.Around(bounds.Centre, default));
    }

    protected abstract bool IsShowing(in Viewpoint view);

    /// <summary>Where a speck is now, and how strongly it shows, 0..1.</summary>
    protected abstract (Vector3 Position, float Strength) Place(in Speck speck, in Viewpoint view);

    /// <summary>What sets one speck apart: a point in the cube -1..1, and two numbers in 0..1.</summary>
    protected readonly record struct Speck(Vector3 Scatter, float Pace, float Hue);
}

/// <summary>A puff of specks from its object, once for each <see cref="Play"/> or without end.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Particles(style)
{
    /// <summary>
    /// Infinitely long ago, so nothing plays before the first Play.
    /// </summary>
    private double playedAt = double.NegativeInfinity;

    public bool IsEndless { get; init; }
    public bool IsPlaying => IsEndless || Time.Now - playedAt < Style.Life;

    public void Play() => playedAt = Time.Now;

    protected override bool IsShowing(in Viewpoint view) => IsPlaying && Owner.Position.DistanceTo(view.Position) <= DrawDistance;

    protected override (Vector3, float) Place(in Speck speck, in Viewpoint view)
    {
        float life = Style.Life * (0.6f + 0.4f * speck.Pace);
        // When endless, Hue puts the specks out of step, and each starts over as its own life
        // ends.
        float age = (float)(IsEndless ? (Time.Now + speck.Hue * 100) % life : Time.Now - playedAt);
        // Speed falls evenly to nothing at the end of life: at Speed 2 and a life of 1, a speck
        // flies 1 in all.
        float flown = Style.Speed * age * (1 - age / life / 2);
        // A corner of the scatter cube is √3 from its middle, so dividing by that keeps every
        // start within Radius.
        Vector3 outward = speck.Scatter.Normalized() * (Style.Radius * speck.Scatter.Length() / MathF.Sqrt(3) + flown);
        Vector3 position = Owner.Position + outward + Style.Drift * age + Vectors.Up * (Style.Lift * age * age / 2);
        return (position, Maths.Share(0, life * 0.12f, age) * Maths.Share(life, life * 0.55f, age));
    }
}

/// <summary>Snow, dust or pollen that fills the air within the style's radius of the camera, wherever it goes.</summary>
public sealed class Weather(ParticleStyle style) : Particles(style)
{
    /// <summary>It shows only while the camera is in here; null is anywhere under an open sky.</summary>
    public Bounds? Region { get; init; }

    protected override bool IsShowing(in Viewpoint view) => Region?.Contains(view.Position) ?? Scenes.Active.Atmosphere.Sky is not null;

    protected override (Vector3, float) Place(in Speck speck, in Viewpoint view)
    {
        Vector3 centre = view.Position + view.Forward * Style.Radius * 0.7f;
        Vector3 offset = speck.Scatter * Style.Radius + Style.Drift * (float)(Time.Now * (0.7 + 0.6 * speck.Pace)) - centre;
        // Wraps each axis into -Radius..Radius: with Radius 10, an offset of 23 becomes 3. Specks
        // thus hold their place in the world as the camera moves, until they leave one side and
        // return at the other.
        offset -= Vector3.Round(offset / (2 * Style.Radius)) * 2 * Style.Radius;
        Vector3 position = centre + offset;
        float clearOfLens = Maths.Share(1, 3, position.DistanceTo(view.Position));
        // A speck wraps at Radius or farther from the centre, where it has already faded out, so
        // the jump is not seen.
        return (position, clearOfLens * Maths.Share(Style.Radius, Style.Radius * 0.75f, offset.Length()));
    }
}
