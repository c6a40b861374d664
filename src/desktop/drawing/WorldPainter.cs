using Silk.NET.OpenGL;

namespace Crumbhollow.Desktop;

/// <summary>Draws a <see cref="DrawList"/>: the shadow maps, what is solid, the sky behind it, and what is see-through.</summary>
internal sealed class WorldPainter
{
    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly ShaderFamily surfaces, skies;
    private readonly ShadowMap sceneryShadows, figureShadows;
    private readonly uint sceneBlock, noVertices;

    public WorldPainter(GL gl, MeshStore meshes)
    {
        (this.gl, this.meshes) = (gl, meshes);
        (surfaces, skies) = (new(gl, "surface"), new(gl, "sky"));
        var casters = new ShaderFamily(gl, "shadow");
        sceneryShadows = new(gl, Sampler.SceneryShadow, casters, meshes);
        figureShadows = new(gl, Sampler.FigureShadow, casters, meshes);
        (sceneBlock, noVertices) = (gl.GenBuffer(), gl.GenVertexArray());
        NoiseTexture.Upload(gl);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <param name="isCutOut">Leaves the background clear, where the sky would be.</param>
    public void Draw(DrawList list, RenderTarget target, PixelSize size, bool isCutOut = false)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, sceneBlock);
        gl.BufferData<SceneUniforms>(BufferTargetARB.UniformBuffer, [new(list)], BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        if (list.Shadows.IsSunny)
        {
            sceneryShadows.Refresh(list.Shadows.Scenery);
            figureShadows.Refresh(list.Shadows.Figures);
        }

        target.Bind(size);
        target.Clear(isCutOut ? Colour.Clear : list.Atmosphere.HasFog ? list.Atmosphere.FogColour : Colour.Black);
        foreach (ref readonly Draw draw in list.Solid)
            DrawSurface(draw, list);
        gl.DepthMask(false);
        if (!isCutOut && list.Atmosphere.Sky is not null)
            DrawSky(list.View);

        gl.Enable(EnableCap.Blend);
        foreach (ref readonly Draw draw in list.SeeThrough)
        {
            if (draw.Bones is not null)
                DrawDepthAlone(draw, list);
            DrawSurface(draw, list);
        }
    }

    private static Features FeaturesOf(in Draw draw, DrawList list)
    {
        Material material = draw.Material;
        Features light = When(list.Shadows.IsSunny, Features.Sun) | When(draw.IsLamplit, Features.Lamps);
        return MeshStore.FeaturesOf(draw) | material.Shading switch
        {
            Shading.Unlit => Features.Unlit,
            Shading.Speck => Features.Unlit | Features.Speck,
            Shading.Water => light | Features.Water,
            Shading.Grass => light | Features.Grass,
            _ => light | When(material.Gloss > 0, Features.Gloss) | When(material.Grain > 0, Features.Grain)
                | When(material.Fibre == Fibre.Wood, Features.Wood) | When(material.Fibre == Fibre.Wool, Features.Wool)
                | When(material.Decal.A > 0, Features.Decal),
        };

        static Features When(bool isWanted, Features feature) => isWanted ? feature : Features.None;
    }

    private void DrawSurface(in Draw draw, DrawList list)
    {
        Material material = draw.Material;
        ShaderProgram program = surfaces.Use(FeaturesOf(draw, list));
        program.Set(Uniform.Tint, material.Tint.ToVector());
        program.Set(Uniform.Decal, material.Decal.ToVector());
        program.Set(Uniform.Finish,
            new Vector4(material.Gloss, material.Grain, material.IsTwoSided ? 1 : 0, material.IsSeeThrough ? 0 : 1));
        gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        gl.Switch(EnableCap.ClipDistance0, !draw.Copies.IsEmpty);
        meshes.Draw(draw, program);
        gl.Disable(EnableCap.ClipDistance0);
    }

    /// <summary>So that a see-through creature shows its outer skin only, and not its far legs through its belly.</summary>
    private void DrawDepthAlone(in Draw draw, DrawList list)
    {
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        DrawSurface(draw, list);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
    }

    private void DrawSky(in Viewpoint view)
    {
        Matrix4x4 screenToRay = Matrix4x4.CreateScale(new Vector3(view.Spread, 1)) * Matrix4x4.CreateFromQuaternion(view.Rotation);
        skies.Use(Features.None).Set(Uniform.Pose, screenToRay);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
