/*
 * Compiles GLSL programs from embedded sources and caches their variants by feature set.
 * ShaderFamily.Use finds or builds the variant and makes it current, after which Set may fill its
 * uniforms. The names in the enums are part of the contract with the GLSL code, since they become
 * macros and, after a "u", uniform names.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Crumbhollow.Desktop;

/// <summary>
/// The order matters only in that a member's number is its index in a program's locations, so the
/// values must run from 0 without gaps.
/// </summary>
internal enum Uniform { Pose, Bones, ToClip, Tint, Finish, Decal, Pixel }

/// <summary>
/// The optional parts of a shader, each a macro of its name in capitals. A software rasteriser pays for both sides of every
/// branch, so a surface gets a program with only what it needs.
/// </summary>
[Flags]
internal enum Features
{
    /// <summary>
    /// Values are single bits, so that a combination can serve as the key of a variant.
    /// </summary>
    None = 0, Skinned = 1, Sun = 2, Lamps = 4, Gloss = 8, Grain = 16, Decal = 32, Unlit = 64, Water = 128, Grass = 256, Speck = 512,
    Scattered = 1024, Wood = 2048, Wool = 4096,
}

/// <summary>A program made from the embedded NAME.vert and NAME.frag, each preceded by common.glsl.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int[] locations;

    public ShaderProgram(GL gl, string name, Features features = Features.None)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // All features are defined, the absent ones as 0, so the GLSL code can test their values.
        // Sun with Gloss gives SUN 2, GLOSS 8 and LAMPS 0. The invariant culture keeps a decimal
        // point in the distances, where some cultures would write a comma that GLSL cannot read.
        string head = string.Create(CultureInfo.InvariantCulture, $"""
            #version 330 core
            #define MOST_BONES {MeshRenderer.MostBones}
            #define MOST_BODIES {Shadows.MostBodies}
            #define MOST_LAMPS {DrawList.MostLamps}
            #define LUSH_DISTANCE {Terrain.LushDistance:F1}
            #define BARE_DISTANCE {Terrain.BareDistance:F1}
            {string.Join('\n', Enum.GetValues<Features>().Select(one => $"#define {$"{one}".ToUpperInvariant()} {(int)(features & one)}"))}
            {Source("common.glsl")}
            """);
        Compile(ShaderType.VertexShader, head, $"{name}.vert");
        Compile(ShaderType.FragmentShader, head, $"{name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} ({features}) does not link: {gl.GetProgramInfoLog(handle)}");

        // Uniforms are set on the current program, so it must be in use before the samplers get
        // their texture units.
        Use();
        // A uniform that this variant lacks has location -1, which GL silently ignores, so callers
        // may set uniforms without asking which features are on.
        locations = [.. Enum.GetNames<Uniform>().Select(uniform => gl.GetUniformLocation(handle, $"u{uniform}"))];
        foreach (Sampler sampler in Enum.GetValues<Sampler>())
            gl.Uniform1(gl.GetUniformLocation(handle, $"u{sampler}"), (int)sampler);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform uniform, Vector4 value) => gl.Uniform4(locations[(int)uniform], value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent without transposing, so the rows of a Matrix4x4 become GLSL's columns, and its row
    /// vector times matrix becomes matrix times column vector there. Like the other Set, it acts on
    /// the current program, so Use must come before it.
    /// </summary>
    public void Set(Uniform uniform, params ReadOnlySpan<Matrix4x4> matrices) =>
        gl.UniformMatrix4(locations[(int)uniform], (uint)matrices.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(matrices));

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Compile(ShaderType type, string head, string file)
    {
        uint shader = gl.CreateShader(type);
        // The line directive restarts the count after the head, so that errors in the log point at
        // lines of the file itself.
        gl.ShaderSource(shader, $"#line 1\n{Source(file)}".Insert(0, head));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion. It lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}

/// <summary>The variants of one shader, each compiled when it is first wanted.</summary>
internal sealed class ShaderFamily(GL gl, string name)
{
    private readonly Dictionary<Features, ShaderProgram> variants = [];

    public ShaderProgram Use(Features features)
    {
        if (!variants.TryGetValue(features, out ShaderProgram? program))
            variants[features] = program = new(gl, name, features);
        program.Use();
        return program;
    }
}
