/*
 * Declares the settings that BloomRenderer reads; the defaults, disabled with an intensity of 0,
 * keep bloom off until volumes override both.
 */
namespace Bayside.Engine.Graphics.Post;

/// <summary>Light above a threshold spills softly round itself.</summary>
public sealed class Bloom : EffectSettings
{
    public readonly FloatParameter intensity;
    public readonly FloatParameter threshold;

    public Bloom()
    {
        // Parameter appends to the base class's list, giving enabled, intensity, threshold in each
        // instance; blending pairs parameters by that index.
        intensity = Parameter(new FloatParameter(0, 0));
        threshold = Parameter(new FloatParameter(0.8f, 0, 1));
    }

    public override InjectionPoint Injection => InjectionPoint.BeforeStack;

    public override bool IsEnabledAndSupported(PostRenderContext context) => enabled && intensity > 0;

    public override EffectRenderer CreateRenderer() => new BloomRenderer();

    public override EffectSettings CreateBlank() => new Bloom();
}
