using Silk.NET.OpenGL;

namespace Crumbhollow.Desktop;

/// <summary>The depths that the sun sees in a <see cref="ShadowView"/>, drawn at once or a few casters at a time.</summary>
internal sealed unsafe class ShadowMap(GL gl, Sampler sampler, ShaderFamily shaders, MeshStore meshes)
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private uint texture;
    private int revision, castersDrawn;

    /// <summary>What it was last begun for. That view may have been aimed elsewhere since.</summary>
    public ShadowView? View { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }
    public bool IsFinished { get; private set; } = true;

    public bool IsOf(ShadowView view) => View == view && revision == view.Revision;

    /// <summary>Lets the shaders read it.</summary>
    public void Bind() => gl.Bind(sampler, texture);

    /// <summary>Draws on until about this many triangles are spent, starting afresh if the view has changed.</summary>
    public void Draw(ShadowView view, int triangles = int.MaxValue)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (texture == 0)
            Allocate((uint)view.Resolution);
        gl.Viewport(0, 0, (uint)view.Resolution, (uint)view.Resolution);
        gl.DepthMask(true);
        if (!IsOf(view))
        {
            (View, revision, WorldToClip, castersDrawn) = (view, view.Revision, view.WorldToClip, 0);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        gl.Enable(EnableCap.DepthClamp);
        gl.PolygonOffset(3, 2);

        // Only the sides turned from the sun cast, so a sunlit face cannot shade itself. A sheet is both, and is set back instead.
        gl.CullFace(TriangleFace.Front);
        for (int before = meshes.Cost.Triangles; castersDrawn < view.Casters.Length && meshes.Cost.Triangles - before < triangles;)
            Cast(view.Casters[castersDrawn++]);
        IsFinished = castersDrawn == view.Casters.Length;
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void Cast(in Draw caster)
    {
        ShaderProgram program = shaders.Use(MeshStore.FeaturesOf(caster));
        program.Set(Uniform.ToClip, WorldToClip);
        gl.Switch(EnableCap.CullFace, !caster.Material.IsTwoSided);
        gl.Switch(EnableCap.PolygonOffsetFill, caster.Material.IsTwoSided);
        meshes.Draw(caster, program);
    }

    private void Allocate(uint side)
    {
        texture = gl.NewTexture(sampler, GLEnum.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, side, side, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
