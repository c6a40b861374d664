/*
 * Turns a gathered DrawList into a picture in a RenderTarget. Draw renders the shadow maps first,
 * then uploads the scene's uniforms, and then draws solid surfaces, sky and see-through surfaces,
 * each stage setting the depth and blend state that the next builds on. DrawSurface picks a shader
 * variant through FeaturesOf and leaves the geometry to MeshStore. Rehearse goes the same way with
 * single triangles, to have variants compiled ahead of need.
 */
using Silk.NET.OpenGL;

namespace Crumbhollow.Desktop;

/// <summary>Draws a <see cref="DrawList"/>: the shadow maps, what is solid, the sky behind it, and what is see-through.</summary>
internal sealed class WorldPainter
{
    // A software rasteriser places triangles on one thread and fills them on the others, which begin only when told to.
    private const int TrianglesBetweenFlushes = 15_000;

    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly ShaderFamily surfaces, skies;
    private readonly SceneryShadows sceneryShadows;
    private readonly ShadowMap figureShadows;
    private readonly uint sceneBlock, noVertices;
    private readonly Queue<(Draw Draw, bool IsSunny)> unrehearsed = new(Rehearsal.All());

    public WorldPainter(GL gl, MeshStore meshes)
    {
        (this.gl, this.meshes) = (gl, meshes);
        (surfaces, skies) = (new(gl, "surface"), new(gl, "sky"));
        // Shared by both shadow maps, so a variant compiled for one serves the other too.
        var casters = new ShaderFamily(gl, "shadow");
        sceneryShadows = new(gl, casters, meshes);
        figureShadows = new(gl, Sampler.FigureShadow, casters, meshes);
        (sceneBlock, noVertices) = (gl.GenBuffer(), gl.GenVertexArray());
        NoiseTexture.Upload(gl);
        // Expects colours already multiplied by their alpha, so the source is added whole.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Equal depths must pass, or the second pass of DrawSeeThrough would be rejected by the
        // depths that its first has just written.
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <param name="isCutOut">Leaves the background clear, where the sky would be.</param>
    public void Draw(DrawList list, RenderTarget target, PixelSize size, bool isCutOut = false)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        bool isSunny = list.Shadows.IsSunny;
        // Shadow maps bind framebuffers and viewports of their own, so they are done before the
        // target is bound.
        if (isSunny)
        {
            sceneryShadows.Show(list.Shadows.Scenery);
            figureShadows.Draw(list.Shadows.Figures);
            figureShadows.Bind();
        }

        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, sceneBlock);
        // Built only after Show, which may swap its two maps, so that the matrix belongs to the
        // map now bound.
        gl.BufferData<SceneUniforms>(BufferTargetARB.UniformBuffer, [new(list, sceneryShadows.WorldToClip)], BufferUsageARB.StreamDraw);
        target.Bind(size);
        target.Clear(isCutOut ? Colour.Clear : list.Atmosphere.HasFog ? list.Atmosphere.FogColour : Colour.Black);
        // Counting starts here because Cost already holds the triangles spent on shadows.
        int flushedAt = meshes.Cost.Triangles;
        foreach (ref readonly Draw draw in list.Solid)
        {
            DrawSurface(draw, isSunny);
            if (meshes.Cost.Triangles - flushedAt < TrianglesBetweenFlushes)
                continue;
            gl.Flush();
            flushedAt = meshes.Cost.Triangles;
        }
        // From here on things are tested against the depth of what is solid, but leave none
        // themselves, so see-through surfaces do not hide one another. They blend in the order of
        // the list, which is not sorted here.
        gl.DepthMask(false);
        if (!isCutOut && list.Atmosphere.Sky is not null)
            DrawSky(list.View);

        gl.Enable(EnableCap.Blend);
        foreach (ref readonly Draw draw in list.SeeThrough)
            DrawSeeThrough(draw, isSunny);
    }

    /// <summary>Draws the next of the <see cref="Rehearsal"/>'s triangles, if any is left.</summary>
    public void Rehearse()
    {
        // One triangle goes per call, which spreads the compiling over many calls. It is drawn
        // into whatever target is bound.
        if (!unrehearsed.TryDequeue(out (Draw Draw, bool IsSunny) next))
            return;
        bool isSeeThrough = next.Draw.Material.IsSeeThrough;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(!isSeeThrough);
        gl.Switch(EnableCap.Blend, isSeeThrough);
        if (isSeeThrough)
            DrawSeeThrough(next.Draw, next.IsSunny);
        else
            DrawSurface(next.Draw, next.IsSunny);
    }

    /// <summary>
    /// The switch binds tighter than the bar before it, so the mesh's own features are added
    /// whatever the shading, and the first matching case wins. A glossy, scattered thing in
    /// sunlight, without lamps, grain, fibre or decal, gets Sun, Gloss and Scattered: 2 + 8 + 1024
    /// = 1034.
    /// </summary>
    private static Features FeaturesOf(in Draw draw, bool isSunny)
    {
        Material material = draw.Material;
        // Without sun the lamps are switched on even for a draw that none reaches, so lit surfaces
        // have at least one of the two features.
        Features light = When(isSunny, Features.Sun) | When(draw.IsLamplit || !isSunny, Features.Lamps);
        return MeshStore.FeaturesOf(draw) | material.Shading switch
        {
            Shading.Unlit => Features.Unlit,
            Shading.Speck => Features.Unlit | Features.Speck,
            Shading.Water => light | Features.Water,
            Shading.Grass => light | Features.Grass,
            // These cover little of the picture, so each is better served by one program than by many that must be compiled.
            _ when draw.Bones is not null && material.Grain == 0 => light | Features.Lamps | Features.Gloss | Features.Decal,
            _ when draw.Copies.IsEmpty && material is { Grain: 0, Decal.A: 0 } => light | Features.Lamps | Features.Gloss,
            _ => light | When(material.Gloss > 0, Features.Gloss) | When(material.Grain > 0, Features.Grain)
                | When(material.Fibre == Fibre.Wood, Features.Wood) | When(material.Fibre == Fibre.Wool, Features.Wool)
                | When(material.Decal.A > 0, Features.Decal),
        };

        static Features When(bool isWanted, Features feature) => isWanted ? feature : Features.None;
    }

    private void DrawSurface(in Draw draw, bool isSunny)
    {
        Material material = draw.Material;
        ShaderProgram program = surfaces.Use(FeaturesOf(draw, isSunny));
        program.Set(Uniform.Tint, material.Tint.ToVector());
        program.Set(Uniform.Decal, material.Decal.ToVector());
        program.Set(Uniform.Finish,
            new Vector4(material.Gloss, material.Grain, material.IsTwoSided ? 1 : 0, material.IsSeeThrough ? 0 : 1));
        gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        // Clipping is on only for draws with copies, and is turned off again below so that it does
        // not reach the sky or the shadow maps.
        gl.Switch(EnableCap.ClipDistance0, !draw.Copies.IsEmpty);
        meshes.Draw(draw, program);
        gl.Disable(EnableCap.ClipDistance0);
    }

    private void DrawSeeThrough(in Draw draw, bool isSunny)
    {
        // A creature's depth goes first, so that it shows its outer skin only, and not its far legs through its belly.
        if (draw.Bones is not null)
        {
            // The first pass writes depth and no colour. The second then passes only where it is
            // nearest, and both masks must be back as they were before it, for the draws that
            // follow.
            gl.DepthMask(true);
            gl.ColorMask(false, false, false, false);
            DrawSurface(draw, isSunny);
            gl.ColorMask(true, true, true, true);
            gl.DepthMask(false);
        }
        DrawSurface(draw, isSunny);
    }

    private void DrawSky(in Viewpoint view)
    {
        // Scales first and rotates after: the screen corner (1, 1, 1) becomes (Spread.X, Spread.Y,
        // 1), then turns with the view. The view's position plays no part.
        Matrix4x4 screenToRay = Matrix4x4.CreateScale(new Vector3(view.Spread, 1)) * Matrix4x4.CreateFromQuaternion(view.Rotation);
        skies.Use(Features.None).Set(Uniform.Pose, screenToRay);
        gl.Disable(EnableCap.CullFace);
        // A core profile draws nothing without a vertex array bound, even if, as here, the three
        // vertices have no attributes.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
