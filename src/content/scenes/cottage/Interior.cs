/*
 * Turns room plans into meshes to draw and solids to measure against. The constructor builds the
 * shells, gathers the solids of the whole house and samples them into one DistanceField; only then
 * can Finish light the rooms, as a solid in one may shade the next. BuildScenery hangs the
 * finished meshes in a scene, and Clearance measures against the same solids.
 */
namespace Crumbhollow.Content;

/// <summary>Furnished rooms joined by doorways, with their light baked in. Only meshes and measures are kept.</summary>
internal sealed class Interior
{
    private static readonly Material painted = new() { Grain = 0.38f }, boards = new() { Grain = 0.75f, Fibre = Fibre.Wood };
    private static readonly Material rays = new() { Shading = Shading.Unlit, IsSeeThrough = true, IsTwoSided = true };

    private static readonly ParticleStyle dust = new()
    {
        Count = 45,
        Colour = 0xFFF0C8,
        Size = 0.06f,
        Radius = 13,
        Drift = new(0.1f, 0.08f, 0),
        Flutter = 0.4f,
    };

    /// <param name="detail">The size of the smallest shade worth painting.</param>
    public Interior(RoomPlan[] plans, Doorway[] doorways, float detail)
    {
        Bounds = plans.Aggregate(Bounds.Empty, (all, plan) => all.Including(plan.Bounds));
        // The work is parallel but must keep its order, because Zip pairs shells with plans by
        // position.
        Piece[][] shells = [.. plans.AsParallel().AsOrdered().Select(plan => plan.Shell(doorways).ToArray())];
        // A slab from y = -6 to 0, so its top is the floor. It must stay first in Solids, since
        // Clearance skips one entry to leave the floor out.
        Solid ground = new(Bounds.Centre.WithY(-3), Bounds.Grown(6).Size.WithY(6), Quaternion.Identity, 0);
        Solids = [ground, .. shells.SelectMany(shell => shell).Concat(plans.SelectMany(plan => plan.Furniture))
            .SelectMany(piece => piece.Solids)];
        var field = new DistanceField(Bounds, detail, Solids);
        Rooms = [.. plans.Zip(shells, (plan, shell) => Finish(plan, shell, field))];
    }

    public Bounds Bounds { get; }
    public IReadOnlyList<Solid> Solids { get; }
    public IReadOnlyList<Furnished> Rooms { get; }

    /// <summary>How far a point is from anything solid but the floor.</summary>
    public float Clearance(Vector3 point) => Solids.Skip(1).Min(solid => solid.DistanceTo(point));

    /// <summary>
    /// Each look gets a child of its own, so several children can bear the same room name. The dust
    /// belongs to the parent and spans the whole house.
    /// </summary>
    public SceneObject BuildScenery(string name)
    {
        var scenery = new SceneObject(name);
        foreach (Furnished room in Rooms)
            foreach (Look look in room.Looks)
                scenery.AddChild(room.Name).Add(new MeshRenderer(look.Mesh) { Material = look.Material, CastsShadow = look.CastsShadow });
        scenery.Add(new Weather(dust) { Region = Bounds });
        return scenery;
    }

    private static Furnished Finish(RoomPlan plan, Piece[] shell, DistanceField field)
    {
        List<Piece> furniture = plan.Furniture;
        // The field knows the solids of every room, but the lights are only those of this room's
        // furniture.
        var light = new BakedLight(field, plan.Decor.Ambient, [.. furniture.SelectMany(piece => piece.Lights)]);
        Mesh[] Lit(IEnumerable<Surface> parts) =>
            [.. parts.Where(part => part.TriangleCount > 0).AsParallel().AsOrdered().Select(part => part.Change(light.Light).ToMesh())];

        // What hangs high up throws no shadow: the light from above only stands in for that of the whole room.
        Look Standing(Mesh mesh, Material material) => new(mesh, material, mesh.Bounds is { Min.Y: < 1, Max.Y: > 1 });
        Material floor = plan.Decor.Floor.IsWood ? boards : painted;
        // The shell's first piece is taken for the floor. Lit drops empty surfaces before they are
        // numbered, so that piece needs triangles, or the next one would get the floor's material.
        // Standing also denies a shadow to whatever ends below 1, such as a rug from 0 to 0.3.
        // Rays skip the baking because their material is unlit.
        Look[] looks =
        [
            .. Lit(shell.Select(piece => piece.Look)).Select((mesh, i) => new Look(mesh, i == 0 ? floor : painted, CastsShadow: false)),
            .. Lit(furniture.Select(piece => piece.Look)).Select(mesh => Standing(mesh, painted)),
            .. Lit(furniture.Select(piece => piece.Cloth)).Select(mesh => Standing(mesh, Textiles.Wool)),
            .. furniture.Where(piece => piece.Rays.TriangleCount > 0)
            .Select(piece => new Look(piece.Rays.ToMesh(), rays, CastsShadow: false)),
        ];
        return new(plan.Name, plan.Bounds, looks, [.. furniture.SelectMany(piece => piece.Items)],
            [.. furniture.SelectMany(piece => piece.Shelters)]);
    }

    public sealed record Look(Mesh Mesh, Material Material, bool CastsShadow);

    public sealed record Furnished(string Name, Bounds Bounds, Look[] Looks, ItemSpot[] Items, Bounds[] Shelters);
}
