namespace Bayside.Engine.Graphics.Post;

/// <summary>An effect that is one pass of the stack's shader from the source to the destination.</summary>
internal sealed class SinglePassRenderer<T>(int pass, Action<T, ShaderValues> upload) : EffectRenderer<T>
    where T : EffectSettings
{
    public override void Render(PostRenderContext context)
    {
        var sheet = context.GetSheet(PostStackShader.Shader);
        upload(settings, sheet.properties);
        context.command.BlitFullscreenTriangle(context.source, context.destination, sheet, pass);
    }
}
