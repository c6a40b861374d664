namespace Crumbhollow.Engine;

/// <summary>The sky, which fades from its zenith to its horizon. The open sky is also what lets the sun in.</summary>
public sealed record Sky(Colour Zenith, Colour Horizon);

/// <summary>The light and air of a scene. Rules may change it while the scene runs.</summary>
public sealed record Atmosphere
{
    /// <summary>Null underground, where there is no sun either.</summary>
    public Sky? Sky { get; set; } = new(0x9CCBE8, 0xD3E6C4);

    /// <summary>The direction in which sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(-0.5f, -0.75f, 0.4f));

    public Colour SunColour { get; set; } = 0xFFEBC4;

    /// <summary>How far from the camera shadows reach. The shorter, the crisper they are.</summary>
    public float ShadowDistance { get; set; } = 90;

    /// <summary>The share of sunlight on what lies beyond the shadows' reach: most of it in a wood, none in a room.</summary>
    public float FarSunlight { get; set; } = 0.7f;

    /// <summary>Ambient light on faces that look up.</summary>
    public Colour SkyColour { get; set; } = 0xA4BCD2;

    /// <summary>Ambient light on upright faces.</summary>
    public Colour EquatorColour { get; set; } = 0x9AA68E;

    /// <summary>Ambient light on faces that look down.</summary>
    public Colour GroundColour { get; set; } = 0x7A6E52;

    public bool HasFog { get; set; } = true;
    public Colour FogColour { get; set; } = 0xD3E6C4;
    public float FogStart { get; set; } = 25;

    /// <summary>Where the fog hides everything, so that nothing beyond is drawn.</summary>
    public float FogEnd { get; set; } = 170;

    /// <summary>Beyond this distance, for a camera that sees so far, nothing is drawn.</summary>
    public float Farthest(float far) => HasFog ? MathF.Min(FogEnd, far) : far;

    /// <summary>Even, neutral light for a model by itself, with the sun over the camera's left shoulder.</summary>
    public static Atmosphere Studio(in Viewpoint view) => new()
    {
        HasFog = false,
        SunDirection = (view.Forward.WithY(0).Normalized() + view.Rotation.Turn(Vectors.Right) * 0.8f - Vectors.Up * 1.4f).Normalized(),
        ShadowDistance = MathF.Min(view.Far / 2.5f, 400),
        SkyColour = 0xB0BED2,
        EquatorColour = 0xB0ACAA,
        GroundColour = 0x9C8C76,
    };
}
