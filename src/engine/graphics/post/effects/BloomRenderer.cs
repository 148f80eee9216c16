namespace Bayside.Engine.Graphics.Post;

/// <summary>
/// Keeps what is bright at half size, halves it again a few times, and adds the levels back up with a tent filter
/// on the way, so that the glow is wide but has no blocks.
/// </summary>
internal sealed class BloomRenderer : EffectRenderer<Bloom>
{
    private const int Levels = 5;

    private readonly int[] levels = new int[Levels];
    private readonly int[] sums = new int[Levels];

    public override void Init()
    {
        for (int i = 0; i < Levels; i++)
        {
            levels[i] = ShaderIds.PropertyToID("_BloomLevel" + i);
            sums[i] = ShaderIds.PropertyToID("_BloomSum" + i);
        }
    }

    public override void Render(PostRenderContext context)
    {
        var command = context.command;
        var sheet = context.GetSheet(PostStackShader.Shader);
        sheet.properties.SetFloat(PostStackShader.Threshold, settings.threshold);
        sheet.properties.SetFloat(PostStackShader.BloomIntensity, settings.intensity);
        command.BeginSample("Bloom");

        var (width, height) = (context.width, context.height);
        int count = 0;
        var previous = context.source;
        for (int i = 0; i < Levels && (width > 1 || height > 1); i++, count++)
        {
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            command.GetTemporaryRT(levels[i], new(width, height, RenderFormat.DefaultHdr));
            command.BlitFullscreenTriangle(previous, levels[i], sheet, i == 0 ? 0 : 1);
            previous = levels[i];
        }

        // Each sum is its own level and the wider sum below it: nothing reads what it is writing.
        var wider = RenderTargetId.Temporary(levels[count - 1]);
        for (int i = count - 2; i >= 0; i--)
        {
            command.GetTemporaryRT(sums[i], LevelShape(context, i));
            command.SetGlobalTexture(PostStackShader.BloomBase, levels[i]);
            command.BlitFullscreenTriangle(wider, sums[i], sheet, 2);
            wider = sums[i];
        }
        command.SetGlobalTexture(PostStackShader.BloomBase, wider);
        command.BlitFullscreenTriangle(context.source, context.destination, sheet, 3);
        for (int i = 0; i < count; i++)
        {
            command.ReleaseTemporaryRT(levels[i]);
            if (i < count - 1)
                command.ReleaseTemporaryRT(sums[i]);
        }
        command.EndSample("Bloom");
    }

    private static TextureDescriptor LevelShape(PostRenderContext context, int level) =>
        new(
            Math.Max(context.width >> (level + 1), 1),
            Math.Max(context.height >> (level + 1), 1),
            RenderFormat.DefaultHdr
        );
}
