using Silk.NET.OpenGL;

namespace Crumbhollow.Desktop;

/// <summary>The texture unit that each sampler of the shaders reads.</summary>
internal enum Sampler { Picture, Noise, SceneryShadow, FigureShadow }

internal static unsafe class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Says that the bound buffer holds <typeparamref name="T"/>s, made of vectors of these lengths.</summary>
    public static void DescribeFloats<T>(this GL gl, ReadOnlySpan<int> lengths, uint first = 0) where T : unmanaged
    {
        for (int i = 0, offset = 0; i < lengths.Length; offset += lengths[i++] * sizeof(float))
            gl.Describe<T>(first + (uint)i, VertexAttribPointerType.Float, offset, lengths[i]);
    }

    /// <summary>Says where in each <typeparamref name="T"/> of the bound buffer one vector lies.</summary>
    public static void Describe<T>(this GL gl, uint attribute, VertexAttribPointerType type, int offset, int length = 4) where T : unmanaged
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, length, type, false, (uint)sizeof(T), (void*)offset);
    }

    public static void Bind(this GL gl, Sampler sampler, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>A smoothly filtered texture without pixels as yet, left bound.</summary>
    public static uint NewTexture(this GL gl, Sampler sampler, GLEnum wrap)
    {
        uint texture = gl.GenTexture();
        gl.Bind(sampler, texture);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, wrap);
        gl.SetTexture(TextureParameterName.TextureWrapT, wrap);
        return texture;
    }

    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
