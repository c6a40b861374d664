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

    private int IndexOf(float easting) => Array.BinarySearch(eastings, easting) is var found && found < 0 ? ~found : found;
}

/// <summary>
/// Draws one mesh in many places, with one draw for each level of detail. Each copy is culled and given its level by itself, and
/// shrinks away as it nears the draw distance. The object's pose plays no part.
/// </summary>
public sealed class Scatter(Mesh mesh, Placements placements) : Renderer
{
    private const float ShrinkingShare = 0.15f;

    private Batch[]? seen;
    private Batch[]? casting;

    /// <summary>In order of distance.</summary>
    public FarMesh[] FarMeshes { get; init; } = [];

    internal override void Submit(DrawList list)
    {
        Vector3 eye = list.View.Position;
        float reach = MathF.Min(DrawDistance, list.Farthest)
            + placements.LargestScale * (mesh.Bounds.Size + Vector3.Abs(mesh.Bounds.Centre)).Length();
        seen = Emptied(seen);
        foreach (ref readonly Placement place in placements.Between(eye.X - reach, eye.X + reach))
        {
            if (Vector3.DistanceSquared(place.Position, eye) > reach * reach)
                continue;
            Bounds bounds = BoundsOf(place);
            float distance = bounds.DistanceTo(eye);
            if (distance < DrawDistance && list.Sees(bounds, distance))
                seen[LevelAt(distance)].Add(place with { Scale = place.Scale * ShrinkageAt(distance) }, bounds);
        }
        foreach (Batch batch in seen)
            if (batch.Count > 0)
                list.Add(batch.ToDraw(Material), batch.Bounds);
        if (CastsShadow)
            list.Shadows.Offer(this);
    }

    internal override bool IsStill => true;

    internal override void Offer(Bounds region, List<Outlook.Piece> pieces)
    {
        float reach = placements.LargestScale * (mesh.Bounds.Size + Vector3.Abs(mesh.Bounds.Centre)).Length();
        foreach (ref readonly Placement place in placements.Between(region.Min.X - reach, region.Max.X + reach))
            if (place.Position.Z > region.Min.Z - reach && place.Position.Z < region.Max.Z + reach && BoundsOf(place) is var bounds
                && bounds.Overlaps(region))
                Outlook.Piece.Add(pieces, this, mesh, PoseOf(place), bounds);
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

    private static Matrix4x4 PoseOf(in Placement place) =>
        (Matrix4x4.CreateFromQuaternion(place.Rotation) * place.Scale) with { Translation = place.Position };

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
