namespace Crumbhollow.Engine;

/// <summary>
/// How far something drawn has thinned out from between the main camera and its <see cref="Camera.Subject"/>: quickly as it
/// comes between them, and back again more slowly once it no longer does.
/// </summary>
internal readonly record struct Thinning(double Since, bool IsInTheWay)
{
    /// <summary>Thinned more than this far, a thing is more seen through than seen, and hides nothing.</summary>
    public const float SeenThrough = 0.5f;

    /// <summary>The opacity of a thing thinned right out of the way.</summary>
    private const float Faintest = 0.3f;

    private const float ThinningSeconds = 0.08f, FillingSeconds = 0.3f;

    /// <summary>Whole, and long since.</summary>
    public static Thinning None => new(double.NegativeInfinity, IsInTheWay: false);

    /// <summary>The main camera's line of sight to its subject, if it has one.</summary>
    public static Sight? Now => Camera.Main is { Subject: { } subject } camera ? new(camera.Owner.Position, subject.Centre, subject.Radius) : null;

    public float ThinnessAt(double now) => IsInTheWay
        ? (float)Math.Clamp((now - Since) / ThinningSeconds, 0, 1)
        : 1 - (float)Math.Clamp((now - Since) / FillingSeconds, 0, 1);

    public float OpacityAt(double now) => 1 - (1 - Faintest) * ThinnessAt(now);

    /// <summary>Going the other way from where it has got to, if it is to change.</summary>
    public Thinning Turned(bool isInTheWay, double now) =>
        isInTheWay == IsInTheWay ? this
            : new(now - (isInTheWay ? ThinnessAt(now) * ThinningSeconds : (1 - ThinnessAt(now)) * FillingSeconds), isInTheWay);

    /// <summary>A line from an eye to the middle of what it looks at, as thick as that.</summary>
    public readonly record struct Sight(Vector3 Eye, Vector3 Subject, float Radius)
    {
        public Bounds Bounds => new Bounds(Eye, Eye).Including(Subject).Grown(Radius);

        /// <summary>Whether any part of a mesh, as posed, lies within the line.</summary>
        public bool Meets(Mesh mesh, in Matrix4x4 pose, List<Triangle> met)
        {
            if (!Matrix4x4.Invert(pose, out Matrix4x4 toLocal))
                return false;
            (Vector3 start, Vector3 end) = (Vector3.Transform(Eye, toLocal), Vector3.Transform(Subject, toLocal));
            float stretch = MathF.Max(new Vector3(toLocal.M11, toLocal.M12, toLocal.M13).Length(),
                MathF.Max(new Vector3(toLocal.M21, toLocal.M22, toLocal.M23).Length(), new Vector3(toLocal.M31, toLocal.M32, toLocal.M33).Length()));
            var across = new Vector3(Radius * stretch);
            met.Clear();
            TriangleTree.Of(mesh).Value.FindAlong(new Bounds(start - across, start + across), end - start, met);
            return met.Count > 0;
        }
    }
}
