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
    public static Sight? Now =>
        Camera.Main is { Subject: { } subject } camera ? new(camera.Owner.Position, subject.Centre, subject.Radius) : null;

    public float ThinnessAt(double now) => IsInTheWay
        ? (float)Math.Clamp((now - Since) / ThinningSeconds, 0, 1)
        : 1 - (float)Math.Clamp((now - Since) / FillingSeconds, 0, 1);

    public float OpacityAt(double now) => 1 - (1 - Faintest) * ThinnessAt(now);

    /// <summary>Going the other way from where it has got to, if it is to change.</summary>
    public Thinning Turned(bool isInTheWay, double now) =>
        isInTheWay == IsInTheWay ? this
            : new(now - (isInTheWay ? ThinnessAt(now) * ThinningSeconds : (1 - ThinnessAt(now)) * FillingSeconds), isInTheWay);

    /// <summary>
    /// The lines from an eye to the middle of what it looks at and to its edges on either side and above; not below, where it
    /// stands on what hides nothing of it.
    /// </summary>
    public readonly record struct Sight(Vector3 Eye, Vector3 Subject, float Radius)
    {
        // The triangles near the lines, for one mesh at a time: kept, and large from the start, so that the first look at a thing
        // as the camera comes behind it leaves nothing to sweep up.
        private static readonly List<Triangle> met = new(1024);

        // Declared, so that the list is made with the first line of sight, as a scene opens, and not at the first look.
        static Sight()
        {
        }

        public Bounds Bounds => new Bounds(Eye, Eye).Including(Subject).Grown(Radius);

        /// <summary>
        /// Whether a mesh, as posed, stands across the middle line or across as many of the others as it takes: a single thing
        /// such as a statue should hide more than the subject's edge, while fronds and blades, each slight, hide it together.
        /// </summary>
        public bool Meets(Mesh mesh, in Matrix4x4 pose, int edges)
        {
            if (!Matrix4x4.Invert(pose, out Matrix4x4 toLocal))
                return false;
            Vector3 way = Subject - Eye;
            Vector3 across = Vector3.Cross(way, MathF.Abs(way.Y) < 0.9f * way.Length() ? Vectors.Up : Vectors.Right).Normalized() * Radius;
            Vector3 over = Vector3.Cross(across, way.Normalized());
            Vector3 start = Vector3.Transform(Eye, toLocal);
            Span<Vector3> ends =
            [
                Vector3.Transform(Subject, toLocal), Vector3.Transform(Subject + across, toLocal),
                Vector3.Transform(Subject - across, toLocal), Vector3.Transform(Subject + over, toLocal),
            ];
            // The box that spans the ends, swept from the eye, holds every line.
            Bounds spread = new(ends[0], ends[0]);
            foreach (Vector3 end in ends)
                spread = spread.Including(end);
            met.Clear();
            var swept = new Bounds(start, start);
            swept = swept.Including(start + spread.Min - ends[0]).Including(start + spread.Max - ends[0]);
            TriangleTree.Of(mesh).Value.FindAlong(swept, ends[0] - start, met);
            // No more lines are followed once enough are crossed.
            int crossed = 0;
            for (int i = 0; i < ends.Length && crossed < edges; i++)
                foreach (Triangle triangle in met)
                    if (Outlook.Crossing(triangle, start, ends[i] - start) < 1)
                    {
                        crossed += i == 0 ? ends.Length : 1;
                        break;
                    }
            return crossed >= edges;
        }
    }
}
