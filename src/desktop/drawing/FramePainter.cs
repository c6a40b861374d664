using Silk.NET.OpenGL;
using SkiaSharp;

namespace Crumbhollow.Desktop;

/// <summary>Draws what the engine lists, to the window or into a bitmap.</summary>
public sealed class FramePainter
{
    private readonly GL gl;
    private readonly MeshStore meshes;
    private readonly WorldPainter world;
    private readonly WidgetPainter widgets;
    private readonly DrawList scene = new(), still = new();
    private readonly RenderTarget screen;
    private byte[] spareRow = [];
    private readonly EdgeSmoother? smoother;
    private Scene? lastDrawn;

    internal FramePainter(GL gl)
    {
        this.gl = gl;
        meshes = new(gl);
        world = new(gl, meshes);
        widgets = new(gl, Photograph);

        // When it multisamples, the software rasteriser shades even what is hidden, and a frame takes it over twice as long.
        if (gl.GetStringS(StringName.Renderer).Contains("llvmpipe"))
            smoother = new(gl);
        screen = new(gl, isMultisampled: smoother is null);
    }

    /// <summary>The triangles and draw calls of the last frame, with its shadows and its interface.</summary>
    public (int Triangles, int Draws) Cost => (
        meshes.Cost.Triangles + (Widgets.InWorld.Vertices.Length + Widgets.OnScreen.Vertices.Length) / 3,
        meshes.Cost.Draws + Widgets.InWorld.Batches.Length + Widgets.OnScreen.Batches.Length);

    /// <summary>The running scene from any viewpoint, without the interface.</summary>
    public SKBitmap Photograph(Viewpoint view, PixelSize size)
    {
        still.Gather(view);
        return DrawStill(size, isCutOut: false);
    }

    /// <summary>What was last drawn for the window, before it is shown.</summary>
    public SKBitmap Screenshot() => Read(0, screen.Size);

    internal void DrawScreen(PixelSize size)
    {
        // Behind the loading window the last picture stands still, so that processors and memory go to the coming scene.
        Scene? shown = Scenes.IsLoading && Time.Scale == 0 && size == screen.Size ? null : Scenes.Active;
        if (shown != lastDrawn)
            ForgetLastScene();
        lastDrawn = shown;
        meshes.BeginFrame();
        // Before the scene, so that reading a picture back waits for nothing else.
        widgets.PhotographLateComers();
        // The scene first, as the interface may have to wait for a drawing to be read, as it does at the start.
        if (shown is not null)
            DrawScene(size);
        Widgets.Draw();
        widgets.Prepare(Widgets.InWorld, Widgets.OnScreen);
        if (shown is null)
            RehearseSigns();
        else
            DrawSigns(size);
        if (Time.Scale == 0)
            world.Rehearse();
        CopySmoothly(screen, framebuffer: 0);
        widgets.Draw(Widgets.OnScreen, Matrix4x4.CreateOrthographicOffCenter(0, size.Width, 0, size.Height, -1, 1));
    }

    private void DrawScene(PixelSize size)
    {
        if (Camera.Main is { } camera)
        {
            scene.Gather(camera.View);
            world.Draw(scene, screen, size);
        }
        else
        {
            screen.Bind(size);
            screen.Clear(Colour.Black);
        }
    }

    /// <summary>Widgets that stand in the scene go over it, once a model's picture may have been taken in another target.</summary>
    private void DrawSigns(PixelSize size)
    {
        screen.Bind(size);
        if (Camera.Main is null)
            return;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        widgets.Draw(Widgets.InWorld, scene.View.WorldToClip);
    }

    /// <summary>Widgets in the scene need a shader of their own, which is compiled by drawing the window's there, at no size.</summary>
    private void RehearseSigns()
    {
        screen.Bind(screen.Size);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        widgets.Draw(Widgets.OnScreen, Matrix4x4.CreateScale(0));
    }

    /// <summary>Gives back the last scene's memory and the litter of building, while a pause goes unseen.</summary>
    private void ForgetLastScene()
    {
        meshes.Clear();
        SpareMemory.GiveBack();
    }

    private SKBitmap? Photograph(ModelPicture picture) =>
        picture.TryGather(still) ? DrawStill(new(picture.Width, picture.Height), isCutOut: true) : null;

    private SKBitmap DrawStill(PixelSize size, bool isCutOut)
    {
        // Made for each picture, for a kept one would hold on to the memory of the largest picture ever taken.
        using RenderTarget sampled = new(gl, isMultisampled: smoother is null), blended = new(gl, isMultisampled: false);
        world.Draw(still, sampled, size, isCutOut);
        blended.Bind(size);
        CopySmoothly(sampled, blended.Handle);
        return Read(blended.Handle, size);
    }

    private void CopySmoothly(RenderTarget picture, uint framebuffer)
    {
        gl.Disable(EnableCap.DepthTest);
        if (smoother is null)
            picture.CopyTo(framebuffer);
        else
            smoother.Copy(picture, framebuffer);
    }

    private unsafe SKBitmap Read(uint framebuffer, PixelSize size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // GL's rows run upward, a bitmap's downward.
        if (spareRow.Length < bitmap.RowBytes)
            spareRow = new byte[bitmap.RowBytes];
        Span<byte> pixels = bitmap.GetPixelSpan(), spare = spareRow.AsSpan(0, bitmap.RowBytes);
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
