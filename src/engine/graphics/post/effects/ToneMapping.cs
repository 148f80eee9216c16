namespace Bayside.Engine.Graphics.Post;

/// <summary>Bends the light into the screen's range with a filmic curve: soft highlights, a little more contrast.</summary>
public sealed class ToneMapping : EffectSettings
{
    public readonly FloatParameter exposure;

    public ToneMapping() => exposure = Parameter(new FloatParameter(1, 0));

    public override InjectionPoint Injection => InjectionPoint.BeforeStack;

    public override EffectRenderer CreateRenderer() =>
        new SinglePassRenderer<ToneMapping>(4, (settings, values) =>
            values.SetFloat(PostStackShader.Exposure, settings.exposure)
        );

    public override EffectSettings CreateBlank() => new ToneMapping();
}
