/*
 * Compiles one shader source into a linked OpenGL program and records where its uniforms are. Pass
 * and Kernel differ only in the stages and header lines they hand to Build, which logs a failure
 * and returns null, so callers must be ready for no program. The constructor sees only programs
 * that linked. The instance owns its handle until Dispose, and its GL calls need the context
 * current.
 */
using Bayside.Content.Shaders;
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// A pass of a post-processing shader, or a kernel of a compute shader: one GLSL file compiled with the pass's or
/// kernel's name defined. Knows its uniforms by name, so that an effect's values and textures find their places.
/// </summary>
internal sealed class PostProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Keyed by bare name. Members of a uniform block are listed as well, with location -1, since
    /// they are set through a buffer.
    /// </summary>
    private readonly Dictionary<string, (int Location, UniformType Type)> uniforms = [];

    private PostProgram(GL gl, uint handle)
    {
        this.gl = gl;
        this.handle = handle;
        gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms, out int count);
        for (uint i = 0; i < count; i++)
        {
            string name = gl.GetActiveUniform(handle, i, out _, out UniformType type);
            // OpenGL reports an array by its first element, so "weights[0]" is stored as
            // "weights", a name that still finds the array's location.
            if (name.EndsWith("[0]", StringComparison.Ordinal))
                name = name[..^3];
            uniforms[name] = (gl.GetUniformLocation(handle, name), type);
        }
        // The index is uint.MaxValue when the program has no active block of this name. The
        // binding is kept in the program, so once is enough.
        uint frame = gl.GetUniformBlockIndex(handle, "Frame");
        if (frame != uint.MaxValue)
            gl.UniformBlockBinding(handle, frame, FrameUniforms.Binding);
    }

    public IReadOnlyDictionary<string, (int Location, UniformType Type)> Uniforms => uniforms;

    /// <summary>A full-screen pass: vertex and fragment stages from one file.</summary>
    public static PostProgram? Pass(GpuDevice device, string file, string pass, Log log) =>
        Build(
            device.Gl,
            $"{file} ({pass})",
            log,
            (ShaderType.VertexShader, $"#version 330 core\n#define {pass}\n#define VERTEX\n#define varying out\n"),
            (ShaderType.FragmentShader, $"#version 330 core\n#define {pass}\n#define varying in\n"),
            file
        );

    /// <summary>
    /// Needs a context of OpenGL 4.3 or later, because of the GLSL version in the header.
    /// </summary>
    public static PostProgram? Kernel(GpuDevice device, string file, string kernel, Log log) =>
        Build(
            device.Gl,
            $"{file} ({kernel})",
            log,
            [(ShaderType.ComputeShader, $"#version 430 core\n#define {kernel}\n")],
            file
        );

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);

    private static PostProgram? Build(
        GL gl,
        string label,
        Log log,
        (ShaderType Stage, string Header)[] stages,
        string file
    )
    {
        string source = ShaderLibrary.Source(file);
        uint program = gl.CreateProgram();
        string? problem = null;
        foreach (var (stage, header) in stages)
        {
            uint shader = gl.CreateShader(stage);
            // GLSL wants #version ahead of any other code, so the header goes first.
            gl.ShaderSource(shader, header + source);
            gl.CompileShader(shader);
            // Keeps the first failing stage's log; a later stage cannot overwrite it.
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                problem ??= gl.GetShaderInfoLog(shader);
            gl.AttachShader(program, shader);
            // An attached shader is only marked here, and goes when the program is deleted.
            gl.DeleteShader(shader);
        }
        // Linking after a failed compile would only add a second, less useful error.
        if (problem is null)
        {
            gl.LinkProgram(program);
            if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
                problem = gl.GetProgramInfoLog(program);
        }
        if (problem is null)
            return new PostProgram(gl, program);
        log.Error($"The shader '{label}' failed to compile: {problem}");
        gl.DeleteProgram(program);
        return null;
    }

    private static PostProgram? Build(
        GL gl,
        string label,
        Log log,
        (ShaderType, string) vertex,
        (ShaderType, string) fragment,
        string file
    ) => Build(gl, label, log, [vertex, fragment], file);
}
