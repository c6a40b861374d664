using System.Runtime.CompilerServices;

namespace Crumbhollow.Desktop;

/// <summary>The Scene block of common.glsl, field for field.</summary>
internal readonly struct SceneUniforms
{
    // Wind and ripples start over after this many seconds, before a float grows too coarse to move them smoothly.
    private const double ClockPeriod = 1000 * Math.Tau;

    public readonly Matrix4x4 WorldToClip, WorldToScenery;
    public readonly Vector4 EyeAndTime, ToSun, SunColour, SkyLight, EquatorLight, GroundLight, FogColour, Horizon, Zenith;
    public readonly Vector4 Ranges, SceneryToFigures, Texels;
    public readonly PerBody Bodies;
    public readonly PerLamp LampPlaces, LampColours;

    public SceneUniforms(DrawList list, in Matrix4x4 worldToSceneryClip)
    {
        Atmosphere air = list.Atmosphere;
        (ShadowView scenery, ShadowView figures) = (list.Shadows.Scenery, list.Shadows.Figures);
        Matrix4x4 clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        WorldToClip = list.View.WorldToClip;
        WorldToScenery = worldToSceneryClip * clipToTexture;

        // Both maps look the same way and have the same proportions, so they differ only by a scale and an offset.
        float zoom = scenery.Reach / figures.Reach;
        SceneryToFigures = new((figures.WorldToClip * clipToTexture).Translation - WorldToScenery.Translation * zoom, zoom);
        EyeAndTime = new(list.View.Position, (float)(Time.Now % ClockPeriod));
        ToSun = new(-air.SunDirection.Normalized(), air.FarSunlight);
        SunColour = list.Shadows.IsSunny ? Linear(air.SunColour) : default;
        (SkyLight, EquatorLight, GroundLight) = (Linear(air.SkyColour), Linear(air.EquatorColour), Linear(air.GroundColour));
        FogColour = air.FogColour.ToVector();
        Horizon = (air.Sky?.Horizon ?? air.FogColour).ToVector();
        Zenith = (air.Sky?.Zenith ?? air.FogColour).ToVector();
        float fogPerUnit = air.HasFog ? 1 / MathF.Max(air.FogEnd - air.FogStart, 0.001f) : 0;
        Ranges = new(air.FogStart, fogPerUnit, air.ShadowDistance, list.Lamps.Length);
        Texels = new(1f / scenery.Resolution, 1f / figures.Resolution, 2 * scenery.Reach / scenery.Resolution, 0);
        for (int i = 0; i < Shadows.MostBodies; i++)
        {
            Body body = list.Shadows.Bodies[i];
            Bodies[i] = new(body.Centre, 1 / MathF.Max(body.Radius * body.Radius, 1e-8f));
        }
        for (int i = 0; i < list.Lamps.Length; i++)
        {
            LampLight lamp = list.Lamps[i];
            LampPlaces[i] = new(lamp.Position, 1 / (lamp.Range * lamp.Range));
            LampColours[i] = Linear(lamp.Colour);
        }
    }

    // Squaring is near enough to the sRGB curve, and undoing it costs the shader only a root.
    private static Vector4 Linear(Colour colour) => (colour * colour).ToVector();

    [InlineArray(Shadows.MostBodies)]
    public struct PerBody
    {
        private Vector4 first;
    }

    [InlineArray(DrawList.MostLamps)]
    public struct PerLamp
    {
        private Vector4 first;
    }
}
