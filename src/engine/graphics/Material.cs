namespace Crumbhollow.Engine;

public enum Shading
{
    /// <summary>By the sun, the ambient colours and lamps.</summary>
    Lit,

    /// <summary>In its own colours, whatever the light.</summary>
    Unlit,

    /// <summary>Rippling and glinting.</summary>
    Water,

    /// <summary>The blades of a <see cref="Terrain"/>, which sink into the ground as they thin out with distance.</summary>
    Grass,

    /// <summary>The round, soft specks of <see cref="Particles"/>.</summary>
    Speck,
}

/// <summary>What a material's grain looks like.</summary>
public enum Fibre
{
    /// <summary>Blotches, as of earth or plaster.</summary>
    None,

    /// <summary>Streaks along x, for floorboards.</summary>
    Wood,

    /// <summary>Rows of stitches.</summary>
    Wool,
}

/// <summary>How a mesh is drawn. To change an object's look, give it another material, made with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>For leaves, blades and cloth, which are a single sheet of triangles.</summary>
    public static Material Sheet { get; } = new() { IsTwoSided = true };

    public Shading Shading { get; init; }

    /// <summary>Multiplies the colours of the mesh.</summary>
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>Blends by the opacity of the tint and of the mesh's colours.</summary>
    public bool IsSeeThrough { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>The strength of highlights, 0..1.</summary>
    public float Gloss { get; init; }

    /// <summary>Painted mottling, 0..1, which gives broad surfaces such as ground and bark finer detail than their vertices can.</summary>
    public float Grain { get; init; }

    public Fibre Fibre { get; init; }

    /// <summary>A patchy coat on the faces that look up, such as snow. Its opacity is how much it covers.</summary>
    public Colour Decal { get; init; } = Colour.Clear;
}
