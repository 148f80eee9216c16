/*
 * Plays back a recorded list of post-processing commands on a view. Execute copies the view as the
 * source, runs the commands in order and returns leftover temporaries to the pool; Tidy ages that
 * pool and drops destroyed textures. Commands name their textures by id, and an id becomes a GL
 * texture only when a draw, copy or dispatch needs it, through Post, TextureOf and Output. Blit
 * and Dispatch share one path: find the program, set its values, bind its textures, run, then
 * unbind the images.
 */
using Bayside.Engine.Graphics.Post;
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>
/// Carries out a frame's post-processing commands with OpenGL: temporaries come from a pool, kept textures are made
/// on first use and freed once destroyed, and every draw and dispatch finds its textures and values by name.
/// </summary>
internal sealed class PostExecutor(GpuDevice device, Log log, PassClock passes) : IDisposable
{
    /// <summary>Frames that a pooled temporary may go unused before it is freed.</summary>
    private const int PoolFrames = 4;

    private static readonly int SourceTexture = ShaderIds.PropertyToID("sourceTexture");
    private static readonly int SourceSize = ShaderIds.PropertyToID("sourceSize");
    private static readonly int TargetSize = ShaderIds.PropertyToID("targetSize");

    private readonly GL gl = device.Gl;
    /// <summary>
    /// Keyed by the name's id and emptied at the end of Execute, so a temporary can't be found by
    /// name in the next frame.
    /// </summary>
    private readonly Dictionary<int, PostTexture> temporaries = [];
    /// <summary>
    /// Textures that no name holds at the moment, ready for reuse by shape.
    /// </summary>
    private readonly List<PostTexture> pool = [];
    private readonly Dictionary<RenderTexture, PostTexture> kept = [];
    /// <summary>
    /// Scratch list for Tidy, so that kept is not changed while it is being enumerated.
    /// </summary>
    private readonly List<RenderTexture> destroyed = [];
    private readonly Dictionary<int, RenderTargetId> globals = [];
    /// <summary>
    /// Keyed by shader and kernel. These and the values below last from one Execute to the next, so
    /// a command list need not set them again.
    /// </summary>
    private readonly Dictionary<(ComputeShader, int), Dictionary<int, RenderTargetId>> computeTextures = [];
    private readonly Dictionary<ComputeShader, ShaderValues> computeValues = [];
    /// <summary>
    /// Null marks a program that could not be made, so that it is not tried again at every draw.
    /// </summary>
    private readonly Dictionary<(string, string), PostProgram?> programs = [];
    private readonly uint[] copyFramebuffers = new uint[2];
    private PostTexture? sourceCopy;
    /// <summary>
    /// Set at the start of Execute; the methods that resolve targets rely on the view being there.
    /// The layers may be null, and then read as texture 0.
    /// </summary>
    private RenderTarget? view;
    private GBuffer? layers;

    /// <summary>The effects' shaders that compiled; their textures count themselves among the device's targets.</summary>
    public int ProgramCount => programs.Values.Count(program => program is not null);

    /// <summary>Runs the commands over a view; the source is a copy of it taken first, the destination the view itself.</summary>
    public void Execute(CommandBuffer command, RenderTarget target, GBuffer? gbuffer)
    {
        (view, layers) = (target, gbuffer);
        var shape = new TextureDescriptor(target.Shape.Width, target.Shape.Height, RenderFormat.Default);
        // True on the first run as well, when there is no copy yet.
        if (sourceCopy?.Shape != shape)
        {
            sourceCopy?.Dispose();
            sourceCopy = new PostTexture(device, shape);
        }
        // Taken once, before any command, so passes can draw into the view and still read what it
        // held at the start.
        Copy(target.Framebuffer, shape.Width, shape.Height, sourceCopy.Framebuffer(), shape.Width, shape.Height);

        gl.Disable(EnableCap.DepthTest);
        // Names published in an earlier run could point to temporaries that are gone.
        globals.Clear();
        foreach (var step in command.Commands)
            Run(step);
        // Collects what the commands took and did not release.
        foreach (var (_, texture) in temporaries)
            ReturnToPool(texture);
        temporaries.Clear();
        gl.Enable(EnableCap.DepthTest);
        gl.UseProgram(0);
        // The commands may leave another framebuffer bound, or none after a copy, so later passes
        // get the view back here.
        target.Bind();
    }

    /// <summary>Frees the pool's and the destroyed kept textures; called once a frame.</summary>
    public void Tidy()
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (int i = pool.Count - 1; i >= 0; i--)
        {
            // ReturnToPool sets Idle to 0, so a texture left alone is freed by the fifth Tidy
            // after its return.
            if (++pool[i].Idle > PoolFrames)
            {
                pool[i].Dispose();
                pool.RemoveAt(i);
            }
        }
        destroyed.Clear();
        foreach (var (texture, copy) in kept)
        {
            if (texture.IsDestroyed)
            {
                copy.Dispose();
                destroyed.Add(texture);
            }
        }
        foreach (var texture in destroyed)
            kept.Remove(texture);
    }

    public void Dispose()
    {
        // The temporaries need no loop of their own, as Execute hands them to the pool before it
        // returns.
        foreach (var texture in pool.Concat(kept.Values))
            texture.Dispose();
        pool.Clear();
        kept.Clear();
        sourceCopy?.Dispose();
        sourceCopy = null;
        foreach (var program in programs.Values)
            program?.Dispose();
        programs.Clear();
        foreach (uint framebuffer in copyFramebuffers)
        {
            if (framebuffer != 0)
                gl.DeleteFramebuffer(framebuffer);
        }
    }

    private void Run(in PostCommand step)
    {
        switch (step.Kind)
        {
            case PostCommandKind.GetTemporary:
                // Asking again for a name in use gives up its old texture first, so the same one
                // may come straight back if the shape matches. Its contents are not cleared.
                if (temporaries.Remove(step.NameId, out var old))
                    ReturnToPool(old);
                temporaries[step.NameId] = FromPool(step.Descriptor);
                break;
            case PostCommandKind.ReleaseTemporary:
                if (temporaries.Remove(step.NameId, out var released))
                    ReturnToPool(released);
                break;
            case PostCommandKind.SetGlobalTexture:
                // Stores the id and not the texture. A temporary replaced under the same name is
                // therefore picked up by later draws, and a released one reads as texture 0.
                globals[step.NameId] = step.Source;
                break;
            case PostCommandKind.Blit:
                Blit(step);
                break;
            case PostCommandKind.CopyTexture:
                CopyLevel(step.Source, step.Counts.X, step.Destination, step.Counts.Y);
                break;
            case PostCommandKind.SetComputeTexture:
                if (!computeTextures.TryGetValue((step.Compute!, step.Kernel), out var bound))
                    computeTextures[(step.Compute!, step.Kernel)] = bound = [];
                bound[step.NameId] = step.Source;
                break;
            case PostCommandKind.SetComputeValue:
                // Values belong to the whole shader and reach all its kernels, unlike the textures
                // above, which belong to one.
                if (!computeValues.TryGetValue(step.Compute!, out var values))
                    computeValues[step.Compute!] = values = new();
                Store(values, step.NameId, step.Value);
                break;
            case PostCommandKind.Dispatch:
                Dispatch(step);
                break;
        }
    }

    /// <summary>
    /// Copies a value under its own kind, since Apply later picks the GL call by kind. Vectors fall
    /// to the default here but matrices do in Apply, so a new kind needs a case in both.
    /// </summary>
    private static void Store(ShaderValues values, int id, ShaderValues.Value value)
    {
        switch (value.Kind)
        {
            case ShaderValues.ValueKind.Matrix:
                values.SetMatrix(id, value.Matrix);
                break;
            case ShaderValues.ValueKind.Int:
                values.SetInt(id, value.Int);
                break;
            case ShaderValues.ValueKind.Float:
                values.SetFloat(id, value.Float);
                break;
            default:
                values.SetVector(id, value.Vector);
                break;
        }
    }

    private PostTexture FromPool(TextureDescriptor shape)
    {
        // The whole descriptor must match, not just the size, so a change of format or of random
        // write access makes a new texture.
        int found = pool.FindIndex(texture => texture.Shape == shape);
        if (found < 0)
            return new PostTexture(device, shape);
        var texture = pool[found];
        pool.RemoveAt(found);
        return texture;
    }

    private void ReturnToPool(PostTexture texture)
    {
        texture.Idle = 0;
        pool.Add(texture);
    }

    /// <summary>
    /// Gives null for the view, its depth, the camera's layers and a temporary that was not found.
    /// Callers decide what that means: Output throws, TextureOf reads 0 and CopyLevel skips a
    /// missing source.
    /// </summary>
    private PostTexture? Post(RenderTargetId target) =>
        target.Kind switch
        {
            RenderTargetKind.Temporary => temporaries.GetValueOrDefault(target.NameId),
            RenderTargetKind.Kept => Kept(target.Texture!),
            RenderTargetKind.Source => sourceCopy,
            _ => null,
        };

    private PostTexture Kept(RenderTexture texture)
    {
        // The copy takes the size and format that the texture has at first use, and later calls
        // return it without comparing them again.
        if (!kept.TryGetValue(texture, out var copy))
        {
            var shape = new TextureDescriptor(
                texture.Width,
                texture.Height,
                texture.Format,
                RandomWrite: texture.EnableRandomWrite,
                UseMipMap: texture.UseMipMap
            );
            kept[texture] = copy = new PostTexture(device, shape);
            Clear(copy);
        }
        return copy;
    }

    /// <summary>A new target starts black, so that nothing reads what its memory held before.</summary>
    private void Clear(PostTexture texture)
    {
        // Clearing a framebuffer touches just the level attached to it, so each mip level takes
        // its own turn.
        for (int level = 0; level < texture.Levels; level++)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, texture.Framebuffer(level));
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    /// <summary>
    /// Resolves an id for reading. Texture 0 stands for whatever is absent, such as the layers when
    /// no GBuffer was passed to Execute.
    /// </summary>
    private uint TextureOf(RenderTargetId target) =>
        target.Kind switch
        {
            RenderTargetKind.Destination => view!.Color,
            RenderTargetKind.Depth => view!.Depth,
            RenderTargetKind.GBuffer0 => layers?.Albedo ?? 0,
            RenderTargetKind.GBuffer1 => layers?.Normals ?? 0,
            RenderTargetKind.GBuffer2 => layers?.Glow ?? 0,
            RenderTargetKind.MotionVectors => layers?.Motion ?? 0,
            _ => Post(target)?.Handle ?? 0,
        };

    /// <summary>
    /// Resolves an id for drawing. The view has a single level here, so level is ignored for it; a
    /// target without a texture throws, because there is nowhere to draw.
    /// </summary>
    private (uint Framebuffer, int Width, int Height) Output(RenderTargetId target, int level = 0)
    {
        if (target.Kind == RenderTargetKind.Destination)
            return (view!.Framebuffer, view.Shape.Width, view.Shape.Height);
        var texture = Post(target) ?? throw new InvalidOperationException($"Nothing to draw into: {target}.");
        var (width, height) = texture.SizeOf(level);
        return (texture.Framebuffer(level), width, height);
    }

    private (int Width, int Height) SizeOf(RenderTargetId target) =>
        target.Kind switch
        {
            RenderTargetKind.None => (1, 1),
            RenderTargetKind.Temporary or RenderTargetKind.Kept or RenderTargetKind.Source => Post(target)!.SizeOf(0),
            _ => (view!.Shape.Width, view.Shape.Height),
        };

    private void Blit(in PostCommand step)
    {
        var (framebuffer, width, height) = Output(step.Destination);
        // Without a sheet the command is a plain copy, stretched if the sizes differ.
        if (step.Sheet is not { } sheet)
        {
            var (sourceWidth, sourceHeight) = SizeOf(step.Source);
            uint from =
                step.Source.Kind == RenderTargetKind.Destination ? view!.Framebuffer : Post(step.Source)!.Framebuffer();
            Copy(from, sourceWidth, sourceHeight, framebuffer, width, height);
            return;
        }
        var shader = sheet.Shader;
        // A pass number outside the shader's list draws nothing, and so does a program that could
        // not be made.
        if (step.Pass < 0 || step.Pass >= shader.Passes.Count)
            return;
        if (ProgramFor(shader.Name, shader.Passes[step.Pass], compute: false) is not { } program)
            return;
        program.Use();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        var (sw, sh) = SizeOf(step.Source);
        // The sheet's values go first, so the sizes set below win over properties of the same
        // name.
        Apply(program, sheet.properties);
        // Size and reciprocal together: 1920 by 1080 gives (1920, 1080, 1/1920, 1/1080).
        SetVector(program, SourceSize, new(sw, sh, 1f / sw, 1f / sh));
        SetVector(program, TargetSize, new(width, height, 1f / width, 1f / height));
        BindTextures(program, null, step.Source, framebuffer);
        device.DrawScreen();
        UnbindImages();
        // Reached only after a real draw; plain copies and skipped passes are not reported.
        passes.Lap(shader.Name, shader.Passes[step.Pass]);
    }

    private void Dispatch(in PostCommand step)
    {
        var shader = step.Compute!;
        if (step.Kernel < 0 || step.Kernel >= shader.Kernels.Count)
            return;
        if (ProgramFor(shader.Name, shader.Kernels[step.Kernel], compute: true) is not { } program)
            return;
        program.Use();
        if (computeValues.TryGetValue(shader, out var values))
            Apply(program, values);
        // A dispatch has no source, so sourceTexture reads as texture 0 unless the kernel was
        // given one by that name.
        BindTextures(program, computeTextures.GetValueOrDefault((shader, step.Kernel)), RenderTargetId.None, 0);
        var (x, y, z) = step.Counts;
        // A count of zero would run nothing and a negative one would turn huge as unsigned, so
        // each is raised to at least 1.
        gl.DispatchCompute((uint)Math.Max(x, 1), (uint)Math.Max(y, 1), (uint)Math.Max(z, 1));
        // Image writes are not ordered against later reads by themselves; without the barrier the
        // next step could read old contents.
        gl.MemoryBarrier(MemoryBarrierMask.AllBarrierBits);
        UnbindImages();
        passes.Lap(shader.Name, shader.Kernels[step.Kernel]);
    }

    private PostProgram? ProgramFor(string shader, string part, bool compute)
    {
        // A stored null counts as found, so a failed program goes back to the caller without
        // another compile.
        if (!programs.TryGetValue((shader, part), out var program))
        {
            string file = FileOf(shader);
            programs[(shader, part)] = program = compute
                ? PostProgram.Kernel(device, file, part, log)
                : PostProgram.Pass(device, file, part, log);
        }
        return program;
    }

    /// <summary>"Shaders/RayTraceCompute" is ray-trace-compute.glsl, and "Hidden/Stochastic SSR" stochastic-ssr.glsl.</summary>
    public static string FileOf(string shader)
    {
        // With no slash LastIndexOf gives -1, and the whole name is kept.
        string last = shader[(shader.LastIndexOf('/') + 1)..];
        var file = new System.Text.StringBuilder();
        for (int i = 0; i < last.Length; i++)
        {
            char c = last[i];
            if (c == ' ')
            {
                file.Append('-');
                continue;
            }
            // A capital starts a word after a small letter, or as the last of a run of capitals
            // before a small letter: "SSRBlur" gives ssr-blur. After a space the hyphen is already
            // written.
            bool startsWord =
                char.IsUpper(c)
                && i > 0
                && last[i - 1] != ' '
                && (char.IsLower(last[i - 1]) || (i + 1 < last.Length && char.IsLower(last[i + 1])));
            if (startsWord)
                file.Append('-');
            file.Append(char.ToLowerInvariant(c));
        }
        return file.ToString();
    }

    /// <summary>
    /// Sets uniforms on the program in use, so program.Use must come first. Values whose names the
    /// program lacks are passed over, which lets one set serve passes that use different parts of
    /// it.
    /// </summary>
    private void Apply(PostProgram program, ShaderValues values)
    {
        foreach (var (id, value) in values.All)
        {
            if (!program.Uniforms.TryGetValue(ShaderIds.NameOf(id), out var uniform))
                continue;
            switch (value.Kind)
            {
                case ShaderValues.ValueKind.Int:
                    gl.Uniform1(uniform.Location, value.Int);
                    break;
                case ShaderValues.ValueKind.Float:
                    gl.Uniform1(uniform.Location, value.Float);
                    break;
                case ShaderValues.ValueKind.Vector:
                    gl.Uniform4(uniform.Location, value.Vector.X, value.Vector.Y, value.Vector.Z, value.Vector.W);
                    break;
                default:
                    SetMatrix(uniform.Location, value.Matrix);
                    break;
            }
        }
    }

    /// <summary>
    /// Not transposed: the rows of Matrix4x4 arrive as GLSL's columns, so matrix * vector in a
    /// shader equals the row-vector product used in C#. A translation in the fourth row lands in
    /// the fourth column.
    /// </summary>
    private unsafe void SetMatrix(int location, Matrix4x4 matrix) =>
        gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    private void SetVector(PostProgram program, int id, Vector4 value)
    {
        if (program.Uniforms.TryGetValue(ShaderIds.NameOf(id), out var uniform))
            gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
    }

    /// <summary>
    /// Carries the number of image units in use from BindTextures to UnbindImages.
    /// </summary>
    private int imagesBound;

    /// <summary>
    /// Binds each texture that the program reads or writes: what the call names first, then the source, then what
    /// was published for all. A texture that is being drawn into is never also read.
    /// </summary>
    private void BindTextures(
        PostProgram program,
        Dictionary<int, RenderTargetId>? named,
        RenderTargetId source,
        uint drawing
    )
    {
        int samplers = 0;
        imagesBound = 0;
        foreach (var (name, (location, type)) in program.Uniforms)
        {
            bool isImage = (GLEnum)type == GLEnum.Image2D;
            bool isSampler = (GLEnum)type == GLEnum.Sampler2D;
            // Plain values were set by Apply, so only 2D images and samplers go on from here.
            if (!isImage && !isSampler)
                continue;
            int id = ShaderIds.PropertyToID(name);
            RenderTargetId target;
            if (named is not null && named.TryGetValue(id, out var given))
                target = given;
            else if (id == SourceTexture)
                target = source;
            else if (!globals.TryGetValue(id, out target))
                target = CameraTexture(name);

            if (target.Kind == RenderTargetKind.Picture && isSampler)
            {
                // The unit is chosen before device.Bind, which binds to the active one. Samplers
                // count up from 8, clear of the low units that SunShaftsPass uses.
                gl.ActiveTexture(TextureUnit.Texture8 + samplers);
                device.Bind(target.Picture!);
                gl.Uniform1(location, 8 + samplers++);
                continue;
            }
            uint texture = TextureOf(target);
            if (isImage)
            {
                // Shader access goes by the format named in the binding, so it is taken from the
                // texture's own shape.
                var format = Post(target)?.Shape.Format ?? RenderFormat.Default;
                gl.BindImageTexture(
                    (uint)imagesBound,
                    texture,
                    0,
                    false,
                    0,
                    BufferAccessARB.ReadWrite,
                    PostTexture.Formats(format).Format
                );
                // Image units are numbered apart from texture units, so these start at 0 while
                // samplers start at 8.
                gl.Uniform1(location, imagesBound++);
            }
            else
            {
                gl.ActiveTexture(TextureUnit.Texture8 + samplers);
                gl.BindTexture(TextureTarget.Texture2D, texture);
                gl.Uniform1(location, 8 + samplers++);
            }
        }
        gl.ActiveTexture(TextureUnit.Texture0);
        _ = drawing;
    }

    private void UnbindImages()
    {
        // Releases exactly the units that BindTextures filled, so a later program can't write
        // through them.
        for (int i = 0; i < imagesBound; i++)
            gl.BindImageTexture((uint)i, 0, 0, false, 0, BufferAccessARB.ReadWrite, InternalFormat.Rgba8);
        imagesBound = 0;
    }

    private static RenderTargetId CameraTexture(string name) =>
        name switch
        {
            "_CameraDepthTexture" or "CameraDepthTexture" => RenderTargetId.Camera(RenderTargetKind.Depth),
            "_CameraGBufferTexture0" => RenderTargetId.Camera(RenderTargetKind.GBuffer0),
            "_CameraGBufferTexture1" => RenderTargetId.Camera(RenderTargetKind.GBuffer1),
            "_CameraGBufferTexture2" => RenderTargetId.Camera(RenderTargetKind.GBuffer2),
            "_CameraMotionVectorsTexture" => RenderTargetId.Camera(RenderTargetKind.MotionVectors),
            _ => RenderTargetId.None,
        };

    private void CopyLevel(RenderTargetId source, int sourceLevel, RenderTargetId destination, int destinationLevel)
    {
        var from = Post(source);
        var into = Post(destination);
        // Skips a source without a texture of its own, and levels that either texture lacks. A
        // null destination goes on to Output, which accepts the view and throws for the rest.
        if (from is null || sourceLevel >= from.Levels || (into is not null && destinationLevel >= into.Levels))
            return;
        var (to, width, height) = Output(destination, destinationLevel);
        var (fromWidth, fromHeight) = from.SizeOf(sourceLevel);
        Copy(from.Framebuffer(sourceLevel), fromWidth, fromHeight, to, width, height);
    }

    private void Copy(uint from, int fromWidth, int fromHeight, uint to, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Equal sizes copy texel for texel; linear filtering is for stretching.
        var filter =
            (fromWidth, fromHeight) == (width, height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, fromWidth, fromHeight, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
        // Leaves no offscreen framebuffer bound, so whoever draws next must bind its own, as Blit
        // and Execute do.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
