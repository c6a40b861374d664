/*
 * Wraps a framebuffer whose colours are either a multisampled renderbuffer or a plain texture,
 * with a depth renderbuffer beside them. Bind comes first, because it allocates the storage and
 * sets the Size that CopyTo relies on. Drawing and Clear then act on whatever framebuffer is
 * bound, and CopyTo resolves the result into another one.
 */
using Silk.NET.OpenGL;

namespace Crumbhollow.Desktop;

/// <summary>An off-screen picture with depth. Without multisampling, its colours are a texture.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool isMultisampled) : IDisposable
{
    /// <summary>
    /// Depth and colours must have the same number of samples for the framebuffer to be complete.
    /// Zero gives ordinary storage from the same multisample call, so Attach serves both kinds.
    /// </summary>
    private readonly uint samples = isMultisampled ? 4u : 0;
    private readonly uint depth = gl.GenRenderbuffer();

    public uint Handle { get; } = gl.GenFramebuffer();
    public uint Colours { get; } = isMultisampled ? gl.GenRenderbuffer() : gl.NewTexture(Sampler.Picture, GLEnum.ClampToEdge);
    public PixelSize Size { get; private set; }

    public void Bind(PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        // Storage is kept while the size stays the same. Otherwise it is allocated anew, and the
        // old contents are lost.
        if (size == Size)
            return;
        // Set before attaching, since Attach and AttachTexture read their dimensions from it.
        Size = size;
        if (isMultisampled)
            Attach(Colours, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            AttachTexture();
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void Clear(Colour backdrop)
    {
        // GL clears depth only while depth writing is on, and WorldPainter leaves it off after
        // drawing.
        gl.DepthMask(true);
        // Colours are premultiplied by alpha, to match the blending that WorldPainter sets up:
        // white at alpha 0.5 clears to 0.5 in all four channels.
        gl.ClearColor(backdrop.R * backdrop.A, backdrop.G * backdrop.A, backdrop.B * backdrop.A, backdrop.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Blends the samples into another framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        (int width, int height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Resolving samples demands equal rectangles on both sides, so this cannot scale. Depth is
        // not copied.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(depth);
        if (isMultisampled)
            gl.DeleteRenderbuffer(Colours);
        else
            gl.DeleteTexture(Colours);
    }

    private void AttachTexture()
    {
        gl.Bind(Sampler.Picture, Colours);
        // The null pointer reserves storage without filling it.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Size.Width, (uint)Size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Colours, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
