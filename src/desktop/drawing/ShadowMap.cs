using Silk.NET.OpenGL;

namespace Crumbhollow.Desktop;

/// <summary>The depths that the sun sees in one <see cref="ShadowView"/>.</summary>
internal sealed unsafe class ShadowMap(GL gl, Sampler sampler, ShaderFamily shaders, MeshStore meshes)
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private (ShadowView? View, int Revision) drawn;

    public void Refresh(ShadowView view)
    {
        if (drawn.View == view && drawn.Revision == view.Revision)
            return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (drawn.View is null)
            Allocate((uint)view.Resolution);
        drawn = (view, view.Revision);

        gl.Viewport(0, 0, (uint)view.Resolution, (uint)view.Resolution);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthClamp);
        gl.PolygonOffset(3, 2);

        // Only the sides turned from the sun cast, so a sunlit face cannot shade itself. A sheet is both, and is set back instead.
        gl.CullFace(TriangleFace.Front);
        foreach (ref readonly Draw caster in view.Casters)
        {
            ShaderProgram program = shaders.Use(MeshStore.FeaturesOf(caster));
            program.Set(Uniform.ToClip, view.WorldToClip);
            gl.Switch(EnableCap.CullFace, !caster.Material.IsTwoSided);
            gl.Switch(EnableCap.PolygonOffsetFill, caster.Material.IsTwoSided);
            meshes.Draw(caster, program);
        }
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    private void Allocate(uint side)
    {
        uint texture = gl.NewTexture(sampler, GLEnum.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, side, side, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
