using Silk.NET.OpenGL;
using Texture = Bayside.Engine.Graphics.Texture;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// What all passes share: the context, what it is good for, and the GPU's copies of shaders, meshes and textures.
/// </summary>
internal sealed unsafe class GpuDevice : IDisposable
{
    /// <summary>
    /// A software renderer shades nothing until it is flushed, and its other cores would stand idle till then.
    /// </summary>
    private const int TrianglesBetweenFlushes = 6000;

    private readonly Dictionary<(string Name, ShaderFeatures Features, string? Variant), ShaderProgram> programs = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly Log log;
    private readonly uint noVertices;
    private readonly float mostAnisotropy;

    public GpuDevice(Func<string, nint> getProcAddress, Log log, bool spareNoCost)
    {
        this.log = log;
        Gl = GL.GetApi(getProcAddress);
        string deviceName = Gl.GetStringS(StringName.Renderer) ?? "";
        string[] softwareNames = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];
        IsSoftware = Array.Exists(softwareNames, name => deviceName.Contains(name, StringComparison.OrdinalIgnoreCase));
        IsThrifty = IsSoftware && !spareNoCost;
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
        MostSamples = Gl.GetInteger(GLEnum.MaxSamples);
        int version = Gl.GetInteger(GLEnum.MajorVersion) * 10 + Gl.GetInteger(GLEnum.MinorVersion);
        HasCompute = version >= 43;

        // Anisotropy brings a software renderer down to a frame or two a second.
        bool hasAnisotropy = !IsSoftware && Gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        mostAnisotropy = hasAnisotropy ? MathF.Min(8, Gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy)) : 1;

        meshes = new(_ => new GpuMesh(Gl));
        textures = new(_ => new GpuTexture(Gl, blendsMipLevels: !IsThrifty));
        noVertices = Gl.GenVertexArray();
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }

    /// <summary>Whether passes should take their cheaper way.</summary>
    public bool IsThrifty { get; }

    public int MostSamples { get; }

    /// <summary>Compute shaders and image writes, which need OpenGL 4.3.</summary>
    public bool HasCompute { get; set; }
    public RenderStats Stats { get; private set; }

    /// <summary>Render targets count themselves in and out.</summary>
    public int TargetCount { get; set; }

    public int LiveObjects => programs.Count + meshes.Count + textures.Count + TargetCount;

    public void BeginFrame()
    {
        Stats = default;
        meshes.Age();
        textures.Age();
    }

    /// <summary>Frees every mesh and texture; those still wanted are sent again when they are next drawn.</summary>
    public void ForgetContent()
    {
        meshes.Clear();
        textures.Clear();
    }

    /// <summary>
    /// Makes a shader current, compiling it on first use. Null if it would not compile, which is logged once.
    /// </summary>
    public ShaderProgram? Use(string shader, ShaderFeatures features = ShaderFeatures.None) =>
        Use(shader, features, null);

    /// <summary>One of the variants that a file holds, each with its name defined.</summary>
    public ShaderProgram? Use(string shader, string variant) => Use(shader, ShaderFeatures.None, variant);

    private ShaderProgram? Use(string shader, ShaderFeatures features, string? variant)
    {
        if (!programs.TryGetValue((shader, features, variant), out var program))
            programs[(shader, features, variant)] = program = new ShaderProgram(Gl, shader, features, log, variant);
        return program.TryUse() ? program : null;
    }

    public void Bind(Mesh mesh) => meshes[mesh].Bind(mesh);

    /// <param name="quality">Null for the picture at its sharpest.</param>
    public void Bind(Texture texture, Quality? quality = null) =>
        textures[texture]
            .Bind(
                texture,
                quality?.TextureMipLimit ?? 0,
                quality is { AnisotropicFiltering: true } ? mostAnisotropy : 1
            );

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Draws a run of the bound mesh's indices.</summary>
    public void Draw((int Start, int Count) section, int copies = 1)
    {
        var offset = (void*)(section.Start * sizeof(int));
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)section.Count,
            DrawElementsType.UnsignedInt,
            offset,
            (uint)copies
        );
        int before = Stats.Triangles;
        Stats = new(before + section.Count / 3 * copies, Stats.DrawCalls + 1);
        if (IsSoftware && before / TrianglesBetweenFlushes != Stats.Triangles / TrianglesBetweenFlushes)
            Gl.Flush();
    }

    /// <summary>Draws one triangle over the whole target, for shaders that make up their own corners.</summary>
    public void DrawScreen()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Stats = new(Stats.Triangles + 1, Stats.DrawCalls + 1);
    }

    public void Dispose()
    {
        ForgetContent();
        foreach (var program in programs.Values)
            program.Dispose();
        programs.Clear();
        Gl.DeleteVertexArray(noVertices);
        Gl.Dispose();
    }
}
