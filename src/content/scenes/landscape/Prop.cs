namespace Crumbhollow.Content;

/// <summary>A kind of scenery, of which a landscape may have thousands.</summary>
/// <param name="Footprint">The radius of the ground that it takes up.</param>
/// <param name="Summer">Null if it is not there in that season. A solid prop is there in both.</param>
internal sealed record Prop(float Footprint, Look? Summer, Look? Winter)
{
    /// <summary>Something that lies out all year and gathers snow.</summary>
    public Prop(float footprint, Look look) : this(footprint, look, look.Snowy()) { }

    /// <summary>What the mouse climbs on, if it is solid.</summary>
    public Lazy<Mesh>? Body { get; init; }

    /// <summary>The radius of a stem that the mouse bumps into but does not climb.</summary>
    public float Stem { get; init; }

    /// <summary>The length of something that lies along z; its footprint is then half its width.</summary>
    public float Length { get; init; }

    /// <summary>It leans with the ground instead of standing upright.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>The mouse is hidden in it or under it.</summary>
    public bool Hides { get; init; }

    /// <summary>Creatures jump over it.</summary>
    public bool IsLow { get; init; }

    /// <summary>A part that is placed with it but culled and drawn by itself.</summary>
    public Prop? Crown { get; init; }

    /// <summary>The blot that stands for it on the map, if any.</summary>
    public (Colour Colour, float Radius)? OnMap { get; init; }

    public Look? In(SeasonType season) => season == SeasonType.Summer ? Summer : Winter;

    public Prop Solid(Func<Surface> body) => this with { Body = new(() => body().ToMesh()) };
}
