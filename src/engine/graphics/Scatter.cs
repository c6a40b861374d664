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
    private Filing? filing;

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

    internal override void Offer(Bounds region, List<Outlook.Piece> pieces)
    {
        filing ??= new(this, mesh, placements);
        filing.Offer(region, pieces);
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

    /// <summary>
    /// The copies filed under each square of the ground that their bounds cover, so that what asks about a small place meets only
    /// those that stand there, however far a big copy reaches out from its foot.
    /// </summary>
    private sealed class Filing
    {
        private const float SquareSize = 8;

        private readonly Scatter scatter;
        private readonly Mesh mesh;
        private readonly Placements placements;
        private readonly Bounds[] bounds;
        private readonly Dictionary<(int X, int Z), List<int>> squares = [];

        public Filing(Scatter scatter, Mesh mesh, Placements placements)
        {
            (this.scatter, this.mesh, this.placements) = (scatter, mesh, placements);
            ReadOnlySpan<Placement> all = placements.All;
            bounds = new Bounds[all.Length];
            for (int i = 0; i < all.Length; i++)
            {
                bounds[i] = mesh.Bounds.Transformed(PoseOf(all[i]));
                ((int west, int south), (int east, int north)) = (SquareOf(bounds[i].Min), SquareOf(bounds[i].Max));
                for (int x = west; x <= east; x++)
                    for (int z = south; z <= north; z++)
                        (squares.TryGetValue((x, z), out List<int>? filed) ? filed : squares[(x, z)] = []).Add(i);
            }
        }

        public void Offer(Bounds region, List<Outlook.Piece> pieces)
        {
            ((int west, int south), (int east, int north)) = (SquareOf(region.Min), SquareOf(region.Max));
            for (int x = west; x <= east; x++)
                for (int z = south; z <= north; z++)
                    if (squares.TryGetValue((x, z), out List<int>? filed))
                        foreach (int i in filed)
                            // A copy filed under several of these squares is offered from the first of them alone.
                            if (bounds[i].Overlaps(region) && SquareOf(Vector3.Max(bounds[i].Min, region.Min)) == (x, z))
                                Outlook.Piece.Add(pieces, scatter, mesh, PoseOf(placements.All[i]), bounds[i]);
        }

        private static (int X, int Z) SquareOf(Vector3 point) => ((int)MathF.Floor(point.X / SquareSize), (int)MathF.Floor(point.Z / SquareSize));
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
