using Silk.NET.OpenGL;

namespace Crumbhollow.Desktop;

/// <summary>Takes the stair steps out of a picture that was drawn without multisampling, by blurring along its edges.</summary>
internal sealed class EdgeSmoother(GL gl)
{
    private readonly ShaderProgram program = new(gl, "smooth");
    private readonly uint noVertices = gl.GenVertexArray();

    public void Copy(RenderTarget picture, uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Bind(Sampler.Picture, picture.Colours);
        program.Use();
        program.Set(Uniform.Pixel, new Vector4(Vector2.One / picture.Size.ToVector(), 0, 0));
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
