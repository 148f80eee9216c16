/*
 * Compiles both stages of a named shader from one source, links them, and sets the uniforms that
 * stay fixed: the frame block's binding and the texture units. A failure is logged instead of
 * thrown, and TryUse then returns false. The Set methods write to whichever program is current, so
 * TryUse must have succeeded on this one, with no other program used since, before they are
 * called.
 */
using System.Text;
using Bayside.Content.Shaders;
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// One GLSL file compiled with a set of features. The file holds both stages: VERTEX is defined for the first, and
/// <c>varying</c> marks what passes between them.
/// </summary>
internal sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// Lies just below GBuffer.FirstUnit, so the shadow map can stay bound beside the layers.
    /// </summary>
    public const int ShadowMapUnit = 1;

    /// <summary>
    /// Copies of a mesh in one draw call: their matrices must fit the 1,024 floats that every GPU has room for.
    /// </summary>
    public const int MaxCopies = 48;

    /// <summary>
    /// Locations are fixed once the program is linked, so each name is asked for once. A missing
    /// uniform's -1 is kept as well, and OpenGL ignores values set there.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];
    private readonly GL gl;
    private readonly uint handle;
    private readonly bool isUsable;

    public ShaderProgram(GL gl, string name, ShaderFeatures features, Log log, string? variant = null)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        string source =
            Defines(features) + (variant is null ? "" : $"#define {variant}\n") + ShaderLibrary.Source(name);
        // The chain stops at the first problem, so linking is tried only when both stages have
        // compiled.
        string? problem = Attach(ShaderType.VertexShader, "#define VERTEX\n#define varying out\n" + source)
            ?? Attach(ShaderType.FragmentShader, "#define varying in\n" + source)
            ?? Link();
        isUsable = problem is null;
        // Also makes the program current, which the Set calls below depend on.
        if (!TryUse())
        {
            log.Error($"The shader '{name}' ({variant ?? features.ToString()}) failed to compile: {problem}");
            return;
        }

        uint frame = gl.GetUniformBlockIndex(handle, "Frame");
        // OpenGL returns the largest uint when the shader has no such block, or when the compiler
        // dropped it as unused.
        if (frame != uint.MaxValue)
            gl.UniformBlockBinding(handle, frame, FrameUniforms.Binding);
        Set("shadowMap", ShadowMapUnit);
        // The order must match GBuffer.BindForReading: the four layers take units 2 to 5 and the
        // depth takes 6.
        string[] layers = ["layerAlbedo", "layerNormals", "layerGlow", "layerMotion", "sceneDepth"];
        for (int i = 0; i < layers.Length; i++)
            Set(layers[i], GBuffer.FirstUnit + i);
    }

    public bool TryUse()
    {
        if (isUsable)
            gl.UseProgram(handle);
        return isUsable;
    }

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    public unsafe void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        // Sent without transposing: the row-major memory of Matrix4x4 is read as columns, so v * M
        // here is written M * v in GLSL.
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Defines(ShaderFeatures features)
    {
        var text = new StringBuilder("#define MAX_LAMPS ").Append(Quality.MaxPixelLights).Append('\n');
        // At 16 floats each, 48 matrices take 768 of the 1,024 and leave 256 for other uniforms.
        text.Append("#define MAX_COPIES ").Append(MaxCopies).Append('\n');
        foreach (var feature in Enum.GetValues<ShaderFeatures>())
        {
            // None is zero and so never passes this test. Lit with Textured yields the defines LIT
            // and TEXTURED.
            if ((features & feature) != 0)
                text.Append("#define ").AppendLine(feature.ToString().ToUpperInvariant());
        }
        return text.ToString();
    }

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    /// <returns>The compiler's log if it failed.</returns>
    private string? Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        // The version directive has to come before everything else, so it is added here, ahead of
        // the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        string? problem =
            gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0 ? gl.GetShaderInfoLog(shader) : null;
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached and goes with the
        // program.
        gl.DeleteShader(shader);
        return problem;
    }

    private string? Link()
    {
        gl.LinkProgram(handle);
        return gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0 ? gl.GetProgramInfoLog(handle) : null;
    }
}
