namespace Bayside.Engine.Graphics.Post;

/// <summary>The stack's own shaders, which effects may use.</summary>
public sealed class PostResources
{
    public static PostResources Shared { get; } = new();

    /// <summary>Halves a picture with a Gaussian filter: kernel "KMain", reading "_Source", writing "_Result".</summary>
    public ComputeShader gaussianDownsample { get; } = new("Shaders/GaussianDownsample", "KMain");
}
