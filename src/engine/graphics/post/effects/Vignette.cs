/*
 * Holds the vignette's settings and leaves the drawing to SinglePassRenderer, which needs only a
 * pass index and a callback that uploads the values.
 */
namespace Bayside.Engine.Graphics.Post;

/// <summary>Darkens the corners, to draw the eye in.</summary>
public sealed class Vignette : EffectSettings
{
    public readonly FloatParameter intensity;
    public readonly FloatParameter smoothness;

    public Vignette()
    {
        // At the default of 0 the effect does not run, even when enabled.
        intensity = Parameter(new FloatParameter(0, 0, 1));
        smoothness = Parameter(new FloatParameter(0.4f, 0.01f, 1));
    }

    public override InjectionPoint Injection => InjectionPoint.BeforeStack;

    public override bool IsEnabledAndSupported(PostRenderContext context) => enabled && intensity > 0;

    /// <summary>
    /// Pass 5 is VIGNETTE in PostStackShader. The callback runs at each render with the bound
    /// settings, so it uploads the current blend.
    /// </summary>
    public override EffectRenderer CreateRenderer() => new SinglePassRenderer<Vignette>(5, (settings, values) =>
        {
            values.SetFloat(PostStackShader.VignetteIntensity, settings.intensity);
            values.SetFloat(PostStackShader.Smoothness, settings.smoothness);
        });

    public override EffectSettings CreateBlank() => new Vignette();
}
