namespace Bayside.Engine.Graphics.Post;

/// <summary>What the renderer's device can do, as effects need to know.</summary>
public sealed record GpuFeatures(bool SupportsComputeShaders, bool SupportsMotionVectors, bool SupportsTextureCopy)
{
    /// <summary>Until a renderer says otherwise: nothing at all.</summary>
    public static GpuFeatures None { get; } = new(false, false, false);
}
