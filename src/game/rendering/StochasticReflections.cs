using Bayside.Engine.Graphics.Post;

namespace Sorvi.Rendering;

/// <summary>
/// Screen-space reflections: rays marched through the depth of the picture in directions drawn from each surface's
/// gloss, resolved, filtered over time and blurred. Runs only on a deferred camera with compute shaders.
/// </summary>
public sealed class StochasticReflections : EffectSettings
{
    /// <summary>Strength of the reflections, 0 to 1; at 0 the effect is off.</summary>
    public readonly FloatParameter intensity;

    public readonly BoolParameter raycastDownsample;
    public readonly BoolParameter resolveDownsample;

    /// <summary>Steps of the march, 0 to 100; at 0 the effect is off.</summary>
    public readonly IntParameter rayDistance;

    /// <summary>How deep behind a surface, in metres at a metre away, a ray still counts as hitting it.</summary>
    public readonly FloatParameter thickness;

    /// <summary>The share of the screen's edge over which reflections fade; at 1 or more the effect is off.</summary>
    public readonly FloatParameter screenFadeSize;

    public readonly BoolParameter useFresnel;

    /// <summary>0 to 1: narrows the spread of ray directions towards the mirror direction, trading noise for bias.</summary>
    public readonly FloatParameter BRDFBias;

    public readonly BoolParameter useMipMap;
    public readonly BoolParameter normalization;
    public readonly BoolParameter blurring;
    public readonly BoolParameter highQualityBlur;
    public readonly BoolParameter useTemporal;
    public readonly BoolParameter multipleBounces;
    public readonly FloatParameter temporalResponseMin;
    public readonly FloatParameter temporalResponseMax;
    public readonly FloatParameter smoothnessRange;
    public readonly DebugModeParameter debugPass;

    public StochasticReflections()
    {
        intensity = Parameter(new FloatParameter(0, 0, 1));
        raycastDownsample = Parameter(new BoolParameter(false));
        resolveDownsample = Parameter(new BoolParameter(false));
        rayDistance = Parameter(new IntParameter(70, 0, 100));
        thickness = Parameter(new FloatParameter(0.2f));
        screenFadeSize = Parameter(new FloatParameter(0.25f));
        useFresnel = Parameter(new BoolParameter(true));
        BRDFBias = Parameter(new FloatParameter(0.7f, 0, 1));
        useMipMap = Parameter(new BoolParameter(true));
        normalization = Parameter(new BoolParameter(true));
        blurring = Parameter(new BoolParameter(true));
        highQualityBlur = Parameter(new BoolParameter(true));
        useTemporal = Parameter(new BoolParameter(true));
        multipleBounces = Parameter(new BoolParameter(true));
        temporalResponseMin = Parameter(new FloatParameter(0.85f, 0, 1));
        temporalResponseMax = Parameter(new FloatParameter(1, 0, 1));
        smoothnessRange = Parameter(new FloatParameter(1, 0, 1));
        debugPass = Parameter(new DebugModeParameter(SSRDebugPass.Combine));
    }

    public const string MenuEntry = "Custom/Stochastic Screen Space Reflections";

    public override InjectionPoint Injection => InjectionPoint.BeforeTransparent;

    public override bool AllowInSceneView => true;

    public override bool IsEnabledAndSupported(PostRenderContext context) =>
        enabled
        && intensity > 0
        && rayDistance > 0
        && screenFadeSize < 1
        && context.camera.RenderingPath == RenderingPath.Deferred
        && context.features.SupportsMotionVectors
        && context.features.SupportsComputeShaders
        && context.features.SupportsTextureCopy;

    public override EffectRenderer CreateRenderer() => new StochasticReflectionsRenderer();

    public override EffectSettings CreateBlank() => new StochasticReflections();
}
