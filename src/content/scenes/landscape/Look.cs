namespace Crumbhollow.Content;

/// <summary>How a prop is drawn: a model at three levels of detail, each used up to a distance.</summary>
internal sealed record Look(Lazy<Mesh[]> Meshes, (float Near, float Middle, float Far) Reach, Material Material)
{
    public Look(Func<Detail, Surface> model, (float Near, float Middle, float Far) reach, Material material)
        : this(new Lazy<Mesh[]>(() => [.. Enum.GetValues<Detail>().Select(detail => model(detail).ToMesh())]), reach, material) { }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Stems and fronds that the mouse walks in among, which part before the camera so that it is still seen.</summary>
    public bool ThinsInTheWay { get; init; }

    /// <summary>The share of the prop's places in which it shows.</summary>
    public float Share { get; init; } = 1;

    public Look Snowy(float cover = 0.72f) => this with { Material = Material with { Decal = ((Colour)0xF4F8FF).WithAlpha(cover) } };

    public Scatter Draw(Placements placements) => new(Meshes.Value[0], placements)
    {
        FarMeshes = [new(Reach.Near, Meshes.Value[1]), new(Reach.Middle, Meshes.Value[2])],
        DrawDistance = Reach.Far,
        Material = Material,
        CastsShadow = CastsShadow,
        ThinsInTheWay = ThinsInTheWay,
    };
}
