namespace Crumbhollow.Content;

/// <summary>Models soft shapes by melting blobs together. The weights that mix their colours also skin the mesh.</summary>
public sealed class Clay
{
    private readonly List<Blob> blobs = [];
    private readonly List<Blob> stains = [];
    private int? bone;

    /// <summary>The width of the band over which one bone gives way to the next.</summary>
    public float JointWidth { get; init; } = 0.2f;

    /// <summary>Hangs the blobs that follow on a bone.</summary>
    public Clay On(int boneIndex)
    {
        bone = boneIndex;
        return this;
    }

    /// <param name="blend">How far it melts into what is there already. A negative blend carves.</param>
    public Clay Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius, Colour colour, float blend, Vector3? squash = null)
    {
        blobs.Add(new(from, fromRadius, to, toRadius, colour, blend, squash ?? Vector3.One) { Bone = bone });
        return this;
    }

    /// <inheritdoc cref="Limb"/>
    public Clay Ball(Vector3 centre, float radius, Colour colour, float blend, Vector3? squash = null) =>
        Limb(centre, radius, centre, radius, colour, blend, squash);

    /// <summary>Colours what lies within a capsule, without changing the shape.</summary>
    public Clay Stain(Vector3 from, Vector3 to, float radius, Colour colour, float softness, Vector3? squash = null)
    {
        stains.Add(new(from, radius, to, radius, colour, softness, squash ?? Vector3.One));
        return this;
    }

    /// <param name="cell">The size of the triangles. Halving it makes four times as many.</param>
    public Surface ToSurface(float cell)
    {
        Bounds bounds = blobs.Where(blob => blob.Blend >= 0).Aggregate(Bounds.Empty, (all, blob) => all.Including(blob.Bounds));
        bool isRigged = blobs.Exists(blob => blob.Bone is not null);
        return SurfaceNet.Of(Distance, bounds, cell, (point, normal) =>
        {
            // Creases are darker: a step along the normal finds less free space there.
            float step = cell * 3, openness = Maths.Clamp01(Distance(point + normal * step) / step);
            return (new(point, normal, ColourAt(point, cell) * float.Lerp(0.72f, 1, openness)), isRigged ? BonesAt(point) : null);
        });
    }

    /// <summary>Where a ray from a point within the clay comes out of it.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction)
    {
        direction = direction.Normalized();
        for (int step = 0; step < 12; step++)
            inside -= direction * Distance(inside);
        return inside;
    }

    private static float Nearness(in Blob blob, Vector3 point, float reach)
    {
        float far = MathF.Abs(blob.Distance(point)) / reach + 0.25f;
        return 1 / (far * far * far * far);
    }

    private static float SmoothMin(float a, float b, float blend)
    {
        float overlap = MathF.Max(blend - MathF.Abs(a - b), 0) / MathF.Max(blend, 1e-6f);
        return MathF.Min(a, b) - overlap * overlap * blend / 4;
    }

    private float Distance(Vector3 point)
    {
        float distance = 1e6f;
        foreach (Blob blob in blobs)
            distance = blob.Blend >= 0
                ? SmoothMin(distance, blob.Distance(point), blob.Blend)
                : -SmoothMin(-distance, blob.Distance(point), -blob.Blend);
        return distance;
    }

    private Colour ColourAt(Vector3 point, float cell)
    {
        Vector4 sum = default;
        float total = 0;
        foreach (Blob blob in blobs)
        {
            float weight = Nearness(blob, point, cell);
            sum += blob.Colour.ToVector() * weight;
            total += weight;
        }
        var colour = Colour.From(sum / total);
        foreach (Blob stain in stains)
            colour = colour.Mixed(stain.Colour, Maths.SmoothStep(stain.Blend / 2 + 1e-4f, -stain.Blend / 2, stain.Distance(point)));
        return colour;
    }

    public BoneWeights BonesAt(Vector3 point)
    {
        Span<float> pull = stackalloc float[blobs.Max(blob => blob.Bone ?? 0) + 4];
        foreach (Blob blob in blobs)
            pull[blob.Bone ?? 0] += Nearness(blob, point, JointWidth);

        Span<byte> strongest = stackalloc byte[4];
        Vector4 weights = default;
        for (int rank = 0; rank < 4; rank++)
        {
            for (byte candidate = 0; candidate < pull.Length; candidate++)
                if (pull[candidate] > weights[rank])
                    (strongest[rank], weights[rank]) = (candidate, pull[candidate]);
            pull[strongest[rank]] = 0;
        }
        return new(strongest[0], strongest[1], strongest[2], strongest[3], weights / Vector4.Sum(weights));
    }
}
