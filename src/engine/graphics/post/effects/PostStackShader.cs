/*
 * Gives the stack's effects one shader and the ids of its properties; a camera's effects share one
 * sheet for it, so two effects must not use the same id for different values.
 */
namespace Bayside.Engine.Graphics.Post;

/// <summary>The full-screen passes of the stack's own effects.</summary>
internal static class PostStackShader
{
    /// <summary>
    /// Effects pass these indices as plain numbers: bloom uses 0 to 3, tone mapping 4 and vignette
    /// 5. Reordering the names means changing those numbers too.
    /// </summary>
    public static readonly MaterialShader Shader = new(
        "Hidden/Post Stack",
        "BLOOM_PREFILTER",
        "BLOOM_DOWN",
        "BLOOM_UP",
        "BLOOM_COMBINE",
        "TONE_MAPPING",
        "VIGNETTE"
    );

    public static readonly int Threshold = ShaderIds.PropertyToID("threshold");
    public static readonly int BloomIntensity = ShaderIds.PropertyToID("bloomIntensity");
    public static readonly int VignetteIntensity = ShaderIds.PropertyToID("vignetteIntensity");
    public static readonly int Exposure = ShaderIds.PropertyToID("exposure");
    public static readonly int Smoothness = ShaderIds.PropertyToID("smoothness");
    public static readonly int BloomBase = ShaderIds.PropertyToID("bloomBase");
}
