namespace Bayside.Engine.Graphics.Post;

/// <summary>One step recorded in a <see cref="CommandBuffer"/>; which fields count depends on its kind.</summary>
public readonly record struct PostCommand(
    PostCommandKind Kind,
    RenderTargetId Source = default,
    RenderTargetId Destination = default,
    int NameId = -1,
    string? Sample = null,
    TextureDescriptor Descriptor = default,
    PropertySheet? Sheet = null,
    int Pass = 0,
    ComputeShader? Compute = null,
    int Kernel = 0,
    ShaderValues.Value Value = default,
    (int X, int Y, int Z) Counts = default
);

public enum PostCommandKind
{
    BeginSample,
    EndSample,
    GetTemporary,
    ReleaseTemporary,
    SetGlobalTexture,

    /// <summary>A full-screen draw with a sheet's pass, or a plain copy without a sheet; neither clears.</summary>
    Blit,

    /// <summary>Level <c>Counts.X</c> of the source into level <c>Counts.Y</c> of the destination.</summary>
    CopyTexture,
    SetComputeTexture,
    SetComputeValue,
    Dispatch,
}
