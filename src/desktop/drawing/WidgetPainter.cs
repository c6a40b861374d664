using Silk.NET.OpenGL;
using SkiaSharp;

namespace Crumbhollow.Desktop;

/// <summary>Draws the triangles of the interface, and keeps the textures of their pictures.</summary>
internal sealed class WidgetPainter
{
    private readonly GL gl;
    private readonly Func<ModelPicture, SKBitmap?> photograph;
    private readonly GpuCache<Picture, Texture> textures;
    // Models met in a frame without a picture yet, whose pictures are taken at the start of the next.
    private readonly List<ModelPicture> unphotographed = [];
    private readonly ShaderProgram program;
    private readonly uint layout, vertices;

    /// <param name="photograph">Gives null for a model that is not built yet.</param>
    public WidgetPainter(GL gl, Func<ModelPicture, SKBitmap?> photograph)
    {
        (this.gl, this.photograph) = (gl, photograph);
        textures = new(framesKept: 600, _ => new(gl));
        program = new(gl, "widget");
        (layout, vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.DescribeFloats<WidgetVertex>([3, 2, 4]);
    }

    /// <summary>Brings the textures up to date, before any widget is drawn. Photographing a model leaves another target bound.</summary>
    public void Prepare(params ReadOnlySpan<WidgetDrawing> drawings)
    {
        textures.BeginFrame();
        foreach (WidgetDrawing drawing in drawings)
            foreach (WidgetBatch batch in drawing.Batches)
                Refresh(batch.Picture, textures[batch.Picture]);
    }

    /// <summary>Takes the pictures of the models that the last frame showed without one. Another target is left bound.</summary>
    public void PhotographLateComers()
    {
        foreach (ModelPicture model in unphotographed)
            if (textures[model] is { IsFilled: false } texture)
                Photograph(model, texture);
        unphotographed.Clear();
    }

    public void Draw(WidgetDrawing drawing, in Matrix4x4 toClip)
    {
        if (drawing.Batches.IsEmpty)
            return;
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.Set(Uniform.ToClip, toClip);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, drawing.Vertices, BufferUsageARB.StreamDraw);
        foreach (WidgetBatch batch in drawing.Batches)
            if (textures[batch.Picture] is { IsFilled: true } texture)
            {
                gl.Bind(Sampler.Picture, texture.Handle);
                gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
            }
    }

    private void Refresh(Picture picture, Texture texture)
    {
        if (picture is Bitmap bitmap)
        {
            (int first, int count) = bitmap.TakeChangedRows();
            if (!texture.IsFilled)
                texture.Fill(bitmap, bitmap.Pixels);
            else if (count > 0)
                texture.Refill(bitmap, first, count);
        }
        else if (picture is ModelPicture model && !texture.IsFilled)
        {
            if (!model.MayComeAFrameLate)
                Photograph(model, texture);
            else if (!unphotographed.Contains(model))
                unphotographed.Add(model);
        }
    }

    private void Photograph(ModelPicture model, Texture texture)
    {
        if (photograph(model) is not { } photo)
            return;
        using (photo)
            texture.Fill(model, photo.GetPixelSpan());
        // Unlike a bitmap, it was not made for the size at which it is shown.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
    }

    private sealed class Texture(GL gl) : IDisposable
    {
        public uint Handle { get; } = gl.NewTexture(Sampler.Picture, GLEnum.ClampToEdge);

        public bool IsFilled { get; private set; }

        public void Fill(Picture picture, ReadOnlySpan<byte> pixels)
        {
            IsFilled = true;
            gl.Bind(Sampler.Picture, Handle);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        public void Refill(Bitmap bitmap, int firstRow, int rows)
        {
            gl.Bind(Sampler.Picture, Handle);
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, firstRow, (uint)bitmap.Width, (uint)rows,
                PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels.AsSpan(firstRow * bitmap.Width * 4));
        }

        public void Dispose() => gl.DeleteTexture(Handle);
    }
}
