namespace Crumbhollow.Engine;

/// <summary>Where one copy of a scattered mesh stands in the world, and what its colours are multiplied by.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, float Scale, Colour Tint);

/// <summary>Placements that never change, in order from west to east, so that those near a point are quickly found.</summary>
public sealed class Placements
{
    private readonly Placement[] all;
    private readonly float[] eastings;
    private readonly float[] northings;

    public Placements(IEnumerable<Placement> placements)
    {
        all = [.. placements];
        eastings = [.. all.Select(place => place.Position.X)];
        Array.Sort(eastings, all);
        northings = [.. all.Select(place => place.Position.Z)];
        LargestScale = all.Select(place => place.Scale).DefaultIfEmpty().Max();
    }

    internal float LargestScale { get; }
    internal ReadOnlySpan<Placement> All => all;

    /// <summary>
    /// Each placement's z, in the same order: a strip from west to east is weighed by these alone, without reading in whole
    /// placements that lie far to the north or south of it.
    /// </summary>
    internal ReadOnlySpan<float> Northings => northings;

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

    private readonly List<(int Index, Thinning State)> thinned = [];
    private Thinning.Sight? thinnedFor;
    private (Material? Of, Material? Thin) thinMaterial;
    private Batch[]? seen;
    private Batch[]? seenThin;
    private Batch[]? casting;
    private Bounds[]? boxes;
    private Bounds? extent;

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
            Bounds bounds = BoundsOf(i);
            float distance = bounds.DistanceTo(eye);
            if (distance >= DrawDistance || !list.Sees(bounds, distance))
                continue;
            Placement drawn = place with { Scale = place.Scale * ShrinkageAt(distance) };
            float opacity = OpacityOf(i);
            if (opacity < 1)
                seenThin[LevelAt(distance)].Add(drawn with { Tint = drawn.Tint.WithAlpha(opacity) }, bounds);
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

    internal override bool IsStill => true;

    internal override bool MayReach(Bounds region) => Extent.Overlaps(region);

    internal override void Offer(Bounds region, List<Outlook.Piece> pieces)
    {
        float reach = placements.LargestScale * (mesh.Bounds.Size + Vector3.Abs(mesh.Bounds.Centre)).Length();
        Thin();
        ReadOnlySpan<Placement> all = placements.All;
        ReadOnlySpan<float> northings = placements.Northings;
        for (int i = placements.IndexOf(region.Min.X - reach), last = placements.IndexOf(region.Max.X + reach); i < last; i++)
            if (northings[i] > region.Min.Z - reach && northings[i] < region.Max.Z + reach && BoundsOf(i) is var bounds
                && bounds.Overlaps(region))
                Outlook.Piece.Add(pieces, this, mesh, PoseOf(all[i]), bounds, copy: i);
    }

    /// <summary>
    /// Finds which copies stand in the way of the main camera's subject now, and lets those that no longer do fill in again.
    /// </summary>
    private void Thin()
    {
        if (!ThinsInTheWay)
            return;
        // It is asked for each copy that the camera meets, and the line of sight seldom moves between two asks. Until the mesh's
        // triangles are sorted, on a worker, nothing is known to stand in the way, and it is asked again.
        Thinning.Sight? sight = Thinning.Now;
        if (sight == thinnedFor || !TriangleTree.IsReady(mesh))
            return;
        double now = Time.RealNow;
        for (int i = thinned.Count - 1; i >= 0; i--)
            if (!thinned[i].State.IsInTheWay && thinned[i].State.ThinnessAt(now) <= 0)
                thinned.RemoveAt(i);
        thinnedFor = sight;
        for (int i = 0; i < thinned.Count; i++)
            thinned[i] = thinned[i] with { State = thinned[i].State.Turned(false, now) };
        if (sight is not { } line)
            return;

        Bounds reached = line.Bounds;
        float reach = placements.LargestScale * (mesh.Bounds.Size + Vector3.Abs(mesh.Bounds.Centre)).Length();
        ReadOnlySpan<Placement> all = placements.All;
        ReadOnlySpan<float> northings = placements.Northings;
        for (int i = placements.IndexOf(reached.Min.X - reach), last = placements.IndexOf(reached.Max.X + reach); i < last; i++)
        {
            float z = northings[i];
            if (z <= reached.Min.Z - reach || z >= reached.Max.Z + reach || !BoundsOf(i).Overlaps(reached)
                || !line.Meets(mesh, PoseOf(all[i]), edges: 1))
                continue;
            int known = thinned.Count - 1;
            while (known >= 0 && thinned[known].Index != i)
                known--;
            if (known >= 0)
                thinned[known] = thinned[known] with { State = thinned[known].State.Turned(true, now) };
            else
                thinned.Add((i, Thinning.None.Turned(true, now)));
        }
    }

    internal override bool MayThinOut => ThinsInTheWay;

    internal override bool IsThinnedOut(int copy)
    {
        Thin();
        return ThinnessOf(copy) >= Thinning.SeenThrough;
    }

    private float ThinnessOf(int index) => StateOf(index).ThinnessAt(Time.RealNow);

    private float OpacityOf(int index) => StateOf(index).OpacityAt(Time.RealNow);

    private Thinning StateOf(int index)
    {
        foreach ((int copy, Thinning state) in thinned)
            if (copy == index)
                return state;
        return Thinning.None;
    }

    internal void CastInto(ShadowView view)
    {
        casting = Emptied(casting);
        ReadOnlySpan<Placement> all = placements.All;
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly Placement place = ref all[i];
            Bounds bounds = BoundsOf(i);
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

    /// <summary>What all the copies fill, from the first corner of any to the last.</summary>
    private Bounds Extent
    {
        get
        {
            extent ??= Boxes().Aggregate(Bounds.Empty, static (all, box) => all.Including(box));
            return extent.Value;
        }
    }

    // Every look, draw and shadow asks for the boxes of many copies, and the copies never move: each is worked out once.
    private Bounds BoundsOf(int index) => Boxes()[index];

    private Bounds[] Boxes()
    {
        if (boxes is null)
        {
            ReadOnlySpan<Placement> all = placements.All;
            var made = new Bounds[all.Length];
            for (int i = 0; i < made.Length; i++)
                made[i] = mesh.Bounds.Transformed(PoseOf(all[i]));
            boxes = made;
        }
        return boxes;
    }

    // Scaling the whole matrix would scale its w as well, and its inverse would then take points to the wrong place.
    private static Matrix4x4 PoseOf(in Placement place) =>
        Matrix4x4.CreateScale(place.Scale) * Matrix4x4.CreateFromQuaternion(place.Rotation) * Matrix4x4.CreateTranslation(place.Position);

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
