/*
 * Each public method but Clear appends one command to a single list, and nothing is drawn or
 * checked at that point. The order of calls is therefore the order of the work: a target must be
 * requested before the steps that use it and released after them, and a shader's parameters set
 * before the dispatch that needs them.
 */
namespace Bayside.Engine.Graphics.Post;

/// <summary>
/// The steps of a frame's effects, recorded now and carried out by the renderer afterwards, in order. It is cleared
/// and filled again every frame, so a steady frame allocates nothing.
/// </summary>
public sealed class CommandBuffer
{
    private readonly List<PostCommand> commands = [];

    /// <summary>
    /// This is the live list and not a copy, so a reader must finish with it before the next Clear.
    /// </summary>
    public IReadOnlyList<PostCommand> Commands => commands;

    /// <summary>
    /// The list keeps its capacity when cleared, so refilling it to the same length does not grow
    /// it.
    /// </summary>
    public void Clear() => commands.Clear();

    public void BeginSample(string name) => Add(new(PostCommandKind.BeginSample, Sample: name));

    public void EndSample(string name) => Add(new(PostCommandKind.EndSample, Sample: name));

    public void GetTemporaryRT(int nameId, TextureDescriptor descriptor) =>
        Add(new(PostCommandKind.GetTemporary, NameId: nameId, Descriptor: descriptor));

    public void ReleaseTemporaryRT(int nameId) => Add(new(PostCommandKind.ReleaseTemporary, NameId: nameId));

    /// <summary>Lets every later draw and dispatch read the target under this name.</summary>
    public void SetGlobalTexture(int nameId, RenderTargetId target) =>
        Add(new(PostCommandKind.SetGlobalTexture, Source: target, NameId: nameId));

    public void BlitFullscreenTriangle(
        RenderTargetId source,
        RenderTargetId destination,
        PropertySheet sheet,
        int pass
    ) => Add(new(PostCommandKind.Blit, source, destination, Sheet: sheet, Pass: pass));

    /// <summary>A plain copy, stretched if the sizes differ.</summary>
    public void BlitFullscreenTriangle(RenderTargetId source, RenderTargetId destination) =>
        Add(new(PostCommandKind.Blit, source, destination));

    /// <summary>
    /// The mip levels travel in the first two counts, which a dispatch uses for its sizes; the
    /// third stays 0.
    /// </summary>
    public void CopyTexture(RenderTargetId source, int sourceMip, RenderTargetId destination, int destinationMip) =>
        Add(new(PostCommandKind.CopyTexture, source, destination, Counts: (sourceMip, destinationMip, 0)));

    /// <summary>
    /// The texture to bind takes the command's source slot, even where the shader will write to it.
    /// </summary>
    public void SetComputeTextureParam(ComputeShader shader, int kernel, int nameId, RenderTargetId target) =>
        Add(new(PostCommandKind.SetComputeTexture, target, NameId: nameId, Compute: shader, Kernel: kernel));

    public void SetComputeFloatParam(ComputeShader shader, int nameId, float value) =>
        SetCompute(shader, nameId, new(ShaderValues.ValueKind.Float, new(value, 0, 0, 0), default));

    /// <summary>
    /// The integer is stored as a float, which is exact only up to 16,777,216 either side of zero;
    /// 16,777,217 would arrive as 16,777,216.
    /// </summary>
    public void SetComputeIntParam(ComputeShader shader, int nameId, int value) =>
        SetCompute(shader, nameId, new(ShaderValues.ValueKind.Int, new(value, 0, 0, 0), default));

    public void SetComputeVectorParam(ComputeShader shader, int nameId, Vector4 value) =>
        SetCompute(shader, nameId, new(ShaderValues.ValueKind.Vector, value, default));

    /// <summary>
    /// A matrix has its own slot in the value, and the vector slot stays zero; the kind tells which
    /// one to read.
    /// </summary>
    public void SetComputeMatrixParam(ComputeShader shader, int nameId, Matrix4x4 value) =>
        SetCompute(shader, nameId, new(ShaderValues.ValueKind.Matrix, default, value));

    public void DispatchCompute(ComputeShader shader, int kernel, int x, int y, int z) =>
        Add(new(PostCommandKind.Dispatch, Compute: shader, Kernel: kernel, Counts: (x, y, z)));

    private void SetCompute(ComputeShader shader, int nameId, ShaderValues.Value value) =>
        Add(new(PostCommandKind.SetComputeValue, NameId: nameId, Compute: shader, Value: value));

    private void Add(PostCommand command) => commands.Add(command);
}
