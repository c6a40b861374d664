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
        float* offset = null;
        for (uint i = 0; i < lengths.Length; offset += lengths[(int)i++])
        {
            gl.EnableVertexAttribArray(first + i);
            gl.VertexAttribPointer(first + i, lengths[(int)i], VertexAttribPointerType.Float, false, (uint)sizeof(T), offset);
        }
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
