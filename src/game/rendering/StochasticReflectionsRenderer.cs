/*
 * Sets up and tears down what the reflection effect draws with. Init loads the compute shaders and
 * turns kernel and pass names into the indexes kept in the fields. CreateTextures then fits the
 * kept textures to the camera and flags two of them when they are new. Release goes through
 * CleanTextures, after which the textures are null until CreateTextures runs again.
 */
using Bayside.Engine.Graphics.Post;

namespace Sorvi.Rendering;

/// <summary>
/// Draws the reflections for one camera. It keeps three textures between frames: the previous composite, the ray
/// source with its colour pyramid, and the temporal filter's history; everything else lives for one frame.
/// </summary>
public sealed partial class StochasticReflectionsRenderer : EffectRenderer<StochasticReflections>
{
    public const int MAX_MIN_Z_LEVELS = 7;
    public const int KERNEL_SIZE = 16;
    public const int k_SampleCount = 64;

    /// <summary>
    /// Init finds each of these passes by its name, so a name changed here has to change there too.
    /// </summary>
    public static readonly MaterialShader MaterialShader = new(
        "Hidden/Stochastic SSR",
        "COMBINE",
        "BLIT",
        "RECURSIVE",
        "COPY_DEPTH",
        "REMOVE_CUBEMAP",
        "COST_MAP"
    );

    internal RenderTexture? recursiveTex;
    internal RenderTexture? mainBuffer;
    internal RenderTexture? temporalBuffer;
    internal Matrix4x4 prevViewProjectionMatrix;

    private ComputeShader computeShader = null!;
    private ComputeShader blurShader = null!;
    private ComputeShader depthPyramidShader = null!;
    private Texture? noise;
    private int combinePass,
        blitPass,
        recusrsivePass,
        copyDepthPass,
        removeCubemapPass,
        costMapPass;
    private int raycastKernel,
        resolveKernel,
        temporalKernel;
    private int[]? mipIDs;
    private int[]? depthIds;
    internal int m_SampleIndex;

    /// <summary>The textures that hold nothing yet, to be filled from the camera's picture before they are read.</summary>
    private bool mainBufferIsNew,
        temporalBufferIsNew;

    public override void Init()
    {
        noise = BlueNoise.Current;
        computeShader = new ComputeShader("Shaders/RayTraceCompute", "CSRaycast", "CSResolve", "CSTemporal");
        blurShader = new ComputeShader("Shaders/MedianBlur", "CSMedianCross", "CSMedianSquare");
        depthPyramidShader = new ComputeShader("Shaders/DepthPyramid", "KMain");

        // Kernels are looked up on the shader object made above, so that has to exist first.
        raycastKernel = computeShader.FindKernel("CSRaycast");
        resolveKernel = computeShader.FindKernel("CSResolve");
        temporalKernel = computeShader.FindKernel("CSTemporal");

        combinePass = MaterialShader.FindPass("COMBINE");
        recusrsivePass = MaterialShader.FindPass("RECURSIVE");
        copyDepthPass = MaterialShader.FindPass("COPY_DEPTH");
        removeCubemapPass = MaterialShader.FindPass("REMOVE_CUBEMAP");
        costMapPass = MaterialShader.FindPass("COST_MAP");
        blitPass = MaterialShader.FindPass("BLIT");

        // The pattern fails for null and for an empty array alike, so a second Init keeps the ids
        // it has. The names run from _SSSRGaussianMip0 to _SSSRGaussianMip11.
        if (mipIDs is not { Length: > 0 })
            mipIDs = [.. Enumerable.Range(0, 12).Select(i => ShaderIds.PropertyToID("_SSSRGaussianMip" + i))];
        if (depthIds is not { Length: > 0 })
            depthIds = [.. Enumerable.Range(0, 12).Select(i => ShaderIds.PropertyToID("_SSSRDepthMip" + i))];
    }

    public override void Release() => CleanTextures();

    /// <summary>The kept textures follow the camera's size and the resolve's down-sampling.</summary>
    internal void CreateTextures(PostRenderContext context)
    {
        var (width, height) = (context.width, context.height);
        if (recursiveTex is null || recursiveTex.Width != width || recursiveTex.Height != height)
        {
            recursiveTex?.Destroy();
            recursiveTex = new RenderTexture(width, height, RenderFormat.DefaultHdr);
        }
        // The new texture holds no picture yet, hence the flag. It is raised only when the texture
        // is remade, so an unchanged camera size keeps the contents from frame to frame.
        if (mainBuffer is null || mainBuffer.Width != width || mainBuffer.Height != height)
        {
            mainBuffer?.Destroy();
            mainBuffer = new RenderTexture(width, height, RenderFormat.DefaultHdr) { UseMipMap = true };
            mainBufferIsNew = true;
        }
        // Halving is integer division: a width of 1919 gives 959, and a width of 1 gives 0, which
        // the comparison below raises to 1. Switching resolveDownsample changes the size and so
        // remakes the history.
        var (resolveWidth, resolveHeight) = settings.resolveDownsample ? (width / 2, height / 2) : (width, height);
        if (
            temporalBuffer is null
            || temporalBuffer.Width != Math.Max(resolveWidth, 1)
            || temporalBuffer.Height != Math.Max(resolveHeight, 1)
        )
        {
            temporalBuffer?.Destroy();
            temporalBuffer = new RenderTexture(resolveWidth, resolveHeight, RenderFormat.DefaultHdr)
            {
                EnableRandomWrite = true,
            };
            temporalBufferIsNew = true;
        }
    }

    /// <summary>
    /// Setting the fields to null makes the next CreateTextures build all three afresh, and lets
    /// this be called twice without destroying anything twice.
    /// </summary>
    internal void CleanTextures()
    {
        recursiveTex?.Destroy();
        mainBuffer?.Destroy();
        temporalBuffer?.Destroy();
        (recursiveTex, mainBuffer, temporalBuffer) = (null, null, null);
    }
}
