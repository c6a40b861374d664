namespace Crumbhollow.Engine;

/// <summary>Where one copy of a scattered mesh stands in the world, and what its colours are multiplied by.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, float Scale, Colour Tint);

/// <summary>Placements that never change, in order from west to east, so that those near a point are quickly found.</summary>
public sealed class Placements
{
    private readonly Placement[] all;
    private readonly float[] eastings;

    public Placements(IEnumerable<Placement> placements)
    {
        all = [.. placements];
        eastings = [.. all.Select(place => place.Position.X)];
        Array.Sort(eastings, all);
        LargestScale = all.Select(place => place.Scale).DefaultIfEmpty().Max();
    }

    internal float LargestScale { get; }
    internal ReadOnlySpan<Placement> All => all;

    internal ReadOnlySpan<Placement> Between(float west, float east) => all.AsSpan(IndexOf(west)..IndexOf(east));

    /// <summary>The first of the placements at or east of the easting.</summary>
    internal int IndexOf(float easting) => Array.BinarySearch(eastings, easting) is var found && found < 0 ? ~found : found;
}

/// <summary>
/// Draws one mesh in many places, with one draw for each level of detail. Each copy is culled and given its level by itself, and
/// shrinks away as it nears the draw distance. The object's pose plays no part.
/// </summary>
public sealed class Scatter(Mesh mesh, Placements placements) : Renderer
{
    private const float ShrinkingShare = 0.15f;

    /// <summary>The opacity of a copy that is thinned out of the way.</summary>
    private const float Faintest = 0.3f;

    /// <summary>How long a copy takes to thin out of the way, in seconds. It fills in again more slowly.</summary>
    private const float ThinningSeconds = 0.08f, FillingSeconds = 0.3f;

    private readonly List<Thinning> thinned = [];
    private readonly List<Triangle> met = [];
    private (Vector3 Eye, Vector3 Subject, float Radius)? thinnedFor;
    private (Material? Of, Material? Thin) thinMaterial;
    private Batch[]? seen;
    private Batch[]? seenThin;
    private Batch[]? casting;

    /// <summary>In order of distance.</summary>
    public FarMesh[] FarMeshes { get; init; } = [];

    /// <summary>
    /// Copies that come between the main camera and its <see cref="Camera.Subject"/> are thinned out, drawn faint and hiding
    /// nothing, as fronds would be parted by what stands among them.
    /// </summary>
    public bool ThinsInTheWay { get; init; }

    internal override void Submit(DrawList list)
    {
        Vector3 eye = list.View.Position;
        float reach = MathF.Min(DrawDistance, list.Farthest)
            + placements.LargestScale * (mesh.Bounds.Size + Vector3.Abs(mesh.Bounds.Centre)).Length();
        seen = Emptied(seen);
        seenThin = Emptied(seenThin);
        Thin();
        ReadOnlySpan<Placement> all = placements.All;
        for (int i = placements.IndexOf(eye.X - reach), last = placements.IndexOf(eye.X + reach); i < last; i++)
        {
            ref readonly Placement place = ref all[i];
            if (Vector3.DistanceSquared(place.Position, eye) > reach * reach)
                continue;
            Bounds bounds = BoundsOf(place);
            float distance = bounds.DistanceTo(eye);
            if (distance >= DrawDistance || !list.Sees(bounds, distance))
                continue;
            Placement drawn = place with { Scale = place.Scale * ShrinkageAt(distance) };
            float thinness = ThinnessOf(i);
            if (thinness > 0)
                seenThin[LevelAt(distance)].Add(drawn with { Tint = drawn.Tint.WithAlpha(1 - (1 - Faintest) * thinness) }, bounds);
            else
                seen[LevelAt(distance)].Add(drawn, bounds);
        }
        foreach (Batch batch in seen)
            if (batch.Count > 0)
                list.Add(batch.ToDraw(Material), batch.Bounds);
        if (thinned.Count > 0 && !ReferenceEquals(thinMaterial.Of, Material))
            thinMaterial = (Material, Material with { IsSeeThrough = true });
        foreach (Batch batch in seenThin)
            if (batch.Count > 0)
                list.Add(batch.ToDraw(thinMaterial.Thin!), batch.Bounds);
        if (CastsShadow)
            list.Shadows.Offer(this);
    }

    /// <summary>Copies go on thinning and filling in while nothing looks.</summary>
    protected override void LateUpdate() => Thin();

    internal override void Offer(Bounds region, List<Outlook.Piece> pieces)
    {
        float reach = placements.LargestScale * (mesh.Bounds.Size + Vector3.Abs(mesh.Bounds.Centre)).Length();
        Thin();
        ReadOnlySpan<Placement> all = placements.All;
        for (int i = placements.IndexOf(region.Min.X - reach), last = placements.IndexOf(region.Max.X + reach); i < last; i++)
        {
            // Thinned more than half away, a copy is more seen through than seen.
            ref readonly Placement place = ref all[i];
            if (place.Position.Z > region.Min.Z - reach && place.Position.Z < region.Max.Z + reach && BoundsOf(place) is var bounds
                && bounds.Overlaps(region) && ThinnessOf(i) < 0.5f)
                Outlook.Piece.Add(pieces, this, mesh, PoseOf(place), bounds);
        }
    }

    /// <summary>
    /// Finds which copies stand in the way of the main camera's subject now, and lets those that no longer do fill in again.
    /// </summary>
    private void Thin()
    {
        if (!ThinsInTheWay)
            return;
        double now = Time.RealNow;
        for (int i = thinned.Count - 1; i >= 0; i--)
            if (!thinned[i].IsInTheWay && thinned[i].ThinnessAt(now) <= 0)
                thinned.RemoveAt(i);
        (Vector3 Eye, Vector3 Subject, float Radius)? sight =
            Camera.Main is { Subject: { } subject } camera ? (camera.Owner.Position, subject.Centre, subject.Radius) : null;
        if (sight == thinnedFor)
            return;
        thinnedFor = sight;
        for (int i = 0; i < thinned.Count; i++)
            thinned[i] = thinned[i].Turned(false, now);
        if (sight is not var (eye, centre, radius))
            return;

        Bounds line = new Bounds(eye, eye).Including(centre).Grown(radius);
        float reach = placements.LargestScale * (mesh.Bounds.Size + Vector3.Abs(mesh.Bounds.Centre)).Length();
        ReadOnlySpan<Placement> all = placements.All;
        for (int i = placements.IndexOf(line.Min.X - reach), last = placements.IndexOf(line.Max.X + reach); i < last; i++)
        {
            if (!BoundsOf(all[i]).Overlaps(line) || !StandsAcross(all[i], eye, centre, radius))
                continue;
            int known = thinned.Count - 1;
            while (known >= 0 && thinned[known].Index != i)
                known--;
            if (known >= 0)
                thinned[known] = thinned[known].Turned(true, now);
            else
                thinned.Add(new(i, now, IsInTheWay: true));
        }
    }

    /// <summary>Whether any part of the copy lies within a tube from the eye to the middle of the subject.</summary>
    private bool StandsAcross(in Placement place, Vector3 eye, Vector3 subject, float radius)
    {
        if (!Matrix4x4.Invert(PoseOf(place), out Matrix4x4 toLocal) || place.Scale <= 0)
            return false;
        (Vector3 start, Vector3 end) = (Vector3.Transform(eye, toLocal), Vector3.Transform(subject, toLocal));
        var across = new Vector3(radius / place.Scale);
        met.Clear();
        TriangleTree.Of(mesh).Value.FindAlong(new Bounds(start - across, start + across), end - start, met);
        return met.Count > 0;
    }

    private float ThinnessOf(int index)
    {
        foreach (Thinning copy in thinned)
            if (copy.Index == index)
                return copy.ThinnessAt(Time.RealNow);
        return 0;
    }

    internal void CastInto(ShadowView view)
    {
        casting = Emptied(casting);
        foreach (ref readonly Placement place in placements.All)
        {
            Bounds bounds = BoundsOf(place);
            float distance = bounds.DistanceTo(view.Centre);
            if (distance < DrawDistance && view.Touches(bounds))
                casting[LevelAt(distance)].Add(place, bounds);
        }
        foreach (Batch batch in casting)
            if (batch.Count > 0)
                view.Add(batch.ToDraw(Material));
    }

    private Batch[] Emptied(Batch[]? batches)
    {
        batches ??= [new(mesh), .. FarMeshes.Select(far => new Batch(far.Mesh))];
        foreach (Batch batch in batches)
            batch.Clear();
        return batches;
    }

    private int LevelAt(float distance)
    {
        int level = 0;
        while (level < FarMeshes.Length && distance >= FarMeshes[level].From)
            level++;
        return level;
    }

    private float ShrinkageAt(float distance) => MathF.Min(1, (1 - distance / DrawDistance) / ShrinkingShare);

    private Bounds BoundsOf(in Placement place) => mesh.Bounds.Transformed(PoseOf(place));

    // Scaling the whole matrix would scale its w as well, and its inverse would then take points to the wrong place.
    private static Matrix4x4 PoseOf(in Placement place) =>
        Matrix4x4.CreateScale(place.Scale) * Matrix4x4.CreateFromQuaternion(place.Rotation) * Matrix4x4.CreateTranslation(place.Position);

    /// <summary>A copy thinning out of the way since a moment, or filling in again since then.</summary>
    private readonly record struct Thinning(int Index, double Since, bool IsInTheWay)
    {
        public float ThinnessAt(double now) => IsInTheWay
            ? (float)Math.Clamp((now - Since) / ThinningSeconds, 0, 1)
            : 1 - (float)Math.Clamp((now - Since) / FillingSeconds, 0, 1);

        /// <summary>The same copy going the other way from where it has got to, if it is to change.</summary>
        public Thinning Turned(bool isInTheWay, double now) =>
            isInTheWay == IsInTheWay ? this
                : new(Index, now - (isInTheWay ? ThinnessAt(now) * ThinningSeconds : (1 - ThinnessAt(now)) * FillingSeconds), isInTheWay);
    }

    private sealed class Batch(Mesh mesh)
    {
        private Placement[] places = new Placement[64];

        public int Count { get; private set; }
        public Bounds Bounds { get; private set; }

        public void Clear() => (Count, Bounds) = (0, Bounds.Empty);

        public void Add(in Placement place, in Bounds bounds)
        {
            if (Count == places.Length)
                Array.Resize(ref places, 2 * Count);
            places[Count++] = place;
            Bounds = Bounds.Including(bounds);
        }

        public Draw ToDraw(Material material) =>
            new(mesh, mesh.TriangleCount, Matrix4x4.Identity, material) { Copies = places.AsMemory(0, Count) };
    }
}
