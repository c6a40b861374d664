using Silk.NET.OpenGL;
using SkiaSharp;

namespace Crumbhollow.Desktop;

/// <summary>Draws what the engine lists, to the window or into a bitmap.</summary>
public sealed class Painter
{
    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly WorldPainter world;
    private readonly DrawList list = new();
    private readonly RenderTarget screen;

    internal Painter(GL gl)
    {
        this.gl = gl;
        meshes = new(gl);
        world = new(gl, meshes);
        screen = new(gl, samples: 4);
    }

    /// <summary>The triangles and draw calls of the last frame, shadows included.</summary>
    public (int Triangles, int Draws) Cost => meshes.Cost;

    /// <summary>The running scene from any viewpoint, without the interface.</summary>
    public SKBitmap Photograph(Viewpoint view, PixelSize size)
    {
        list.Gather(view);
        world.Draw(list, screen, size);
        using var resolved = new RenderTarget(gl, samples: 0);
        resolved.Bind(size);
        screen.CopyTo(resolved.Handle);
        return Read(resolved.Handle, size);
    }

    /// <summary>What was last drawn for the window, before it is shown.</summary>
    public SKBitmap Screenshot() => Read(0, screen.Size);

    internal void DrawScreen(PixelSize size)
    {
        meshes.BeginFrame();
        if (Camera.Main is { } camera)
        {
            list.Gather(camera.View);
            world.Draw(list, screen, size);
        }
        else
        {
            screen.Bind(size);
            screen.Clear(Colour.Black);
        }
        screen.CopyTo(0);
    }

    private unsafe SKBitmap Read(uint framebuffer, PixelSize size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // GL's rows run upward, a bitmap's downward.
        Span<byte> pixels = bitmap.GetPixelSpan(), spare = new byte[bitmap.RowBytes];
        for (int y = 0; y < size.Height / 2; y++)
        {
            Span<byte> upper = pixels.Slice(y * spare.Length, spare.Length), lower = pixels[^((y + 1) * spare.Length)..][..spare.Length];
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        return bitmap;
    }
}
